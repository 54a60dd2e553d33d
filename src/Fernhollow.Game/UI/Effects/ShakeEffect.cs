namespace FernhollowTeam.UI.Effects;

/// <summary>An effect that shakes a box. A shake that is cut short still ends where it began.</summary>
public abstract class ShakeEffect : UIEffect
{
    public Box? target;

    private Vector2? home;

    protected override void Created() => target ??= Get<Box>();

    protected void Shake(Vector2 strength, float seconds, int vibrato, float randomness, bool snap, bool fadeOut)
    {
        Settle();
        if (target is { } box)
        {
            home = box.Offset;
            Tween.Shake(this, () => box.Offset, offset => box.Offset = offset, strength, seconds, vibrato, randomness, snap, fadeOut)
                .Unscaled(ignoreTimeScale)
                .OnComplete(() => home = null);
        }
    }

    protected override void Restore()
    {
        if (home is { } offset)
        {
            (target!.Offset, home) = (offset, null);
        }
    }
}
