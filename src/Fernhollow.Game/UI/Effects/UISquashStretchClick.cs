/*
 * Plays three scale steps on a click, wide and low, then tall and narrow, then back to the
 * inherited BaseScale, 0.26 seconds in all by default.
 */
namespace FernhollowTeam.UI.Effects;

/// <summary>Wobbles like jelly when it is clicked.</summary>
public sealed class UISquashStretchClick : ScaleEffect, IPointerClick
{
    private const float SettleSeconds = 0.08f;

    public float downDuration = 0.06f;
    public float upDuration = 0.12f;
    public Vector3 squashScale = new(1.08f, 0.92f, 1);
    public Vector3 stretchScale = new(0.96f, 1.06f, 1);

    public void PointerClick(Pointer pointer) => Play();

    public void Play()
    {
        // Ends a wobble still under way, so that quick clicks do not leave two sequences pulling
        // at one scale.
        Settle();
        if (target is not null)
        {
            new Sequence(this)
                .Then(Resize(target, BaseScale * squashScale, downDuration, Ease.OutQuad))
                .Then(Resize(target, BaseScale * stretchScale, upDuration, Ease.OutBack))
                .Then(Resize(target, BaseScale, SettleSeconds, Ease.OutQuad))
                .Unscaled(ignoreTimeScale);
        }
    }
}
