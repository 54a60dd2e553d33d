using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;
using Fernhollow.Game.Enemies;
using Fernhollow.Game.World;

namespace Fernhollow.Content.Scenes.Cove;

// The high ground in the west: the mill stream with its waterfall, and the abbey beyond it.
public sealed partial class BrambleCove
{
    private const float Upland = 7;
    private const float Flow = 115;
    private const float StreamLevel = Upland - 0.8f;
    private const float BridgeRise = 1.8f;

    private static Vector3 Falls => new(-36, StreamLevel, 0);

    /// <summary>A place on the banks: so far up the stream from the falls, and so far south of its middle.</summary>
    private static Vector3 ByStream(float upstream, float south, float height = Upland) =>
        (Falls - Compass.Direction(Flow) * upstream + Compass.Direction(Flow + 90) * south).WithY(height);

    private StreamArea BuildMillStream()
    {
        const float Length = 44, Depth = 1.9f;
        var south = level.Island(ByStream(22, 14.5f), size: new(22, 52), Flow, squareness: 6)
            .Dressed(trees: 5, bushes: 10, flowers: 70);
        var north = level.Island(ByStream(22, -14.5f), size: new(22, 52), Flow, squareness: 6)
            .Dressed(trees: 7, bushes: 9, flowers: 60);
        var spring = level.Island(ByStream(Length + 7, 0, 15), size: new(36, 20), Flow).Dressed(trees: 5, bushes: 3);

        // No tree stands at the foot of the spring's cliff, where it would catch a walker against the rock.
        level.KeepClear(ByStream(Length - 4, 26), ByStream(Length - 4, -26), 3.5f);
        var bed = ByStream(Length / 2, 0, StreamLevel - Depth);
        Sand(bed.X, bed.Z, size: new(16, Length), Flow, squareness: 12, bed.Y);
        level.Pond(bed.WithY(StreamLevel), size: new(15, Length), Depth, Flow, current: 5.5f);
        level.Waterfall(Falls, Flow, width: 11, drop: StreamLevel - SeaLevel);

        // Keeps the camera in front of the falls when the hero swims below them.
        const float Bed = SeaBed - StreamLevel;
        Vector2[] behindFalls = [new(0, -Depth), new(0, Bed), new(2.9f, Bed), new(1.3f, -Depth - 0.8f)];
        level.SolidHull(Falls, mesh => mesh.Slab(default, behindFalls, 11, Colour.White), Flow - 90);
        level.Waterfall(spring.Edge(Flow), Flow, width: 5, drop: spring.Top.Y - StreamLevel);
        foreach (float upstream in (float[])[6, 11, 15, 28, 38])
        {
            level.Plant(CovePlants.Reeds, ByStream(upstream, 4.6f));
            level.Plant(CovePlants.Reeds, ByStream(upstream + 2, -4.6f));
        }

        var vines = level.Vines(south, (ByStream(6, 26) - south.Top).Heading, fromHeight: 0, width: 4.5f);
        var approach = level.Coins(
            new(-8, 0, -36.6f), new(-14, 0, -35.8f), new(-20, 0, -35.3f), new(-26, 0, -34.5f), new(-31, 0, -33.2f),
            new(-36, 0, -31.6f), new(-41, 0, -29.5f));
        level.Hint(vines.Foot, "cove_tip_vines");
        level.Turtle(new(-48, 0, -38));

        Vector3 plunge = ByStream(22, 5.5f), bridgehead = ByStream(33, 6), farSide = ByStream(33, -6), orchard = ByStream(21, -23);
        south.Path(vines.Top, ByStream(13, 14), ByStream(22, 8), bridgehead);
        north.Path(farSide, ByStream(29, -15), orchard);
        var bank = level.CoinLine(ByStream(9, 19), ByStream(21, 8.5f), 5);
        level.Sign(ByStream(26, 5), "cove_sign_stream", yaw: 0);
        var afloat = level.CoinLine(ByStream(18, 0, StreamLevel - 0.6f), ByStream(9, 0, StreamLevel - 0.6f), 4);
        var key = level.Key(2, ByStream(5.5f, 0, StreamLevel - 0.6f));
        // Arched high enough for a swimmer's camera to pass under it.
        level.Bridge(ByStream(33, 4.4f), ByStream(33, 0, Upland + BridgeRise));
        level.Bridge(ByStream(33, 0, Upland + BridgeRise), ByStream(33, -4.4f));
        level.Cottage(ByStream(15, -8.4f), Flow + 90, roof: 0xE9A13B, door: Seaside.Red);
        level.WaterWheel(ByStream(13, -3.1f, StreamLevel + 2), Flow);
        level.Barrel(ByStream(10, -7));
        level.Barrel(ByStream(20.2f, -6.5f));

        var pasture = level.CoinRing(ByStream(33, 17), radius: 4, 8);
        level.Heart(ByStream(33, 17));
        var hopper = level.Hopper(ByStream(39, 19));
        level.KeepClear(ByStream(35, 17), 6);
        level.Hint(ByStream(29, 12), "cove_tip_hopper");
        level.Rabbit(ByStream(38, -17));
        level.Rabbit(ByStream(8, -19));
        level.Birds(ByStream(14, 20), count: 3);

        // The green brought out into the nook of sea between the south bank and the lookout's green, so that no swimmer is
        // caught in a corner of cliffs.
        level.Island(new(-56.5f, 0, -19.5f), size: new(9, 7), yaw: Flow, squareness: 2.6f).Dressed(flowers: 8);

        var islet = ByStream(-14, 0, Shore);
        Sand(islet.X, islet.Z, size: new(12, 10), Flow).Dressed(bushes: 3, flowers: 10);
        level.Crab(ByStream(-12, 3, Shore), yaw: 250);
        level.Flag(ByStream(-16, -3, Shore), 4, CagedBears.ColourOf(2));
        level.Vines(north, Compass.East, SeaLevel);
        level.CoinRing(ByStream(-15.5f, 0, Shore), radius: 3, 5);
        var windfall = level.CoinRing(ByStream(33, -19), radius: 2.5f, 6);
        // The upper crags stand back from the falls, so that no camera behind a cub on them looks through the water.
        foreach (var (side, height, width) in new[] { (11f, 3.6f, 8f), (14.5f, 0.6f, 9), (-11, 2.6f, 7), (-14, -0.7f, 8) })
        {
            var crag = ByStream(-4.5f, side);
            level.Coin(Crag(crag.X, height, crag.Z, width, Flow).Top + Compass.Direction(Flow) * 1.5f);
        }

        return new(
            approach, vines, bank, plunge, afloat, key, ByStream(-5, 0, SeaLevel), ByStream(-11.5f, 0, Shore),
            level.Cage(2, ByStream(-15.5f, 0, Shore), Flow),
            pasture, hopper, [bridgehead, farSide, .. level.CoinLine(ByStream(31, -11), orchard, 5)], windfall);
    }

