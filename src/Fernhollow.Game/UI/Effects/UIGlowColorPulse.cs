/*
 * Fades a graphic's colour to glowColor and back until it is stopped or switched off, when the
 * inherited Settle kills the tween and Restore puts baseColor back.
 */
namespace FernhollowTeam.UI.Effects;

/// <summary>Drifts between two colours without end.</summary>
public sealed class UIGlowColorPulse : UIEffect
{
    public Visual? targetGraphic;
    public Colour baseColor = Colour.White;
    public Colour glowColor = Colour.White;
    public float halfCycleDuration = 0.5f;
    public Ease ease = Ease.InOutSine;
    public bool playWhenEnabled = true;

    public void Play()
    {
        // Stopping first also sets baseColor, so a replay in the middle of a fade swings from the
        // base again and not from a half-way colour.
        Stop();
        if (targetGraphic is not null)
        {
            Tint(targetGraphic, glowColor, halfCycleDuration, ease).Looping(yoyo: true);
        }
    }

    public void Stop() => Settle();

    protected override void Created() => targetGraphic ??= Get<Visual>();

    protected override void SwitchedOn()
    {
        if (playWhenEnabled)
        {
            Play();
        }
    }

    protected override void Restore() => targetGraphic?.Colour = baseColor;
}
