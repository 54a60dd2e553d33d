using Fernhollow.Content.Props;
using Fernhollow.Game.Car;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Scenes.Dunes;

// The car's course: through a fossil's ribs and up the great ramp, to a spring that is too high to be reached on foot.
public sealed partial class SunspireDunes
{
    private const float RampWidth = 10;

    /// <summary>
    /// The car waits behind the start gantry, turned towards the first bend, so that a driver who only holds the throttle
    /// follows the flags out onto the long straight instead of heading for the river.
    /// </summary>
    public const float CarHeading = 48;

    private static Vector3 StartGantry => Sands.Track[2] + Vector3.Forward * 2;

    public static Vector3 CarPark => StartGantry - Compass.Direction(CarHeading) * 7;

    public PlayerCarControl Car { get; private set; } = null!;

    /// <summary>The line to drive, which ends in the spring.</summary>
    public Vector3[] Course { get; private set; } = [];

    private void Rally()
    {
        Car = ToyCar.Build(CarPark, CarHeading, hero);
        level.Volume("Car Call", CarPark.Raised(-1), new(26, 12, 26))
            .Add(new SpawnVehicle { respawnPoint = CarPark.Raised(0.1f), vehicle = Car.Owner });
        level.Sign(At(18, 3.5f), "dunes_sign_car", yaw: 40);
        level.Hint(CarPark, "dunes_hint_car", radius: 6);

        var track = Sands.Track;
        for (int i = 1; i < track.Length; i++)
        {
            level.KeepClear(track[i - 1], track[i], Sands.TrackWidth / 2 + 3);
            Marker(track[i], (track[i] - track[i - 1]).Heading, i);
        }

        Gantry(StartGantry, yaw: 30);
        Gantry(track[16], yaw: 0);
        StuntRamp(At(52, 17), Compass.East, length: 9, height: 1.1f);
        Ribs(At(84, 17));
        Vector3 foot = track[^1], lip = StuntRamp(foot, Compass.West, length: 35, height: 8.2f), spring = new(36, 6.3f, 60);
        HighSpring(spring);
        Course = [.. track[2..], lip, spring];
    }

    private void HighSpring(Vector3 water)
    {
        var rim = water.Raised(0.7f);
        var (garden, brink) = level.In(Desert.Oasis, () =>
        {
            level.Island(water.Raised(-2.6f) + Vector3.Right * 3, size: new(25, 22), squareness: 5);
            level.Island(rim + new Vector3(15.5f, -0.4f, 0), size: new(5, 25), squareness: 5);
            var garden = level.Island(rim + Vector3.Left * 10, size: new(14, 27), squareness: 4)
                .Dressed(trees: 3, bushes: 4, flowers: 24);
            level.Island(rim + new Vector3(3, 0, 12), size: new(28, 7), squareness: 5).Dressed(trees: 3, bushes: 4, flowers: 12);
            var brink = level.Island(rim + new Vector3(3, 0, -12), size: new(28, 7), squareness: 5)
                .Dressed(trees: 2, bushes: 4, flowers: 12);
            return (garden, brink);
        });
        level.Pond(water + Vector3.Right * 4, size: new(21, 21), depth: 2.6f);
        Waterfall(brink.Edge(Compass.South), width: 5, drop: rim.Y - Sands.WaterLine);
        Keys[6] = level.Key(6, garden.At(5, 0));
        Cages[6] = level.Cage(6, garden.At(-0.5f, 0), Compass.West);
        level.CoinLine(garden.At(0, -9), garden.At(0, -4), 3);
        level.CoinLine(garden.At(0, 4), garden.At(0, 9), 3);
    }

    /// <summary>
    /// Water that pours south over a lip, with the room between the falling sheet and the cliff filled out to just in
    /// front of the sheet, so that nobody stands where the camera sees only water.
    /// </summary>
    private void Waterfall(Vector3 lip, float width, float drop)
    {
        level.Waterfall(lip, Compass.South, width, drop);
        Vector2[] behind = [new(-1, -0.4f), new(0.7f, -0.4f), new(1.4f, -drop / 4), new(1.9f, -drop * 0.6f),
            new(2.3f, -drop - 3), new(-1, -drop - 3)], root = [new(-1, -0.4f), new(-0.9f, -0.4f), new(-0.9f, -drop - 3)];

        // Its sides slant back into the cliff, which leaves no corner beside the water to be caught in.
        level.SolidHull(
            lip, mesh => mesh.Slab(default, behind, width + 0.4f, Colour.White).Slab(default, root, width + 6, Colour.White),
            Compass.South - 90);
    }

