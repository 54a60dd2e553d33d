/*
 * Swims each child about its own starting place. Created records the children and their homes, and
 * Started gives each a Swim routine, so children added later stay still. Swim steers and moves its
 * fish every frame, and takes a new target, speed and time limit from PickCourse when the old
 * course ends.
 */
namespace Fernhollow.Game.World.Ambient;

/// <summary>A school of fish, its children, each wandering about the place where it started.</summary>
public sealed class FishMovement : Component
{
    private const float LongestStartDelay = 0.5f;
    private const float PullToHomeDepth = 0.2f;
    private const float TooNearToAim = 0.01f;

    public float roamRadius = 6;
    public float minSpeed = 1.2f;
    public float maxSpeed = 2.4f;
    public float accel = 2.5f;
    public float rotSpeedDeg = 180;
    public float targetReachDist = 0.2f;

    /// <summary>The least and the most seconds that a fish keeps one target.</summary>
    public Vector2 retargetTime = new(2, 5);

    private readonly List<SceneObject> fish = [];
    private readonly Dictionary<SceneObject, Vector3> homePos = [];

    protected override void Created()
    {
        fish.AddRange(Owner.Children);
        fish.ForEach(one => homePos[one] = one.Position);
    }

    /// <summary>
    /// Random delays keep the school from setting off in step.
    /// </summary>
    protected override void Started() => fish.ForEach(one => StartRoutine(Swim(one, Dice.Shared.Between(0, LongestStartDelay))));

    private IEnumerator Swim(SceneObject one, float delay)
    {
        yield return new Delay(delay);
        var (target, desiredSpeed, patience) = PickCourse(one);
        float speed = desiredSpeed;
        while (true)
        {
            patience -= Time.Delta;
            // The time limit frees a fish that circles its target: at 2.4 units a second and 180
            // degrees a second its turning circle has a radius of about 0.76, wider than the 0.2
            // that counts as arrival.
            if (patience <= 0 || Vector3.Distance(one.Position, target) <= targetReachDist)
            {
                (target, desiredSpeed, patience) = PickCourse(one);
            }

            // Almost on the target the difference gives no dependable direction, so the fish keeps
            // its heading.
            var heading = Vector3.Distance(one.Position, target) > TooNearToAim ? target - one.Position : one.Forward;
            one.Rotation = one.Rotation.Towards(Turn.Look(heading), rotSpeedDeg * Time.Delta);
            speed = Scalar.Towards(speed, desiredSpeed, accel * Time.Delta);
            // Moves along its nose, not straight at the target, so the limited turning rate bends
            // the path into a curve.
            one.Position += one.Forward * (speed * Time.Delta);
            yield return null;
        }
    }

    private (Vector3 Target, float Speed, float Seconds) PickCourse(SceneObject one)
    {
        var (home, dice) = (homePos[one], Dice.Shared);
        // Measured from home and not from the fish, so that the school does not drift away. The
        // height goes a fifth of the way back: a fish at 3 with its home at 1 aims for 2.6.
        var target = (home.XZ + dice.InCircle() * roamRadius).AtHeight(Scalar.Blend(one.Position.Y, home.Y, PullToHomeDepth));
        return (target, dice.Between(minSpeed, maxSpeed), dice.Between(retargetTime.X, retargetTime.Y));
    }
}
