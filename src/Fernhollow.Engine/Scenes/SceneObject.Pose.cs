/*
 * Treats the local position, rotation and scale as the source and caches the world pose derived
 * from them. Local setters mark the object and its descendants stale through InvalidatePose, and
 * reading a world value rebuilds the cache through RefreshPose, ancestors first. World setters
 * convert to local values and take the same path. A stale object has only stale descendants, which
 * lets invalidation stop early.
 */
namespace Fernhollow.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private Vector3 scale;
    private bool poseIsStale = true;

    /// <summary>Raised when the world pose changes, once until it is next read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return rotation;
        }

        // Undoes the product in RefreshPose, where world rotation is the parent's times the local
        // one.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Parent.Rotation.Inverted * value);
    }

    /// <summary>The product of the local scales up to the root; exact unless a stretched ancestor is also turned.</summary>
    public Vector3 Scale
    {
        get
        {
            RefreshPose();
            return scale;
        }
    }

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            RefreshPose();
            return ref matrix;
        }
    }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>
    /// A matrix flattened by a zero scale has no inverse, and the result is then the zero vector.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point)
    {
        // A point at the object's own position gives no direction, so the rotation stays.
        if (!(point - Position).IsNearZero)
        {
            Rotation = Turn.Look(point - Position);
        }
    }

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            InvalidatePose();
        }
    }

    private void InvalidatePose()
    {
        // Everything below is already stale, and Moved has been raised since the last read.
        if (poseIsStale)
        {
            return;
        }

        poseIsStale = true;
        Moved?.Invoke();
        foreach (var child in children)
        {
            child.InvalidatePose();
        }
    }

    private void RefreshPose()
    {
        if (!poseIsStale)
        {
            return;
        }

        poseIsStale = false;
        (rotation, scale) = (LocalRotation, LocalScale);
        // Row vectors apply the left factor first: with scale 2 and position (5, 0, 0), local (1,
        // 0, 0) becomes (7, 0, 0).
        matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = LocalPosition;
        if (Parent is not null)
        {
            // Must precede the next two lines: reading the parent's Matrix refreshes the rotation
            // and scale fields they use.
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * rotation;
            scale *= Parent.scale;
        }
    }
}
