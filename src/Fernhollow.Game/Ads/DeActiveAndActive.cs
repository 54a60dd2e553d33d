namespace Fernhollow.Game.Ads;

/// <summary>Hides its target whenever it is switched on, and shows it again after three seconds of game time.</summary>
public sealed class DeActiveAndActive : Component
{
    public SceneObject? ObjectTarget;

    private const float HiddenSeconds = 3;

    protected override void SwitchedOn() => StartRoutine(AutoDeactivateThenReactivate.Blink(ObjectTarget, Wait.For(HiddenSeconds)));
}
