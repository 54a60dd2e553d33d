using Fernhollow.Content.Props;

namespace Fernhollow.Content.Scenes.Cove;

// The start and the two cages in sight of it. Nothing here can hurt.
public sealed partial class BrambleCove
{
    private Island green = null!, westGreen = null!;

    private const float HedgeDepth = 1.6f;

    private static Vector3 Crossroads => new(0, 0, -38);

    private HarbourArea BuildHarbour()
    {
        const float Steps = 6;
        var point = level.Island(at: new(0, Start.Y, -68), size: new(32, 28), squareness: 2.6f)
            .Dressed(trees: 3, bushes: 9, flowers: 60);
        green = level.Island(at: new(0, 0, -41), size: new(64, 34)).Dressed(bushes: 9, flowers: 70);
        westGreen = level.Island(at: new(-42, 0, -33), size: new(38, 28)).Dressed(trees: 3, bushes: 7, flowers: 40);
        foreach (float side in (float[])[-1, 1])
        {
            // Sand fills the nook between the point's cliff and the green's, where a swimmer would be caught.
            Sand(side * 18, -59.5f, size: new(10, 7), yaw: side * 20).Dressed(flowers: 4);
        }

        Vector3 brow = point.Edge(Compass.North, inset: 0.4f), foot = new(0, 0, -43);
        point.Path(2.1f, point.At(-8, -5), point.At(-2, -2), point.At(0, 4), brow);
        level.KeepClear(Start + Vector3.Back * 7, Start, 4);
        level.Ramp(brow, foot, width: Steps);
        foreach (float side in (float[])[-1, 1])
        {
            // At the foot of the point's cliff on either side of the steps, and along the steps' sides where they stand high.
            var beside = Vector3.Right * side * (Steps / 2 + 0.25f + HedgeDepth / 2);
            Hedge(Vector3.Lerp(foot, brow, 0.5f).WithY(0) + beside, brow.WithY(0) + beside + Vector3.Back * HedgeDepth / 2);
            HedgesRound(point, side * 16, side * 34, side * 52);
        }

        LogSteps(brow, foot);
        level.ExitPortal(point.At(-10, -6), yaw: 245);
        level.Sign(point.At(5.6f, 9.5f), "cove_sign_welcome", yaw: 35);
        level.Birds(point.At(-5, 11), count: 3);
        // The fences run on to the head of the steps, so that nobody drops off the brow by the board and stands with the
        // cliff at their back.
        level.Fence(Seaside.White, point.Edge(-100, 0.8f), point.Edge(-78, 0.8f), point.Edge(-56, 0.8f), point.Edge(-38, 0.8f),
            point.Edge(-17, 0.8f));
        level.Fence(Seaside.White, point.Edge(17, 0.8f), point.Edge(38, 0.8f), point.Edge(56, 0.8f), point.Edge(78, 0.8f),
            point.Edge(100, 0.8f));
        level.Plant(CovePlants.Pine(0x2FA45A), point.At(-12.5f, 5), scale: 1.1f, yaw: 0);
        level.Vines(point, Compass.South, SeaLevel);
        foreach (float side in (float[])[-1, 1])
        {
            level.KeepClear(Start + Vector3.Right * side * 2, brow + Vector3.Right * side * 8, 2);
            Flowerbed(Start + new Vector3(side * 3.2f, 0, 0.6f - side * 0.8f));
            Flowerbed(new(side * 5.5f, 0, -45.5f));
            Flowerbed(new(side * 7, 0, -31.5f));
        }

        green.Path(foot, Crossroads, green.Edge(Compass.North)).Patch(Crossroads, radius: 3.4f);
        level.Mosaic(Crossroads);
        green.Path(2.2f, Crossroads, new(12, 0, -36), new(24, 0, -35.5f), new(34, 0, -33));
        green.Path(2.2f, Crossroads, new(-12, 0, -36), new(-26, 0, -34.5f), new(-40, 0, -30), new(-50, 0, -24));
        level.Sign(new(-4.6f, 0, -33.5f), "cove_sign_ways", yaw: -25);
        level.Plant(CovePlants.FruitTree(0xFFA9CB, 0xFFFFFF), new(-13, 0, -51));
        level.Plant(CovePlants.FruitTree(0x66C238, 0xFF5A4E), new(15, 0, -52));
        level.LampPost(new(-4, 0, -28));
        level.LampPost(new(4, 0, -28));
        level.Bunting(new(-4, 3.5f, -28), new(-12, 3.6f, -28.5f));
        level.Bunting(new(4, 3.5f, -28), new(12, 3.6f, -28.5f));
        Colour[] paints = [Seaside.Red, Seaside.Blue, Seaside.Yellow, Seaside.Mint, Seaside.Pink, 0x9B7BF5];
        foreach (var (i, paint) in paints.Index())
        {
            float side = i % 2 * 2 - 1, along = 12 + i / 2 * 4.8f;
            level.BeachHut(new(side * along, 0, -28.5f - i / 2 * 0.5f), Compass.South + side * (6 + 4 * (i / 2)), paint);
        }

        var coins = level.CoinLine(brow, foot, 5).Concat(level.CoinLine(foot + Vector3.Forward * 3, Crossroads, 2));
        var beach = Beach();
        level.CoinRing(point.At(7, -5), radius: 2.5f, 6);
        return new([.. coins], Crossroads, beach);
    }

