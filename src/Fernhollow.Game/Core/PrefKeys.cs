namespace Fernhollow.Game.Core;

/// <summary>Preference keys that more than one class uses. A key with one user is a constant of that class.</summary>
public static class PrefKeys
{
    public const string Shield = "shield";
    public const string Magnet = "canUseMagnet";
    public const string Cosmetic = "cosmetic";

    /// <summary>1 while the hero has not been hit since the scene started.</summary>
    public const string NoDamage = "noDmg";

    /// <summary>1 once the hero has been hit in a boss fight.</summary>
    public const string HurtByBoss = "takeDmg";
}
