namespace FernhollowTeam.UI.Effects;

/// <summary>Animates the element that it sits on, and leaves it at rest when it is switched off.</summary>
public abstract class UIEffect : Component
{
    public bool ignoreTimeScale = true;

    protected override void SwitchedOff() => Settle();

    /// <summary>Ends the effect's tweens and puts back what they changed.</summary>
    protected void Settle()
    {
        Tween.Kill(this);
        Restore();
    }

    protected virtual void Restore() { }

    /// <summary>A change of scale that belongs to the effect, so that it leaves the object's other tweens alone.</summary>
    protected Tween Resize(SceneObject target, Vector3 to, float seconds, Ease ease) =>
        Tween.To(this, () => target.LocalScale, scale => target.LocalScale = scale, to, seconds).Eased(ease).Unscaled(ignoreTimeScale);

    protected Tween Tint(Visual target, Colour to, float seconds, Ease ease) =>
        Tween.To(this, () => target.Colour, colour => target.Colour = colour, to, seconds).Eased(ease).Unscaled(ignoreTimeScale);
}
