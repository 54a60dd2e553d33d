/*
 * Translates SDL events into the engine's InputQueue calls. The host passes Take the events that
 * it does not handle itself, and Take sorts them into keys, mouse buttons, motion, wheel and
 * touches. The mouse plays two fingers, one for each main button, and touches are numbered after
 * both. Positions are turned into pixels with y growing upwards, while SDL counts y downwards.
 * When debugging, the host calls LogWhatTheGameSaw after the frame has run, so the log shows what
 * reached the game and not what SDL sent.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Fernhollow.Desktop.Host;

/// <summary>Reports the mouse, a touch screen and the keyboard to the engine as fingers and keys.</summary>
internal sealed class DesktopInput(GameWindow window)
{
    private const int MouseFinger = 0;
    /// <summary>
    /// Touches start past the looking finger so that they never share a number with the right mouse
    /// button. Slot 3, for instance, is LookingFinger + 4.
    /// </summary>
    private const int FirstTouchFinger = Touches.LookingFinger + 1;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    /// <summary>
    /// The SDL finger that holds each slot, or null where the slot is free. A finger keeps its slot
    /// until it lifts, which keeps its engine number steady.
    /// </summary>
    private readonly SDL_FingerID?[] touching = new SDL_FingerID?[10];
    /// <summary>
    /// Indexed by the key's own value, so the values of Key must run from 0 without gaps.
    /// </summary>
    private readonly bool[] wasHeld = new bool[AllKeys.Length];

    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // Auto-repeat is dropped, so holding a key counts as one press. A key without a
            // mapping gives null, matches no case and is ignored.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat && KeyAt(happened.key.scancode) is { } key:
                InputQueue.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyAt(happened.key.scancode) is { } key:
                InputQueue.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when FingerOf(happened.button.Button) is { } finger:
                InputQueue.Press(finger, PointerAt(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when FingerOf(happened.button.Button) is { } finger:
                InputQueue.Release(finger);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.Move(MouseFinger, PointerAt(happened.motion.x, happened.motion.y));
                // One mouse drives both fingers, so both follow it whichever button is down.
                InputQueue.Move(Touches.LookingFinger, PointerAt(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(happened.wheel.y);
                break;
            // The range works because SDL numbers its down, up, motion and cancelled finger events
            // in a row.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                TakeTouch(happened.tfinger);
                break;
        }
    }

    /// <summary>Writes down the touches and keys that began in this frame, for finding out where input gets lost.</summary>
    public void LogWhatTheGameSaw()
    {
        foreach (var touch in Touches.All)
        {
            if (touch.Began)
            {
                Log.Info($"Finger {touch.Finger} came down at {touch.Position.X:0}, {touch.Position.Y:0}.");
            }
        }

        foreach (var key in AllKeys)
        {
            // The left side is read before the assignment on the right stores the new state, so
            // one expression both compares and updates. A key going from false to true is logged
            // once, then true meets true and stays quiet.
            if (wasHeld[(int)key] != (wasHeld[(int)key] = Keys.IsHeld(key)))
            {
                Log.Info($"The key {key} went {(Keys.IsHeld(key) ? "down" : "up")}.");
            }
        }
    }

    private static int? FingerOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseFinger,
        SDLButton.SDL_BUTTON_RIGHT => Touches.LookingFinger,
        _ => null,
    };

    /// <summary>
    /// Scancodes name places on the keyboard and not letters, so W, A, S and D keep their shape on
    /// other layouts.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_Q => Key.Q,
        SDL_SCANCODE_E => Key.E,
        SDL_SCANCODE_F => Key.F,
        SDL_SCANCODE_J => Key.J,
        SDL_SCANCODE_V => Key.V,
        SDL_SCANCODE_C => Key.C,
        SDL_SCANCODE_X => Key.X,
        SDL_SCANCODE_H => Key.H,
        SDL_SCANCODE_M => Key.M,
        SDL_SCANCODE_1 or SDL_SCANCODE_KP_1 => Key.Digit1,
        SDL_SCANCODE_2 or SDL_SCANCODE_KP_2 => Key.Digit2,
        SDL_SCANCODE_3 or SDL_SCANCODE_KP_3 => Key.Digit3,
        SDL_SCANCODE_4 or SDL_SCANCODE_KP_4 => Key.Digit4,
        _ => null,
    };

    /// <summary>
    /// With a density of 2 and a screen 1440 pixels high, a pointer y of 100 becomes 1440 - 200 =
    /// 1240.
    /// </summary>
    private Vector2 PointerAt(float x, float y) => new(x * window.PixelDensity, App.ScreenSize.Y - y * window.PixelDensity);

    private void TakeTouch(in SDL_TouchFingerEvent touch)
    {
        bool lands = touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN;
        // A landing finger looks for a free slot, any other for the slot it already holds. The
        // result is -1 when all ten are taken or the finger was never given one, and the event is
        // then ignored.
        int slot = Array.IndexOf(touching, lands ? null : touch.fingerID);
        // Only direct devices, such as touch screens, count; a trackpad's fingers are left out.
        if (slot < 0 || SDL3.SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        // SDL gives touches as fractions of the window. On 1920 by 1080, (0.25, 0.1) becomes (480,
        // 972).
        var at = new Vector2(touch.x, 1 - touch.y) * App.ScreenSize;
        if (lands)
        {
            touching[slot] = touch.fingerID;
            InputQueue.Press(FirstTouchFinger + slot, at);
        }
        else if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            InputQueue.Move(FirstTouchFinger + slot, at);
        }
        else
        {
            // Lifting and cancelling both end here, and the slot is free for the next finger.
            touching[slot] = null;
            InputQueue.Release(FirstTouchFinger + slot);
        }
    }
}
