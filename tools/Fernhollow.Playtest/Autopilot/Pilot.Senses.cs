using Fernhollow.Game.Enemies;
using Fernhollow.Game.Player;

namespace Fernhollow.Playtest.Autopilot;

// What the pilot makes out around the hero.
public sealed partial class Pilot
{
    /// <summary>The upward share of the normal of the steepest ground that can be run up.</summary>
    private const float Walkable = 0.6f;

    /// <summary>How far ground may rise or fall within a stride and still be the same ground.</summary>
    private const float Unevenness = 0.7f;

    private const float Stride = 0.5f;

    private readonly Collider[] nearby = new Collider[48];

    private float DistanceTo(Vector3 point) => (point - Feet).Flat.Length();

    private Vector3 WayTo(Vector3 point) => (point - Feet).Flat.Unit;

    /// <summary>The first ground from a little above a point to some way below it.</summary>
    private static Hit? GroundAt(Vector3 point, float below = Unevenness) =>
        PhysicsWorld.CastRay(point.Raised(Unevenness), Vector3.Down, Unevenness + below, out var ground, Layers.Ground) ? ground : null;

    /// <summary>Whatever would stop the hero going straight on.</summary>
    private Hit? Obstacle(Vector3 way, float within, float raised = 0) =>
        !way.IsNearZero
        && PhysicsWorld.CastSphere(Character.Position.Raised(raised), 0.36f, way, within, out var hit, Layers.Ground)
        && hit.Normal.Y < Walkable ? hit : null;

    private static bool IsRoofed(Vector3 feet, float upTo) =>
        upTo > feet.Y + 1
        && PhysicsWorld.CastSphere(feet.Raised(0.8f), 0.4f, Vector3.Up, upTo - feet.Y - 1, out var roof, Layers.Ground)
        && roof.Normal.Y < -0.2f;

    /// <summary>Whether unbroken ground leads straight to a point, or to the foot of something in its way.</summary>
    private bool CanWalkTo(Vector3 point, Vector3? from = null)
    {
        var foot = from ?? Feet;
        while ((point - foot).Flat.Length() > Stride)
        {
            var way = (point - foot).Flat.Unit;
            if (GroundAt(foot + way * Stride) is { } ground)
            {
                foot = ground.Point;
            }
            else if (PhysicsWorld.CastRay(foot.Raised(0.4f), way, 2 * Stride, out _, Layers.Ground))
            {
                break;
            }
            else
            {
                return false;
            }
        }

        return MathF.Abs(point.Y - foot.Y) < 1;
    }

    /// <summary>The middle of the top of an object's solid parts.</summary>
    private static Func<Vector3> TopOf(SceneObject thing)
    {
        var solids = thing.AllBelow<Collider>().FindAll(collider => !collider.IsTrigger);
        var box = solids.Aggregate(Bounds.Empty, (bounds, solid) => bounds.Including(solid.Bounds));
        var top = solids.Count == 0 ? thing.Position : box.Centre.WithY(box.Max.Y);

        // A rail or a mast may stand higher than the deck.
        var local = thing.ToLocal(GroundAt(top, below: box.Size.Y)?.Point ?? top);
        return () => thing.ToWorld(local);
    }

    /// <summary>How far it is from the hero's middle to the nearest of an object's solid parts.</summary>
    private float GapTo(SceneObject thing)
    {
        float gap = Vector3.Distance(Character.Position, thing.Position);
        int count = PhysicsWorld.OverlapSphere(Character.Position, 3, nearby);
        foreach (var collider in nearby.AsSpan(0, count))
        {
            for (var part = collider.Owner; part is not null; part = part.Parent)
            {
                gap = part == thing ? MathF.Min(gap, Vector3.Distance(Character.Position, collider.ClosestPoint(Character.Position))) : gap;
            }
        }

        return gap;
    }

    /// <summary>Whether a living enemy that a swing can kill is within some distance of a place.</summary>
    private bool IsFoeNear(Vector3 place, float within) => FoeNear(place, within) is not null;

    /// <summary>The first living enemy within some distance of a place, and about level with it.</summary>
    private EnemyManager? FoeNear(Vector3 place, float within)
    {
        var layers = LayerSet.All.Without(Layers.Default, Layers.Coins, Layers.Props);
        foreach (var collider in nearby.AsSpan(0, PhysicsWorld.OverlapSphere(place.Raised(1), within, nearby, layers, triggers: true)))
        {
            if (collider.Owner.GetAbove<EnemyManager>() is { IsLive: true } enemy && MathF.Abs(enemy.Position.Y - place.Y) < 3)
            {
                return enemy;
            }
        }

        return null;
    }
}
