/*
 * Loops a target's scale between one and scaleUp, a full cycle taking 0.9 seconds by default,
 * until Stop or switching off kills the tween.
 */
namespace FernhollowTeam.UI.Effects;

/// <summary>Swells and shrinks without end.</summary>
public class UIPulseScale : UIEffect
{
    public SceneObject? target;
    public float scaleUp = 1.08f;
    public float halfCycleDuration = 0.45f;
    public float initialDelay;
    public Ease ease = Ease.InOutSine;
    public bool playWhenEnabled = true;
    public bool resetScaleOnStop = true;

    public void Play()
    {
        Stop();
        if (target is not null)
        {
            // Needed when resetScaleOnStop is off: Stop then leaves the scale in mid-swing, and
            // the new loop would take that as its low end.
            target.LocalScale = Vector3.One;
            Resize(target, new(scaleUp), halfCycleDuration, ease).Delayed(initialDelay).Looping(yoyo: true);
        }
    }

    public void Stop() => Settle();

    protected override void Created() => target ??= Owner;

    protected override void SwitchedOn()
    {
        if (playWhenEnabled)
        {
            Play();
        }
    }

    protected override void Restore()
    {
        if (resetScaleOnStop)
        {
            target?.LocalScale = Vector3.One;
        }
    }
}
