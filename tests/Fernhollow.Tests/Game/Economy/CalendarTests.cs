/*
 * Checks the seven-day reward calendar in the hub: which day is offered, what claiming pays, when
 * it opens by itself and how a reminder leads to it. Start writes the day of the year on which the
 * cycle began, whether the player has played before and any extra state, then plays until the hub
 * has settled. Since a run begins on day 62, a cycle begun on day 62 - n offers the day with index
 * n. Claiming only opens the prize panel, and Collect then pays the coins.
 */
using Fernhollow.Content.Screens;
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Game.Economy;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Game.Economy;

/// <summary>Runs begin at 10:00 UTC on day 62 of the year.</summary>
public sealed class CalendarTests
{
    private const int Today = 62;

    private static string Dot => HubButtons.PathOf(HubButton.Calendar) + "/Badge";

    private static List<CosmeticDataSO.CosmeticData> Owned => CosmeticDataSO.Shared.AllCosmetic.FindAll(item => item.isUnlock);

    /// <summary>
    /// The zero-based days whose claim buttons can be pressed now.
    /// </summary>
    private static int[] Offered =>
        [.. Enumerable.Range(0, 7).Where(day => Scene.At(CalendarScreen.ClaimButton(day)).Require<Button>().Interactable)];

    [Fact]
    public void A_new_player_gets_only_the_dot_and_can_claim_the_first_day_once()
    {
        // The tutorial stage given here replaces the one Start sets, because Start invokes its
        // arrange argument last.
        using var game = Start(cycleBegan: 0, hasPlayed: false, () => GameData.Instance.Tutorial = TutorialStage.InGlade);
        game.StartServices();
        Assert.Equal((false, true), (game.IsShown(CalendarScreen.Root), game.IsShown(Dot)));

        game.OpenCalendar();
        // The second day is not due yet, so tapping its button must open no prize.
        game.TapAndWait(CalendarScreen.ClaimButton(1));
        Assert.False(game.IsShown(CalendarScreen.Prize));
        game.TapAndWait(CalendarScreen.ClaimButton(0));
        // The panel already shows the amount while the player still has 0 coins; they arrive on
        // Collect.
        Assert.Equal((0, "x150"), (GameData.Instance.Coin, game.TextAt(CalendarScreen.Prize + "/Amount")));
        Assert.Equal(2, game.Log.Count(entry => entry.Message.Contains("Scheduled daily reward reminder")));
        var record = Assert.Single(game.LogRecords("daily_reward"));
        Assert.Equal((0, "Coin", 150), (record.step_index, record.item_type, (int)record.amount));

        game.TapAndWait(CalendarScreen.Collect);
        // A second tap on the claimed day must leave the coins at 150.
        game.TapAndWait(CalendarScreen.ClaimButton(0));
        Assert.Equal((150, false, false), (GameData.Instance.Coin, game.IsShown(CalendarScreen.Prize), game.IsShown(Dot)));
        Assert.Equal("Claimed", game.TextAt(CalendarScreen.ClaimButton(0) + "/Text"));

        // A player who has played would see the calendar open by itself if a reward were waiting,
        // so its staying shut shows that the claim survived the kill.
        game.Restart(killed: true, arrange: () => Preferences.SetInt(PrefKeys.HasPlayed, 1));
        Assert.Equal((150, false, false), (GameData.Instance.Coin, game.IsShown(CalendarScreen.Root), game.IsShown(Dot)));
    }

