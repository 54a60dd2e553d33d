namespace Fernhollow.Game.Analytics;

public enum CurrencyType { Coin } // PENDING
