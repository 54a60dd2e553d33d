using Fernhollow.Game.World;

namespace Fernhollow.Game.Hub;

/// <summary>The village's doorway back to the opening story.</summary>
public sealed class StoryReplay : Component
{
    public Teleport teleport = null!;

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHero)
        {
            teleport.Intro();
        }
    }
}
