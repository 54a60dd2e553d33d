namespace Fernhollow.Game.Ads;

/// <summary>How the ad layer's popups come and go: each move replaces the one before.</summary>
internal static class ScalingPopup
{
    private const float ShrinkSeconds = 0.3f;

    public static void Put(SceneObject popup)
    {
        popup.LocalScale = Vector3.Zero;
        popup.Active = false;
    }

    public static void Show(SceneObject popup, float seconds = 0.4f)
    {
        Log.Info("ShowPopup called");
        Popups.Grow(popup, seconds, Ease.OutBack);
    }

    public static void Hide(SceneObject popup, float afterSeconds = 0)
    {
        Tween.Kill(popup);
        popup.TweenScale(0, ShrinkSeconds).Eased(Ease.InBack).Delayed(afterSeconds).OnComplete(() => popup.Active = false);
    }
}
