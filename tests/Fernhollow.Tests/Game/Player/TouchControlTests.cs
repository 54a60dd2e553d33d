/*
 * Checks the on-screen stick, buttons and drag areas, and the keys and mouse that stand in for
 * them, without a hero. xUnit makes a new instance for each test case, so the field builds a fresh
 * bare scene with the controls and a popup, and Dispose ends it. Input goes in through InputQueue
 * or the GameRun helpers, and takes effect as frames are played. Results are read from the static
 * fields of Joystick and TouchButton, or from Reader, which adds up values that last for a single
 * frame.
 */
using Fernhollow.Content.Screens.Controls;
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Player;
using static Fernhollow.Game.Player.TouchButton;

namespace Fernhollow.Tests.Game.Player;

public sealed class TouchControlTests : IDisposable
{
    private const string Popup = Paths.Canvas + "/Popup";

    private readonly GameRun game = GameRun.InBareScene(() =>
    {
        var canvas = new SceneObject(Paths.GameManager).AddChild("Canvas").With(new Canvas(), new Reader());
        OnScreenControls.AddTo(canvas.AddBox("Player UI"));
        canvas.AddPopup("Popup", 400, 300).AddTouchButton("OK", Place.Sized(200, 70), "OK");
    });

    private static Reader Read => Scene.First<Reader>()!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Drags are in units of the stick's radius. The dead zone works on each axis by itself: in the
    /// second case X drops to 0 while Y keeps 0.95. Beyond the rim the direction is kept and the
    /// length cut to 1, so (3, -4), of length 5, gives (0.6, -0.8).
    /// </summary>
    [Theory]
    [InlineData(0, 0.09f, 0, 0)]
    [InlineData(0.08f, 0.95f, 0, 0.95f)]
    [InlineData(-0.5f, 0.25f, -0.5f, 0.25f)]
    [InlineData(3, -4, 0.6f, -0.8f)]
    public void The_stick_has_a_dead_zone_and_a_rim(float dragX, float dragY, float x, float y)
    {
        game.HoldStick(new(dragX, dragY));
        game.Play(2);
        Assert.Equal(0, Vector2.Distance(new(x, y), Joystick.input), 0.001f);
        float knobReach = Vector2.Distance(Joystick.rect!.ScreenPosition, Joystick.stickPos);
        // The knob follows the finger even inside the dead zone: a drag of 0.09 moves it 11.52
        // although the input stays 0.
        Assert.Equal(MathF.Min(new Vector2(dragX, dragY).Length(), 1) * 128, knobReach, 0.01f);
    }

    [Fact]
    public void A_press_alone_is_full_deflection_which_eases_away_in_game_time()
    {
        InputQueue.Press(0, Joystick.stickPos + new Vector2(3, 0));
        game.Play(2);
        InputQueue.Release(0);
        game.Frames(1);
        // One frame after the release, a twelfth is gone.
        Assert.Equal(11 / 12f, Joystick.input.X, 0.001f);

        Time.Scale = 0;
        game.Play(1);
        Assert.Equal(11 / 12f, Joystick.input.X, 0.001f);

        Time.Scale = 1;
        // Losing a twelfth of the rest in each of 28 frames would leave about 0.087, which the
        // dead zone turns into exactly zero.
        game.Frames(27);
        Assert.Equal(Vector2.Zero, Joystick.input);
    }

    [Fact]
    public void Keys_work_the_controls_only_while_those_are_shown_and_uncovered()
    {
        InputQueue.KeyDown(Key.W);
        InputQueue.KeyDown(Key.Right);
        game.Play(2);
        // Two keys give a diagonal of length 1, not 1.41.
        Assert.Equal(0, Vector2.Distance(Vector2.One.Unit, Joystick.input), 0.001f);

        Scene.At(Popup).Active = true;
        game.PressKey(Key.Space);
        game.Play(1);
        Assert.Equal((false, Vector2.Zero), (jump, Joystick.input));

        Scene.At(Popup).Active = false;
        game.PressKey(Key.Space);
        game.PressKey(Key.J);
        // W and Right have been down since the start, so the stick must come back without a new
        // key press.
        Assert.True(jump && attack && Joystick.input.Y > 0);

        Scene.At(Paths.Inputs).Active = false;
        Assert.Equal(Vector2.Zero, Joystick.input);
        Scene.At(Paths.VehicleInputs).Active = true;
        game.Frames(1);
        // The same two held keys now work the vehicle's pads. The comparison is in order, so it
        // also depends on the order in which the scene lists the pads.
        Assert.Equal([ButtonType.Right, ButtonType.Accel], HeldPads());

        game.Run.SetFocus(false);
        game.Frames(1);
        Assert.Empty(HeldPads());
    }

