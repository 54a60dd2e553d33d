/*
 * Tweens a value from 0 to 1 over the given seconds and hands it to Show, which sets the ring's
 * fill and colour. Play stops an earlier run first, and starts nothing without a ring image.
 */
namespace FernhollowTeam.UI.Effects;

/// <summary>A ring that empties from green through yellow to red.</summary>
public sealed class UICountdownRing : UIEffect
{
    private const float ShortestSeconds = 0.01f;

    public Picture? ringImage;
    public float durationSeconds = 10;
    public Colour startColor = new(0.25f, 0.9f, 0.35f);
    public Colour midColor = new(1, 0.85f, 0.15f);
    public Colour endColor = new(1, 0.25f, 0.25f);
    public bool playWhenEnabled;

    public void Play(float seconds)
    {
        Stop();
        if (ringImage is not null)
        {
            // Zero or less becomes 0.01, so the tween has a positive length.
            durationSeconds = MathF.Max(seconds, ShortestSeconds);
            Show(0);
            Tween.Value(this, 0, 1, durationSeconds, Show).Eased(Ease.Linear).Unscaled(ignoreTimeScale);
        }
    }

    public void Stop() => Settle();

    protected override void Created() => ringImage ??= Get<Picture>();

    protected override void SwitchedOn()
    {
        if (playWhenEnabled)
        {
            Play(durationSeconds);
        }
    }

    private void Show(float gone)
    {
        ringImage!.Fill = 1 - gone;
        // Each half of the run is stretched to a full blend: 0.25 gone blends start to mid by 0.5,
        // and 0.75 gone blends mid to end by 0.5.
        ringImage.Colour = gone <= 0.5f ? startColor.Blend(midColor, 2 * gone) : midColor.Blend(endColor, 2 * gone - 1);
    }
}
