/*
 * Switches the camera between its outside place and the hero's eyes. A button press while the hero
 * stands still mounts the camera on the hero; another press, or any movement, puts it back where
 * it was. In between, drags turn the hero and tilt the camera.
 */
using Fernhollow.Game.Player;

namespace Fernhollow.Game.Cameras;

// Looking through the hero's eyes while the camera button is held.
public sealed partial class CameraController
{
    private const float SteepestLook = 70;

    private static readonly Vector3 Eyes = new(0, 0.68f, 0.35f);

    public bool firstPerson;
    public SceneObject? playerHead;

    /// <summary>The first-person yaw and pitch.</summary>
    public Vector2 lookRotation;

    private Vector3 lastCameraPos;

    private void UpdateFirstPerson(SceneObject hero)
    {
        // Leaving is tested first, so a button reading that ends first person cannot also start it
        // again in the same call.
        if (firstPerson && (TouchButton._camera || PlayerController.isMoving))
        {
            LookFrom(null, lastCameraPos);
        }
        else if (TouchButton._camera && !PlayerController.isMoving)
        {
            lastCameraPos = Position;
            lookRotation = new(hero.Rotation.Angles.Y, 0);
            LookFrom(hero, hero.Position + hero.Rotation * Eyes);
        }

        if (firstPerson)
        {
            var drag = TouchButton.fpsCameraDrag;
            lookRotation = new(lookRotation.X - drag.X, Math.Clamp(lookRotation.Y + drag.Y, -SteepestLook, SteepestLook));
            // The camera is the hero's child here, so it takes its yaw from the hero and needs
            // only pitch of its own.
            Owner.LocalRotation = Turn.Pitch(lookRotation.Y);
            hero.Rotation = Turn.Yaw(lookRotation.X);
        }
    }

    /// <summary>Mounts the camera on the hero, or frees it again.</summary>
    private void LookFrom(SceneObject? hero, Vector3 point)
    {
        firstPerson = hero is not null;
        Owner.SetParent(hero);
        Position = point;
        playerHead?.Active = !firstPerson;
        GameManager.instance?.fpsCameraDrag.Active = firstPerson;
    }
}
