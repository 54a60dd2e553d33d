namespace Fernhollow.Game.Analytics;

/// <summary>The game's currencies. Reports carry them by name.</summary>
public enum CurrencyType
{
    Coin,
    Ticket,
}
