using System.Runtime.InteropServices;

namespace Fernhollow.Engine.Physics;

/// <summary>Where a cast met a collider. The normal points out of the collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Owner => Collider.Owner;
}

// Queries see colliders where their objects are at that moment, on all layers unless some are given.
public static partial class PhysicsWorld
{
    private const float LongestCast = 5000;

    private static readonly List<Convex> Pieces = [];

    /// <summary>The first collider along a ray, leaving out those that it starts in.</summary>
    public static bool CastRay(
        Vector3 origin, Vector3 direction, float distance, out Hit hit, LayerSet? layers = null, bool triggers = false) =>
        CastSphere(origin, 0, direction, distance, out hit, layers, triggers);

    /// <summary>The first collider that a moving sphere touches, leaving out those that it overlaps at the start.</summary>
    public static bool CastSphere(
        Vector3 origin, float radius, Vector3 direction, float distance, out Hit hit, LayerSet? layers = null, bool triggers = false)
    {
        (hit, direction, distance) = (default, direction.Unit, MathF.Min(distance, LongestCast));
        var sphere = Convex.Sphere(origin, radius);
        var swept = new Bounds(origin, origin).Including(origin + direction * distance).Grown(radius);
        Colliders.Refresh();
        foreach (var collider in Colliders.Near(swept))
        {
            foreach (ref readonly var piece in PiecesOf(collider, swept, layers, triggers))
            {
                if (piece.Stops(sphere, direction, distance, out var touch))
                {
                    distance = touch.Width;
                    hit = new(collider, touch.Point, touch.Normal, distance);
                }
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills a buffer with the colliders that reach into a sphere, and returns how many.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, Collider[] results, LayerSet? layers = null, bool triggers = false) =>
        Overlap(Convex.Sphere(centre, radius), results, layers, triggers);

    /// <summary>As <see cref="OverlapSphere"/>, for the capsule whose caps have their centres at two points.</summary>
    public static int OverlapCapsule(
        Vector3 from, Vector3 to, float radius, Collider[] results, LayerSet? layers = null, bool triggers = false) =>
        Overlap(Convex.Capsule(from, to, radius), results, layers, triggers);

    private static int Overlap(in Convex shape, Collider[] results, LayerSet? layers, bool triggers)
    {
        int count = 0;
        var bounds = shape.Bounds;
        Colliders.Refresh();
        foreach (var collider in Colliders.Near(bounds))
        {
            foreach (ref readonly var piece in PiecesOf(collider, bounds, layers, triggers))
            {
                if (count < results.Length && piece.GapTo(shape).Width <= 0)
                {
                    results[count++] = collider;
                    break;
                }
            }
        }

        return count;
    }

    private static ReadOnlySpan<Convex> PiecesOf(Collider collider, Bounds near, LayerSet? layers, bool triggers)
    {
        Pieces.Clear();
        if ((triggers || !collider.IsTrigger) && (layers ?? LayerSet.All).Contains(collider.Owner.Layer))
        {
            collider.CollectPieces(near, Pieces);
        }

        return CollectionsMarshal.AsSpan(Pieces);
    }
}
