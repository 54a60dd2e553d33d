/*
 * Holds the tag strings that contacts are compared with, so each must match, letter for letter,
 * the tag its objects carry.
 */
namespace Fernhollow.Game.Core;

/// <summary>The tags by which contacts are told apart.</summary>
public static class Tags
{
    /// <summary>
    /// The same text as Paths.Player, but that one finds an object by path, so neither has to
    /// follow the other.
    /// </summary>
    public const string Player = "Player";
    public const string PlayerAttack = "PlayerAttack";
    public const string Enemy = "Enemy";
    public const string Damage = "Damage";
    public const string Coin = "Coin";
    public const string Key = "Key";
    public const string Heart = "Heart";
    public const string Swim = "Swim";
    public const string Climbable = "Climbable";
    public const string Lever = "Lever";
    public const string Birds = "Birds";
    public const string MiniGame = "MiniGame";
    public const string LaunchPlateForm = "LaunchPlateForm";
    public const string LightCave = "LightCave";
    public const string Lift = "Lift";
    public const string Holder = "Holder";
    public const string TutorialDummy = "TutorialDummy";
    public const string Destructible = "Destructible";
}
