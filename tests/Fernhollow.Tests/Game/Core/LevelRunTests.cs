/*
 * Plays short runs and checks what surrounds them: timer, coins, rewards, adverts, pause menu,
 * options and music. A test starts a scene through Miniatures or GameRun, acts by taps, keys and
 * the stick, lets time pass, then reads the screen texts and the stored state. Coins have two
 * counts, GameManager.coinCount for the current run and GameData.Coin for the bank, and many
 * checks concern when one is paid into the other. Dying, reviving, claiming a reward and quitting
 * touch both, so their order within a test matters.
 */
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Game.Ads;
using Fernhollow.Game.Economy;
using Fernhollow.Game.Enemies;
using Fernhollow.Game.Missions;
using Fernhollow.Game.Player;
using Fernhollow.Game.Story;
using Fernhollow.Platform;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Game.Core;

public sealed class LevelRunTests
{
    private const string Buttons = Paths.PauseMain + "/Buttons/";

    /// <summary>
    /// Read afresh at each use, because loading a scene can bring a new manager.
    /// </summary>
    private static GameManager Run => GameManager.instance;

    [Fact]
    public void The_timer_waits_for_the_first_move_outside_a_story_shot_and_stays_stopped()
    {
        using var game = Miniatures.Start(SceneNames.Level1);
        game.Play(2);
        // The dash moves the hero during the story shot, and the timer must still read -1, which
        // means not started.
        CinematicManager.instance.StartCinematic(Cinematic.View(new(0, 5, -5), default, seconds: 1));
        game.Hero.SetDash(new(0, 8, 0));
        game.Play(2);
        Assert.Equal(-1, GameManager.timer);

        // A light push of 0.2 is enough to start the clock; after 2.5 seconds it shows the 2 whole
        // ones.
        game.HoldStick(new(0.2f, 0));
        game.Play(2.5f);
        Assert.Equal((2, "00:02"), (GameManager.timer, game.TextAt(Paths.PlayerUI + "/Timer")));

        Run.StopTimer();
        game.Play(2);
        // The stick is still held, yet the clock stays at 2. 6000 seconds read as 100:00, since
        // minutes run on past 59 with no hours.
        Assert.Equal((2, "100:00"), (GameManager.timer, GameManager.SecondToTime(6000)));
    }

    [Fact]
    public void The_hundredth_coin_is_reported_once_and_the_count_stops_at_255()
    {
        using var game = Miniatures.Start(SceneNames.Level1);
        // The target of 9 leaves room for a second report to show up; with a target of 1 it could
        // go unnoticed.
        var rich = new TaskInfo { missionType = MissionType.RichMan, completeNum = 9 };
        MissionReceiver.Instance.data = new() { dailyTask = [rich] };

        game.PickUpCoins(99);
        Assert.Equal(0, rich.GetProgress());
        game.PickUpCoins(1);
        Assert.Equal(1, rich.GetProgress());
        game.PickUpCoins(300);
        Assert.Equal((1, "255"), (rich.GetProgress(), game.TextAt(Paths.CoinsText)));
    }

    [Fact]
    public void Pemmi_says_once_how_to_keep_the_coins()
    {
        using var game = Miniatures.Start(SceneNames.Level1);
        // The first pass expects the bubble and the second, after a restart, does not, so having
        // said it must be remembered between launches. In both passes the bubble has gone 6
        // seconds later.
        foreach (bool says in new[] { true, false })
        {
            game.PickUpCoins(20);
            game.Play(1);
            Assert.Equal(says, game.IsShown(Paths.Hint + "/Bubble"));
            game.Play(6);
            Assert.False(game.IsShown(Paths.Hint + "/Bubble"));
            game.Restart();
        }
    }

