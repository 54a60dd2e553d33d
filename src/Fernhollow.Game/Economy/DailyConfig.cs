namespace Fernhollow.Game.Economy;

/// <summary>Every kind pays coins. A rare day adds a hat, and a legendary one clothes.</summary>
public enum TypeReward
{
    Coin,
    ClothesRare,
    ClothesLegend,
}

/// <summary>One day of the calendar.</summary>
/// <param name="Name_key">The language key of its label.</param>
/// <param name="reward">What comes with the coins.</param>
/// <param name="Quanity">Its coins.</param>
public sealed record DailyConfigure(string Name_key, TypeReward reward, int Quanity);

/// <summary>The calendar's days, in order.</summary>
public sealed class DailyConfig
{
    public const string AssetPath = "DailyConfig";

    public List<DailyConfigure> daily = [];
}
