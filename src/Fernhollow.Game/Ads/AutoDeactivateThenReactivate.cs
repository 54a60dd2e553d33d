namespace Fernhollow.Game.Ads;

/// <summary>Hides its target whenever it is switched on, and shows it again after some real time.</summary>
public sealed class AutoDeactivateThenReactivate : Component
{
    public SceneObject? targetObject;
    public float delay = 3;

    internal static IEnumerator Blink(SceneObject? target, Delay hiddenFor)
    {
        if (target is not null)
        {
            target.Active = false;
            yield return hiddenFor;
            target.Active = true;
        }
    }

    protected override void SwitchedOn() => StartRoutine(Blink(targetObject, Wait.Realtime(delay)));
}
