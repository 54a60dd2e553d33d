namespace Fernhollow.Engine.Input;

/// <summary>The keys that the game knows, by their physical place on a QWERTY keyboard.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
    Q,
    E,
    F,
    J,
    V,
    C,
    X,
    H,
    M,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Tab,
}
