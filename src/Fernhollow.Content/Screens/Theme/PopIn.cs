namespace Fernhollow.Content.Screens.Theme;

/// <summary>Lets its object spring up to full size whenever it is shown, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.22f;
    private const float FirstScale = 0.86f;

    protected override void SwitchedOn()
    {
        Tween.Kill(this);
        Resize(FirstScale);
        Tween.Value(this, FirstScale, 1, Seconds, Resize).Eased(Ease.OutBack).Unscaled();
    }

    private void Resize(float scale) => Owner.LocalScale = new(scale);
}
