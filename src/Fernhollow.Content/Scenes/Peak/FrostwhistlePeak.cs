using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Story;

namespace Fernhollow.Content.Scenes.Peak;

/// <summary>
/// The second level: a half-frozen tarn in a ring of mountains, with a hamlet on its south shore. North over the ice lies the trail
/// to the whistling peak, west the cave that leads up to the observatory, and east the pinewood and the pass to the yeti's door.
/// Each area hands back what its ways need.
/// </summary>
public sealed partial class FrostwhistlePeak
{
    public const float WaterLevel = -3.4f;

    /// <summary>The height of all flat ice: low enough to be reached by a jump from the water.</summary>
    private const float Shelf = -2.5f;

    private readonly Palette frozen = Winter.Frozen, glacier = Winter.Glacier;
    private readonly Level level = new(Winter.Slopes, number: 2, seed: 8) { Floor = -8, PlainBelow = WaterLevel };
    private readonly GameplayScene play = GameplayScene.Build(Start, Compass.North, Tune.Peak, Tune.Boss, Flight);

    private FrostwhistlePeak()
    {
        Hamlet = BuildHamlet();
        Lodge = BuildLodge();
        Snowman = BuildSnowman();
        Lake = BuildLake();
        Trail = BuildTrail();
        Summit = BuildSummit();
        Carousel = BuildCarousel();
        Turnstile = BuildTurnstile();
        Cave = BuildCave();
        Terrace = BuildTerrace();
        Wood = BuildWood();
        Pass = BuildPass();
        Springs = BuildSprings();
        Rink = BuildRink();
        Surroundings();
        Opening();
        level.Finish();
    }

    public static Vector3 Start => new(-34, 2.3f, -76);

    /// <summary>The peak that was built last.</summary>
    public static FrostwhistlePeak Current { get; private set; } = null!;

    public HamletArea Hamlet { get; }
    public LodgeArea Lodge { get; }
    public SnowmanArea Snowman { get; }
    public LakeArea Lake { get; }
    public TrailArea Trail { get; }
    public SummitArea Summit { get; }
    public CarouselArea Carousel { get; }
    public TurnstileArea Turnstile { get; }
    public CaveArea Cave { get; }
    public TerraceArea Terrace { get; }
    public WoodArea Wood { get; }
    public PassArea Pass { get; }
    public SpringsArea Springs { get; }
    public RinkArea Rink { get; }

    private static Clip Flight => Cached.Value(static () => new Clip("preview", 36, loops: true).Fly("",
        (0, new(-34, 12, -92), new(-30, 3, -30)),
        (7, new(-34, 16, -30), new(-26, 2, 40)),
        (14, new(-44, 26, 40), new(-76, 16, 80)),
        (20, new(-22, 32, 70), new(-26, 30, 112)),
        (26, new(30, 22, 30), new(62, 6, 86)),
        (31, new(22, 20, -40), new(-10, 0, -10)),
        (36, new(-34, 12, -92), new(-30, 3, -30))));

    public static void Build() => Current = new();

    /// <summary>Flat ice just above the water.</summary>
    private Island Sheet(float x, float z, Vector2 size, float yaw = 0, float squareness = 2.4f) =>
        level.In(frozen, () => level.Island(new(x, Shelf, z), size, yaw, squareness));

    /// <summary>A column of blue ice with snow on top.</summary>
    private Island Berg(float x, float height, float z, float width) =>
        level.Icicles(level.In(glacier,
            () => level.Island(new(x, height, z), new(width, width * 0.92f), x * 7, squareness: 2.5f)));

    /// <summary>A wooded shoulder of rock, which breaks up a wall or closes a view.</summary>
    private Island Bluff(float x, float height, float z, float width, int trees = 1) =>
        level.Icicles(level.Island(new(x, height, z), new(width, width * 0.8f), z * 5, squareness: 2.5f).Dressed(trees, bushes: 2));

    /// <summary>Ice and a step beside a shore at height 0: the way out of the water.</summary>
    private void Landing(Island shore, float heading)
    {
        Vector3 step = shore.Edge(heading, inset: -1), ice = shore.Edge(heading, inset: -5);
        level.Island(step.WithY(Shelf / 2), new(6, 5), heading, squareness: 2.4f);
        Sheet(ice.X, ice.Z, new(11, 8), heading);
    }

    private void Opening() => level.Intro(
        Cinematic.View(new(-26, 5, -30), new(-24, 12, 100), seconds: 3),
        Cinematic.Line(Storytelling.Pemmi, "peak_intro_1", SummitTop + new Vector3(6, 5, -34), SummitTop + new Vector3(0, 7, 4)),
        Cinematic.Line(Storytelling.Pemmi, "peak_intro_2", Doorstep + new Vector3(-5, 4, -21), Doorstep.Raised(5)),
        Cinematic.Line(Storytelling.Pemmi, "peak_intro_3", new(-36, 8, -68), new(-18, 6, -46)));

    /// <summary>The water, the mountains round it, and the sky.</summary>
    private void Surroundings()
    {
        var middle = new Vector3(-12, WaterLevel, 22);
        level.Sea(middle, size: new(226, 250));
        level.Skyline(middle, clouds: 16, hills: 0);
        level.Aurora(middle);
        play.Sun.Rotation = Winter.Sunlight;
        (play.Sun.Colour, play.Sun.Intensity) = (0xFFEEDC, 0.9f);
        (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (90, 520);
        level.Place("Weather", Start).With(new ParticleEffect(Weather.Snowfall), new Weather(play.Hero, CaveBounds));

        const int Peaks = 30;
        for (int i = 0; i < Peaks; i++)
        {
            // On a rounded rectangle outside the water that can be swum in, far enough out that the camera behind a swimmer
            // at its edge stays out of them, every other one further out and higher.
            var way = Compass.Direction(360f * i / Peaks);
            way /= MathF.Pow(MathF.Pow(way.X, 6) + MathF.Pow(way.Z, 6), 1 / 6f);
            float far = i % 2, height = 27 + 5 * (i % 3) + 20 * far;
            level.Mountain(middle + way * new Vector3(166 + 38 * far, 0, 180 + 38 * far) + Vector3.Down, 36 + 14 * far, height,
                solid: false);
        }

        foreach (var (x, z, radius) in new[]
        {
            (12, 22, 2.6f), (8, 40, 3.4f), (20, 52, 2.4f), (32, 44, 3), (-26, 50, 2.4f), (-30, 68, 3.6f), (-44, 74, 2.4f),
                (36, 68, 3),
            (-16, 80, 2.8f), (-55, -14, 2), (-55.5f, 0, 2.4f), (14, -42, 2.4f), (88, -8, 4), (84, 48, 3), (-76, -66, 3.4f),
                (-4, -92, 3),
        })
        {
            level.Floe(new(x, Shelf - 0.3f, z), radius);
            level.Coin(new(x, Shelf - 0.3f, z));
        }
    }
}