    [Fact]
    public void Several_fingers_work_at_once_and_holding_does_not_repeat()
    {
        game.HoldStick(Vector2.UnitY);
        game.Hold(ButtonType.Jump);
        game.Hold(ButtonType.Camera);
        game.Play(0.5f);
        Assert.True(jump && Joystick.input.Y > 0.8f);

        // Takes the press as the hero would. The finger is still down and must not raise the flag
        // again.
        jump = false;
        game.Release(ButtonType.Camera);
        game.Play(0.5f);
        // The camera button raises its flag for one frame on the press and one on the release,
        // hence 2.
        Assert.Equal((false, 2), (jump, Read.CameraEvents));
    }

    [Fact]
    public void Drags_are_degrees_for_one_frame_and_the_right_button_only_turns_the_view()
    {
        game.Drag(new(400, 300), new(720, 660));
        Assert.Equal(0, Vector2.Distance(new(90, 60), Read.Orbit), 0.01f);

        var jumpButton = Pane.Of(Scene.At(Paths.Inputs + "/Jump")).Centre;
        // Goes 320 back, which undoes the 90 degrees of the first drag. It starts on the jump
        // button to show that this finger does not press it.
        game.Drag(jumpButton, jumpButton - new Vector2(320, 0), finger: Touches.LookingFinger);
        game.Play(0.2f);
        Assert.Equal(0, Read.Orbit.X, 0.01f);
        Assert.False(jump);

        Scene.At($"{Paths.Inputs}/{OnScreenControls.LookArea}").Active = true;
        game.Drag(new(400, 300), new(720, 660));
        Assert.Equal(0, Vector2.Distance(new(90, 70), Read.Look), 0.01f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(16)]
    public void Q_and_E_turn_the_orbit_a_little_for_a_tap_and_round_in_two_seconds_at_any_frame_rate(int framesPerSecond)
    {
        float TurnWhileHeld(Key key, float seconds)
        {
            float before = Read.OrbitTurn;
            InputQueue.KeyDown(key);
            // The count is rounded to whole frames: a tap of 0.15 seconds is 9 frames at 60 a
            // second but 2 at 16, so the ranges have to be wide.
            game.Frames((int)MathF.Round(seconds * framesPerSecond), 1f / framesPerSecond);
            InputQueue.KeyUp(key);
            // Turning that is still to come after the key is up belongs to the tap as well.
            game.Frames(2, 1f / framesPerSecond);
            return Read.OrbitTurn - before;
        }

        Assert.InRange(TurnWhileHeld(Key.E, 0.15f), 15, 25);
        Assert.InRange(TurnWhileHeld(Key.Q, 0.15f), -25, -15);
        Assert.InRange(TurnWhileHeld(Key.E, 2), 340, 380);
    }

    [Fact]
    public void A_popup_button_fires_on_the_way_down_and_is_not_left_pressed_by_closing()
    {
        var ok = Scene.At(Popup + "/OK");
        bool pressedWhenFired = false;
        Scene.At(Popup).Active = true;
        // The popup is closed from inside its own button's handler while the finger is still down,
        // so no later release can be relied on to clear the pressed state.
        ok.Require<TouchButton>().onClick = () =>
        {
            pressedWhenFired = ok.Require<StateMachine>().GetBool(PressedParameter);
            Scene.At(Popup).Active = false;
        };

        game.Hold(ok);
        game.Frames(1);
        Assert.True(pressedWhenFired);
        Assert.False(ok.Require<StateMachine>().GetBool(PressedParameter));
    }

    private static IEnumerable<ButtonType> HeldPads() => Scene.All<TouchButton>().Where(pad => pad.Pressed).Select(pad => pad.type);

    /// <summary>Sums the one-frame values as the camera sees them.</summary>
    private sealed class Reader : Component
    {
        /// <summary>
        /// Taken from a new CameraController, so that the sum follows the camera's own default.
        /// </summary>
        private static readonly float Acceleration = new CameraController().accel;

        public Vector2 Orbit { get; private set; }

        /// <summary>The degrees that the orbit has turned by the drags.</summary>
        public float OrbitTurn { get; private set; }
        public Vector2 Look { get; private set; }
        public int CameraEvents { get; private set; }

        protected internal override void Update()
        {
            Orbit += new Vector2(cameraDrag_x, cameraDrag_y);
            // The drag is scaled by the frame's length here, so the sum is in degrees at any frame
            // rate.
            OrbitTurn += cameraDrag_x * Acceleration * Time.Delta;
            Look += fpsCameraDrag;
            // Counts frames, not presses, so a flag left up for a second frame would be noticed.
            CameraEvents += _camera ? 1 : 0;
        }
    }
}
