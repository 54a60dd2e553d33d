using Fernhollow.Content.Props;

namespace Fernhollow.Content.Scenes.Hub;

/// <summary>Fernhollow itself: a green on a tall island, with the four launch isles to the north and the glade below to the east.</summary>
public sealed partial class Village
{
    private const float Ground = 1;
    private const float SeaLevel = -11;
    private const float Lane = 2;
    private const float BuntingHeight = 4.3f;

    private readonly Level level = new(Palette.Meadow, seed: 3) { Floor = -15 };
    private readonly Island green;

    private Village() =>
        green = level.Island(at: new(0, Ground, 2), size: new(62, 60), squareness: 2.6f).Dressed(trees: 9, bushes: 16, flowers: 90);

    private static Vector3 Square => new(0, Ground, 2);

    public static Vector3 Crossroads => new(0, Ground, 15);

    /// <summary>Builds the village's land and all that stands on it.</summary>
    public static void Build()
    {
        var village = new Village();
        village.Green();
        village.Homes();
        village.Pond();
        village.DressingCorner();
        village.Playground();
        village.LaunchIsles();
        village.Glade();
        village.Sea();
        village.level.Finish();
    }

    private void Green()
    {
        green.Patch(Square, radius: 3.3f).Path(Square, Crossroads);
        Paving(Square, radius: 3.2f);
        Vector3[] lamps = [green.At(-11.5f, 1), green.At(11.5f, 5.2f), green.At(7, -9), green.At(-7, -9)];
        for (int i = 0; i < lamps.Length; i++)
        {
            level.LampPost(lamps[i]);
            if (i > 0)
            {
                // Tied to the tops of the posts, so that the pennants in the middle of a span hang above the camera.
                level.Bunting(lamps[i].Raised(BuntingHeight), lamps[(i + 1) % lamps.Length].Raised(BuntingHeight));
            }
        }

        FlowerBed(green.At(-4.4f, -3.4f));
        FlowerBed(green.At(4.6f, -3.2f));
        FlowerBed(green.At(-3.6f, 5.6f));
        FlowerBed(green.At(3.6f, 5.6f));

        Stall(green.At(-14, 9), yaw: 128);
        Mailbox(green.At(10.5f, 9.5f), yaw: 215);
        level.ClockTower(green.At(21, 14));
        green.Path(Lane, Square, green.At(-6, 2), green.At(-11.5f, 7));
        // Off the lines from the start to the gates, so that its bubble hides no count.
        level.Sign(green.At(7.8f, 6.2f), "sign_welcome", yaw: 35);
        level.Birds(green.At(-4.5f, 11));
    }

    private void Homes()
    {
        // The red cottage and the toadstool are backed onto the rim, so that no strip of lawn behind them leads a walker to
        // their walls.
        level.Cottage(green.At(27, -8), yaw: 285, roof: 0xEE5D4E, door: 0x2FB3B0);
        level.Cottage(green.At(-11, -20), yaw: 22, roof: 0x3F9FE0, door: 0xF2A03A);
        level.ToadstoolHouse(green.At(5, -26), yaw: 345, cap: 0xF2563F, door: 0x7A62D8);
        level.ToadstoolHouse(green.At(-22, 13), yaw: 120, cap: 0xFFA530, door: 0xE8506E);
        green.Path(Lane, green.At(9, 1), green.At(13, -4), green.At(23.3f, -7));
        green.Path(Lane, Square, green.At(0, -7), green.At(-3, -11), green.At(-9.6f, -16.5f));
        green.Path(Lane, green.At(0, -7), green.At(2, -14), green.At(4, -22.5f));
        level.Fence(0xFFF4E0, green.At(15.5f, -2.6f), green.At(20, -1.5f), green.At(26, -3));
        level.Barrel(green.At(-6, -21));
        level.Barrel(green.At(-5.4f, -19.7f));

        green.Path(Lane, green.At(2, -14), green.At(10, -15), green.At(15, -17.5f));
        StoryStone(green.At(17, -19), yaw: 310);
    }

