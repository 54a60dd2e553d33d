using Fernhollow.Game.Player;
using static Fernhollow.Game.Player.TouchButton;

namespace Fernhollow.Content.Screens.Controls;

/// <summary>The translucent stick, buttons and drag areas of the HUD, each with the keys that work it.</summary>
public static class OnScreenControls
{
    /// <summary>The name of the first-person drag area, under "Inputs".</summary>
    public const string LookArea = "FPS Camera Drag";

    /// <summary>
    /// Degrees a second that Q and E turn the orbit once they have eased in: slow enough that a tap turns it by a fifth of a
    /// right angle, and quick enough that holding a key goes round in two seconds.
    /// </summary>
    public const float KeyTurnSpeed = 180;

    /// <summary>Each second, the orbit turns by its drag's degrees times its acceleration; a drag across the screen is 360.</summary>
    private const float OrbitDegreesPerWidth = 360, OrbitAcceleration = 50;

    /// <summary>Adds "Inputs" and the hidden "Vehicle Inputs". They go first in the HUD, so that all else lies over them.</summary>
    public static void AddTo(SceneObject hud)
    {
        var onFoot = hud.AddBox(Paths.Names.Inputs);
        AddOrbitDrag(onFoot);
        AddStick(onFoot);
        AddLookArea(onFoot);
        AddRound(onFoot, ButtonType.Jump, Place.BottomRight(40, 44, 144, 144), Icon.Jump, "Space", Key.Space);
        AddRound(onFoot, ButtonType.Attack, Place.BottomRight(204, 36, 112, 112), Icon.Paw, "F", Key.F, Key.J);
        AddRound(onFoot, ButtonType.Camera, Place.BottomRight(44, 216, 76, 76), Icon.Eye, "V", Key.V);

        var driving = hud.AddBox(Paths.Names.VehicleInputs).Hidden();
        AddOrbitDrag(driving);
        AddRound(driving, ButtonType.Left, Place.BottomLeft(44, 44, 128, 128), Icon.Left, "A", Key.A, Key.Left);
        AddRound(driving, ButtonType.Right, Place.BottomLeft(196, 44, 128, 128), Icon.Right, "D", Key.D, Key.Right);
        AddRound(driving, ButtonType.Accel, Place.BottomRight(40, 44, 144, 144), Icon.Throttle, "W", Key.W, Key.Up);
        AddRound(driving, ButtonType.Break, Place.BottomRight(204, 36, 112, 112), Icon.Brake, "S", Key.S, Key.Down, Key.Space);
    }

    /// <summary>An invisible area over the whole parent whose drag turns what is shown by as many degrees.</summary>
    public static SceneObject AddCameraDrag(SceneObject parent, KeyDrag? keys = null) =>
        parent.AddBox("Camera Drag").With(new TouchButton { type = ButtonType.CameraDrag }, keys ?? new KeyDrag());

    /// <summary>The camera drag of the orbit, which takes the drag as a speed.</summary>
    private static void AddOrbitDrag(SceneObject parent) =>
        AddCameraDrag(parent, new KeyDrag { EachFrame = KeyTurnSpeed / OrbitDegreesPerWidth / OrbitAcceleration });

    /// <summary>The hidden area that turns the first-person view. That view follows the finger, so its keys drag the other way.</summary>
    private static void AddLookArea(SceneObject parent)
    {
        var area = parent.AddBox(LookArea).Hidden().With(new TouchButton { type = ButtonType.FPSCamera }, new KeyDrag { Speed = -0.3f });
        area.SiblingIndex = 1;
    }

    private static PanelArt Disc => new(200, new(0.12f, 0.16f, 0.32f, 0.2f), new(0.08f, 0.1f, 0.24f, 0.34f))
    {
        Border = 3,
        BorderColour = Colour.White.WithAlpha(0.7f),
    };

    private static void AddStick(SceneObject parent)
    {
        var stick = parent.AddPicture("Joystick", Place.BottomLeft(56, 44, 196, 196), Disc).Owner;
        var knob = new PanelArt(200, Colour.White.WithAlpha(0.9f), new(0.86f, 0.92f, 1, 0.75f))
        {
            Lip = 5,
            LipColour = new(0.6f, 0.68f, 0.85f, 0.8f),
        };
        stick.AddPicture("Knob", Place.Sized(84, 86), knob);
        (string Key, int X, int Y)[] hints = [("W", 0, 1), ("A", -1, 0), ("S", 0, -1), ("D", 1, 0)];
        foreach (var (key, x, y) in hints)
        {
            var hint = stick.AddOutlinedText(key, Place.Centre(x * 70, y * 70, 30, 30), size: 20);
            (hint.Text, hint.Alpha) = (key, 0.85f);
        }

        stick.With(new Joystick(), new KeyStick());
    }

    private static void AddRound(SceneObject parent, ButtonType type, Place place, Icon icon, string keyName, params Key[] keys)
    {
        var button = parent.AddPicture(type.ToString(), place, Disc).Owner;
        button.AddIcon("Icon", Place.Share(0.2f, 0.22f, 0.8f, 0.82f), icon).Alpha = 0.92f;
        AddKeyCap(button, keyName, (width, height) => Place.Bottom(0, -13, width, height));
        button.With(
            ButtonFace.Pressing(Cached.Value(static () => new Clip("Pressed", 1).Scale("", (0, 0.9f, 0.9f, 1)))),
            new TouchButton { type = type },
            new KeyButton(keys) { TakesHeldKeys = type >= ButtonType.Accel });
    }

    /// <summary>The little card that names the key which presses a button, placed by its width and height.</summary>
    public static void AddKeyCap(SceneObject button, string keyName, Func<float, float, Place> place)
    {
        var cap = button.AddPicture("Key", place(18 + 12 * keyName.Length, 29), Looks.Card with { Radius = 8, Lip = 4 });
        cap.Owner.AddText("Text", Place.Fill(2, 1, 2, 4), size: 16).Text = keyName;
    }
}
