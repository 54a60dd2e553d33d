/*
 * Constants only, passed as text to the state machines' SetBool, SetInt and SetFloat calls, so a
 * changed string has to be changed in the models' state machines too.
 */
namespace Fernhollow.Game.Player;

/// <summary>The names by which the hero's and Pemmi's controllers speak to their models' state machines.</summary>
public static class AnimParams
{
    /// <summary>
    /// Pemmi's controller feeds this the length of the stick's input, not a speed in units a
    /// second.
    /// </summary>
    public const string Speed = "speed";
    public const string Jump = "jump";
    public const string Attack = "attack";
    public const string Climbing = "climbing";
    public const string GrabLedge = "grabLedge";
    public const string Swimming = "swimming";
    public const string Diving = "diving";
    public const string SwimPress = "swimPress";
    public const string SwimPressTrigger = "swimPressTrigger";
    public const string Carrying = "carrying";
    public const string Hurt = "hurt";
    public const string Dead = "dead";
    public const string Drive = "drive";
    public const string DriveReverse = "drive_r";
    public const string DriveLeft = "drive_L";
    public const string DriveRight = "drive_R";

    public const string DoubleJumpState = "double_jump";

    // The values of "jump".
    public const int Falling = -1;
    public const int Grounded = 0;
    /// <summary>
    /// A pull-up from a ledge sets this value too.
    /// </summary>
    public const int Jumping = 1;
    public const int DoubleJumping = 2;
}
