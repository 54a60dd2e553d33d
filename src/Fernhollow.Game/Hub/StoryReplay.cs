using Fernhollow.Game.World;

namespace Fernhollow.Game.Hub;

/// <summary>The village's doorway back to the opening story.</summary>
public sealed class StoryReplay : Component
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            Teleport.Intro();
        }
    }
}
