namespace Fernhollow.Engine.Maths;

/// <summary>A seeded random source that gives the same numbers on every machine.</summary>
public sealed class Dice(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>The run's own source, for the game's rules. Scenery and effects bring their own dice.</summary>
    public static Dice Shared { get; set; } = new(0);

    /// <summary>A uniform number in 0..1, both ends included.</summary>
    public float Value() => (Next() >> 40) / (float)0xFFFFFF;

    public float Between(float min, float max) => min + (max - min) * Value();

    /// <summary>A uniform number within <paramref name="reach"/> of zero.</summary>
    public float Spread(float reach) => Between(-reach, reach);

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="limit"/>.</summary>
    public int Whole(int min, int limit) => limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    public bool Chance(float share) => Value() < share;

    public T Pick<T>(IReadOnlyList<T> items) => items[Whole(0, items.Count)];

    public Vector2 InCircle()
    {
        float angle = Between(0, MathF.Tau);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * MathF.Sqrt(Value());
    }

    public Vector3 InSphere()
    {
        Vector3 point;
        do
        {
            point = new(Spread(1), Spread(1), Spread(1));
        }
        while (point.LengthSquared() > 1);
        return point;
    }

    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
