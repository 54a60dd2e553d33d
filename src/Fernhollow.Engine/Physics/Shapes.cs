/*
 * Turns the measurements of boxes, spheres and capsules into convex pieces in world space. Size,
 * radius and height are fixed at construction, while a new centre goes through Change. Place reads
 * the owner's pose and scale on each call, so its result holds only for the pose of that moment.
 */
namespace Fernhollow.Engine.Physics;

public sealed class BoxShape(Vector3 size) : Collider
{
    public Vector3 Size => size;

    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Size scales the unit corners before Centre shifts them, so Centre is not multiplied by Size.
    /// </summary>
    internal override Convex Place() => new(Corners.Cube, (Matrix4x4.CreateScale(Size) with { Translation = Centre }) * Owner.Matrix);
}

/// <summary>Stays round under an uneven scale, of which it takes the largest part.</summary>
public sealed class SphereShape(float radius) : Collider
{
    public float Radius => radius;

    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    internal override Convex Place()
    {
        var scale = Vector3.Abs(Owner.Scale);
        return Convex.Sphere(Owner.ToWorld(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

/// <summary>Stands along its object's up axis. The height includes both caps.</summary>
public sealed class CapsuleShape(float radius, float height) : Collider
{
    public float Radius => radius;
    public float Height => height;

    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    internal override Convex Place()
    {
        var scale = Vector3.Abs(Owner.Scale);
        float scaledRadius = Radius * MathF.Max(scale.X, scale.Z);
        // Radius 0.5 and height 2 at scale 1 give 0.5 each way; a height below two radii gives
        // zero, leaving a sphere.
        var half = Owner.Up * MathF.Max(0, Height * scale.Y / 2 - scaledRadius);
        var centre = Owner.ToWorld(Centre);
        return Convex.Capsule(centre - half, centre + half, scaledRadius);
    }
}
