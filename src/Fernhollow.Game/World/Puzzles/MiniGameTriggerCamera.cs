/*
 * Puts the main camera in a set pose and changes the camera mode when the hero enters, then sets
 * the mode to Free on leaving.
 */
using Fernhollow.Game.Cameras;

namespace Fernhollow.Game.World.Puzzles;

/// <summary>A zone with a camera shot of its own.</summary>
public sealed class MiniGameTriggerCamera : Component
{
    public Vector3 pos;
    public Vector3 rot;
    public CameraController.CameraMode mode;

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHero)
        {
            (Camera.Main.Position, Camera.Main.Rotation) = (pos, Turn.Euler(rot));
            CameraController.Instance.mode = mode;
        }
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.IsHero)
        {
            // The mode from before the entry is not kept, so leaving ends in Free whatever it was.
            CameraController.Instance.mode = CameraController.CameraMode.Free;
        }
    }
}
