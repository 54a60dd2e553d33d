namespace Fernhollow.Game.Ads;

public sealed class NoReward : Singleton<NoReward> // PENDING
{
    public void ShowPopup() { } // PENDING
}
