namespace Fernhollow.Engine.UI;

/// <summary>
/// Lets keys be a finger on its object, for as long as a real finger could reach it. The topmost control hears first.
/// </summary>
public abstract class KeyControl : Component
{
    private static readonly List<KeyControl> Shown = [];
    private static readonly List<KeyControl> Held = [];

    /// <summary>Whether the keys ask for the finger to be down.</summary>
    private protected abstract bool IsWanted { get; }

    private protected Pointer Middle => new(Pane.Of(Owner).Centre);

    internal static void DispatchAll()
    {
        for (int i = Held.Count - 1; i >= 0; i--)
        {
            var control = Held[i];
            bool reached = control.IsLive && Pointers.Reaches(control.Owner);
            if (!reached || !control.IsWanted)
            {
                Held.RemoveAt(i);
                control.Lift(reached && App.HasFocus);
            }
        }

        if (!Keys.AnyHeld)
        {
            return;
        }

        Shown.Clear();
        var gatherer = default(Gatherer);
        Canvas.VisitAll(ref gatherer);
        for (int i = Shown.Count - 1; i >= 0; i--)
        {
            Shown[i].Work();
        }
    }

    /// <summary>Says whether the finger comes down now.</summary>
    private protected virtual bool TakeKeys() => true;

    private protected virtual void Hold() { }

    private protected virtual void Lift(bool onPurpose) => Pointers.Up(Owner, Middle);

    private protected static float Axis(Key less, Key more) => (Keys.IsHeld(more) ? 1 : 0) - (Keys.IsHeld(less) ? 1 : 0);

    private void Work()
    {
        if (!Held.Contains(this))
        {
            if (!IsLive || !IsWanted || !Pointers.Reaches(Owner) || !TakeKeys())
            {
                return;
            }

            Held.Add(this);
            Pointers.Down(Owner, Middle);
        }

        Hold();
    }

    private readonly struct Gatherer : IPaneVisitor
    {
        public bool Visit(SceneObject element, in Pane pane)
        {
            for (int i = 0; i < element.Components.Count; i++)
            {
                if (element.Components[i] is KeyControl { IsLive: true } control)
                {
                    Shown.Add(control);
                }
            }

            return true;
        }
    }
}

/// <summary>Any of these keys presses the control, and clicks it on the way up. Nothing else hears of that press.</summary>
public sealed class KeyButton(params Key[] keys) : KeyControl
{
    /// <summary>Also answers a key that was already down when the control appeared, as a pedal should.</summary>
    public bool TakesHeldKeys { get; init; }

    private protected override bool IsWanted => Array.Exists(keys, static key => Keys.IsHeld(key));

    internal bool Answers(Key key) => Array.IndexOf(keys, key) >= 0;

    private protected override bool TakeKeys()
    {
        bool taken = TakesHeldKeys;
        foreach (var key in keys)
        {
            taken |= Keys.TakePress(key);
        }

        return taken;
    }

    private protected override void Lift(bool onPurpose)
    {
        base.Lift(onPurpose);
        Pointers.Click(onPurpose ? Owner : null, Middle);
    }
}

/// <summary>WASD and the arrows drag from the control's middle to well beyond its rim.</summary>
public sealed class KeyStick : KeyControl
{
    private protected override bool IsWanted => Direction != Vector2.Zero;

    private static Vector2 Direction => new(
        Math.Sign(Axis(Key.A, Key.D) + Axis(Key.Left, Key.Right)),
        Math.Sign(Axis(Key.S, Key.W) + Axis(Key.Down, Key.Up)));

    private protected override void Hold() => Pointers.Drag(Owner, new(Middle.Position + Direction * App.ScreenSize.Y));
}

/// <summary>
/// Marks an area that turns the view: Q and E drag it sideways, and the looking finger reaches it through other controls.
/// A held key eases in, so that a tap turns the view a little and holding it turns it steadily.
/// </summary>
public sealed class KeyDrag : KeyControl
{
    /// <summary>The seconds in which a held key comes up to its full speed.</summary>
    private const float EaseIn = 0.1f;

    private float heldFor;

    /// <summary>Screen widths a second to the right while E is held.</summary>
    public float Speed { get; init; } = 0.4f;

    /// <summary>
    /// For a reader that takes the drag as a speed and multiplies it by the frame's time, as an orbit does: the screen widths
    /// to report every frame in place of <see cref="Speed"/>, so that the view turns at one pace whatever the frame rate.
    /// </summary>
    public float? EachFrame { get; init; }

    private protected override bool IsWanted => Axis(Key.Q, Key.E) != 0;

    private protected override void Hold()
    {
        heldFor += Time.RealDelta;
        float widths = Scalar.Clamp01(heldFor / EaseIn) * (EachFrame ?? Speed * Time.RealDelta);
        Pointers.Drag(Owner, Middle with { Delta = new(Axis(Key.Q, Key.E) * widths * App.ScreenSize.X, 0) });
    }

    private protected override void Lift(bool onPurpose)
    {
        heldFor = 0;
        base.Lift(onPurpose);
    }
}
