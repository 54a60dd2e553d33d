namespace Fernhollow.Engine.Animation;

/// <summary>A value at a time in seconds. Write one as <c>(0.5f, new(0, 90, 0))</c>, or as <c>(0.5f, 0, 90, 0)</c>.</summary>
public readonly record struct KeyFrame(float Time, Vector3 Value)
{
    public static implicit operator KeyFrame((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator KeyFrame((float Time, float X, float Y, float Z) key) => new(key.Time, new(key.X, key.Y, key.Z));
}

/// <summary>Ways of getting from key to key. Before its first key and after its last, a curve holds still.</summary>
public static class Curve
{
    /// <summary>Comes to rest at every key: for poses.</summary>
    public static Func<float, Vector3> Eased(params KeyFrame[] keys) =>
        Through(keys, (i, t) => Vector3.Lerp(keys[i].Value, keys[i + 1].Value, Ease.InOutSine.At(t)));

    public static Func<float, Vector3> Straight(params KeyFrame[] keys) =>
        Through(keys, (i, t) => Vector3.Lerp(keys[i].Value, keys[i + 1].Value, t));

    /// <summary>Sweeps through the keys without stopping, and rests only at its ends: for flights.</summary>
    public static Func<float, Vector3> Flowing(params KeyFrame[] keys)
    {
        return Through(keys, (i, t) =>
        {
            float span = keys[i + 1].Time - keys[i].Time, rest = 1 - t;
            var eased = Vector3.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t));
            return eased + (Slope(i) * rest - Slope(i + 1) * t) * (span * t * rest);
        });

        Vector3 Slope(int i) =>
            i == 0 || i == keys.Length - 1 ? Vector3.Zero : (keys[i + 1].Value - keys[i - 1].Value) / (keys[i + 1].Time - keys[i - 1].Time);
    }

    /// <summary>A sine wave about a middle value; the phase is a share of the period.</summary>
    public static Func<float, Vector3> Wave(Vector3 reach, float period, float phase = 0, Vector3 middle = default) =>
        time => middle + reach * MathF.Sin((time / period + phase) * MathF.Tau);

    private static Func<float, Vector3> Through(KeyFrame[] keys, Func<int, float, Vector3> between) => time =>
    {
        for (int i = 0; i < keys.Length - 1; i++)
        {
            if (time < keys[i + 1].Time)
            {
                return between(i, Scalar.Progress(keys[i].Time, keys[i + 1].Time, time));
            }
        }

        return keys[^1].Value;
    };
}
