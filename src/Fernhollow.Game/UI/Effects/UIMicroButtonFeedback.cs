/*
 * Turns pointer events into a scale and, if there is a shadow, a shadow distance. The handlers go
 * through Become, which drops the running tweens and heads for the new look from wherever the
 * button is now.
 */
namespace FernhollowTeam.UI.Effects;

/// <summary>Grows a little under the pointer and shrinks a little under a press.</summary>
public sealed class UIMicroButtonFeedback : ScaleEffect, IPointerHover, IPointerDown, IPointerUp
{
    public DropShadow? optionalShadow;
    public float hoverScale = 1.03f;
    public float pressedScale = 0.95f;
    public float tweenDuration = 0.08f;
    public Vector2 hoverShadowDistance = new(2, -2);
    public Vector2 pressedShadowDistance = new(1, -1);

    private Vector2 baseShadow;

    public void PointerEnter() => Become(hoverScale, hoverShadowDistance);

    public void PointerExit() => Become(1, baseShadow);

    public void PointerDown(Pointer pointer) => Become(pressedScale, pressedShadowDistance);

    public void PointerUp(Pointer pointer)
    {
        // A press let go over the button returns to the hover look; one that was dragged off
        // returns to rest.
        if (Pane.Of(Owner).Contains(pointer.Position))
        {
            PointerEnter();
        }
        else
        {
            PointerExit();
        }
    }

    protected override void Created()
    {
        base.Created();
        baseShadow = optionalShadow?.Distance ?? default;
    }

    protected override void Restore()
    {
        base.Restore();
        optionalShadow?.Distance = baseShadow;
    }

    private void Become(float scale, Vector2 shadowDistance)
    {
        // Scale and shadow tweens share this owner, so one kill stops both and an old look cannot
        // pull against the new one.
        Tween.Kill(this);
        // Multiplies the resting scale, not the current one, so going from pressed to hover gives
        // 1.03 of the base and changes do not pile up.
        Resize(target!, BaseScale * scale, tweenDuration, Ease.OutQuad);
        if (optionalShadow is { } shadow)
        {
            Tween.To(this, () => shadow.Distance, distance => shadow.Distance = distance, shadowDistance, tweenDuration)
                .Unscaled(ignoreTimeScale);
        }
    }
}
