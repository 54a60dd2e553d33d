/*
 * Loads the studio scene when the hero's collider enters, then logs the contact; other colliders
 * do nothing.
 */
using Fernhollow.Game.World;

namespace Fernhollow.Game.Cosmetics;

/// <summary>The studio's door in the village.</summary>
public sealed class StudioTrigger : Component
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHero)
        {
            SceneLoader.Load(SceneNames.Studio);
            Contacts.LogObjectHit("studio");
        }
    }
}
