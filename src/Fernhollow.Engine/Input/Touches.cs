using System.Runtime.InteropServices;

namespace Fernhollow.Engine.Input;

/// <summary>A finger in this frame, in screen pixels from the bottom left. It never begins and ends in the same frame.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, bool Began, bool Ended);

/// <summary>The fingers on the screen in this frame.</summary>
public static class Touches
{
    /// <summary>The finger that only ever turns the view: the right mouse button.</summary>
    public const int LookingFinger = 1;

    internal static readonly List<Touch> Current = [];

    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(Current);

    /// <summary>Exactly one finger is on the screen, and it has just come down; or Space or Enter has, and no control took it.</summary>
    /// <remarks>A tap on something that covers the game from outside is not the game's.</remarks>
    public static bool Tapped => Time.Holds == 0
        && (Current is [{ Began: true, Finger: not LookingFinger }] || Keys.WasPressed(Key.Space) || Keys.WasPressed(Key.Enter));

    /// <summary>Where the first finger last was, down or not.</summary>
    public static Vector2? Cursor { get; internal set; }

    /// <summary>The notches that the mouse wheel turned in this frame.</summary>
    public static float Wheel { get; internal set; }

    internal static int IndexOf(int finger)
    {
        int index = Current.Count - 1;
        while (index >= 0 && Current[index].Finger != finger)
        {
            index--;
        }

        return index;
    }

    internal static void BeginFrame()
    {
        Wheel = 0;
        Current.RemoveAll(static touch => touch.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(Current))
        {
            touch = touch with { Delta = Vector2.Zero, Began = false };
        }
    }
}
