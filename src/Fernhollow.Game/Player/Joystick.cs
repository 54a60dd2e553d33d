namespace Fernhollow.Game.Player;

/// <summary>The on-screen stick. It sits on the base, whose first child is the knob.</summary>
public sealed class Joystick : Component, IPointerDown, IPointerUp, IPointerDrag
{
    private const float ScreenHeightInRadii = 5.625f;
    private const float Smoothing = 5;

    /// <summary>An axis, or a released stick, counts as still below this.</summary>
    private const float Still = 0.1f;

    /// <summary>The knob.</summary>
    public static Box? rect;

    /// <summary>The stick's centre in screen pixels.</summary>
    public static Vector2 stickPos;

    /// <summary>The smoothed value that moves the hero, each axis in -1..1.</summary>
    public static Vector2 input;

    /// <summary>The radius in pixels.</summary>
    private short stickSize = 128;

    private Vector2 rawInput;

    /// <summary>The radius in pixels on the screen as it is now.</summary>
    public static short Radius => (short)(App.ScreenSize.Y / ScreenHeightInRadii);

    /// <summary>Puts the knob back in the middle.</summary>
    public static void CentreKnob()
    {
        if (rect.IsAlive())
        {
            rect.Offset = Vector2.Zero;
        }
    }

    public void PointerDown(Pointer pointer)
    {
        // The finger may come before the start, and the window may have been resized since.
        Measure();
        rect!.ScreenPosition = pointer.Position;
        rawInput = (pointer.Position - stickPos).Unit;
    }

    public void PointerDrag(Pointer pointer)
    {
        var reach = pointer.Position - stickPos;
        float distance = reach.Length();
        if (distance >= stickSize)
        {
            reach = reach.Unit * stickSize;
        }

        rect!.ScreenPosition = stickPos + reach;
        var value = distance <= stickSize / 10 ? Vector2.Zero : reach / stickSize;
        rawInput = new(MathF.Abs(value.X) <= Still ? 0 : value.X, MathF.Abs(value.Y) <= Still ? 0 : value.Y);
    }

    public void PointerUp(Pointer pointer)
    {
        CentreKnob();
        rawInput = Vector2.Zero;
    }

    protected override void Started() => Measure();

    protected override void Update()
    {
        input += (rawInput - input) * Scalar.Clamp01(Smoothing * Time.Delta);
        if (rawInput.IsNearZero && input.Length() < Still)
        {
            input = Vector2.Zero;
        }
    }

    protected override void SwitchedOff()
    {
        CentreKnob();
        input = rawInput = Vector2.Zero;
    }

    private void Measure()
    {
        rect = Owner.Children[0].Require<Box>();
        stickPos = Require<Box>().ScreenPosition;
        stickSize = Radius;
    }
}
