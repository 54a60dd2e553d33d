using Fernhollow.Game.Player;

namespace Fernhollow.Playtest;

public sealed partial class GameRun
{
    private const int StickFinger = 2;
    private const int FirstButtonFinger = 3;

    private readonly Dictionary<SceneObject, int> fingers = [];

    /// <summary>The stick that the held finger came down on.</summary>
    private Joystick? heldStick;

    /// <summary>Counts the calls to <see cref="HoldStick"/>, so that the pilot can tell when the stick has changed hands.</summary>
    internal int StickHolds { get; private set; }

    /// <summary>Touches the middle of an element for one frame, scrolling to it first. Fails if no finger could.</summary>
    public void Tap(string path) => Tap(Scene.At(path));

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(SceneObject element) => TapAt(Reach(element));

    /// <summary>Taps, and lets whatever that opens settle.</summary>
    public void TapAndWait(string path)
    {
        Tap(path);
        Play(0.4f);
    }

    /// <summary>The text of the label on an object, or of the first one below it.</summary>
    public string TextAt(string path) =>
        (Scene.At(path).GetBelow<Label>() ?? Scene.At(path).GetBelow<Label>(hiddenToo: true))?.Text
        ?? throw new PlaytestException($"\"{path}\" has no label.");

    /// <summary>Whether an element is shown and nothing else would take a touch on it.</summary>
    public bool CanTap(string path) => Scene.Find(path) is { IsShown: true } element && Pointers.Reaches(element);

    /// <summary>Puts a finger of its own on a control. Like the other holds and releases, it plays no frame.</summary>
    public void Hold(string path) => Hold(Scene.At(path));

    /// <inheritdoc cref="Hold(string)"/>
    public void Hold(SceneObject control)
    {
        fingers.TryAdd(control, FirstButtonFinger + fingers.Count);
        InputQueue.Press(fingers[control], Reach(control));
    }

    public void Release(string path) => Release(Scene.At(path));

    public void Release(SceneObject control)
    {
        if (fingers.TryGetValue(control, out int finger))
        {
            InputQueue.Release(finger);
        }
    }

    /// <summary>Presses and releases one of the shown on-screen buttons during the coming frames.</summary>
    public void Press(TouchButton.ButtonType button)
    {
        Hold(button);
        Release(button);
    }

    public void Hold(TouchButton.ButtonType button) =>
        Hold(Control(button) ?? throw new PlaytestException($"No {button} button is shown in \"{Scene.Name}\"."));

    public void Release(TouchButton.ButtonType button)
    {
        foreach (var control in fingers.Keys.Where(control => control.Get<TouchButton>()?.type == button))
        {
            Release(control);
        }
    }

    /// <summary>
    /// Holds the stick at a deflection of length 0..1. May be called every frame; does nothing while no stick can be touched.
    /// </summary>
    public void HoldStick(Vector2 deflection)
    {
        StickHolds++;
        if (heldStick is not { IsLive: true })
        {
            ReleaseStick();
            if (Scene.Find(Paths.Inputs)?.GetBelow<Joystick>() is not { } stick || !Pointers.Reaches(stick.Owner))
            {
                return;
            }

            heldStick = stick;
            InputQueue.Press(StickFinger, stick.Require<Box>().ScreenPosition);
        }

        InputQueue.Move(StickFinger, heldStick.Require<Box>().ScreenPosition + deflection * Joystick.Radius);
    }

    public void ReleaseStick()
    {
        if (heldStick is not null)
        {
            heldStick = null;
            InputQueue.Release(StickFinger);
        }
    }

    /// <summary>Draws a finger from one screen point to another over some frames, and lifts it.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, int finger = 0)
    {
        InputQueue.Press(finger, from);
        Frames(1);
        for (int frame = 1; frame <= frames; frame++)
        {
            InputQueue.Move(finger, Vector2.Lerp(from, to, (float)frame / frames));
            Frames(1);
        }

        InputQueue.Release(finger);
        Frames(1);
    }

    /// <summary>Describes each label in view that is cut off, leaves the screen or overlaps another.</summary>
    public List<string> TextFaults() => TextCheck.Faults();

    private static SceneObject? Control(TouchButton.ButtonType type) =>
        Scene.Find(Paths.PlayerUI)?.AllBelow<TouchButton>().Find(button => button.type == type)?.Owner;

    private static Vector2 Reach(SceneObject element)
    {
        if (!element.IsShown)
        {
            throw new PlaytestException($"\"{element.Path}\" is hidden.");
        }

        if (!Pointers.Reaches(element))
        {
            element.Parent?.GetAbove<ScrollArea>()?.Reveal(element);
        }

        var point = Pane.Of(element).Centre;
        return Pointers.Reaches(element)
            ? point
            : throw new PlaytestException($"A touch on \"{element.Path}\" at {point} goes to \"{Pointers.At(point)?.Path ?? "nothing"}\".");
    }
}
