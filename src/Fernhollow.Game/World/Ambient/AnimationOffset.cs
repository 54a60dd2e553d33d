namespace Fernhollow.Game.World.Ambient;

/// <summary>Starts an object's default clip part of the way in, so that identical props do not move in step.</summary>
public sealed class AnimationOffset : Component
{
    public float startTime;
    public float speed = 1;

    protected override void Started()
    {
        var clips = Require<ClipPlayer>();
        clips.Play();
        (clips.Playhead, clips.Speed) = (startTime, speed);
    }
}
