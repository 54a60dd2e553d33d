using System.Globalization;

namespace Fernhollow.Game.Economy;

public static class HexColor
{
    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a "#". Anything else is white.</summary>
    public static Colour Parse(string hex)
    {
        string digits = hex.StartsWith('#') ? hex[1..] : hex;
        if (digits.Length is 3 or 4)
        {
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        }

        if (digits.Length == 6)
        {
            digits += "FF";
        }

        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgba)
            ? ((Colour)(int)(rgba >> 8)).WithAlpha((rgba & 255) / 255f)
            : Colour.White;
    }
}
