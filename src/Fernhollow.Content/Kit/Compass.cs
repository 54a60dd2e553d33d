namespace Fernhollow.Content.Kit;

/// <summary>Headings as yaws. North is +z, where the camera first looks, and east is +x.</summary>
public static class Compass
{
    public const float North = 0;
    public const float NorthEast = 45;
    public const float East = 90;
    public const float SouthEast = 135;
    public const float South = 180;
    public const float SouthWest = 225;
    public const float West = 270;
    public const float NorthWest = 315;

    public static Vector3 Direction(float heading) => new(Scalar.Sin(heading), 0, Scalar.Cos(heading));
}
