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
    private const float OutOfRange = 1000;

    public SceneObject chaser = null!;
    public SceneObject prey = null!;

    protected override void AfterUpdate()
    {
        var here = chaser.Position;
        bool hasStrayed = !IsOverLowerFloor(here);
        var goal = hasStrayed ? HoleTrigger.LowerSpot.WithY(here.Y) : prey.Position;
        var step = here + (goal - here).Flat.Unit * LookAhead;
        bool goesOn = !CinematicManager.IsPlaying && HasGround(step) && (hasStrayed || IsOverLowerFloor(step));
        Position = goesOn ? goal : goal.Raised(OutOfRange);
    }

    private static bool HasGround(Vector3 point) => PhysicsWorld.CastRay(point, Vector3.Down, Footing, out _, Layers.Ground);

    private static bool IsOverLowerFloor(Vector3 point) => HasGround(point.WithY(HoleTrigger.LowerSpot.Y));
}
