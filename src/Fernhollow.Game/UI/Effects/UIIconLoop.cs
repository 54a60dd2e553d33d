/*
 * Swings an icon's offset out by bobOffset and back, and with enableRotate its rotation too, each
 * with its own half cycle. Created records the resting pose, Play starts from it and Restore
 * returns to it, so repeated plays do not make the icon drift.
 */
namespace FernhollowTeam.UI.Effects;

/// <summary>Bobs an icon, and may rock it as well.</summary>
public sealed class UIIconLoop : UIEffect
{
    public Box? icon;
    public Vector2 bobOffset = new(0, 8);
    public float bobHalfCycle = 0.45f;
    public Ease bobEase = Ease.InOutSine;
    public bool enableRotate;
    public float rotateDegrees = 8;
    public float rotateHalfCycle = 0.5f;
    public Ease rotateEase = Ease.InOutSine;

    private Vector2 basePosition;
    private Quaternion baseRotation = Turn.None;

    public void Play()
    {
        Stop();
        if (icon is not { } box)
        {
            return;
        }

        Sway(Tween.To(this, () => box.Offset, offset => box.Offset = offset, basePosition + bobOffset, bobHalfCycle), bobEase);
        if (enableRotate)
        {
            // An absolute roll, not one added to baseRotation: an icon that rests unturned rocks
            // between 0 and 8 degrees, to one side.
            var rocked = Turn.Roll(rotateDegrees);
            Sway(Tween.To(this, () => baseRotation, turn => box.Owner.LocalRotation = turn, rocked, rotateHalfCycle), rotateEase);
        }
    }

    public void Stop() => Settle();

    protected override void Created()
    {
        icon ??= Get<Box>();
        if (icon is not null)
        {
            (basePosition, baseRotation) = (icon.Offset, icon.Owner.LocalRotation);
        }
    }

    protected override void SwitchedOn() => Play();

    protected override void Restore()
    {
        icon?.Offset = basePosition;
        icon?.Owner.LocalRotation = baseRotation;
    }

    /// <summary>
    /// Both tweens belong to this component, so Settle ends the bob and the rocking with one kill.
    /// </summary>
    private void Sway(Tween tween, Ease ease) => tween.Eased(ease).Looping(yoyo: true).Unscaled(ignoreTimeScale);
}