    [Fact]
    public void Each_coin_is_paid_once_across_deaths_revives_and_the_way_home()
    {
        // The bank starts with 1000 because the two revives below are paid for with coins, 150
        // each.
        using var game = Miniatures.Start(SceneNames.Level1, new() { Arrange = () => GameData.Instance.Coin = 1000 });
        game.PickUpCoins(10);
        DieAndRevive();
        game.PickUpCoins(5);
        GoHome(game);

        // Dying behind the reward panel banks its coins, so its offer must not come back with the hero.
        DieAndRevive();
        Assert.False(game.IsShown(Paths.LevelReward));
        game.PickUpCoins(3);
        game.Tap(Buttons + "Hub");
        // The run has collected 10 + 5 + 3 = 18, but the death behind the panel already banked 15,
        // so the new offer covers only the last 3, or 6 doubled.
        Assert.Equal((18, "3", "6"), ((int)GameManager.coinCount, Amount("Plain"), Amount("Double")));

        var reward = Scene.At(Paths.LevelReward).Require<ReturnToHubUI>();
        game.Tap(Paths.LevelReward + "/Plain/Button");
        // A second claim straight after the tap must not pay again: the bank ends at 1000 + 18 -
        // 300 = 718.
        reward.RewardClick(isx2Coin: false);
        game.PlayUntilScene(SceneNames.Hub);
        Assert.Equal($"{1000 + 18 - 2 * 150}", game.TextAt(Paths.CoinsText));
        Assert.Equal(1000 + 18 - 2 * 150, GameData.Instance.Coin);

        string Amount(string card) => game.TextAt($"{Paths.LevelReward}/{card}/Amount");

        void DieAndRevive()
        {
            // The half second gives the revive button time to come up before it is tapped.
            game.Hero.Die();
            game.Play(0.5f);
            game.Tap(PlayerController.ReviveCoinButton);
        }
    }

    [Fact]
    public void Doubling_without_an_ad_pays_nothing_and_says_why()
    {
        using var game = Miniatures.Start(SceneNames.Level1);
        game.PickUpCoins(37);
        GoHome(game);
        game.Tap(Paths.LevelReward + "/Double/Button");
        game.Play(0.5f);
        Assert.Equal((0, "Ad Not Available"), (GameData.Instance.Coin, game.TextAt(Paths.Toast + "/Bg/Panel/Text")));

        // Once the message is dismissed the button works again, so a failed try does not use up
        // the offer.
        game.PressKey(Key.Enter);
        game.Play(0.5f);
        Assert.True(game.CanTap(Paths.LevelReward + "/Double/Button"));
    }

    [Fact]
    public void A_watched_ad_pays_the_double_alone_and_a_skipped_one_nothing()
    {
        using var game = Miniatures.Start(SceneNames.Level1).WithAds();
        game.PickUpCoins(37);
        game.Tap(Paths.PauseButton);
        game.Play(2);
        // Opening the pause menu brings adverts of its own, which have to be closed before its
        // buttons can be tapped.
        game.CloseAds();
        game.Tap(Buttons + "Hub");
        foreach (Action sitThrough in new Action[] { game.SkipAd, game.WatchAd })
        {
            // On the second pass this proves that the skipped advert paid nothing.
            Assert.Equal(0, GameData.Instance.Coin);
            game.PlayUntil(() => AdManager.Instance!.IsAdReady(AdUnitConfig.AdType.Rewarded));
            game.Tap(Paths.LevelReward + "/Double/Button");
            game.PlayUntil(() => game.Ad is not null);
            sitThrough();
        }

        game.PlayUntilScene(SceneNames.Hub);
        // The double replaces the plain reward: 2 * 37 = 74, not 37 + 74 = 111, and it is logged
        // once.
        Assert.Equal((74, "LevelAdsReward"), (GameData.Instance.Coin, Assert.Single(game.LogRecords("currency_source")).item_type));
    }

    [Fact]
    public void The_ad_shop_pays_200_shows_the_prize_and_leaves_the_popup_ready_for_its_next_offer()
    {
        using var game = Miniatures.Start(SceneNames.Hub).WithAds();
        Scene.At(Paths.AdShop).Active = true;
        game.PressKey(Key.Enter);
        game.PlayUntil(() => game.Ad is not null);
        game.WatchAd();
        game.Play(1);
        Assert.Equal((200, "200", true), (GameData.Instance.Coin, game.TextAt(Paths.CoinsText), game.IsShown(Paths.AddCoinReward)));

        game.PressKey(Key.Enter);
        Assert.True(game.CanTap(Paths.PauseButton));
        // Opened again, the popup must begin with its offer and not with the prize it showed last.
        Run.addCoinPopup.Active = true;
        Assert.Equal((true, false), (game.IsShown(Paths.AddCoinOffer), game.IsShown(Paths.AddCoinReward)));
    }

