namespace Fernhollow.Engine.Maths;

/// <summary>Directions and everyday operations of our left-handed space: +x right, +y up, +z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        public bool IsNearZero => v.LengthSquared() < Tiny * Tiny;

        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector3 Unit => v.Length() is var length && length > Tiny ? v / length : Vector3.Zero;

        /// <summary>The horizontal part.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The yaw that looks along the vector.</summary>
        public float Heading => MathF.Atan2(v.X, v.Z) * Scalar.ToDegrees;

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 Raised(float by) => new(v.X, v.Y + by, v.Z);

        public Vector3 Towards(Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(v, target);
            return distance <= maxStep || distance == 0 ? target : v + (target - v) * (maxStep / distance);
        }

        /// <summary>The part that lies in the plane of a normal; a zero normal leaves the vector as it is.</summary>
        public Vector3 OnPlane(Vector3 normal) =>
            normal.IsNearZero ? v : v - normal * (Vector3.Dot(v, normal) / normal.LengthSquared());

        public float AngleTo(Vector3 other) =>
            v.IsNearZero || other.IsNearZero ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(v.Unit, other.Unit), -1, 1)) * Scalar.ToDegrees;

        /// <summary>One step of a critically damped spring that reaches the target in about <paramref name="lag"/> seconds.</summary>
        public Vector3 Damped(Vector3 target, ref Vector3 velocity, float lag, float seconds)
        {
            float rate = 2 / MathF.Max(lag, Tiny);
            float decay = MathF.Exp(-rate * seconds);
            var offset = v - target;
            var drift = (velocity + rate * offset) * seconds;
            velocity = (velocity - rate * drift) * decay;
            return target + (offset + drift) * decay;
        }
    }

    extension(Vector2 v)
    {
        public bool IsNearZero => v.LengthSquared() < Tiny * Tiny;

        public Vector2 Unit => v.Length() is var length && length > Tiny ? v / length : Vector2.Zero;

        /// <summary>The ground point (x, z) at a height.</summary>
        public Vector3 AtHeight(float y) => new(v.X, y, v.Y);

        public float DistanceToSegment(Vector2 from, Vector2 to)
        {
            var along = to - from;
            float t = along.IsNearZero ? 0 : Scalar.Clamp01(Vector2.Dot(v - from, along) / along.LengthSquared());
            return Vector2.Distance(v, from + along * t);
        }
    }
}