    /// <summary>A trestle of planks that curves up from the sand. Returns the middle of its lip.</summary>
    private Vector3 StuntRamp(Vector3 foot, float yaw, float length, float height)
    {
        int planks = (int)(length / 1.1f), spans = Math.Max(3, (int)(length / 5));
        var wood = level.Palette.Wood;

        // It steepens over its first third, and is straight from there.
        Vector3 Deck(float t) => new(0, height * (t < 1 / 3f ? 1.5f * t * t : t - 1 / 6f) * 1.2f, length * t);
        level.Scenery(foot, mesh =>
        {
            for (int i = 0; i < planks; i++)
            {
                Vector3 from = Deck((float)i / planks), to = Deck((i + 1f) / planks);
                using var plank = mesh.At((from + to) / 2, Turn.Look(to - from));
                mesh.Box(new(0, -0.13f, 0), new(RampWidth, 0.3f, Vector3.Distance(from, to) - 0.04f), i == planks - 1
                    ? Signals.Switch : wood.Lighter(0.1f + i % 2 * 0.15f), 0);
                mesh.Pair(side => mesh.Box(
                    new(side * RampWidth / 2, 0.2f, 0), new(0.5f, 0.9f, 1.15f), i % 2 == 0 ? 0xF0453A : Signals.Cream, 0));
                if (i % 5 == 2)
                {
                    mesh.Slab(new(0, 0.03f, 0), [new(-1.6f, -0.5f), new(0, 0.6f), new(1.6f, -0.5f)], 0.02f,
                        Paint.Glowing(Signals.Gold, 0.4f), Turn.Pitch(90));
                }
            }
        }, yaw);

        // The legs are slight: the camera looks past them, and they give way where they would hide the cub.
        var turn = Turn.Yaw(yaw);
        for (int i = 1; i <= spans; i++)
        {
            var top = Deck((i - 0.1f) / spans).Raised(-0.25f);
            level.Slight(foot, mesh => mesh.Pair(side => mesh
                .Rod(top with { X = side * 4.6f, Y = -3 }, top with { X = side * 4.6f }, 0.3f, wood.Darker(0.25f), sides: 6)
                .Rod(top with { X = side * 4.6f, Y = -0.5f }, top with { X = -side * 4.6f }, 0.16f, wood.Darker(0.15f),
                    sides: 4)), yaw);
            foreach (float side in (float[])[-1, 1])
            {
                level.SolidPost(foot + turn * (top with { X = side * 4.6f, Y = 0 }), 0.3f, top.Y);
            }
        }

        for (int i = 0; i < 2 * spans; i++)
        {
            Vector3 from = foot + turn * Deck(i / (2f * spans)), to = foot + turn * Deck((i + 1) / (2f * spans)),
                middle = (from + to) / 2;
            var (slope, span) = (Turn.Look(to - from), Vector3.Distance(from, to) + 0.05f);
            level.SolidBox(middle + slope * Vector3.Down * 0.3f, new(RampWidth, 0.6f, span), slope);
            foreach (float side in i < 2 ? [] : (float[])[-1, 1])
            {
                level.SolidBox(
                    middle + slope * new Vector3(side * RampWidth / 2, 0.4f, 0), new(0.5f, 1, span), slope, Layers.Props);
            }
        }

        var lip = foot + turn * Deck(1);
        level.KeepClear(foot, lip.Flat + turn * Vector3.Forward * 8, RampWidth / 2 + 3);
        return lip;
    }

    /// <summary>An arrow on the track, with a flag on either side that the car passes through.</summary>
    private void Marker(Vector3 at, float heading, int number) => level.Scenery(at, mesh =>
    {
        mesh.Pair(side => mesh
            .Box(new(side * 0.6f, 0.01f, 0), new(1.8f, 0.06f, 0.45f), Signals.Cream, 0, Turn.Yaw(side * 40))
            .Rod(new(side * 6, -0.3f, 0), new(side * 6, 2.6f, 0), 0.07f, Signals.Cream, sides: 5)
            .Slab(new(side * 6, 2.15f, 0), [new(0, 0.45f), new(side * 1.2f, 0), new(0, -0.45f)], 0.04f, number % 2 == 0
                ? 0xF0453A : Desert.Turquoise));
    }, heading);

    private void Gantry(Vector3 at, float yaw)
    {
        const int Checks = 16;
        var across = Turn.Yaw(yaw) * Vector3.Right * 8;
        Column(at + across, height: 7.4f, radius: 0.5f);
        Column(at - across, height: 7.4f, radius: 0.5f);
        level.Scenery(at, mesh =>
        {
            for (int i = 0; i < 2 * Checks; i++)
            {
                mesh.Box(new(i / 2 * 0.9f - 6.75f, 5.9f + i % 2 * 0.9f, 0), new(0.9f, 0.9f, 0.15f), (i + i / 2) % 2 == 0
                    ? 0x453C55 : Colour.White, 0);
            }
        }, yaw);
    }

    /// <summary>What is left of a whale from when this was a sea, lying along the track. Its ribs are slight, and give way.</summary>
    private void Ribs(Vector3 at) => level.Slight(at, mesh =>
    {
        for (int rib = 0; rib < 6; rib++)
        {
            float z = rib * 3.2f - 4, size = 9 - 0.12f * (rib - 2) * (rib - 2);
            mesh.Pair(side => mesh.Tube(t => new(side * size * Scalar.Cos(100 * t - 10), size * Scalar.Sin(100 * t - 10), z),
                t => 0.35f + 0.25f * t, Desert.Bone, sides: 6));
            mesh.Capsule(new(0, size, z - 1.1f), new(0, size, z + 1.1f), 0.85f, Desert.Bone.Darker(0.05f), sides: 8);
        }
    }, Compass.East);
}