    private AbbeyArea BuildAbbey()
    {
        var hill = level.Island(at: new(-49, Upland, 71), size: new(50, 56), squareness: 3.6f)
            .Dressed(trees: 7, bushes: 14, flowers: 90);
        Vector3 gateway = hill.At(4, -24), courtMiddle = hill.At(4, -2), chapel = hill.At(4, 15);
        level.Bridge(ByStream(21, -24.6f), hill.At(4, -27.4f), width: 4);
        level.RuinedArch(gateway, Compass.North, span: 8, piers: 5);
        hill.Path(hill.At(4, -27), hill.At(4, -13));
        level.Sign(hill.At(0.2f, -16), "cove_sign_stone", yaw: -15);
        var court = level.StoneGame(courtMiddle);
        foreach (float side in (float[])[-1, 1])
        {
            level.RuinedArch(courtMiddle + new Vector3(side * 10.5f, 0, -4), side * 90, span: 6, piers: 3.6f, broken: side > 0);
            level.RuinedArch(courtMiddle + new Vector3(side * 10.5f, 0, 5), side * 90, span: 6, piers: 3.6f);
        }

        var gate = Chapel(chapel);
        hill.Path(2, hill.At(4, 9), chapel);

        // Too high for a double jump from the ground, and with no edge to hang from.
        var pulpit = hill.At(-14, 4);
        level.Stonework(pulpit, new(5, 5.9f, 5));
        var lever = level.Lever(pulpit + new Vector3(-1.1f, 5.9f, 1.2f), gate);
        var step = pulpit + Vector3.Back * 3.6f;
        hill.Path(2, hill.At(4, -18), hill.At(-7, -15), hill.At(-13, -9), step).Patch(step, 1.2f, Signals.Grip);
        level.Hint(hill.At(-12, -10), "cove_tip_crate");
        var crate = level.Crate(hill.At(-14, -6));
        level.Crate(hill.At(-18, -7), yaw: 20);
        level.Crate(hill.At(-17.5f, -4.5f), yaw: -10);
        level.Heart(hill.At(-16, 16));
        level.CoinRing(hill.At(-16, 16), radius: 3, 8);
        Crag(-27, 3, 48, 10, yaw: 50);
        Crag(-23.5f, 0.4f, 55, 8, yaw: 90);
        level.Rabbit(hill.At(18, -16));
        level.Gulls(chapel.Raised(17), radius: 9);
        level.Vines(hill, Compass.West, SeaLevel);
        return new(
            [.. level.CoinLine(new(gateway.X, Upland, 34), hill.At(4, -18), 6)],
            level.CoinLine(hill.At(-1, -17), hill.At(-12, -10), 4),
            crate, step, pulpit + new Vector3(0.8f, 5.9f, -1), lever, hill.At(-6.5f, -11), court, hill.At(8.5f, 3), gate,
            level.Cage(4, chapel + Vector3.Forward * 5), [hill.At(17, -13), hill.At(17, -9), ArchRamp]);
    }

