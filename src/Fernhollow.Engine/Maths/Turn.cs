namespace Fernhollow.Engine.Maths;

/// <summary>Rotations in degrees. Yaw 90 turns +z into +x, positive pitch looks down, and roll applies first.</summary>
public static class Turn
{
    public static Quaternion None => Quaternion.Identity;

    public static Quaternion Yaw(float degrees) => About(Vector3.Up, degrees);

    public static Quaternion Pitch(float degrees) => About(Vector3.Right, degrees);

    public static Quaternion Roll(float degrees) => About(Vector3.Forward, degrees);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * Scalar.ToRadians);

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The unrolled rotation whose forward is the direction; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction) => direction.IsNearZero ? None : Euler(LookAngles(direction));

    /// <summary>The pitch, yaw and roll of <see cref="Look"/>.</summary>
    public static Vector3 LookAngles(Vector3 direction) =>
        new(MathF.Atan2(-direction.Y, direction.XZ.Length()) * Scalar.ToDegrees, direction.Heading, 0);

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Unit, to.Unit);
        if (axis.IsNearZero)
        {
            axis = Vector3.Cross(from.Unit, MathF.Abs(from.Unit.X) < 0.9f ? Vector3.Right : Vector3.Up);
        }

        return About(axis.Unit, from.AngleTo(to));
    }

    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                Vector3 forward = q * Vector3.Forward, right = q * Vector3.Right, up = q * Vector3.Up;
                bool vertical = forward.XZ.LengthSquared() < 1e-8f;
                float yaw = vertical ? right.Heading - 90 : forward.Heading;
                float roll = vertical ? 0 : MathF.Atan2(right.Y, up.Y) * Scalar.ToDegrees;
                return new(Scalar.Wrap(LookAngles(forward).X, 360), Scalar.Wrap(yaw, 360), Scalar.Wrap(roll, 360));
            }
        }

        public float AngleTo(Quaternion other)
        {
            var change = q.Inverted * other;
            return 2 * MathF.Atan2(new Vector3(change.X, change.Y, change.Z).Length(), MathF.Abs(change.W)) * Scalar.ToDegrees;
        }

        /// <summary>The spherical blend to another rotation, with <paramref name="t"/> held to 0..1.</summary>
        public Quaternion Blend(Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(q, to, Scalar.Clamp01(t)));

        public Quaternion Towards(Quaternion to, float maxDegrees) =>
            q.AngleTo(to) is var angle && angle <= maxDegrees ? to : q.Blend(to, maxDegrees / angle);
    }
}