    /// <summary>
    /// The day is the distance between today and the start: 62 - 59 gives 3, and a start two days
    /// ahead, 64, gives 2. Distances of 7 and, for day 365, of 303 lie outside 0 to 6, so the cycle
    /// restarts today at index 0.
    /// </summary>
    [Theory]
    [InlineData(Today - 3, 3, true, true)]
    [InlineData(Today - 3, 3, true, false)]
    [InlineData(Today - 6, 6, true, true)]
    [InlineData(Today + 2, 2, true, true)]
    [InlineData(Today - 7, 0, false, true)]
    [InlineData(365, 0, false, true)]
    public void Only_todays_reward_is_offered_and_a_long_gap_starts_afresh(int cycleBegan, int day, bool keepsClaims, bool hasPlayed)
    {
        // Days 0 and 5 are marked as claimed beforehand. Day 5 is never the offered one, so its
        // mark tells whether a fresh cycle cleared the old claims.
        using var game = Start(cycleBegan, hasPlayed, () => Array.ForEach([0, 5], claimed => Preferences.SetInt($"DayClaim_{claimed}", 1)));

        Assert.Equal(hasPlayed, game.IsShown(CalendarScreen.Root));
        Assert.Equal([day], Offered);
        Assert.Equal(keepsClaims ? (cycleBegan, 1) : (Today, 0), (Preferences.GetInt("TimeDaily"), Preferences.GetInt("DayClaim_5")));
        var calendar = DailyRewardManager.Instance!;
        // In every row day 0 is either claimed or today's, and day 1 is neither, so the two
        // buttons must wear different faces.
        Assert.Equal([calendar.active_btn, calendar.disative_btn], Enumerable.Range(0, 2).Select(FaceOf));

        static Art? FaceOf(int day) => Scene.At(CalendarScreen.ClaimButton(day)).Require<Picture>().Art;
    }

    [Theory]
    [InlineData(2, CosmeticType.Hat, 100)]
    [InlineData(6, CosmeticType.Cloth, 500)]
    public void A_clothes_day_gives_the_item_that_it_shows_and_that_survives_a_crash(int day, CosmeticType type, int coins)
    {
        using var game = Start(Today - day);
        string[] before = [.. Owned.Select(item => item.name)];
        game.TapAndWait(CalendarScreen.ClaimButton(day));
        Assert.Equal($"Something new to wear! \n + {coins} coins", game.TextAt(CalendarScreen.Prize + "/Amount"));
        // The item is identified by the mesh on the prize panel. Single throws if two items of the
        // type share that mesh, which would leave the name in doubt.
        var shown = Scene.At(CalendarScreen.Prize).AllBelow<MeshView>()[0].Mesh;
        string name = CosmeticDataSO.Shared.GetListByType(type).Single(item => item.mesh == shown).name;
        game.TapAndWait(CalendarScreen.Collect);

        // Killed right after Collect, so both the item and the coins must have been saved by then.
        game.Restart(killed: true);
        Assert.Equal([name], Owned.Select(item => item.name).Except(before));
        Assert.Equal(coins, GameData.Instance.Coin);
        Assert.Empty(Offered);
    }

    [Theory]
    [InlineData(2, CosmeticType.Hat)]
    [InlineData(6, CosmeticType.Cloth)]
    public void A_clothes_day_shows_in_turn_the_models_of_what_it_can_still_give(int day, CosmeticType type)
    {
        using var game = Start(Today);
        var kind = CosmeticDataSO.Shared.GetListByType(type);
        // Leaves exactly two items locked, the second and the last of the type, as the only ones
        // the day can still give.
        kind.ForEach(item => item.isUnlock = item != kind[1] && item != kind[^1]);
        var view = Scene.At($"{CalendarScreen.Page}/Day {day + 1}/Prize/Model");
        HashSet<string> shown = [];
        // Six looks, 0.8 seconds apart, give the model time to change. The set drops repeats, so
        // only which items appeared matters, not how often.
        for (int look = 0; look < 6; look++)
        {
            game.Play(0.8f);
            // Each look must find exactly one item's model; empty meshes are passed over.
            var item = view.AllBelow<MeshView>().Single(part => part.Mesh != Mesh.Empty && kind.Exists(item => item.mesh == part.Mesh));
            shown.Add(kind.Single(each => each.mesh == item.Mesh).name);
        }

        Assert.Equal(new[] { kind[1].name, kind[^1].name }.Order(), shown.Order());
    }

