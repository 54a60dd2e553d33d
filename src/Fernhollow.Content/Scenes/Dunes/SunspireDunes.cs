using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Player;
using Fernhollow.Game.Story;

namespace Fernhollow.Content.Scenes.Dunes;

/// <summary>
/// The third level. From a caravan camp the way leads north over an oasis to the temple and its spire, with a car course
/// and the mirage court to the east, a canyon to the west, and a tomb far below. It stays in the scene as its own map.
/// </summary>
public sealed partial class SunspireDunes : Component
{
    private readonly Level level = new(Desert.Mesas, number: 3, seed: 11) { Floor = Sands.Bed, PlainBelow = Sands.WaterLine };
    private readonly Land land = Sands.Survey();
    private readonly PlayerController hero;

    private SunspireDunes(PlayerController hero) => this.hero = hero;

    public static SunspireDunes Map =>
        Scene.First<SunspireDunes>() ?? throw new InvalidOperationException("This is not the dunes.");

    /// <summary>By bear.</summary>
    public Cage[] Cages { get; } = new Cage[8];

    /// <summary>By bear. The coin cage has none.</summary>
    public SceneObject[] Keys { get; } = new SceneObject[7];

    private static Clip Flight => Cached.Value(static () => new Clip("preview", 30, loops: true).Fly(
        "",
        (0, new(0, 9, -18), new(0, 8, 60)), (6, new(60, 18, 0), new(40, 6, 60)), (12, new(85, 26, 85), new(10, 14, 130)),
        (18, new(-20, 36, 75), new(-60, 14, 135)), (24, new(-55, 22, -5), new(-10, 4, 45)), (30, new(0, 9, -18), new(0, 8, 60))));

    public static void Build()
    {
        var play = GameplayScene.Build(default, tune: Tune.Dunes, flight: Flight);
        var dunes = new SunspireDunes(play.Hero);

        // The guardian stands twice the cub's height: from higher and further back, its fists, its waves and the blocks
        // all stay in view.
        play.Follower.focusOffset = new(0, 4.5f, -10);
        var air = Atmosphere.Current;
        (air.FogStart, air.FogEnd) = (100, 460);
        (air.AmbientEquator, air.AmbientGround) = (new(0.58f, 0.52f, 0.54f), new(0.5f, 0.38f, 0.28f));
        dunes.land.Lay(dunes.level);
        dunes.Camp();
        dunes.Colossus();
        dunes.Oasis();
        dunes.Temple();
        dunes.Rally();
        dunes.GhostBridges();
        dunes.MirageCourt();
        dunes.Canyon();
        dunes.Tomb();
        dunes.Wilds();
        dunes.Opening();
        dunes.level.Finish();
        new SceneObject("Map").Add(dunes);
    }

    private void Opening() => level.Intro(
        Cinematic.View(new(-14, 14, 10), new(4, 12, 100), seconds: 3),
        Cinematic.Line(Storytelling.Pemmi, "dunes_intro_1", new(-12, 14, 72), new(0, 22, 132)),
        Cinematic.Line(Storytelling.Pemmi, "dunes_intro_2", new(-50, 22, 52), new(-68, 12, 125)),
        Cinematic.Line(Storytelling.Pemmi, "dunes_intro_3", CarShowing, CarPark.Raised(1)));

    /// <summary>Where the opening looks at the waiting car from: in front of it, a little to one side.</summary>
    public static Vector3 CarShowing => CarPark + Turn.Yaw(CarHeading) * new Vector3(-1.5f, 3, 9);

    /// <summary>The point of the sand at a place on the map.</summary>
    private Vector3 At(float x, float z) => land.Under(new(x, 0, z));

    /// <summary>A row of coins that follows the sand.</summary>
    private Vector3[] CoinTrail(Vector3 from, Vector3 to, int count) =>
        level.Coins([.. Enumerable.Range(0, count).Select(i => land.Under(Vector3.Lerp(from, to, i / (count - 1f))))]);

    /// <summary>Keeps palms from growing up into a way that runs above the sand.</summary>
    private void KeepClearBelow(params Vector3[] way)
    {
        foreach (var (from, to) in way.Zip(way.Skip(1)))
        {
            level.KeepClear(from.Flat, to.Flat, 5);
        }
    }

    /// <summary>A painted column: slight, so the camera looks past it and it gives way where it would hide the cub.</summary>
    private void Column(Vector3 foot, float height, float radius = 0.8f, bool broken = false)
    {
        level.Slight(foot, mesh => Desert.DrawColumn(mesh, height, radius, broken));
        level.SolidDrum(foot, radius * 1.1f, height - (broken ? 0.2f : 0), Layers.Props);
        level.KeepClear(foot, radius * 2);
    }

    /// <summary>A tower of painted sandstone that stands on the bed of the water, given by the middle of its top.</summary>
    private Vector3 Pillar(Vector3 top, float radius)
    {
        var (foot, height) = (top.WithY(Sands.Bed), top.Y - Sands.Bed);
        level.Scenery(foot, mesh => mesh
            .Rod(default, new(0, height - 1, 0), radius * 0.92f, Desert.Sandstone, radius * 0.84f, sides: 18)
            .Lathe(new(0, height - 3, 0), [new(radius * 0.88f, 0), new(radius * 0.88f, 0.5f)], Desert.Terracotta, sides: 18)
            .Lathe(new(0, height - 1.8f, 0), [new(radius * 0.85f, 0), new(radius * 0.98f, 1.2f)], Desert.Turquoise, sides: 18)
            .Drum(new(0, height - 0.6f, 0), radius, 0.6f, Desert.Sandstone, 0.15f, sides: 18)
            .Lathe(new(0, height + 0.02f, 0), [new(radius * 0.85f, 0), new(radius * 0.75f, 0)], Desert.Terracotta, sides: 18));
        level.SolidDrum(foot, radius, height);
        level.KeepClear(land.Under(top), radius + 1);
        return top;
    }
}
