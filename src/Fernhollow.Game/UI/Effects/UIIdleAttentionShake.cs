/*
 * Compares the clock with the last interaction in Update and calls the inherited Shake once
 * idleSecondsToShake have gone by.
 */
namespace FernhollowTeam.UI.Effects;

/// <summary>Shakes now and then for as long as it is left alone.</summary>
public sealed class UIIdleAttentionShake : ShakeEffect
{
    public float idleSecondsToShake = 3.5f;
    public float shakeDuration = 0.35f;
    public Vector2 strength = new(10, 6);
    public int vibrato = 12;
    public float randomness = 0.19444445f;
    public bool fadeOut = true;

    private double lastInteraction;

    private double Now => ignoreTimeScale ? Time.RealElapsed : Time.Elapsed;

    public void NotifyInteraction() => lastInteraction = Now;

    /// <summary>
    /// Counts as an interaction, so that the full wait runs before the first shake.
    /// </summary>
    protected override void SwitchedOn() => NotifyInteraction();

    protected override void Update()
    {
        if (Now - lastInteraction >= idleSecondsToShake)
        {
            // The next wait starts with the shake, not after it, so shakes begin about 3.5 seconds
            // apart by default.
            lastInteraction = Now;
            Shake(strength, shakeDuration, vibrato, randomness, snap: false, fadeOut);
        }
    }
}