    private void Pond()
    {
        Vector3 water = new(-37, Ground - 0.7f, 14);
        level.Island(at: water.Raised(-2.6f), size: new(22, 24));
        var westBank = level.Island(at: new(-50, Ground, 12), size: new(13, 32)).Dressed(trees: 4, bushes: 4, flowers: 16);
        var northBank = level.Island(at: new(-36, Ground, 26), size: new(34, 11)).Dressed(trees: 4, bushes: 5, flowers: 16);
        // A round shoulder where the bank's tip meets the green, so that the shore there has no notch to wedge a swimmer in.
        level.Island(at: new(-19.5f, Ground, 28.5f), size: new(6, 6), squareness: 2);
        level.Pond(water, size: new(21, 22), depth: 2.6f);
        level.Fish(water.Raised(-0.7f), radius: 3);
        level.KeepClear(new(-22, Ground, 6), water.WithY(Ground), 4);
        level.Bridge(new(-28, Ground, 9), new(-33.5f, Ground, 11), width: 2.4f, rails: false);
        green.Path(Lane, green.At(-6, 2), green.At(-12, 3), green.At(-19, 3), green.At(-27.5f, 6.8f));
        foreach (var (x, z) in new[] { (-3.5f, 3.5f), (-1.5f, 4.6f), (3, 3), (-3.8f, -3.5f) })
        {
            LilyPad(water + new Vector3(x, 0.03f, z), blooms: z > 3.2f);
        }

        level.Vines(westBank, Compass.West, SeaLevel);
        level.Birds(northBank.At(2, 0));
    }

    private void DressingCorner()
    {
        var terrace = level.Island(at: new(-34, Ground, -9), size: new(36, 33)).Dressed(trees: 5, bushes: 8, flowers: 34);
        green.Path(Lane, green.At(-6, 2), green.At(-9.5f, -4), green.At(-15, -9), green.At(-22, -18.5f), green.At(-27.5f, -19.5f));
        Wardrobe(terrace);
        Studio(terrace.At(-7, 5.5f), yaw: 95);
        terrace.Path(Lane, green.At(-15, -9), terrace.At(8, 5.5f), terrace.At(-3, 5.2f));
        level.Vines(terrace, Compass.South, SeaLevel);
    }

    private void Playground()
    {
        var yard = level.Island(at: new(33, Ground, 14), size: new(26, 30), squareness: 4).Dressed(trees: 3, bushes: 6, flowers: 22);
        // Cuts off the square corner of sea where the green meets the playground, in which a swimmer was wedged.
        level.Island(at: new(31, Ground, -1), size: new(5.6f, 5.6f), yaw: 45, squareness: 8);
        green.Path(Lane, Square, green.At(9, 1), green.At(16, 3), green.At(27, 5), yard.At(3, 1), yard.At(12.5f, 6));
        yard.Patch(yard.At(4, -8), radius: 4.4f);
        level.Dummy(yard.At(2.5f, -9.5f));
        level.Dummy(yard.At(6, -8));
        level.Rope(yard.At(-2, 9));
        level.Ball(green.At(8.5f, -3));
        level.Sign(yard.At(-0.5f, -3.2f), "sign_playground", yaw: 70);
        level.Vines(yard, Compass.North, SeaLevel);
    }

    private void Sea()
    {
        level.Sea(middle: new(18, SeaLevel, 4), size: new(192, 192));
        level.Vines(green, Compass.South, SeaLevel);
        level.Vines(green, Compass.North, SeaLevel);
        level.Island(at: new(-88, 4, 62), size: new(26, 20)).Dressed(trees: 5);
        level.Island(at: new(-52, 9, 128), size: new(34, 24)).Dressed(trees: 6);
        level.Island(at: new(58, 7, 122), size: new(30, 22)).Dressed(trees: 5);
        level.Island(at: new(-30, -2, -108), size: new(30, 22)).Dressed(trees: 5);
        level.Skyline(middle: new(0, SeaLevel, 0));
    }
}
