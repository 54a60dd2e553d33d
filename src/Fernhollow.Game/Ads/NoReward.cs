namespace Fernhollow.Game.Ads;

/// <summary>Tells the player that there is no rewarded ad to watch. In a run that skipped the boot it has no popup to show.</summary>
public sealed class NoReward : Singleton<NoReward>
{
    public SceneObject? popupPanel;
    public Button? okButton;

    public void ShowPopup()
    {
        if (popupPanel is not null)
        {
            ScalingPopup.Show(popupPanel);
        }
    }

    public void HidePopup()
    {
        if (popupPanel is not null)
        {
            ScalingPopup.Hide(popupPanel);
        }
    }

    protected override void Started()
    {
        if (popupPanel is not null)
        {
            ScalingPopup.Put(popupPanel);
        }

        okButton?.Clicked += HidePopup;
        Owner.Persist();
    }
}
