using Fernhollow.Game.Story;

namespace Fernhollow.Content.Props;

/// <summary>Keeps the camera gliding through the shots that a scene opens with, which by themselves are stills.</summary>
internal sealed class OpeningGlide : Component
{
    private static readonly Vector3 Glide = new(0.7f, 0, 1.3f);

    /// <summary>A shot that waits for a tap may stay for ever, so the glide dies away.</summary>
    private const float Seconds = 7;

    private Quaternion shot;
    private float glided;

    protected override void AfterUpdate()
    {
        if (!CinematicManager.instance.isRunning)
        {
            Remove();
            return;
        }

        var camera = Camera.Main;
        (glided, shot) = (camera.Rotation == shot ? glided + Time.Delta : 0, camera.Rotation);
        camera.Position += shot * Glide * (Scalar.Smooth(Seconds, 0, glided) * Time.Delta);
    }
}