    /// <summary>Four walls and a roof behind a gate, which is the only way in.</summary>
    private Door Chapel(Vector3 door)
    {
        const float Width = 13, Depth = 8.5f, Height = 7.2f, Wing = (Width - Doors.Width) / 2;
        foreach (float side in (float[])[-1, 1])
        {
            level.Stonework(door + Vector3.Right * side * (Width - Wing) / 2, new(Wing, Doors.Height, 1.2f));
            level.Stonework(door + new Vector3(side * (Width - 1.2f) / 2, 0, Depth / 2 + 0.6f), new(1.2f, Height, Depth));
            level.Crystals(door + new Vector3(side * 3.8f, 0, 6.3f), Seaside.Yellow, size: 0.8f);
        }

        level.Stonework(door.Raised(Doors.Height), new(Width, Height - Doors.Height, 1.2f));
        level.Stonework(door + Vector3.Forward * Depth, new(Width - 2.4f, Height, 1.2f));
        level.Slab(door + new Vector3(0, Height + 0.9f, Depth / 2 + 1), new(Width + 0.6f, Depth + 0.6f), thickness: 1,
            squareness: 12).Dressed(bushes: 3, flowers: 12);
        level.RoseGable(door.Raised(Height), Width);
        level.KeepClear(door + Vector3.Forward * Depth / 2, Width / 2);
        return level.Gate(door);
    }

    /// <param name="Approach">Coins from the crossroads to the vines.</param>
    /// <param name="Bank">Coins from the top of the vines to the plunge, where the hero jumps in.</param>
    /// <param name="Pool">In the sea below the falls.</param>
    /// <param name="Pasture">A ring of coins that a hopper guards.</param>
    /// <param name="Onward">Over the footbridge and through the orchard, towards the abbey.</param>
    public sealed record StreamArea(
        Vector3[] Approach, ClimbingWall Vines, Vector3[] Bank, Vector3 Plunge, Vector3[] Afloat, SceneObject Key, Vector3 Pool,
        Vector3 Islet, Cage Cage, Vector3[] Pasture, Enemy Hopper, Vector3[] Onward, Vector3[] Orchard);

    /// <param name="Step">Where the crate belongs, below the pulpit that bears the lever.</param>
    /// <param name="Porch">Between the pulpit and the near end of the court.</param>
    /// <param name="Aisle">Between the court and the gate, clear of the shrine.</param>
    public sealed record AbbeyArea(
        Vector3[] Approach, Vector3[] ToCrates, SceneObject Crate, Vector3 Step, Vector3 Pulpit, Lever Lever, Vector3 Porch,
        StoneGame Court, Vector3 Aisle, Door Gate, Cage Cage, Vector3[] ToTheArch);
}
