namespace Fernhollow.Content.Sound;

/// <summary>The game's sound effects.</summary>
public enum Sfx
{
    // The hero
    Jump,
    Land,
    Footstep,
    Swing,
    Hurt,
    Swim,
    Splash,

    /// <summary>Five seconds of babble; each typed letter of a story shot plays a snatch of it.</summary>
    Voice,

    // Pickups and goals
    Coin,
    Key,
    Heart,
    CageBurst,
    Cheer,
    Solved,
    GameOver,

    // The world
    Boing,
    Lever,
    Slide,
    DoorRumble,
    Teleport,

    /// <summary>Winds up for 3.2 seconds and then shoots away.</summary>
    Launch,

    Thump,
    Crumble,
    Ignite,
    Chirp,
    Flutter,

    /// <summary>Loops.</summary>
    Motor,

    // Enemies and bosses
    EnemyHit,
    Pop,
    Growl,
    Roar,
    Slam,
    Whoosh,
    Warning,
    Dizzy,

    /// <summary>Loops.</summary>
    Buzz,

    // Screens
    Click,
    PanelOpen,
    Denied,
    Hint,
    Purchase,
    Prize,
    BoxRattle,
    WheelSpin,
}
