using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fernhollow.Engine.Physics;

/// <summary>
/// How far apart two shapes are (negative when they overlap), with the nearest point of the first and its outward normal.
/// </summary>
internal readonly record struct Gap(float Width, Vector3 Point, Vector3 Normal);

/// <summary>The points of the plain shapes, at unit size.</summary>
[KeptAcrossRuns]
internal static class Corners
{
    public static readonly Vector3[] Point = [Vector3.Zero];
    public static readonly Vector3[] Segment = [Vector3.Up, Vector3.Down];
    public static readonly Vector3[] Cube =
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))];
}

/// <summary>
/// The one geometry behind every collider: the hull of some placed points, grown by a radius. A sphere is one point,
/// a capsule two and a triangle three. Distances are measured between the bare hulls, which keeps round shapes exact.
/// </summary>
internal readonly record struct Convex(ArraySegment<Vector3> Points, Matrix4x4 Placement, float Radius = 0) : ISupportMappable
{
    private const float Touching = 2e-4f;
    private const int MostCastSteps = 24;

    public Vector3 Origin => Placement.Translation;

    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var point in Points.AsSpan())
            {
                bounds = bounds.Including(Vector3.Transform(point, Placement));
            }

            return bounds.Grown(Radius);
        }
    }

    public static Convex Sphere(Vector3 centre, float radius) => new(Corners.Point, Matrix4x4.CreateTranslation(centre), radius);

    public static Convex Capsule(Vector3 from, Vector3 to, float radius) =>
        new(Corners.Segment, Matrix4x4.CreateTranslation((from + to) / 2) with { Y = new((to - from) / 2, 0) }, radius);

    public Convex Shifted(Vector3 by) => this with { Placement = Placement with { Translation = Origin + by } };

    /// <summary>The bare hull's farthest point in a direction, relative to its origin.</summary>
    public void SupportMap(in JVector direction, out JVector result)
    {
        var placement = Placement;
        var along = new Vector4(direction, 0);
        var local = new Vector3(Vector4.Dot(placement.X, along), Vector4.Dot(placement.Y, along), Vector4.Dot(placement.Z, along));
        var (best, farthest) = (Vector3.Zero, float.MinValue);
        foreach (var point in Points.AsSpan())
        {
            float reach = point.X * local.X + point.Y * local.Y + point.Z * local.Z;
            if (reach > farthest)
            {
                (best, farthest) = (point, reach);
            }
        }

        result = Vector3.TransformNormal(best, placement);
    }

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in Points.AsSpan())
        {
            sum += corner;
        }

        point = Vector3.TransformNormal(sum / Points.Count, Placement);
    }

    /// <summary>The gap to another shape. Where the bare hulls overlap it is only worked out if <paramref name="deep"/>.</summary>
    public Gap GapTo(in Convex other, bool deep = false)
    {
        JVector offset = other.Origin - Origin;
        float radii = Radius + other.Radius;
        if (NarrowPhase.Distance(this, other, JQuaternion.Identity, offset, out var near, out _, out var normal, out float distance))
        {
            return new(distance - radii, Origin + (Vector3)near + (Vector3)normal * Radius, normal);
        }

        if (deep && NarrowPhase.Collision(this, other, JQuaternion.Identity, offset, out near, out _, out normal, out float depth))
        {
            return new(-depth - radii, Origin + (Vector3)near + (Vector3)normal * Radius, normal);
        }

        return new(-radii, other.Origin, Vector3.Zero);
    }

    /// <summary>Where a moving shape first touches this one; never when they touch from the start.</summary>
    /// <param name="moving">The shape at the start of its way.</param>
    /// <param name="direction">Of length 1.</param>
    /// <param name="reach">The length of the way.</param>
    /// <param name="touch">The way travelled, as its width, and the place of contact.</param>
    public bool Stops(in Convex moving, Vector3 direction, float reach, out Gap touch)
    {
        touch = default;
        var gap = GapTo(moving);
        if (gap.Width <= 0)
        {
            return false;
        }

        // The whole shape lies behind the plane of the gap, so the way is free at least up to that plane.
        float travelled = 0;
        for (int i = 0; i < MostCastSteps; i++)
        {
            float closing = -Vector3.Dot(direction, gap.Normal);
            if (closing < 1e-5f || (travelled += gap.Width / closing) > reach)
            {
                return false;
            }

            var next = GapTo(moving.Shifted(direction * travelled));
            if (next.Width < Touching)
            {
                // Between bare hulls that touch there is no direction left to measure: the plane's is the true one.
                var normal = Radius + moving.Radius > 0 && !next.Normal.IsNearZero ? next.Normal : gap.Normal;
                touch = new(travelled, next.Point, normal);
                return true;
            }

            gap = next;
        }

        return false;
    }
}
