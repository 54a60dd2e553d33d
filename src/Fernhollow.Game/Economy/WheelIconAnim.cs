/*
 * Turns inerCircle while the component is on: SwitchedOn starts a looping tween from 0 to 360
 * degrees that drives TurnTo, and SwitchedOff kills it.
 */
namespace Fernhollow.Game.Economy;

/// <summary>Keeps the disc of a wheel icon turning.</summary>
public sealed class WheelIconAnim : Component
{
    public SceneObject? inerCircle;
    public float durationPerRound = 1;
    public bool useLocalRotation = true;

    protected override void SwitchedOn() => Tween.Value(this, 0, 360, durationPerRound, TurnTo).Eased(Ease.Linear).Looping();

    protected override void SwitchedOff() => Tween.Kill(this);

    private void TurnTo(float degrees)
    {
        // Local rotation follows the parent's own turning; the other branch sets the world
        // rotation.
        if (useLocalRotation)
        {
            inerCircle?.LocalRotation = Turn.Roll(degrees);
        }
        else
        {
            inerCircle?.Rotation = Turn.Roll(degrees);
        }
    }
}