    [Fact]
    public void A_draw_finds_the_last_locked_hat_and_then_the_day_pays_coins_only()
    {
        using var game = Start(Today - 2);
        var (calendar, hats) = (DailyRewardManager.Instance!, CosmeticDataSO.Shared.GetListByType(CosmeticType.Hat));
        hats.ForEach(hat => hat.isUnlock = hat != hats[^1]);
        // Only the last hat is locked, so each of the twenty draws must succeed and reach the very
        // end of the list.
        Assert.All(Enumerable.Range(0, 20),
            _ => Assert.True(calendar.TryPickRewardClothes(TypeReward.ClothesRare) && calendar.item_selected == hats[^1]));

        hats[^1].isUnlock = true;
        // Counted after the last hat is unlocked, so the final comparison shows that the claim
        // added no item.
        int owned = Owned.Count;
        game.TapAndWait(CalendarScreen.ClaimButton(2));
        Assert.Equal(("x100 coins", true), (game.TextAt(CalendarScreen.Prize + "/Amount"), game.IsShown(CalendarScreen.Prize + "/Coins")));
        game.TapAndWait(CalendarScreen.Collect);
        Assert.Equal((100, owned), (GameData.Instance.Coin, Owned.Count));
    }

    /// <summary>
    /// Enter answers the rating panel and then goes on to collect the first day's 150 coins, four
    /// presses in all. Escape dismisses the panel and the calendar with two and claims nothing.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, 4, 150)]
    [InlineData(Key.Escape, 2, 0)]
    public void Keys_answer_the_rating_panel_and_then_the_calendar(Key key, int presses, int coins)
    {
        using var game = Start(Today, hasPlayed: true, () => Preferences.SetInt("numPlay", 2));
        Assert.True(game.CanTap(Paths.PopupPanelRate + "/BG/Later"));
        for (int i = 0; i < presses; i++)
        {
            // Checked before each press, so the calendar may close only on the last one.
            Assert.True(game.IsShown(CalendarScreen.Root));
            game.PressKey(key);
            game.Play(0.6f);
        }

        Assert.Equal((true, coins), (game.CanTap(Paths.PauseButton), GameData.Instance.Coin));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clicked_reminder_opens_the_calendar_in_the_hub_or_on_arriving_there(bool clickedInIntro)
    {
        using var game = Start(cycleBegan: 0, hasPlayed: false);
        game.StartServices();
        SceneLoader.Load(clickedInIntro ? SceneNames.Intro : SceneNames.Hub);
        game.Play(0.5f);
        // From 10:00 this reaches 09:30 on the next day, and the reminder then has up to 2 seconds
        // of play to appear.
        game.Clock.Advance(TimeSpan.FromHours(23.5));
        game.PlayUntil(() => game.IsShown(NoticeBanner.Card), atMost: 2);
        game.Play(0.5f);
        // The reminder alone must not open the calendar; only the tap on its card may.
        Assert.False(game.IsShown(CalendarScreen.Root));
        game.TapAndWait(NoticeBanner.Card);
        // A tap in the intro has no calendar to open, so the request must be remembered until the
        // hub is loaded.
        if (clickedInIntro)
        {
            SceneLoader.Load(SceneNames.Hub);
            game.Play(1.2f);
        }

        Assert.True(game.CanTap(CalendarScreen.Close));
    }

    [Fact]
    public void Without_its_table_the_calendar_stays_shut()
    {
        // The asset is made to load as null. For a player who has played the calendar would
        // otherwise open, but here the hub must stay usable and no cycle may begin, so TimeDaily
        // remains 0.
        using var game = Start(cycleBegan: 0, hasPlayed: true, () => Assets.Provide(DailyConfig.AssetPath, () => null));
        Assert.Equal((true, 0), (game.CanTap(Paths.PauseButton), Preferences.GetInt("TimeDaily")));
    }

    private static GameRun Start(int cycleBegan, bool hasPlayed = true, Action? arrange = null)
    {
        var game = GameRun.InScene(SceneNames.Hub, new()
        {
            Arrange = () =>
            {
                GameData.Instance.Tutorial = TutorialStage.Done;
                Preferences.SetInt("TimeDaily", cycleBegan);
                Preferences.SetInt(PrefKeys.HasPlayed, hasPlayed ? 1 : 0);
                // Runs last, so a test can override any of the values set above.
                arrange?.Invoke();
            },
        });
        game.Play(1.2f);
        return game;
    }
}
