namespace Fernhollow.Game.Player;

/// <summary>One on-screen control. It turns touches into the input values that the hero, the camera and the car read.</summary>
public sealed class TouchButton : Component, IPointerDown, IPointerUp, IPointerDrag
{
    /// <summary>The bool parameter of the button's own state machine.</summary>
    public const string PressedParameter = "pressed";

    /// <summary>Pending presses. They wait for whoever acts on them to clear them.</summary>
    public static bool jump, attack;

    /// <summary>Set for the frame in which the camera button goes down, and again when it comes up.</summary>
    public static bool _camera;

    /// <summary>This frame's orbit drag, in degrees.</summary>
    public static float cameraDrag_x, cameraDrag_y;

    /// <summary>This frame's first-person drag, in degrees.</summary>
    public static Vector2 fpsCameraDrag;

    public ButtonType type;

    /// <summary>Raised by a popup's button as the finger comes down.</summary>
    public OnClick? onClick;

    /// <summary>True while a button of the car's pad is held.</summary>
    public bool Pressed;

    public delegate void OnClick();

    public enum ButtonType
    {
        Jump,
        Attack,
        Camera,
        CameraDrag,
        FPSCamera,
        Popup,
        Accel,
        Break,
        Left,
        Right,
    }

    /// <summary>Degrees for a drag across the whole screen.</summary>
    private static Vector2 OrbitSweep => new(360, 120);

    private static Vector2 LookSweep => new(360, 140);

    private bool IsPad => type is ButtonType.Accel or ButtonType.Break or ButtonType.Left or ButtonType.Right;

    public void PointerDown(Pointer pointer)
    {
        jump |= type == ButtonType.Jump;
        attack |= type == ButtonType.Attack;
        _camera |= type == ButtonType.Camera;
        SetHeld(true);
        if (type == ButtonType.Popup)
        {
            onClick?.Invoke();
        }
    }

    public void PointerUp(Pointer pointer)
    {
        _camera |= type == ButtonType.Camera;
        if (type == ButtonType.CameraDrag)
        {
            ClearFrameValues();
        }

        SetHeld(false);
    }

    public void PointerDrag(Pointer pointer)
    {
        var share = pointer.Delta / App.ScreenSize;
        if (type == ButtonType.CameraDrag)
        {
            (cameraDrag_x, cameraDrag_y) = (share.X * OrbitSweep.X, share.Y * OrbitSweep.Y);
        }
        else if (type == ButtonType.FPSCamera)
        {
            fpsCameraDrag = share * LookSweep;
        }
    }

    protected override void AfterUpdate() => ClearFrameValues();

    // A hidden button never hears its finger lift, nor the end of the frame.
    protected override void SwitchedOff()
    {
        SetHeld(false);
        ClearFrameValues();
    }

    private void SetHeld(bool held)
    {
        Pressed = held && IsPad;
        if (type is not (ButtonType.Camera or ButtonType.CameraDrag or ButtonType.FPSCamera))
        {
            Get<StateMachine>()?.SetBool(PressedParameter, held);
        }
    }

    private void ClearFrameValues()
    {
        switch (type)
        {
            case ButtonType.Camera:
                _camera = false;
                break;
            case ButtonType.CameraDrag:
                cameraDrag_x = cameraDrag_y = 0;
                break;
            case ButtonType.FPSCamera:
                fpsCameraDrag = Vector2.Zero;
                break;
        }
    }
}