    private void LogSteps(Vector3 top, Vector3 bottom)
    {
        const int Steps = 9;
        var bark = level.Palette.Wood.Lighter(0.15f);
        for (int i = 0; i < Steps; i++)
        {
            level.Trim(Vector3.Lerp(top, bottom, (i + 0.3f) / Steps), mesh =>
                mesh.Capsule(new(-1.4f, -0.03f, 0), new(1.4f, -0.03f, 0), 0.13f, bark, sides: 6));
            level.Plant(level.Dice.Pick(level.Palette.Flowers),
                Vector3.Lerp(top, bottom, (i + 0.5f) / Steps) + Vector3.Right * (i % 2 * 4.6f - 2.3f));
        }
    }

    private void SteppingStones(Vector3 from, Vector3 to)
    {
        int stones = (int)(Vector3.Distance(from, to) / 1.4f);
        level.KeepClear(from, to, 1.2f);
        for (int i = 0; i <= stones; i++)
        {
            var at = Vector3.Lerp(from, to, (float)i / stones) + Vector3.Forward * (i % 2 * 0.5f - 0.25f);
            level.Trim(at, mesh => mesh.Dome(default, new(0.62f, 0.07f, 0.5f), 0xF5E6D2, sides: 9), yaw: i * 50);
        }
    }

    private void Flowerbed(Vector3 at)
    {
        for (int i = 0; i < 12; i++)
        {
            level.Plant(level.Dice.Pick(level.Palette.Flowers), at + Compass.Direction(i * 137) * 0.42f * MathF.Sqrt(i),
                level.Dice.Between(0.8f, 1.2f));
        }
    }

    /// <returns>The coins that lead over it to the jetty's end.</returns>
    private Vector3[] Beach()
    {
        var beach = Sand(0, -22, size: new(60, 24)).Dressed(bushes: 10, flowers: 46);

        // A bank of turf up from the sand to the green, with no lip over which the camera on the green would see only the
        // top of a cub below it.
        level.Ramp(beach.At(0, 2), new(0, 0, -26), width: 36);
        level.Parasol(beach.At(11, 3.5f), yaw: 20, Seaside.Red);
        level.Parasol(beach.At(-12, 4), yaw: 150, Seaside.Blue);
        level.Parasol(beach.At(20, 2), yaw: 70, Seaside.Yellow);
        level.Sandcastle(beach.At(6, 6.5f));
        level.Crab(beach.At(-7, 8.5f), yaw: 170);
        level.Crab(beach.At(15, 7), yaw: 200);
        level.Ball(beach.At(-6, 3));
        level.Barrel(beach.At(-3.6f, 9.4f));
        level.Sign(beach.At(3.2f, 9.6f), "cove_sign_dive", yaw: 15);

        Vector3 root = beach.At(0, 10.5f), end = new(0, Shore + 0.3f, -5.5f);
        level.Bridge(root, end, width: 4, rails: false);

        // Between its piles the jetty is closed down to the sea bed, as there is no headroom under it for a swimmer's camera.
        level.SolidBox(Vector3.Lerp(root, end, 0.5f).WithY((Shore + SeaBed) / 2),
            new(3.4f, Shore - SeaBed, Vector3.Distance(root, end)));
        level.Boat(new(-4, SeaLevel, -7), yaw: 8, Seaside.Red);
        level.Boat(new(17, SeaLevel, -8), yaw: 300, Seaside.Yellow, sails: true);
        level.Gulls(new(4, 11, -6), radius: 11);
        return level.CoinLine(beach.At(0, 2), end + Vector3.Back, 6);
    }

