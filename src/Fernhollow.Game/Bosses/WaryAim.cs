using Fernhollow.Game.Story;

namespace Fernhollow.Game.Bosses;

/// <summary>
/// What the evil bear runs at. Aimed at Pemmi itself, the bear would run off an edge and lose without any help. So this
/// keeps it to ground that lies over the lower floor, leads it back there after a knock, and otherwise leaves its range.
/// </summary>
public sealed class WaryAim : Component
{
    private const float LookAhead = 0.75f;
    private const float Footing = 1.5f;
    private const float DegreesASecond = 300;
    private const float OutOfRange = 1000;

    public SceneObject chaser = null!;
    public SceneObject prey = null!;

    protected override void AfterUpdate()
    {
        var here = chaser.Position;
        bool hasStrayed = !IsOverLowerFloor(here);
        var goal = hasStrayed ? HoleTrigger.LowerSpot.WithY(here.Y) : prey.Position;
        var way = (goal - here).Flat.Unit;

        // The bear runs the way it faces and comes round only gradually, so both ways have to be safe.
        bool goesOn = !CinematicManager.IsPlaying && IsSafe(way) && IsSafe(chaser.Forward.Flat.Unit);
        Position = goesOn ? goal : goal.Raised(OutOfRange);
        if (!goesOn)
        {
            chaser.Rotation = chaser.Rotation.Towards(Turn.Look(way), DegreesASecond * Time.Delta);
        }

        bool IsSafe(Vector3 direction) =>
            here + direction * LookAhead is var step && HasGround(step) && (hasStrayed || IsOverLowerFloor(step));
    }

    private static bool HasGround(Vector3 point) => PhysicsWorld.CastRay(point, Vector3.Down, Footing, out _, Layers.Ground);

    private static bool IsOverLowerFloor(Vector3 point) => HasGround(point.WithY(HoleTrigger.LowerSpot.Y));
}
