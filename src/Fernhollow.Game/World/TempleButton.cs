namespace Fernhollow.Game.World;

/// <summary>A pressure button that shows a hidden mesh, which fades again once the hero steps off.</summary>
public sealed class TempleButton : Component
{
    public FadeMaterial fade = null!;

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHero)
        {
            fade.Show();
        }
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.IsHero)
        {
            fade.Fade();
        }
    }
}
