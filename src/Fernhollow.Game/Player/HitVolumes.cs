namespace Fernhollow.Game.Player;

/// <summary>The names of the volumes that are told apart by name and not by tag.</summary>
public static class HitVolumes
{
    /// <summary>Kills the enemy that it belongs to when it is stomped on.</summary>
    public const string Death = "Death Trigger";

    /// <summary>Where a fighter's blow lands.</summary>
    public const string Attack = "Attack Trigger";

    /// <summary>Pemmi's swing in the hive's finale, which knocks the evil bear back.</summary>
    public const string Blow = "Attack";
}
