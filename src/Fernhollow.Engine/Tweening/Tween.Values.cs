namespace Fernhollow.Engine.Tweening;

// Each To reads its starting value when it begins, after any delay or when its turn in a sequence comes.
public abstract partial class Tween
{
    public static Tween Value(object target, float from, float to, float seconds, Action<float> set) =>
        To(target, () => from, set, to, seconds);

    public static Tween To(object target, Func<float> get, Action<float> set, float to, float seconds) =>
        new Change<float>(target, get, set, to, seconds, static (a, b, t) => a + (b - a) * t);

    public static Tween To(object target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new Change<Vector2>(target, get, set, to, seconds, static (a, b, t) => a + (b - a) * t);

    public static Tween To(object target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new Change<Vector3>(target, get, set, to, seconds, static (a, b, t) => a + (b - a) * t);

    public static Tween To(object target, Func<Colour> get, Action<Colour> set, Colour to, float seconds) =>
        new Change<Colour>(target, get, set, to, seconds, static (a, b, t) => a.Blend(b, t));

    public static Tween To(object target, Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        new Change<Quaternion>(target, get, set, to, seconds, static (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)));

    /// <summary>Swings a point to and fro about where it is, and leaves it there.</summary>
    /// <param name="target">What the shake belongs to.</param>
    /// <param name="get">Reads the point.</param>
    /// <param name="set">Moves the point.</param>
    /// <param name="strength">The reach along each axis.</param>
    /// <param name="seconds">How long it lasts.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">How far each swing may stray from straight back, in degrees.</param>
    /// <param name="snap">Keeps the offsets to whole units.</param>
    /// <param name="fadeOut">Lets the swings shrink to nothing.</param>
    public static Tween Shake(
        object target, Func<Vector2> get, Action<Vector2> set, Vector2 strength, float seconds,
        int vibrato = 10, float randomness = 90, bool snap = false, bool fadeOut = true)
    {
        int swings = Math.Max(2, (int)(vibrato * seconds));
        var dice = new Dice(Time.Frame);
        var offsets = new Vector2[swings + 2];
        float angle = MathF.Atan2(strength.Y, strength.X) * Scalar.ToDegrees;
        for (int i = 1; i <= swings; i++, angle += 180 + dice.Spread(randomness))
        {
            var reach = new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * strength.Length();
            offsets[i] = Vector2.Clamp(reach, -Vector2.Abs(strength), Vector2.Abs(strength)) * (fadeOut ? 1 - (i - 1f) / swings : 1);
        }

        Vector2? home = null;
        return Value(target, 0, swings + 1, seconds, swing =>
        {
            int index = Math.Min((int)swing, swings);
            var offset = Vector2.Lerp(offsets[index], offsets[index + 1], Ease.InOutSine.At(swing - index));
            set((home ??= get()) + (snap ? Vector2.Round(offset) : offset));
        }).Eased(Ease.Linear);
    }

    private sealed class Change<T>(
        object target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) : Tween(target)
        where T : struct
    {
        private T? from;

        private protected override float Seconds => seconds;

        private protected override void Show(float time)
        {
            from ??= get();
            set(time >= seconds ? to : blend(from.Value, to, Ease.At(time / seconds)));
        }
    }
}