    private PuffinStackArea BuildPuffinStack()
    {
        var stack = level.Island(at: new(26, 6.5f, -45), size: new(12, 11), squareness: 2.4f).Dressed(bushes: 2, flowers: 14);
        Vector3 pad = new(16.5f, 0, -43.5f), landing = stack.At(-2.5f, 0);
        SteppingStones(new(5, 0, -40.5f), pad + Vector3.Left * 2);
        level.JumpPad(pad, height: 9.5f);
        level.Hint(new(8, 0, -41.3f), "cove_tip_pad", radius: 2.5f);
        level.Coins(pad.Raised(3), pad.Raised(5), pad.Raised(7));
        level.CoinArc(stack.At(-1, -3.2f), stack.At(3, -3.2f), 3, height: 0);
        level.Flag(stack.At(3, 3.2f), 4, CagedBears.ColourOf(1));
        level.KeepClear(landing, 2.5f);

        // Along its north, by the way to the brambles.
        HedgesRound(stack, -50, -10, 30, 70);
        return new(level.Key(1, new(8, 0, -41.3f)), pad, landing, level.Cage(1, stack.At(2, 0), Compass.East));
    }

    private LookoutArea BuildLookout()
    {
        const float Ledge = 5;
        Vector3 first = new(-22, 0, -43), second = new(-27, 0, -43), tower = new(-33.5f, 0, -42);
        SteppingStones(new(-5, 0, -40.5f), first + Vector3.Right * 3.5f);
        level.LedgeBlock(first, new(Ledge, 3, Ledge));
        level.LedgeBlock(second, new(Ledge, 6, Ledge));
        level.LedgeBlock(tower, new(8, 9, 8));
        level.Turret(tower + new Vector3(-5.2f, 0, -1.5f), Compass.East, height: 13.2f, roof: Seaside.Blue);
        level.Scenery(tower, mesh =>
            mesh.Around(4, side => Buildings.Window(mesh, new(0, side == 1 ? 7.4f : 6, 4), yaw: 0, flowers: Seaside.Pink)));
        level.Scenery(tower, mesh => Buildings.Door(mesh, new(0, 0, 4), Seaside.Blue));
        level.Flag(tower + new Vector3(-3.2f, 9, 3.2f), 4, CagedBears.ColourOf(5));
        level.KeepClear(first, tower, 5);
        foreach (float side in (float[])[-1, 1])
        {
            // Along the sides of the two lower ledges, which are climbed only from the east.
            var line = Vector3.Forward * side * (Ledge + HedgeDepth) / 2;
            Hedge(first + Vector3.Right * Ledge / 2 + line, second + Vector3.Left * Ledge / 2 + line);
        }

        level.Hint(first + Vector3.Right * 6, "cove_tip_ledge");
        level.CoinLine(new(-8, 0, -41), new(-16, 0, -42.5f), 3);
        level.Coins(first.Raised(3), tower + new Vector3(2.5f, 9, -1));
        Vector3[] steps = [first.Raised(3), second.Raised(6), tower + new Vector3(2.5f, 9, -1)];
        return new(new(-16, 0, -42.5f), steps, level.Key(5, steps[1]),
            level.Cage(5, tower + new Vector3(-0.6f, 9, 0.6f), Compass.West));
    }

    /// <summary>
    /// A flowering hedge along the middle line from one point to another, beside a wall that is not climbed: it keeps walkers
    /// far enough off the wall for the camera behind them, and the camera looks past it.
    /// </summary>
    private void Hedge(Vector3 from, Vector3 to)
    {
        const float Height = 1.2f, Spacing = 1.7f;
        Prop[] shrubs = [CovePlants.Shrub(0x3FB04A, 0xFFD93C), CovePlants.Shrub(0x35A65C, 0xFF9CC6)];
        float length = Vector3.Distance(from, to);
        int count = Math.Max(1, (int)(length / Spacing));
        level.SolidBox(((from + to) / 2).Raised(Height / 2), new(HedgeDepth, Height, length), Turn.Look(to - from), Layers.Props);
        for (int i = 0; i < count; i++)
        {
            level.Plant(shrubs[i % 2], Vector3.Lerp(from, to, (i + 0.5f) / count), scale: 1.15f);
        }
    }

    /// <summary>Hedges round the foot of a cliff that rises from the green, from one point of its rim to the next.</summary>
    private void HedgesRound(Island cliff, params float[] headings)
    {
        for (int i = 1; i < headings.Length; i++)
        {
            Hedge(Foot(headings[i - 1]), Foot(headings[i]));
        }

        Vector3 Foot(float heading) => cliff.Edge(heading, inset: -HedgeDepth / 2).WithY(0);
    }

    /// <param name="WayDown">Coins from the start to the crossroads.</param>
    /// <param name="Crossroads">Where all ways part.</param>
    /// <param name="Jetty">Coins over the beach to the jetty's end.</param>
    public sealed record HarbourArea(Vector3[] WayDown, Vector3 Crossroads, Vector3[] Jetty);

    public sealed record PuffinStackArea(SceneObject Key, Vector3 Pad, Vector3 Landing, Cage Cage);

    public sealed record LookoutArea(Vector3 Foot, Vector3[] Ledges, SceneObject Key, Cage Cage);
}
