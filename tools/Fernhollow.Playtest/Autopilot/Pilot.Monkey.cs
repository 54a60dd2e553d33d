using Fernhollow.Game.Player;

namespace Fernhollow.Playtest.Autopilot;

// Random play, which looks for exceptions and for ways into or through the ground.
public sealed partial class Pilot
{
    /// <summary>A longer move in one frame is a teleport.</summary>
    private const float LongestMove = 1.5f;

    /// <summary>The solver may take this many frames to free a hero that something was put on top of.</summary>
    private const int BuriedFrames = 20;

    private const float LongestWithoutControls = 30;

    /// <summary>
    /// Plays at random for some seconds, or until it wanders out of the scene. It revives, and closes panels by their key.
    /// It fails if the hero is ever inside scenery, passes through it, or is left without controls.
    /// </summary>
    /// <returns>The seconds that it played.</returns>
    public float Monkey(float seconds, long seed)
    {
        var (dice, mine, revived) = (new Dice(seed), Hero, Revives);
        var (last, direction) = (Character.Position, Vector3.Zero);
        int frame = 0, buried = 0, locked = 0;
        Revives = true;
        Step($"play at random with seed {seed}", () => Loop(() => !mine.IsAlive() || frame * GameRun.FrameTime >= seconds, () =>
        {
            frame++;
            bool onFoot = Character.IsLive && !mine.InCar;
            buried = onFoot && IsBuried() ? buried + 1 : 0;
            Require(buried < BuriedFrames, "the hero is inside the scenery");
            Require(!onFoot || !PassedThroughGround(last), "the hero passed through the scenery");
            last = Character.Position;

            locked = HasControls || mine.InCar ? 0 : locked + 1;
            Require(locked * GameRun.FrameTime < LongestWithoutControls, "the controls do not come back");
            if (locked % 120 == 119)
            {
                LetGo();
                game.PressKey(Key.Escape);
            }

            direction = dice.Chance(0.015f) ? (dice.Chance(0.1f) ? default : dice.InCircle().Unit.AtHeight(0)) : direction;
            Fidget(dice, direction);
        }, atMost: seconds + 1));
        Revives = revived;
        return frame * GameRun.FrameTime;
    }

    private void Fidget(Dice dice, Vector3 direction)
    {
        if (Hero.InCar)
        {
            DriveAtRandom(dice);
            return;
        }

        Steer(direction);
        FollowWithCamera(direction * 10);
        if (dice.Chance(0.03f))
        {
            Jump();
        }
        else if (dice.Chance(0.005f))
        {
            Swing();
        }
    }

    private void DriveAtRandom(Dice dice)
    {
        if (dice.Chance(0.04f) && game.IsShown(Paths.VehicleInputs))
        {
            var pad = (TouchButton.ButtonType)dice.Whole((int)TouchButton.ButtonType.Accel, (int)TouchButton.ButtonType.Right + 1);
            game.Release(pad);
            if (dice.Chance(pad == TouchButton.ButtonType.Accel ? 0.9f : 0.3f))
            {
                game.Hold(pad);
            }
        }
    }

    private bool IsBuried() => PhysicsWorld.OverlapSphere(Character.Position, PlayerController.Radius / 2, nearby, Layers.Walls) > 0;

    private bool PassedThroughGround(Vector3 from) =>
        (Character.Position - from) is var move && move.Length() is > 0.01f and < LongestMove
        && PhysicsWorld.CastRay(from, move.Unit, move.Length(), out var crossed, Layers.Walls) && crossed.Collider.Body is null;
}
