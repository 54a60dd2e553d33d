using Fernhollow.Game.Ads;
using Fernhollow.Game.Economy;
using Fernhollow.Game.Hub;
using Fernhollow.Game.Missions;
using Fernhollow.Game.Player;
using Fernhollow.Game.Story;
using Fernhollow.Game.World;

namespace Fernhollow.Game.Core;

/// <summary>The run of the open scene: its timer, coins, music and pause menu, and the ways out of it.</summary>
public sealed partial class GameManager : Component
{
    public const int TimerIdle = -1;

    private const string HubEntriesKey = "numPlay";

    /// <summary>Counted returns to the hub after which the rating panel is offered at every return.</summary>
    private const int EntriesBeforeRating = 2;

    /// <summary>Once rated, returns are counted up to this and then again from <see cref="EntriesBeforeRating"/>.</summary>
    private const int MostEntries = 5;
    private const float SettleSeconds = 1;

    /// <summary>The latest scene's run. It outlives its scene until another replaces it.</summary>
    public static GameManager instance = null!;

    /// <summary>Whole seconds since the player first moved in this scene.</summary>
    public static int timer = TimerIdle;

    public SceneObject playerUI = null!;
    public SceneObject inputs = null!;
    public SceneObject pauseMenu = null!;
    public SceneObject waterFilter = null!;
    public SceneObject fpsCameraDrag = null!;
    public SceneObject addCoinPopup = null!;
    public SceneObject? CoinDetectUI;
    public Label timerDisplay = null!;
    public ReturnToHubUI? returnToHubPanel;

    private readonly WeeklyConsecutiveLaunchTracker _weeklyTracker = new();
    private bool waterCamera;

    /// <summary>Minutes and seconds, such as 01:15.</summary>
    public static string SecondToTime(int seconds) => seconds < 0 ? SecondToTime(0) : $"{seconds / 60:00}:{seconds % 60:00}";

    public void TimerCount() => timerDisplay.Text = SecondToTime(++timer);

    /// <summary>The timer keeps its value until <see cref="ResumeTimer"/>, and does not start from 0 again in this scene.</summary>
    public void StopTimer() => CancelCalls(nameof(TimerCount));

    /// <summary>Counts on from where the timer stopped. One that has not started yet waits for the first move as before.</summary>
    public void ResumeTimer()
    {
        if (timer != TimerIdle)
        {
            CountSeconds();
        }
    }

    public void ShowWaterFilter(bool show)
    {
        if (show != waterCamera)
        {
            waterFilter.Active = waterCamera = show;
        }
    }

    public void RestartLevel()
    {
        SceneLoader.Load(Scene.Name);
        AdManager.Instance?.ShowAd(AdUnitConfig.AdType.Interstitial, "restartlevel");
    }

    public void LoadLevel()
    {
        Time.Scale = 1;
        SceneLoader.Load(Scene.Name);
    }

    /// <summary>The pause menu's way home: through the reward panel while there are coins to pay.</summary>
    public void GoToHub()
    {
        if (UnpaidCoins > 0)
        {
            returnToHubPanel?.Owner.Active = true;
            returnToHubPanel?.InitText(UnpaidCoins);
            return;
        }

        BankCoins();
        RecordBestCoins();
        Time.Scale = 1;
        SceneLoader.Load(SceneNames.Hub);
        AdManager.Instance?.ShowAd(AdUnitConfig.AdType.Interstitial, "gohub");
    }

    public void ExitGame()
    {
        BankCoins();
        RecordBestCoins();
        App.Quit();
    }

    public void CancelLevelStart()
    {
        Scene.Find(Paths.StartLevel)?.Active = false;
        playerUI.Active = true;
    }

    /// <summary>Counts a return to the hub, or asks for a rating from the third return until there is one.</summary>
    public void HandleShowPopup()
    {
        int entries = Preferences.GetInt(HubEntriesKey);
        if (Preferences.GetInt(PrefKeys.Rated) == 0 && entries >= EntriesBeforeRating)
        {
            Popups.Grow(Scene.At(Paths.PopupPanelRate), seconds: 0.5f, Ease.OutBack);
        }
        else
        {
            Preferences.SetInt(HubEntriesKey, entries == MostEntries ? EntriesBeforeRating : entries + 1);
        }
    }

    protected override void Created()
    {
        instance = this;
        timer = TimerIdle;
        App.VerticalSync = false;
        App.TargetFrameRate = 60;

        playerUI = Scene.At(Paths.PlayerUI);
        coinUI = Scene.Find(Paths.CoinsText)?.Get<Label>();
        CoinDetectUI = Scene.Find(Paths.DetectCoin);
        GameData.Instance.OnCoinChanged += UpdateUICoin;
        if (_weeklyTracker.TryRegisterLaunchToday(out _))
        {
            MissionReceiver.Instance.MisssionAction(MissionType.EnduringWarrior, 0);
        }
    }

    protected override void Started()
    {
        if (Scene.Index == SceneNames.HubIndex)
        {
            GreetInHub();
        }

        Teleport.transitionUI = Scene.At(Paths.Transition);
        coinCount = paidCoins = 0;
        ChangeShadowQuality(SavedQuality);
        VolummnMusic(Music.SavedVolume);
    }

    protected override void Update()
    {
        // The menu is part of the HUD, so it cannot open while that is hidden.
        if (playerUI.Active && Keys.WasPressed(Key.Escape))
        {
            Pause();
        }

        if (timer == TimerIdle && PlayerController.isMoving && !CinematicManager.instance.isRunning && Time.SinceSceneLoad > SettleSeconds)
        {
            timer = 0;
            CountSeconds();
        }
    }

    protected override void AppQuitting() => GameData.Instance.MaxHealth = GameData.StartingHealth;

    private void GreetInHub()
    {
        bool backFromPreview = CinematicIntro.Instance is { isIntro: true } or { isLoaded: true };
        if (Preferences.GetInt(PrefKeys.HasPlayed) == 1 && !backFromPreview)
        {
            HandleShowPopup();
        }

        DailyRewardManager.Instance?.CheckInDaily();
    }

    private void CountSeconds()
    {
        StopTimer();
        CallEvery(1, TimerCount, firstAfter: 1);
    }
}
