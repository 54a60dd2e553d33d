namespace Fernhollow.Content.Screens.Gameplay;

/// <summary>Keeps a panel's veil clear for a while after it opens, so that what it announces can be watched first.</summary>
internal sealed class LateEntrance(float seconds) : Component
{
    private const float FadeSeconds = 0.25f;

    protected override void SwitchedOn()
    {
        var veil = Require<Veil>();
        veil.Alpha = 0;
        Tween.Kill(this);
        Tween.Value(this, 0, 1, FadeSeconds, alpha => veil.Alpha = alpha).Delayed(seconds).Unscaled();
    }
}
