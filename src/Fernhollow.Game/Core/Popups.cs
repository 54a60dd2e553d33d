namespace Fernhollow.Game.Core;

public static class Popups
{
    /// <summary>Shows a panel and grows it from nothing to its full size. It takes no touches or keys until it has grown.</summary>
    public static void Grow(SceneObject panel, float seconds, Ease ease)
    {
        _ = panel.Get<TouchedOnceGrown>() ?? panel.Add(new TouchedOnceGrown());
        panel.Active = true;
        panel.LocalScale = Vector3.Zero;
        Tween.Kill(panel);
        panel.TweenScale(Vector3.One, seconds).Eased(ease);
    }
}
