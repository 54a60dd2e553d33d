namespace Fernhollow.Game.Core;

/// <summary>Preference keys that more than one class uses. A key with one user is a constant of that class.</summary>
public static class PrefKeys
{
    public const string Shield = "shield";
    public const string Magnet = "canUseMagnet";
    public const string Cosmetic = "cosmetic";
    public const string Language = "lang";
    public const string Quality = "shadows";

    /// <summary>1 once a level has been launched.</summary>
    public const string HasPlayed = "PlayTime";

    /// <summary>1 once the rating panel has been answered.</summary>
    public const string Rated = "Rate_Us";

    /// <summary>1 once the first launch's language panel has been confirmed.</summary>
    public const string LanguageChosen = "set_lang";

    /// <summary>1 while the hero has not been hit since the scene started.</summary>
    public const string NoDamage = "noDmg";

    /// <summary>1 once the hero has been hit in a boss fight.</summary>
    public const string HurtByBoss = "takeDmg";

    /// <summary>1 once this bear (0 to 7) has been freed in this level (1 to 4).</summary>
    public static string BearFreed(int bear, int level) => $"bear{bear}{level}";

    /// <summary>The best time of a bear in seconds, whatever the level; 0 for none.</summary>
    public static string BestTime(int bear) => $"bestTime{bear}";
}
