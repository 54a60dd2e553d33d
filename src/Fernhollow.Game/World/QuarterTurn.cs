namespace Fernhollow.Game.World;

/// <summary>The steady turn from one right angle to the next that pickups and turning plates make.</summary>
internal static class QuarterTurn
{
    public const float Degrees = 90;

    private const float CloseEnough = 0.1f;

    /// <summary>Turns for one frame. Once the yaw is reached it is set exactly, and the answer is true.</summary>
    public static bool Advance(SceneObject turning, float yaw, float degreesPerSecond)
    {
        var target = Turn.Yaw(yaw);
        bool arrived = turning.Rotation.AngleTo(target) <= CloseEnough;
        turning.Rotation = arrived ? target : turning.Rotation.Towards(target, degreesPerSecond * Time.Delta);
        return arrived;
    }
}
