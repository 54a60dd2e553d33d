using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Story;

namespace Fernhollow.Content.Scenes.Hive;

/// <summary>The fourth level and the end of the story: Amber Hollow, and far to its east the two arenas.</summary>
public static class HiveScene
{
    /// <summary>The keys of the speakers' names.</summary>
    internal const string Queen = "Bee Queen", Villain = "Evil Bear", Reformed = "Thistle";

    /// <summary>Places in the scene's list of music, after the two that every level has.</summary>
    internal const int FinaleMusic = 3, EndingMusic = 4;

    /// <summary>How far a camera sees in an arena: across it, but not as far as the hollow behind its wall.</summary>
    internal const float ArenaSight = 135;

    private const int Number = 4;

    private static Clip Flight => Cached.Value(static () => new Clip("preview", 28, loops: true).Fly("",
        (0, new(0, 8, -92), new(0, 10, 40)),
        (6, new(-42, 16, -52), new(-45, 3, 0)),
        (12, new(-48, 24, 22), new(0, 18, 72)),
        (17, new(30, 36, 30), new(4, 24, 72)),
        (23, new(58, 18, -52), new(15, 2, -10)),
        (28, new(0, 8, -92), new(0, 10, 40))));

    public static void Build()
    {
        var run = GameplayScene.Build(HiveMap.Start, tune: Tune.Hive, flight: Flight);
        run.Manager.musics.AddRange([Sounds.Music(Tune.Finale), Sounds.Music(Tune.Title)]);
        Camera.Main.Owner.AddChild("Pollen", new(0, 0, 12)).Add(new ParticleEffect(Pollen));

        var level = new Level(HiveProps.Palette, Number, seed: 8) { Floor = -6 };
        var air = Atmosphere.Current;
        (air.FogStart, air.FogEnd, air.AmbientEquator, air.AmbientGround) =
            (80, 460, new(0.62f, 0.53f, 0.58f), new(0.55f, 0.45f, 0.5f));

        var map = new AmberHollow(level).Build();
        var honey = QueensHall.Build(level, map.QueensDoor, run);
        HoneyCellar.Build(level, honey);
        level.Intro(
            Cinematic.View(new(-16, 30, 22), new(0, 24, 72), seconds: 3),
            Cinematic.View(new(30, 13, -48), new(60, 3, -12), seconds: 2.5f),
            Cinematic.View(new(-36, 10, -42), new(-62, 4, -8), seconds: 2.5f),
            Cinematic.Line(Storytelling.Pemmi, "hive_intro_1", new(-12, 9, -58), new(0, 5, 0)),
            Cinematic.Line(Storytelling.Pemmi, "hive_intro_2", new(-4, 8, 27), new(0, 8, 60)));
        level.Finish();
    }

    private static ParticleStyle Pollen => new()
    {
        Shape = ParticleShape.Haze,
        Glows = true,
        Colours = [0xFFF2A0, 0xFFFFFF, 0xFFC8F0],
        Rate = 12,
        Life = (2.5f, 4),
        Size = (0.12f, 0.26f),
        EndSize = 0.6f,
        Area = new(14, 6, 9),
        Velocity = new(0, 0.25f, 0),
        Scatter = new(0.4f),
    };
}
