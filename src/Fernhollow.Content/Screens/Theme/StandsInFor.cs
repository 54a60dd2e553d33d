namespace Fernhollow.Content.Screens.Theme;

/// <summary>Shows one element for just as long as the rules hide another. It sits on a parent of both.</summary>
public sealed class StandsInFor(SceneObject original, SceneObject standIn) : Component
{
    protected override void BeforeRender() => standIn.Active = !original.Active;
}
