/*
 * Counts a number towards its new value on a text, and punches an object's scale. PlayCoinGain
 * starts both side by side and hands back the count's tween. A count first kills the tweens of the
 * label's component, a punch those of its scene object. Punches remembers the size to which an
 * interrupted punch must return.
 */
using System.Runtime.CompilerServices;

namespace FernhollowTeam.UI;

/// <summary>Numbers that count to their new value, on a label or a world text, and the punch that goes with it.</summary>
public static class UICountUpTweenUtil
{
    /// <summary>
    /// Keeps a duration of zero or less from reaching the tweens.
    /// </summary>
    private const float ShortestSeconds = 0.01f;

    /// <summary>
    /// Holds its keys weakly, so an entry does not keep a discarded object in memory.
    /// </summary>
    private static readonly ConditionalWeakTable<SceneObject, Punch> Punches = [];

    /// <summary>Replaces any count that is running on the label.</summary>
    public static Tween? PlayCountUp(
        IText? label, long from, long to, float duration, Ease ease, bool ignoreTimeScale,
        bool useThousandSeparator = false, string prefix = "", string suffix = "", Action? onComplete = null)
    {
        // Turns away null, a text that is not a component, and a destroyed one.
        if (label is not Component { IsDestroyed: false } target)
        {
            Log.Error($"{nameof(PlayCountUp)}: the label's text is null.");
            return null;
        }

        Tween.Kill(target);
        // Shows the start value at once, without waiting for the tween's first step.
        Write(from);
        return Tween.Value(target, 0, 1, MathF.Max(duration, ShortestSeconds), Step)
            .Eased(ease)
            .Unscaled(ignoreTimeScale)
            .OnComplete(() =>
            {
                // Lands on the exact target, which rounding in the steps could miss for very large
                // numbers.
                Write(to);
                onComplete?.Invoke();
            });

        // From 100 to 250 a share of 0.5 writes 175, and from 0 to 5 it writes 3, as halves round
        // away from zero. The subtraction is done in double, so far-apart values cannot overflow a
        // long.
        void Step(float share) => Write((long)Math.Round(from + ((double)to - from) * share, MidpointRounding.AwayFromZero));

        void Write(long value) => SetText(label, value, useThousandSeparator, prefix, suffix);
    }

    /// <summary>Grows an object and lets it shrink back. One that interrupts another still ends at the resting size.</summary>
    public static Tween? PlayPunchScale(
        SceneObject? target, float scaleMultiplier, float duration, Ease easeUp, Ease easeDown, bool ignoreTimeScale)
    {
        if (!target.IsAlive())
        {
            Log.Error("PlayPunchScale: target is null.");
            return null;
        }

        // A punch cut short at 1.05 on its way from 1 to 1.1 must not take 1.05 as its resting
        // size, so the earlier record's size is used while its tween runs. This is read before the
        // kill, which could change whether that tween counts as done.
        var resting = Punches.TryGetValue(target, out var earlier) && !earlier.Tween.IsDone ? earlier.Resting : target.LocalScale;
        Tween.Kill(target);
        // The caller gets the growing half; the shrink starts when it completes and is recorded
        // too, so a punch that interrupts it still finds the resting size.
        return Scale(resting * scaleMultiplier, easeUp).OnComplete(() => Scale(resting, easeDown));

        Tween Scale(Vector3 to, Ease ease)
        {
            var tween = target.TweenScale(to, MathF.Max(duration, ShortestSeconds)).Eased(ease).Unscaled(ignoreTimeScale);
            Punches.AddOrUpdate(target, new(tween, resting));
            return tween;
        }
    }

    public static Tween? PlayCoinGain(
        IText? label, SceneObject? punchTarget, long from, long to, float duration, Ease ease, bool ignoreTimeScale,
        bool useThousandSeparator, string prefix, string suffix, float punchScaleMultiplier, float punchDuration, Action? onComplete = null)
    {
        if (punchTarget is not null)
        {
            PlayPunchScale(punchTarget, punchScaleMultiplier, punchDuration, Ease.OutBack, Ease.OutCubic, ignoreTimeScale);
        }

        // onComplete goes with the count and does not wait for the punch.
        return PlayCountUp(label, from, to, duration, ease, ignoreTimeScale, useThousandSeparator, prefix, suffix, onComplete);
    }

    /// <summary>
    /// With separators 12345 reads 12,345 in an English culture, since N0 follows the current one;
    /// D writes plain digits.
    /// </summary>
    private static void SetText(IText label, long value, bool thousand, string prefix, string suffix) =>
        label.Text = prefix + value.ToString(thousand ? "N0" : "D") + suffix;

    private sealed record Punch(Tween Tween, Vector3 Resting);
}
