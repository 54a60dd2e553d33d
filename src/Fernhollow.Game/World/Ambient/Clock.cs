namespace Fernhollow.Game.World.Ambient;

/// <summary>A wall clock that shows the device's time.</summary>
public sealed class Clock : Component
{
    /// <summary>The yaw of the face within the hands' parent.</summary>
    public const float FaceYaw = 30;

    /// <summary>How far a hand turns for each of its seconds, minutes or hours.</summary>
    private const float DegreesPerTick = 6, DegreesPerHour = 30;

    public SceneObject hour = null!;
    public SceneObject minute = null!;
    public SceneObject second = null!;

    protected override void Created() => CallEvery(1, SetHands, firstAfter: 0);

    private void SetHands()
    {
        var now = Time.LocalNow;
        second.LocalRotation = Turn.Euler(0, FaceYaw, now.Second * DegreesPerTick);
        minute.LocalRotation = Turn.Euler(0, FaceYaw, now.Minute * DegreesPerTick);
        hour.LocalRotation = Turn.Euler(0, FaceYaw, now.Hour * DegreesPerHour);
    }
}
