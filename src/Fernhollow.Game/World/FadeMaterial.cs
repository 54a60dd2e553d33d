namespace Fernhollow.Game.World;

/// <summary>A mesh that fades from sight as the scene begins, and can be shown three times as fast.</summary>
public sealed class FadeMaterial : Component
{
    public float duration;

    private MeshView? meshRenderer;

    public void Fade() => FadeTo(0, duration);

    public void Show() => FadeTo(1, duration / 3);

    protected override void Created()
    {
        meshRenderer = Get<MeshView>();
        Fade();
    }

    private void FadeTo(float alpha, float seconds)
    {
        if (meshRenderer is not null)
        {
            // A slow fade left running would outlast, and undo, the quick showing.
            Tween.Kill(meshRenderer.Material);
            meshRenderer.Material.TweenAlpha(alpha, seconds).Eased(Ease.Linear);
        }
    }
}
