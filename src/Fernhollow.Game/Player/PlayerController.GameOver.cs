using Fernhollow.Game.Ads;
using Fernhollow.Game.Analytics;

namespace Fernhollow.Game.Player;

// The game-over panel and its three ways on.
public sealed partial class PlayerController
{
    // The panel's column of buttons, and the buttons' names in it.
    public const string GameOverButtons = "Button_revive";
    public const string ReviveName = "Revive", ReviveCoinName = "ReviveCoin", HubButtonName = "Hub";

    public const string ReviveButton = Paths.GameOver + "/" + GameOverButtons + "/" + ReviveName;
    public const string ReviveCoinButton = Paths.GameOver + "/" + GameOverButtons + "/" + ReviveCoinName;
    public const string HubButton = Paths.GameOver + "/" + GameOverButtons + "/" + HubButtonName;

    private const float DimmedAlpha = 0.5f;
    private const string RevivePurchase = "RevivePlayer";
    private const string ByAds = "Ads";
    private const string ByCoins = nameof(CurrencyType.Coin);

    /// <summary>From the game over to the revive.</summary>
    public bool IsDead { get; private set; }

    private int musicBeforeDeath;

    public void Revive()
    {
        if (AdRewards.Offer("revive", ReviveAfterAd))
        {
            LogRun("player_revive");
        }
    }

    public void ReviveCoin()
    {
        if (!IsDead)
        {
            return;
        }

        var data = GameData.Instance;
        AnalyticsManager.Instance?.SpendCurrency(ByCoins, GameData.reviveCost, RevivePurchase, data.Coin);
        AnalyticsManager.Instance?.ReviveLevel(ByCoins);
        data.AddCoin(-GameData.reviveCost);
        ComeBack();
        AppsFlyerConnector.Instance?.TrackSpendVirtualCurrency(RevivePurchase, GameData.reviveCost, ByCoins);
        AppsFlyerConnector.Instance?.TrackLevelRevive(ByCoins, GameData.reviveCost);
    }

    public void EndGame()
    {
        GameManager.RecordBestCoins();
        AnalyticsManager.Instance?.QuitLevel();
        SceneLoader.Load(SceneNames.Hub);
        AppsFlyerConnector.Instance?.TrackLevelQuit(0, 0, 0);
    }

    public void ReloadScene()
    {
        GameManager.RecordBestCoins();
        SceneLoader.Load(Scene.Index);
    }

    private void GameOver()
    {
        GameManager.BankCoins();
        musicBeforeDeath = GameManager.instance.targetMusic == Music.Boss ? Music.Boss : Music.Normal;
        GameManager.instance.SwitchMusic(Music.Silence);
        ShowDead(true);

        bool affordable = GameData.Instance.Coin > GameData.reviveCost;
        var forCoins = Scene.At(ReviveCoinButton);
        var picture = forCoins.Require<Picture>();
        picture.Colour = picture.Colour.WithAlpha(affordable ? 1 : DimmedAlpha);
        forCoins.Require<TouchButton>().onClick = affordable ? ReviveCoin : null;

        // Nor does the ring of the keys stop on it while it does nothing.
        forCoins.Get<Focusable>()?.Enabled = affordable;
        Scene.At(ReviveButton).Require<TouchButton>().onClick = Revive;
        Scene.At(HubButton).Require<TouchButton>().onClick = EndGame;

        AdManager.Instance?.ShowAd(AdUnitConfig.AdType.Interstitial, "gameover");
        LogRun("player_game_over");
    }

    private void ReviveAfterAd()
    {
        if (IsDead && !IsDestroyed)
        {
            ComeBack();
            AnalyticsManager.Instance?.ReviveLevel(ByAds);
            AppsFlyerConnector.Instance?.TrackLevelRevive(ByAds, 0);
        }
    }

    private void ComeBack()
    {
        GameManager.instance.SwitchMusic(musicBeforeDeath);
        ShowDead(false);
        Model.Active = true;
        health = MaxHealth;
        UpdateHealth();

        // The air ran on behind the panel, and a hero revived without any would choke at once.
        SetOxygen(oxygenIndicatior.Max);

        // Nor should what killed it kill it again before the player has found the keys: the hero comes back clear of it,
        // and sheltered for a while in case something else comes near.
        StandClear();
        StartRoutine(ComeBackSheltered());
    }

    private void ShowDead(bool dead)
    {
        IsDead = dead;
        anim.SetBool(AnimParams.Dead, dead);
        Scene.At(Paths.PlayerUI).Active = !dead;
        Scene.At(Paths.GameOver).Active = dead;
    }

    private static void LogRun(string eventName) =>
        FirebaseManager.Instance?.LogEvent(eventName, new() { ["level"] = Scene.Name, ["coins"] = GameManager.coinCount });
}
