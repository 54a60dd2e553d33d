using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Story;

namespace Fernhollow.Content.Scenes.Cove;

/// <summary>
/// The first level: a harbour on the south shore of a bay with a wreck in it. To the west a mill stream leads up to an abbey, to the
/// east sea stacks lead to the lighthouse, and between the two a gorge leads north to the turtle. Each area hands back what its
/// ways need.
/// </summary>
public sealed partial class BrambleCove
{
    public const float SeaLevel = -2;

    /// <summary>The height of all sand: low enough to be reached by a jump from the water.</summary>
    private const float Shore = -1.1f;

    private const float SeaBed = -9;

    private readonly Palette sands = CovePlants.Sands;
    private readonly Level level = new(CovePlants.Downs, number: 1, seed: 5) { Floor = SeaBed, PlainBelow = SeaLevel };
    private readonly GameplayScene play = GameplayScene.Build(Start, Compass.North, Tune.Cove, Tune.Boss, Flight);

    private BrambleCove()
    {
        Daylight();
        Harbour = BuildHarbour();
        PuffinStack = BuildPuffinStack();
        Lookout = BuildLookout();
        Stream = BuildMillStream();
        Abbey = BuildAbbey();
        Trail = BuildTrail();
        Lighthouse = BuildLighthouse();
        Wreck = BuildWreck();
        Cave = BuildSeaCave();
        Gorge = BuildGorge();
        Ring = BuildRing();
        Offing();
        Opening();
        level.Finish();
    }

    public static Vector3 Start => new(0, 3.4f, -60.5f);

    /// <summary>The cove that was built last.</summary>
    public static BrambleCove Current { get; private set; } = null!;

    public HarbourArea Harbour { get; }
    public PuffinStackArea PuffinStack { get; }
    public LookoutArea Lookout { get; }
    public StreamArea Stream { get; }
    public AbbeyArea Abbey { get; }
    public TrailArea Trail { get; }
    public LighthouseArea Lighthouse { get; }
    public WreckArea Wreck { get; }
    public CaveArea Cave { get; }
    public GorgeArea Gorge { get; }
    public RingArea Ring { get; }

    private static Clip Flight => Cached.Value(static () => new Clip("preview", 36, loops: true).Fly("",
        (0, new(0, 12, -80), new(4, 3, -10)),
        (6, new(-14, 10, -28), new(-36, 4, 0)),
        (12, new(-26, 20, 26), new(-48, 9, 72)),
        (18, new(-12, 26, 52), new(-10, 0, 124)),
        (24, new(6, 27, 30), new(24, 19, 64)),
        (30, new(46, 18, -34), new(30, 4, 30)),
        (36, new(0, 12, -80), new(4, 3, -10))));

    public static void Build() => Current = new();

    private Island Sand(float x, float z, Vector2 size, float yaw = 0, float squareness = 2.3f, float height = Shore) =>
        level.In(sands, () => level.Island(new(x, height, z), size, yaw, squareness));

    /// <summary>A ledge against the foot of a cliff, which breaks up the wall.</summary>
    private Island Crag(float x, float height, float z, float width, float yaw = 0) =>
        level.Island(new(x, height, z), new(width, width * 0.75f), yaw, squareness: 2.3f).Dressed(bushes: 2, flowers: 6);

    /// <summary>
    /// The sun stands in the south, on the cliffs that face the harbour, and the sand throws warm light into their shade.
    /// </summary>
    private void Daylight()
    {
        var air = Atmosphere.Current;
        play.Sun.Rotation = Turn.Euler(52, -14, 0);
        (air.AmbientEquator, air.AmbientGround) = (new(0.58f, 0.57f, 0.6f), new(0.46f, 0.44f, 0.42f));
        (air.FogStart, air.FogEnd) = (85, 400);
    }

    private void Opening() => level.Intro(
        Cinematic.View(new(-8, 7, -24), new(14, 8, 40), seconds: 3),
        Cinematic.Line(Storytelling.Pemmi, "cove_intro_1", new(10, 25, 36), LighthouseFoot.Raised(11)),
        Cinematic.Line(Storytelling.Pemmi, "cove_intro_2", AdmiralsBed + new Vector3(-6, 3.5f, -15), AdmiralsBed + Vector3.Left),
        Cinematic.Line(Storytelling.Pemmi, "cove_intro_3", new(-7, 5, -42), new(16, 1.5f, -42)));

    /// <summary>The sea, and what there is to see out on it.</summary>
    private void Offing()
    {
        level.Sea(middle: new(4, SeaLevel, 36), size: new(224, 272));
        level.Skyline(middle: new(0, SeaLevel, 30));
        level.Island(at: new(-128, 9, -52), size: new(34, 26)).Dressed(trees: 4);
        level.Island(at: new(-132, 15, 18), size: new(30, 44)).Dressed(trees: 4);
        level.Island(at: new(-130, 11, 96), size: new(30, 34)).Dressed(trees: 4);
        level.Island(at: new(136, 6, -34), size: new(28, 36)).Dressed(trees: 4);
        level.Island(at: new(132, 14, 124), size: new(28, 30)).Dressed(trees: 3);
        level.Island(at: new(-72, 12, 192), size: new(44, 28)).Dressed(trees: 5);
        level.Island(at: new(48, 7, 190), size: new(34, 24)).Dressed(trees: 4);
        level.Island(at: new(22, 5, -122), size: new(36, 24)).Dressed(trees: 4);
        level.Boat(new(38, SeaLevel, 14), yaw: 290, Seaside.Blue, sails: true, scale: 1.3f);
        level.Boat(new(96, SeaLevel, 6), yaw: 60, Seaside.Red, sails: true, scale: 1.8f);
        level.Boat(new(-46, SeaLevel, -72), yaw: 110, Seaside.Yellow, sails: true, scale: 1.6f);
        level.Boat(new(-88, SeaLevel, -30), yaw: 20, Seaside.Pink, sails: true, scale: 1.8f);
        level.Boat(new(-94, SeaLevel, 74), yaw: 160, Seaside.Red, sails: true, scale: 1.8f);
        level.Boat(new(52, SeaLevel, -74), yaw: 250, Seaside.Mint, sails: true, scale: 1.6f);
    }
}
