namespace Fernhollow.Engine.UI;

/// <summary>Marks a control that keys may move to, besides buttons, lists and sliders: one that acts as a finger comes down.</summary>
public sealed class Focusable : Component;

/// <summary>Leaves a control to touches alone, as an advert over the game should be: the ring of the keys passes it by.</summary>
public sealed class Unfocusable : Component;

/// <summary>
/// Tab and the arrows move a ring over the controls that a finger could reach on the topmost panels, and Enter presses the
/// one in the ring. It sleeps while the view can be turned, since the arrows then walk, and a touch puts it back to sleep.
/// Until a key has moved it, Enter is left to each panel's main button.
/// </summary>
public static class KeyFocus
{
    /// <summary>How much a step along a slider moves it, as a share of its range.</summary>
    private const float SliderStep = 0.1f;

    /// <summary>How much a step off the way of a move counts against a control, beside a step along it.</summary>
    private const float Sideways = 2;

    /// <summary>Tab goes round in the panels' own order; the arrows go to the nearest control their way.</summary>
    private static readonly (Key Key, Vector2? Way)[] Moves =
    [
        (Key.Tab, null), (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY), (Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX),
    ];

    private static readonly List<SceneObject> Reachable = [];
    private static bool awake;
    private static SceneObject? pressed;

    /// <summary>The control in the ring, if keys have woken it.</summary>
    public static SceneObject? Current { get; private set; }

    /// <summary>
    /// The outlines drawn round the control in the ring, from the bottom up, each at a distance outside its box. Their corners
    /// follow the control's own.
    /// </summary>
    public static (float Gap, PanelArt Art)[] Rings { get; set; } = [];

    /// <summary>A touch takes over from the keys.</summary>
    internal static void Forget() => (awake, Current) = (false, null);

    /// <summary>Before the panels' own keys: Enter presses the control in the ring, and lifts on its way up.</summary>
    internal static void PressCurrent()
    {
        if (pressed is not null && (!Keys.IsHeld(Key.Enter) || !pressed.IsShown))
        {
            var (target, at) = (pressed, new Pointer(Pane.Of(pressed).Centre));
            bool reached = target.IsShown && Pointers.Reaches(target);
            pressed = null;
            Pointers.Up(target, at);
            Pointers.Click(reached && App.HasFocus ? target : null, at);
        }

        if (awake && Keys.WasPressed(Key.Enter) && Refresh(asked: false) && Current is not null)
        {
            Keys.TakePress(Key.Enter);
            Pointers.Down(pressed = Current, new(Pane.Of(Current).Centre));
        }
    }

    /// <summary>After the panels' own keys, which keep the arrows that they use: the keys that move the ring.</summary>
    internal static void Move()
    {
        int asked = Array.FindIndex(Moves, static move => Keys.WasPressed(move.Key));
        if (asked < 0 && !awake)
        {
            return;
        }

        bool wasAwake = awake;
        awake = true;
        if (!Refresh(asked >= 0) || asked < 0)
        {
            return;
        }

        var (key, way) = Moves[asked];
        Keys.TakePress(key);
        if (wasAwake && Current is not null)
        {
            Step(way);
        }
    }

    /// <summary>
    /// Lists what can be reached and keeps the ring on one of them. When its own is covered, the ring moves into what opened
    /// from it, such as a list's entries; when its own closes, back to what it opened from; else to the main control of the
    /// panel that took its place. With none of these it sleeps until a key asks for it, so that Enter goes on through a
    /// story rather than pressing whatever happens to be in reach. Returns false, and sleeps, while the view can be turned.
    /// </summary>
    private static bool Refresh(bool asked)
    {
        Reachable.Clear();
        var gatherer = default(Gatherer);
        Canvas.VisitAll(ref gatherer);
        if (gatherer.ViewTurns)
        {
            Forget();
            return false;
        }

        if (awake && (Current is null || !Reachable.Contains(Current)))
        {
            var lost = Current;
            Current = Reachable.Find(control => lost is not null && Pointers.IsWithin(control, lost))
                ?? Reachable.Find(control => lost is not null && Pointers.IsWithin(lost, control))
                ?? Reachable.Find(static control => control.Get<KeyButton>() is { } button && button.Answers(Key.Enter))
                ?? (asked ? Reachable.FirstOrDefault() : null);
            awake = Current is not null;
        }

        return true;
    }

    private static void Step(Vector2? way)
    {
        if (Current!.Get<Slider>() is { Interactable: true } slider && way is { Y: 0 } along)
        {
            float step = (slider.Max - slider.Min) * SliderStep;
            slider.Value += along.X * (slider.WholeNumbers ? MathF.Max(1, MathF.Round(step)) : step);
            return;
        }

        var next = way is { } direction ? Nearest(direction) : Reachable[(Reachable.IndexOf(Current) + 1) % Reachable.Count];
        if (next is null || next == Current)
        {
            return;
        }

        Current = next;
        if (next.GetAbove<ScrollArea>() is { } scroll && Pane.Of(next).Bounds is var bounds
            && Pane.Of(scroll.Owner).Bounds.Within(bounds) != bounds)
        {
            scroll.Reveal(next);
        }
    }

    /// <summary>The control that lies most nearly the given way from the ring.</summary>
    private static SceneObject? Nearest(Vector2 way)
    {
        var from = Pane.Of(Current).Centre;
        SceneObject? best = null;
        float bestScore = float.MaxValue;
        foreach (var control in Reachable)
        {
            var offset = Pane.Of(control).Centre - from;
            float along = Vector2.Dot(offset, way), across = MathF.Abs(offset.X * way.Y - offset.Y * way.X);
            float score = along + Sideways * across;
            if (along > 1 && score < bestScore)
            {
                (best, bestScore) = (control, score);
            }
        }

        return best;
    }

    private static bool Takes(SceneObject element)
    {
        for (int i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is { IsLive: true } component
                && component is Button { Interactable: true } or Dropdown or Focusable or Slider { Interactable: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Gathers the controls that a finger could reach. Of a control and one inside it, only the inner one counts.</summary>
    private struct Gatherer : IPaneVisitor
    {
        public bool ViewTurns { get; private set; }

        public bool Visit(SceneObject element, in Pane pane)
        {
            if (element.Get<KeyDrag>() is { IsLive: true } && Pointers.Reaches(element))
            {
                ViewTurns = true;
            }

            // What a list has scrolled out of sight counts as reached while the list is.
            var reached = element.GetAbove<ScrollArea>()?.Owner ?? element;
            if (Takes(element) && element.Get<Unfocusable>() is null && Pointers.Reaches(reached))
            {
                Reachable.RemoveAll(control => Pointers.IsWithin(element, control));
                Reachable.Add(element);
            }

            return true;
        }
    }
}
