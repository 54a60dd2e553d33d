namespace Fernhollow.Game.Core;

public static class Popups
{
    /// <summary>Shows a panel and grows it from nothing to its full size.</summary>
    public static void Grow(SceneObject panel, float seconds, Ease ease)
    {
        panel.Active = true;
        panel.LocalScale = Vector3.Zero;
        Tween.Kill(panel);
        panel.TweenScale(Vector3.One, seconds).Eased(ease);
    }
}
