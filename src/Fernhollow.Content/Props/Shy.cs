using Fernhollow.Content.Sound;
using Fernhollow.Game.Player;
using Fernhollow.Game.World;

namespace Fernhollow.Content.Props;

/// <summary>
/// A harmless creature that ducks into the sand with a puff when the hero swings beside it, and comes up again unhurt: the
/// swing does something, and what it does says that this one is no enemy.
/// </summary>
public sealed class Shy : Component
{
    private static readonly Template Puff = Effects.Dust(0.45f);

    /// <summary>Plays the duck on the creature's body.</summary>
    public ClipPlayer body = null!;

    private bool heroIsNear;

    public bool IsDucking => body.IsPlaying;

    protected override void TriggerEntered(Collider other) => heroIsNear |= other.IsHero;

    protected override void TriggerExited(Collider other) => heroIsNear &= !other.IsHero;

    protected override void Update()
    {
        if (heroIsNear && TouchButton.attack && !IsDucking)
        {
            body.Play();
            Puff.Spawn(body.Owner.Position);
            Sounds.Play(Sfx.Slide, body.Owner.Position);
        }
    }
}
