namespace FernhollowTeam.Gameplay;

/// <summary>Opens the daily reward popup for a deep link.</summary>
public sealed class DailyRewardPopupController : Component
{
    public SceneObject? _popupRoot;

    public void Show()
    {
        _popupRoot?.Active = true;
        Log.Info("[DailyRewardPopup] Show()");
    }
}
