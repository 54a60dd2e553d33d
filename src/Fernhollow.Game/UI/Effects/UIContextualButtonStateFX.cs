/*
 * Gates a button by its state: SetState stores it, and TryClick answers whether a click may go
 * ahead, playing a shake and a flash when it may not. Created keeps the graphic's colour, to which
 * both the flash and Restore return.
 */
namespace FernhollowTeam.UI.Effects;

/// <summary>A button that shakes its head and flashes when it is tried in any state but the normal one.</summary>
public sealed class UIContextualButtonStateFX : ShakeEffect
{
    public Button? button;
    public Visual? graphicToFlash;
    public UIButtonState state;
    public float shakeDuration = 0.25f;
    public Vector2 shakeStrength = new(14, 0);
    public int vibrato = 14;
    public Colour flashColor = new(1, 0.35f, 0.35f);
    /// <summary>
    /// Seconds for each half of the flash: 0.12 there and 0.12 back make 0.24, just inside the
    /// shake's 0.25.
    /// </summary>
    public float flashDuration = 0.12f;

    private Colour baseColor = Colour.White;

    public void SetState(UIButtonState newState)
    {
        state = newState;
        button?.Interactable = state == UIButtonState.Normal;
    }

    /// <summary>Says whether the click may go ahead.</summary>
    public bool TryClick()
    {
        if (state == UIButtonState.Normal)
        {
            return true;
        }

        // Comes before the flash because Shake begins with Settle, which would otherwise run on a
        // flash that had already started.
        Shake(shakeStrength, shakeDuration, vibrato, randomness: 0, snap: true, fadeOut: true);
        if (graphicToFlash is not null)
        {
            new Sequence(this)
                .Then(Tint(graphicToFlash, flashColor, flashDuration, Ease.OutQuad))
                .Then(Tint(graphicToFlash, baseColor, flashDuration, Ease.OutQuad))
                .Unscaled(ignoreTimeScale);
        }

        return false;
    }

    protected override void Created()
    {
        base.Created();
        button ??= Get<Button>();
        // With no graphic assigned or found, baseColor stays white and TryClick skips the flash.
        baseColor = (graphicToFlash ??= Get<Visual>())?.Colour ?? baseColor;
    }

    protected override void Restore()
    {
        base.Restore();
        graphicToFlash?.Colour = baseColor;
    }
}
