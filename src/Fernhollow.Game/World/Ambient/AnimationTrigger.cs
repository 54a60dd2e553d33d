namespace Fernhollow.Game.World.Ambient;

/// <summary>Plays a clip each time the hero comes in.</summary>
public sealed class AnimationTrigger : Component
{
    public ClipPlayer anim = null!;

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHero)
        {
            anim.Play();
        }
    }
}
