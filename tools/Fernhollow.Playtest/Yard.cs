namespace Fernhollow.Playtest;

/// <summary>
/// The small place that tests play in: a lawn at height 0 that is bare for 20 units round the hero's start at the origin,
/// with the sea 2 below it and a view of islands to the north.
/// </summary>
public static class Yard
{
    public const string Name = "yard";

    /// <summary>The middle of the dressed islet beyond the lawn.</summary>
    public static Vector3 Garden => new(0, 0, 46);

    /// <summary>Builds the land, lets a test add its own things, and finishes the level.</summary>
    public static void Build(Action<Level>? furnish = null, bool withView = false)
    {
        var level = new Level(Palette.Meadow, number: 1);
        level.Island(at: default, size: new(44, 44), squareness: 6);
        level.Sea(middle: new(0, -2, 30), size: withView ? new(160, 160) : new(96, 144));
        if (withView)
        {
            View(level);
        }

        furnish?.Invoke(level);
        level.Finish();
    }

    private static void View(Level level)
    {
        var garden = level.Island(Garden, size: new(22, 20)).Dressed(trees: 2, bushes: 6, flowers: 26);
        garden.Path(garden.Edge(Compass.South), garden.At(1, -3), garden.At(-1, 3), garden.Edge(Compass.North));
        level.Bridge(new(0, 0, 21.5f), garden.Edge(Compass.South, inset: 0.5f));
        level.Fence(0xFFF4E0, garden.At(3, 8.6f), garden.At(7.5f, 7.4f));

        var bluff = level.Island(at: new(8, 4, 72), size: new(18, 13)).Dressed(trees: 3, bushes: 3, flowers: 8);
        level.Vines(bluff, Compass.South, fromHeight: -2);
        level.Island(at: new(-19, 1, 66), size: new(15, 14)).Dressed(trees: 3, bushes: 3, flowers: 8);
        level.Island(at: new(-6, 8, 96), size: new(24, 16)).Dressed(trees: 4, bushes: 2);
        level.Island(at: new(34, 11, 92), size: new(20, 18)).Dressed(trees: 4, bushes: 2);
        var shore = level.Island(at: new(36, 0, 66), size: new(24, 20)).Dressed(trees: 3, bushes: 3, flowers: 10);
        level.Ramp(shore.At(-8, 2), bluff.Edge(Compass.East, inset: 0.4f));
        level.Hill(shore.At(4, -2), size: new(10, 10), height: 1.2f);
        level.FloatingIsland(at: new(17, 0.6f, 52), size: new(6, 6)).Dressed(flowers: 3);
        level.Boulder(new(-15, -2.4f, 52), size: new(4, 2.4f, 3));
        level.Skyline(middle: new(0, -2, 30));
    }
}
