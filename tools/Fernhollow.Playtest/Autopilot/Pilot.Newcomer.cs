using Fernhollow.Game.Cameras;
using Fernhollow.Game.Player;

namespace Fernhollow.Playtest.Autopilot;

// Playing in a newcomer's manner: what the pilot means to do reaches the controls a reaction time later, off in aim and
// timing, and the view turns by the keys alone. To make up for the lag it reckons, as a person does, with where the hero
// is going rather than where it is.
public sealed partial class Pilot
{
    private readonly Queue<Intent> intents = new();
    private readonly List<(double Due, TouchButton.ButtonType Button)> presses = [];
    private Vector2? meantStick;
    private int meantTurn, heldTurn;

    /// <summary>Whether the view keys are held only because the cub was out of sight, with nothing else meant.</summary>
    private bool turningBlind;

    /// <summary>A person's limits on everything it does; none makes the pilot exact.</summary>
    public Newcomer? Manner { get; set; }

    /// <summary>How far ahead it has to reckon, so that what it does lands when it is meant to.</summary>
    private float Lead => Manner is null ? 0 : Newcomer.ReactionTime;

    /// <summary>Where the hero will be when what the pilot does now reaches it, if it keeps going as the screen shows.</summary>
    private Vector3 Ahead(Vector3 position) => Lead == 0 ? position : position + Character.body.Velocity.Flat * Lead;

    /// <summary>
    /// Where something that moves will be when what the pilot does now reaches the hero, going by how it moved over the
    /// last frame.
    /// </summary>
    private Func<Vector3> Ahead(Component thing)
    {
        var (last, guess, frame) = (thing.Position, thing.Position, -1L);
        return () =>
        {
            if (Time.Frame != frame)
            {
                var now = thing.Position;
                guess = Lead == 0 || Time.Delta <= 0 ? now : now + (now - last).Flat / Time.Delta * Lead;
                (last, frame) = (now, Time.Frame);
            }

            return guess;
        };
    }

    /// <summary>Whether a view key is held, or is meant to be.</summary>
    private bool IsTurningView => heldTurn != 0 || meantTurn != 0 || intents.Any(intent => intent.Turn != 0);

    private static float ViewHeading => CameraController.Instance.yaw;

    /// <summary>How far a heading lies from where the view will look once the keys already meant have turned it.</summary>
    private float ViewError(float heading) =>
        Scalar.AngleBetween(ViewHeading + intents.Sum(intent => intent.Turn) * Newcomer.KeyTurnSpeed * GameRun.FrameTime, heading);

    /// <summary>Whatever this frame meant, queued to act after the reaction time; and whatever is due now, acted on.</summary>
    private void ActInManner()
    {
        if (Manner is not { } manner)
        {
            return;
        }

        LookForCub();
        double now = Time.Elapsed;
        intents.Enqueue(new(now + Newcomer.ReactionTime, meantStick, meantTurn));
        meantStick = null;
        Vector2? stick = null;
        while (intents.TryPeek(out var intent) && intent.Due <= now)
        {
            stick = intents.Dequeue().Stick ?? stick;
            TurnView(intent.Turn);
        }

        if (stick is { } deflection)
        {
            float aim = manner.AimError(now);
            var (sin, cos) = (Scalar.Sin(aim), Scalar.Cos(aim));
            Hold(new(deflection.X * cos - deflection.Y * sin, deflection.X * sin + deflection.Y * cos));
        }

        foreach (var (due, button) in presses.FindAll(press => press.Due <= now))
        {
            PressNow(button);
        }

        presses.RemoveAll(press => press.Due <= now);
    }

    /// <summary>
    /// Turns the view with the keys if it cannot see where it is going, and until it can. Where the screen shows no cub at
    /// all, because a wall has pressed the camera into it, it keeps turning until the cub shows again: away from the wall
    /// where the wall fills one side of the picture, and otherwise towards the way on.
    /// </summary>
    private void TurnWithKeys(float heading)
    {
        float error = ViewError(heading);
        bool blind = MathF.Abs(error) > Newcomer.BlindAngle;
        bool turning = meantTurn != 0 && MathF.Abs(error) > Newcomer.SeenAngle && MathF.Sign(error) == meantTurn;
        int towards = MathF.Sign(error);
        if (IsCubOffScreen)
        {
            int away = AwayFromWall();
            (blind, towards) = (true, away != 0 ? away : meantTurn != 0 ? meantTurn : error < 0 ? -1 : 1);
        }

        meantTurn = (blind || turning) && CameraController.Instance.mode == CameraController.CameraMode.Free ? towards : 0;
    }

    /// <summary>
    /// Whatever else it is busy with, such as backing off a wall, a person who sees no cub turns the view until it shows
    /// again, and then lets go.
    /// </summary>
    private void LookForCub()
    {
        if (IsCubOffScreen && CameraController.Instance.mode == CameraController.CameraMode.Free)
        {
            if (meantTurn == 0)
            {
                int away = AwayFromWall();
                (meantTurn, turningBlind) = (away != 0 ? away : 1, true);
            }
        }
        else if (turningBlind)
        {
            (meantTurn, turningBlind) = (0, false);
        }
    }

    /// <summary>Whether the picture shows nothing of the cub, as when the camera has been squeezed into it.</summary>
    private bool IsCubOffScreen => !Character.Owner.AllBelow<MeshView>().Any(view => view.IsLive);

    /// <summary>
    /// Which way to turn the view so that the camera swings out from a wall that fills one side of the picture, close by:
    /// the view turning right (E) swings the camera to its left. Zero where the wall fills both sides, or neither.
    /// </summary>
    private static int AwayFromWall()
    {
        const float Close = 2;
        var camera = Camera.Main.Owner;
        var layers = CameraController.Instance.wallCheckLayers;
        bool left = PhysicsWorld.CastRay(camera.Position, -camera.Right, Close, out _, layers);
        bool right = PhysicsWorld.CastRay(camera.Position, camera.Right, Close, out _, layers);
        return left == right ? 0 : left ? -1 : 1;
    }

    private void TurnView(int turn)
    {
        if (turn == heldTurn)
        {
            return;
        }

        ReleaseTurnKey();
        heldTurn = turn;
        if (turn != 0)
        {
            InputQueue.KeyDown(turn > 0 ? Key.E : Key.Q);
        }
    }

    private void ReleaseTurnKey()
    {
        if (heldTurn != 0)
        {
            InputQueue.KeyUp(heldTurn > 0 ? Key.E : Key.Q);
            heldTurn = 0;
        }
    }

    /// <summary>Lets go of everything at once, as when an ad or a story shot takes the screen, and forgets what it meant.</summary>
    private void DropIntents()
    {
        intents.Clear();
        presses.Clear();
        (meantStick, meantTurn, turningBlind) = (null, 0, false);
        ReleaseTurnKey();
    }

    /// <summary>
    /// Means to press a button, unless a press of it is on the way or has only just been made: the frames in which a
    /// press is still being taken up must not queue another, which would come a reaction later as a second jump.
    /// </summary>
    private void MeanToPress(TouchButton.ButtonType button)
    {
        bool isRecent = pressedInFrame.TryGetValue(button, out long frame) && Time.Frame - frame is >= 0 and < PressFrames;
        if (!isRecent && !presses.Exists(press => press.Button == button))
        {
            presses.Add((Time.Elapsed + Newcomer.ReactionTime + Manner!.TimingError(), button));
        }
    }

    /// <summary>What the pilot meant in one frame: the stick, if it touched it, and which way the view keys turn.</summary>
    private readonly record struct Intent(double Due, Vector2? Stick, int Turn);
}
