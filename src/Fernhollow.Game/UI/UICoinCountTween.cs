using Fernhollow.Game.Economy;

namespace FernhollowTeam.UI;

/// <summary>How every coin balance counts up.</summary>
public static class UICoinCountTween
{
    public const float duration = 0.6f;
    public const Ease ease = Ease.OutCubic;
    public const bool ignoreTimeScale = true;
    public const bool enablePunchScale = true;
    public const float punchScale = 1.1f;
    public const float punchDuration = 0.15f;

    /// <summary>Does nothing; see <see cref="CountTo"/>.</summary>
    public static void AnimateText(Label text, int to) { }

    /// <summary>Counts from the number that a label shows (0 if none) to a balance. A label that is gone is left alone.</summary>
    public static void CountTo(Label? label, int balance)
    {
        if (label.IsAlive())
        {
            long shown = long.TryParse(StringCoverter.StringToInt(label.Text), out long number) ? number : 0;
            UICountUpTweenUtil.PlayCoinGain(
                label, enablePunchScale ? label.Owner : null, shown, balance, duration, ease, ignoreTimeScale,
                useThousandSeparator: false, prefix: "", suffix: "", punchScale, punchDuration);
        }
    }
}
