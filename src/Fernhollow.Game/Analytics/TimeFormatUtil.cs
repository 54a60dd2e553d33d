/*
 * Formats durations for reports. The overloads for seconds and for fractional milliseconds round
 * to whole milliseconds and end in the long overload, which does the arithmetic; the Wrap24 pair
 * first takes off full days.
 */
namespace Fernhollow.Game.Analytics;

/// <summary>Durations as "hh:mm:ss", in whole seconds rounded down. One that is not finite is written as zero.</summary>
public static class TimeFormatUtil
{
    public static string ToHms(double seconds, bool allowNegativeSign = true) => ToHmsFromMilliseconds(seconds * 1000, allowNegativeSign);

    public static string ToHms(float seconds, bool allowNegativeSign = true) => ToHms((double)seconds, allowNegativeSign);

    public static string ToHmsWrap24(double seconds) => Wrap24FromMilliseconds(WholeMilliseconds(seconds * 1000));

    /// <summary>
    /// Hours are not limited, so 100 hours gives "100:00:00". Dividing before Math.Abs keeps even
    /// the smallest long from overflowing. Fraction digits are cut, not rounded: 987 with two
    /// digits gives ".98".
    /// </summary>
    public static string ToHmsFromMilliseconds(
        long milliseconds, bool allowNegativeSign = true, bool includeMilliseconds = false, int millisecondDigits = 3)
    {
        long seconds = Math.Abs(milliseconds / 1000);
        string sign = milliseconds < 0 && allowNegativeSign ? "-" : "";
        string fraction = includeMilliseconds ? "." + $"{Math.Abs(milliseconds % 1000):D3}"[..Math.Clamp(millisecondDigits, 1, 3)] : "";
        return $"{sign}{seconds / 3600:D2}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}{fraction}";
    }

    public static string ToHmsFromMilliseconds(
        double milliseconds, bool allowNegativeSign = true, bool includeMilliseconds = false, int millisecondDigits = 3)
    {
        if (!double.IsFinite(milliseconds))
        {
            return includeMilliseconds ? "00:00:00.000" : "00:00:00";
        }

        // The sign is taken before rounding, since a small negative value can round to 0 and lose
        // it.
        string sign = milliseconds < 0 && allowNegativeSign ? "-" : "";
        long whole = WholeMilliseconds(milliseconds);
        return sign + ToHmsFromMilliseconds(whole, allowNegativeSign: false, includeMilliseconds, millisecondDigits);
    }

    /// <summary>
    /// 25 hours gives "01:00:00".
    /// </summary>
    public static string Wrap24FromMilliseconds(long milliseconds, bool includeMilliseconds = false) =>
        ToHmsFromMilliseconds(milliseconds % TimeSpan.MillisecondsPerDay, allowNegativeSign: false, includeMilliseconds);

    /// <summary>
    /// Rounding comes before whole seconds are cut: 1999.6 becomes 2000 and shows as two seconds,
    /// not one.
    /// </summary>
    private static long WholeMilliseconds(double milliseconds) =>
        double.IsFinite(milliseconds) ? (long)Math.Round(milliseconds, MidpointRounding.AwayFromZero) : 0;
}