    /// <summary>
    /// With no coins Hub leads straight to the hub. A restart drops the 12 coins, while quitting
    /// banks them and stays in the scene.
    /// </summary>
    [Theory]
    [InlineData("Hub", 0, SceneNames.Hub, 0)]
    [InlineData("Restart", 12, SceneNames.Level1, 0)]
    [InlineData("Quit", 12, SceneNames.Level1, 12)]
    public void The_pause_menu_banks_coins_on_quitting_but_not_on_a_restart(string button, int coins, string scene, int banked)
    {
        using var game = Miniatures.Start(SceneNames.Level1);
        // Kept to compare by reference: the same manager afterwards means that the scene was not
        // loaded again.
        var before = Run;
        game.PickUpCoins(coins);
        game.PressKey(Key.Escape);
        game.Tap(Buttons + button);
        game.Frames(2);

        Assert.Equal((scene, banked, banked), (Scene.Name, GameData.Instance.Coin, GameData.Instance.BestCoin));
        Assert.Equal((button == "Quit", button == "Quit"), (App.QuitRequested, Run == before));

        // Only the quit leaves the menu open, and the world stopped behind it.
        Assert.Equal(button == "Quit" ? 1 : 0, Time.Halts);
    }

    [Fact]
    public void The_hives_pause_menu_shows_its_bears_and_gives_the_controls_back_from_any_page()
    {
        using var game = Miniatures.Start(SceneNames.Hive, new() { Arrange = () => GameData.Instance.Bearlevel4 = 5 });
        game.Tap(Paths.PauseButton);
        Assert.Equal(("Amber Hollow", 5), (game.TextAt(Paths.PauseTitle), Scene.At(Paths.PauseProgress).Require<Slider>().Value));
        Assert.False(game.IsShown(Paths.Inputs));

        game.Tap(Buttons + "Options");
        // Called from the options page, Pause closes the whole menu and brings back the controls.
        // The next tap must open on the main page, not on the options left behind.
        Run.Pause();
        Assert.True(game.IsShown(Paths.Inputs) && game.CanTap(Paths.PauseButton));
        game.Tap(Paths.PauseButton);
        Assert.False(game.IsShown(Paths.Options));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pause_menu_stands_the_world_still_through_its_advert_until_it_is_closed(bool inHouse)
    {
        // Assigned while the yard is being built, so it is set by the time the run has started.
        CrocodileMonster crocodile = null!;
        using var game = GameRun.InYard(
            yard => crocodile = yard.Crocodile(new(34, 0, 0)),
            new() { Arrange = () => LocalPhone.AdPlugin.Supply.Fills = _ => inHouse }).WithAds();
        // The walk starts the timer; without it the clock would stand still with or without the
        // pause.
        game.HoldStick(new(0.2f, 0));
        game.Play(2.5f);
        game.ReleaseStick();
        // Puts the hero 8 from the crocodile, near enough to be hurt once the world moves.
        game.Hero.Position = new(26, -1, 0);
        game.Play(0.5f);

        game.PressKey(Key.Escape);
        game.SkipAd();
        var (stoodAt, clock) = (crocodile.Position, GameManager.timer);
        game.Play(6);
        Assert.Equal((3, stoodAt, clock), (game.Hero.health, crocodile.Position, GameManager.timer));
        Assert.True(game.CanTap(Buttons + "Resume") && !game.IsShown(Paths.Inputs));

        game.Tap(Buttons + "Resume");
        // The damage after resuming proves that the crocodile was a real threat, so the 6 quiet
        // seconds above were due to the pause.
        game.PlayUntil(() => game.Hero.health < 3, atMost: 6);
        Assert.InRange(GameManager.timer, clock + 1, int.MaxValue);
    }

    [Fact]
    public void Options_apply_at_once_and_again_at_the_next_launch()
    {
        using var game = Miniatures.Start(SceneNames.Level1);
        Assert.True(BlobShadow.Shown);
        game.Tap(Paths.PauseButton);
        game.Tap(Buttons + "Options");
        game.Play(0.5f);
        game.Tap(Paths.QualitySlider);
        // A plain tap on the slider leaves the volume at a half, which is checked after the
        // restart.
        game.Tap(Paths.MusicSlider);
        game.Tap(Paths.LanguageList);
        game.Tap(Paths.LanguageList + "/Menu/Option 2");
        // The label is already German while the options are still open, so the language applies
        // without a reload.
        Assert.Equal("Qualität: gut", game.TextAt(Paths.QualityLabel));
        game.Tap(Paths.CloseOptions);
        Assert.Equal("Brombeerbucht", game.TextAt(Paths.PauseTitle));

        // What follows is read in a fresh launch, so it can only come from saved preferences.
        game.Restart();
        Assert.Equal((ShadowKind.Hard, 20, false), (Scene.First<SunLight>()!.Shadows, SunLight.ShadowDistance, BlobShadow.Shown));
        Assert.Equal(0.5, Music.Source!.Volume, 2);
        Assert.Equal("germany", GameData.Instance.Lang);
    }

    [Fact]
    public void A_cross_fade_replaces_a_running_one_and_never_passes_the_saved_volume()
    {
        using var game = Miniatures.Start(SceneNames.Level1, new() { Arrange = () => Music.SavedVolume = 0.4f });
        var (source, loudest) = (Music.Source!, 0f);
        // Samples each frame, because a volume that overshoots in mid-fade would be back at 0.4 by
        // the end.
        game.FramePlayed += () => loudest = MathF.Max(loudest, source.Volume);

        Run.SwitchMusic(Music.Silence);
        game.Play(0.5f);
        // Starts the second fade 0.5 seconds into the first. If both kept running, they would pull
        // the volume two ways.
        Run.SwitchMusic(Music.Boss);
        game.Play(3);
        Assert.Equal((Run.musics[1], true, 0.4f, 0.4f), (source.Clip, source.IsPlaying, source.Volume, loudest));

        Run.SwitchMusic(Music.Silence);
        // 1.1 seconds are enough for the fade to silence to finish, after which the source must be
        // stopped and not just quiet.
        game.Play(1.1f);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("-2147483648")]
    [InlineData("2147483647")]
    [InlineData("\"text\"")]
    [InlineData("[1.5]")]
    public void Wild_preferences_break_no_panel(string value)
    {
        string[] keys =
        [
            "coin", "Ticket", "bestCoins", "lang", "bear", "Bear_lv1", "Bear_lv2", "shadows", "VolMusic", "numPlay", "bestTime0", "bear02",
            "shield", "WLDT_week_start_ymd", "WLDT_last_open_ymd", "WLDT_day_mask", "DailyMissionTime", "SevenDayStartUtc",
        ];
        // Writes the same wild value under each key, as in { "coin": [1.5], "Ticket": [1.5] }, so
        // each setting meets a wrong type or an extreme number.
        string json = $"{{ {string.Join(',', keys.Select(key => $"\"{key}\": {value}"))} }}";
        foreach (var (scene, panels) in PanelTour.Stops)
        {
            using var game = Miniatures.Start(scene, new() { Files = { [Preferences.FileName] = json } });
            // ToList runs the tour to its end, and NotEmpty makes sure that it visited something.
            // A scene without music counts as volume 0 below.
            Assert.NotEmpty(panels(game).ToList());
            Assert.InRange(Music.Source?.Volume ?? 0, 0, 1);
        }
    }

    [Fact]
    public void A_debug_run_keeps_one_frame_rate_overlay_and_has_its_shortcuts()
    {
        using var game = Miniatures.Start(SceneNames.Level1, new() { Debug = true });
        game.Tap(Paths.Canvas + "/TestUI/Health");
        // Both the saved maximum and the hero's current health go from 3 to 4 with one tap.
        Assert.Equal((4, 4), (GameData.Instance.MaxHealth, game.Hero.GetPlayerHP()));

        game.Tap(Paths.Canvas + "/TestUI/hive");
        game.Play(3);
        Assert.Equal(SceneNames.Hive, Scene.Name);
        // Single proves that the change of scene did not add a second overlay to the first.
        Assert.Matches("^(59|60) FPS$", Assert.Single(Scene.All<FPSCounter>()).label.Text);
    }

    /// <summary>
    /// The screen is 1280 by 720, so a downscale of 4 gives 320 by 180, while 0 gives the full
    /// size.
    /// </summary>
    [Theory]
    [InlineData(4, 320, 180)]
    [InlineData(0, 1280, 720)]
    public void A_picture_camera_draws_into_a_fraction_of_the_screen(int downscale, int width, int height)
    {
        using var game = GameRun.InBareScene(() => new SceneObject("Eye").With(new Camera(), new textureFormat { downscale = downscale }));
        var picture = Scene.First<Camera>()!.Target!;
        Assert.Equal((width, height), (picture.Width, picture.Height));
    }

    private static void Collect(int coins)
    {
        for (int coin = 0; coin < coins; coin++)
        {
            Run.OnCoinCollected();
        }
    }

    /// <summary>
    /// With coins not yet banked this ends at the reward panel, still in the level, and the caller
    /// has to claim there to reach the hub.
    /// </summary>
    private static void GoHome(GameRun game)
    {
        game.Tap(Paths.PauseButton);
        game.Tap(Buttons + "Hub");
    }
}
