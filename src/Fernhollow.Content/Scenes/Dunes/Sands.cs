namespace Fernhollow.Content.Scenes.Dunes;

/// <summary>
/// The lie of the land: rolling dunes that are level where something is built, and sink to the oasis and its river.
/// </summary>
internal static class Sands
{
    public const float WaterLine = -2;
    public const float Bed = -6.5f;
    public const float TrackWidth = 10;

    private const float DuneHeight = 3.4f, RimHeight = 9;

    /// <summary>
    /// The rock wall at the edge of the part that can be reached: too steep to climb, and coloured like the mesas, so that
    /// nobody takes it for sand that leads on. It sinks back into the far dunes out of sight.
    /// </summary>
    public const float CliffDepth = 3;

    private const float CliffHeight = 10;
    private const float BeachSlope = 0.36f, BedSlope = 0.55f;

    /// <summary>The corners of the part that can be reached.</summary>
    public static Vector2 SouthWest => new(-112, -36);

    public static Vector2 NorthEast => new(138, 188);

    /// <summary>The middle of the car's course, from the garage to the foot of the great ramp.</summary>
    public static Vector3[] Track => Cached.Value(static () =>
    {
        Vector2[] bends = [new(26, -8), new(26, 2), new(32, 13), new(45, 17), new(60, 17), new(78, 17), new(96, 17),
            new(113, 22), new(122, 38), new(117, 55), new(104, 60)];
        var curve = Curve.Flowing([.. bends.Select((bend, i) => new KeyFrame(i, bend.AtHeight(0)))]);
        return Enumerable.Range(0, 2 * bends.Length - 1).Select(i => curve(i / 2f)).ToArray();
    });

    private static readonly Stretch[] Waters =
    [
        new(new(-12, 46), new(4, 45), 15), new(new(10, 44), new(54, 42), 7.5f), new(new(58, 44), new(60, 70), 8),
        new(new(-20, 50), new(-44, 66), 8), new(new(-44, 66), new(-67, 90), 9), new(new(-67, 90), new(-70, 174), 10),
        new(new(72, 120), new(72, 132), 17),
    ];

    private static readonly Stretch[] Flats =
    [
        new(new(-30, 10), new(22, -2), 17), new(new(0, 0), new(0, 130), 12), new(new(-4, 130), new(4, 130), 30),
        new(new(-8, 94), new(50, 98), 16),
        new(new(-28, 28), new(-62, 40), 8), new(new(104, 60), new(70, 60), 8), new(new(-92, 60), new(-92, 160), 12),
        new(new(-50, 100), new(-50, 165), 10),
    ];

    /// <summary>How far a point lies past the edge of the part that can be reached; negative inside it.</summary>
    public static float PastRim(Vector2 point)
    {
        var beyond = Vector2.Max(SouthWest - point, point - NorthEast);
        return MathF.Max(beyond.X, beyond.Y);
    }

    /// <summary>How far a point is from the water's edge; negative in the water.</summary>
    public static float Inland(Vector2 point) => Nearest(Waters, point) + 1.3f * Noise.At(point * 0.09f);

    public static Land Survey() => Cached.Value(static () =>
    {
        Stretch[] track = [.. Track.Zip(Track.Skip(1), (from, to) => new Stretch(from.XZ, to.XZ, TrackWidth / 2))];
        return new Land(new(-144, -80), tilesAcross: 10, tilesAlong: 9, point =>
        {
            float inland = Inland(point), offTrack = Nearest(track, point);
            float wild = Scalar.Smooth(0, 13, MathF.Min(Nearest(Flats, point), offTrack - 1));
            float past = PastRim(point), cliff = Scalar.Clamp01(past / CliffDepth + 1) - Scalar.Smooth(8, 20, past);
            float dune = DuneAt(point) * wild, rim = RimHeight * Scalar.Smooth(-10, 22, past) + CliffHeight * cliff;
            float beach = WaterLine + inland * (inland > 0 ? BeachSlope : BedSlope);
            float height = MathF.Max(Bed, MathF.Min(beach, (DuneHeight * dune + rim) * Scalar.Smooth(5, 20, inland)));
            float rock = Scalar.Smooth(-CliffDepth - 0.6f, -CliffDepth + 0.4f, past) * Scalar.Smooth(1.2f, 0.2f, past);
            return (height, ColourAt(point, dune, inland, offTrack).Blend(Desert.Mesas.CliffDark.Blend(Desert.Mesas.Cliff, cliff), rock));
        });
    });

    /// <summary>Ridges that wander, with a long windward side and a shorter lee, in 0..1.</summary>
    public static float DuneAt(Vector2 point)
    {
        float phase = (point.X * 0.45f + point.Y * 0.9f) / 36 + 0.55f * Noise.At(point * 0.022f);
        float along = Scalar.Wrap(phase, 1), ridge = along < 0.62f
            ? Scalar.Smooth(0, 0.68f, along) : Scalar.Smooth(1, 0.58f, along);
        return ridge * (0.8f + 0.25f * Noise.At(point * 0.04f + new Vector2(31)));
    }

    public static Colour SandAt(Vector2 point, float dune) =>
        ((Colour)0xF0AE55).Blend(0xFFDF8E, 0.42f + 0.55f * dune + 0.26f * Noise.At(point * 0.12f));

    private static Colour ColourAt(Vector2 point, float dune, float inland, float offTrack)
    {
        var grass = ((Colour)0x55B83A).Blend(0x9AD844, 0.5f + 0.5f * Noise.At(point * 0.17f));
        float green = Scalar.Smooth(1, 3, inland) * Scalar.Smooth(11, 7.5f, inland + 2.5f * Noise.At(point * 0.15f));
        return SandAt(point, dune).Blend(0xFFF0C0, Scalar.Smooth(3, 0, inland)).Blend(0x3FB9C4, Scalar.Smooth(-1, -8, inland))
            .Blend(grass, green).Blend(0xD9824A, 0.85f * Scalar.Smooth(1, -1.5f, offTrack));
    }

    private static float Nearest(Stretch[] stretches, Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var (from, to, radius) in stretches)
        {
            nearest = MathF.Min(nearest, point.DistanceToSegment(from, to) - radius);
        }

        return nearest;
    }

    private readonly record struct Stretch(Vector2 From, Vector2 To, float Radius);
}
