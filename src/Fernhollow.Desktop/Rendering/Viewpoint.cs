namespace Fernhollow.Desktop.Rendering;

/// <summary>Where the world is seen from, and through what lens. The field of view is vertical, in degrees.</summary>
/// <param name="Subject">What the view is kept on, which the meshes that give way leave in sight.</param>
public readonly record struct Viewpoint(
    Vector3 Eye, Quaternion Rotation, float FieldOfView = 60, float Near = 0.15f, float Far = 900, Vector3? Subject = null)
{
    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Half the picture's height at a distance of 1.</summary>
    public float Spread => MathF.Tan(FieldOfView * Scalar.ToRadians / 2);

    public static Viewpoint Of(Camera camera) => new(camera.Position, camera.Rotation, camera.FieldOfView, camera.Near, camera.Far, camera.Subject);

    public static Viewpoint Looking(Vector3 eye, Vector3 target, float fieldOfView = 60) => new(eye, Turn.Look(target - eye), fieldOfView);

    /// <summary>From the world to OpenGL's clip space.</summary>
    public Matrix4x4 ViewProjection(float aspect)
    {
        var projection = new Matrix4x4
        {
            M11 = 1 / (Spread * aspect),
            M22 = 1 / Spread,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
        return Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * projection;
    }
}
