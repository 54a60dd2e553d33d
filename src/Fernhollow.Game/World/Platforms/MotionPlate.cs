using Fernhollow.Game.Player;

namespace Fernhollow.Game.World.Platforms;

/// <summary>A platform that shuttles to and fro along a world axis, or turns by right angles.</summary>
public sealed class MotionPlate : Component
{
    public const float TurnSpeed = 20;

    public TypeMotion motion;
    public TypeDirection direction;

    /// <summary>
    /// For a shuttle, the seconds from one departure to the next, half of them under way; for a turning plate, its rest.
    /// </summary>
    public float timeDelay;

    public float distance;

    private Vector3 to;
    private float euler;
    private Vector3 lastPos;

    public enum TypeMotion
    {
        Move,
        Rotate,
    }

    public enum TypeDirection
    {
        LEFT,
        RIGHT,
        FORWARD,
        BACKWARD,
        UP,
        DOWN,
    }

    public static Vector3 AxisOf(TypeDirection direction) => direction switch
    {
        TypeDirection.LEFT => Vector3.Left,
        TypeDirection.RIGHT => Vector3.Right,
        TypeDirection.FORWARD => Vector3.Forward,
        TypeDirection.BACKWARD => Vector3.Back,
        TypeDirection.UP => Vector3.Up,
        TypeDirection.DOWN => Vector3.Down,
        _ => Vector3.Zero,
    };

    protected override void Created()
    {
        if (motion == TypeMotion.Move)
        {
            lastPos = Position;
            StartRoutine(Shuttle());
        }
        else if (motion == TypeMotion.Rotate)
        {
            StartRoutine(TurnAndRest());
        }
    }

    // A rising hero is let go: halted on every step, it could never jump off.
    protected override void TriggerStayed(Collider other)
    {
        if (other.IsHero && other.Get<PlayerController>() is { yVelocity: <= 0 } player)
        {
            player.Owner.SetParent(Owner);
            player.StopVelocity();
        }
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.IsHero)
        {
            other.Owner.SetParent(null);
        }
    }

    private IEnumerator Shuttle()
    {
        yield return Wait.For(timeDelay);
        while (true)
        {
            to = Position + AxisOf(direction) * distance;
            yield return Depart(to);
            yield return Depart(lastPos);
        }
    }

    private Delay Depart(Vector3 destination)
    {
        Owner.TweenPosition(destination, timeDelay / 2).Eased(Ease.OutCubic);
        return Wait.For(timeDelay);
    }

    private IEnumerator TurnAndRest()
    {
        while (true)
        {
            float target = euler + (direction == TypeDirection.RIGHT ? QuarterTurn.Degrees : -QuarterTurn.Degrees);
            while (!QuarterTurn.Advance(Owner, target, TurnSpeed))
            {
                yield return null;
            }

            euler = target;
            yield return Wait.For(timeDelay);
        }
    }
}
