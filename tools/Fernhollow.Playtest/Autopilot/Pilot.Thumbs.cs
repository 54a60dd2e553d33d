using Fernhollow.Game.Cameras;
using Fernhollow.Game.Player;

namespace Fernhollow.Playtest.Autopilot;

// What the fingers do in one frame. None of this plays a frame: it is for use inside Until.
public sealed partial class Pilot
{
    /// <summary>The speed wanted for each unit still to go, which has the hero brake over the last 2.5.</summary>
    private const float Urgency = 3.6f;

    /// <summary>The stick's value trails the thumb, so the thumb overshoots by this many times what is lacking.</summary>
    private const float Overshoot = 2;

    private const int CameraFinger = 1;
    private const float CameraSlack = 30;
    private const float CameraDegreesAFrame = 2.5f;

    /// <summary>What a drag across the whole screen turns the camera by at 60 frames a second.</summary>
    private const float DegreesPerScreen = 300;

    /// <summary>A press is taken up to three frames later, and is not repeated meanwhile.</summary>
    private const int PressFrames = 4;

    private readonly Dictionary<TouchButton.ButtonType, long> pressedInFrame = [];
    private Vector2? swipe;
    private int lastHold = -1;

    /// <summary>Drags the camera round behind the hero as a player would.</summary>
    public bool TurnsCamera { get; set; } = true;

    private float TopSpeed => Character is PemmiController gecko ? gecko.speed : Hero.speed;

    private static Quaternion View => Turn.Yaw(Camera.Main.Owner.Rotation.Angles.Y);

    /// <summary>The part of the velocity that comes from the stick.</summary>
    private Vector3 OwnVelocity => View * (Joystick.input * TopSpeed).AtHeight(0);

    /// <summary>Pushes the stick towards a direction of the world. Length 1 is full speed.</summary>
    public void Steer(Vector3 direction) => Thumb((View.Inverted * direction).XZ);

    /// <summary>Heads for a point and brakes in time to stop there, on the ground, in the air or in water.</summary>
    public void SteerTo(Vector3 point) => Seek(point, Vector3.Zero);

    /// <summary>Stops as soon as it can.</summary>
    public void Brake() => Aim(Vector3.Zero);

    /// <summary>Presses the jump button.</summary>
    public void Jump() => Press(TouchButton.ButtonType.Jump);

    /// <summary>Presses the attack button. The blow lands from 0.2 to 0.5 s later.</summary>
    public void Swing() => Press(TouchButton.ButtonType.Attack);

    /// <summary>Turns the camera to look along a heading.</summary>
    public Pilot Look(float heading) => Step($"look along {heading}", () => Loop(
        () => Manner is null ? MathF.Abs(Scalar.AngleBetween(CameraController.Instance.yaw, heading)) < 2 * CameraDegreesAFrame
            : !IsTurningView && MathF.Abs(ViewError(heading)) < Newcomer.SeenAngle,
        () =>
        {
            Brake();
            if (Manner is null)
            {
                DragCamera(heading, slack: 0);
            }
            else
            {
                float error = ViewError(heading);
                meantTurn = MathF.Abs(error) > Newcomer.SeenAngle / 2 ? MathF.Sign(error) : 0;
            }
        },
        atMost: 5));

    private void Seek(Vector3 point, Vector3 pointVelocity)
    {
        var way = (point - Feet).Flat;
        Aim(pointVelocity.Flat + Vector3.Zero.Towards(way * Urgency, TopSpeed));
        FollowWithCamera(way);
    }

    /// <summary>Works the stick so as to reach a velocity soon, whatever current or impulse is at work.</summary>
    private void Aim(Vector3 velocity)
    {
        var drift = Character.dashDirection.Flat + (Hero.IsInWater ? Hero.waterMovement.AtHeight(0) : default);
        var wanted = Vector3.Zero.Towards(velocity - drift, TopSpeed);

        // The hero faces the way it is steered, so it is left to glide the last bit rather than turned about. Behind a
        // newcomer's reaction time, pushing past the wanted velocity to hurry the stick would only rock the hero to and fro.
        float overshoot = Manner is null ? Overshoot : 0;
        Steer(wanted.IsNearZero && Joystick.input.Length() < 0.2f ? default : (wanted + (wanted - OwnVelocity) * overshoot) / TopSpeed);
    }

    private void Thumb(Vector2 deflection)
    {
        var held = deflection.Length() > 1 ? deflection.Unit : deflection;
        if (Manner is null)
        {
            Hold(held);
        }
        else
        {
            meantStick = held;
        }
    }

    private void Hold(Vector2 deflection)
    {
        game.HoldStick(deflection);
        lastHold = game.StickHolds;
    }

    private void Press(TouchButton.ButtonType button)
    {
        if (Manner is null)
        {
            PressNow(button);
        }
        else
        {
            MeanToPress(button);
        }
    }

    private void PressNow(TouchButton.ButtonType button)
    {
        bool isPending = pressedInFrame.TryGetValue(button, out long frame) && Time.Frame - frame is >= 0 and < PressFrames;
        if (HasControls && !game.IsAdUp && !isPending)
        {
            pressedInFrame[button] = Time.Frame;
            game.Press(button);
        }
    }

    private void FollowWithCamera(Vector3 way)
    {
        if (Manner is not null)
        {
            TurnWithKeys(TurnsCamera && way.Length() > 3 ? way.Heading : ViewHeading);
        }
        else if (TurnsCamera && (swipe is not null || way.Length() > 3))
        {
            DragCamera(way.Length() > 2 ? way.Heading : CameraController.Instance.yaw, CameraSlack);
        }
    }

    private void DragCamera(float heading, float slack)
    {
        if (Manner is not null)
        {
            TurnWithKeys(heading);
            return;
        }

        var (camera, screen) = (CameraController.Instance, App.ScreenSize);
        float error = Scalar.AngleBetween(camera.yaw, heading);
        if (swipe is { } finger)
        {
            swipe = finger + new Vector2(MathF.CopySign(CameraDegreesAFrame / DegreesPerScreen * screen.X, error), 0);
            InputQueue.Move(CameraFinger, swipe.Value);
            if (MathF.Abs(error) < 2 * CameraDegreesAFrame || MathF.Abs(finger.X / screen.X - 0.5f) > 0.45f || !HasControls)
            {
                EndSwipe();
            }
        }
        else if (MathF.Abs(error) > slack && camera.mode == CameraController.CameraMode.Free
            && Pointers.At(screen / 2)?.Get<TouchButton>() is { type: TouchButton.ButtonType.CameraDrag })
        {
            swipe = screen / 2;
            InputQueue.Press(CameraFinger, swipe.Value);
        }
    }

    private void EndSwipe()
    {
        if (swipe is not null)
        {
            swipe = null;
            InputQueue.Release(CameraFinger);
        }
    }

    private void LetGo()
    {
        EndSwipe();
        DropIntents();
        if (lastHold == game.StickHolds)
        {
            game.ReleaseStick();
        }
    }
}
