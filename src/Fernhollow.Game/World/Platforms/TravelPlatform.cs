using Fernhollow.Game.Player;

namespace Fernhollow.Game.World.Platforms;

/// <summary>Sets off on its one journey when the hero steps on.</summary>
public sealed class TravelPlatform : Component
{
    public ClipPlayer anim = null!;
    public bool isPlaying;

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsHero)
        {
            return;
        }

        other.Require<PlayerController>().StopVelocity();
        if (!isPlaying)
        {
            anim.Play();
            isPlaying = true;
        }
    }
}
