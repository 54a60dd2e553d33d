namespace Fernhollow.Engine.Input;

/// <summary>The keyboard in this frame.</summary>
public static class Keys
{
    private static uint held;
    private static uint pressed;
    private static uint released;

    public static bool AnyHeld => held != 0;

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    /// <summary>True in the one frame in which the key went down.</summary>
    public static bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    /// <summary>Takes a press, so that nothing later in the frame acts on it too.</summary>
    public static bool TakePress(Key key)
    {
        bool wasPressed = WasPressed(key);
        pressed &= ~Bit(key);
        return wasPressed;
    }

    internal static bool WasReleased(Key key) => (released & Bit(key)) != 0;

    internal static void BeginFrame() => pressed = released = 0;

    internal static void Set(Key key, bool down)
    {
        pressed |= down ? Bit(key) & ~held : 0;
        released |= down ? 0 : Bit(key) & held;
        held = down ? held | Bit(key) : held & ~Bit(key);
    }

    private static uint Bit(Key key) => 1u << (int)key;
}
