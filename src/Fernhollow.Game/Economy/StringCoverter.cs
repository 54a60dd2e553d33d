namespace Fernhollow.Game.Economy;

public static class StringCoverter
{
    /// <summary>The text's decimal digits and nothing else.</summary>
    public static string StringToInt(string str) => string.Concat(str.Where(char.IsAsciiDigit));
}
