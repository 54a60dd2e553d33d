using System.Globalization;

namespace Fernhollow.Game.Analytics;

internal static class Reported
{
    /// <summary>A value's standard text, the same whatever the player's culture.</summary>
    public static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
