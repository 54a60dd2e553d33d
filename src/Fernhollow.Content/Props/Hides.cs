namespace Fernhollow.Content.Props;

/// <summary>Takes another object away when its own is shown.</summary>
internal sealed class Hides(SceneObject other) : Component
{
    protected override void Started() => other.Active = false;
}
