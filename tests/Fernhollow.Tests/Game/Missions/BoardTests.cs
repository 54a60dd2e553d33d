/*
 * Exercises the missions board in the hub through the running game: badges, claiming, resets at a
 * new week, the data tables and the translated texts. Most tests arrange progress in the
 * preferences before the hub is built, then open the board and read what a player would see. Start
 * supplies that hub with the tutorial already done, so nothing stands in front of the missions
 * button. The preferences hold the progress, so a restart within a test shows whether a claim was
 * really stored.
 */
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Missions;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Game.Missions;

public sealed class BoardTests
{
    /// <summary>
    /// The path is derived from the hub button, so the badge follows if the button is moved in the
    /// layout.
    /// </summary>
    private static string Dot => HubButtons.PathOf(HubButton.Missions) + "/Badge";

    [Theory]
    [InlineData(TypeTask.DAILY, MissionType.MonsterHunter, 10, 100, 0)]
    [InlineData(TypeTask.WEEKLY, MissionType.BigSpender, 300, 0, 2)]
    [InlineData(TypeTask.ACHIEVEMENT, MissionType.CompleteMap2, 1, 400, 0)]
    public void A_complete_row_has_its_dots_and_pays_once(TypeTask list, MissionType kind, int progress, int coins, int tickets)
    {
        // Progress is stored under the enum member's name, so writing that key before the scene
        // loads makes the mission complete from the first frame.
        using var game = Start(() => Preferences.SetInt($"{kind}", progress));
        game.StartServices();
        Assert.True(game.IsShown(Dot));
        game.OpenMissions();
        // Filtering all the tabs, rather than checking one, also fails the test when a badge
        // appears on a list that has nothing to claim.
        Assert.Equal([list], Enum.GetValues<TypeTask>().Where(tab => game.IsShown(MissionsScreen.Tab(tab) + "/Badge")));

        game.ClaimMission(list, kind);
        var board = TaskManager.Instance!;
        // One of the two rewards is zero in each row of data, so their sum is the amount shown: 0
        // coins and 2 tickets give "x2".
        Assert.Equal($"x{coins + tickets}", game.TextAt(MissionsScreen.Prize + "/Amount"));
        Assert.Equal(tickets > 0 ? board.taskConfig!.ticket : board.taskConfig!.coin, board.iconReward!.Art);
        Assert.Equal($"{kind}", Assert.Single(game.LogRecords("unlock_achievement")).target_id);
        game.TapAndWait(MissionsScreen.Accept);
        ClaimsNothing();

        // A killed restart drops everything held in memory, so the second check proves that the
        // claim was saved and not merely remembered.
        game.Restart(killed: true);
        game.Play(1.2f);
        game.OpenMissions();
        ClaimsNothing();

        void ClaimsNothing()
        {
            game.ClaimMission(list, kind);
            Assert.Equal("Claimed", game.TextAt(MissionsScreen.Row(list, kind) + "/Claim/Text"));
            // A new player has no coins and one ticket, hence 1 + tickets. The totals stay the
            // same after the second claim, and the hub's badge must be gone.
            Assert.Equal((coins, 1 + tickets, false), (GameData.Instance.Coin, GameData.Instance.Ticket, game.IsShown(Dot)));
        }
    }

    [Fact]
    public void Enter_claims_what_is_complete_and_then_closes_the_board()
    {
        // Two steps complete Rescuer but are a fifth of MonsterHunter's ten, which is why the
        // slider reads 0.2 and one mission is left unclaimed.
        using var game = Start(() => Array.ForEach(["Rescuer", "MonsterHunter"], kind => Preferences.SetInt(kind, 2)));
        game.OpenMissions();
        Assert.Equal(0.2f, Scene.At(MissionsScreen.Row(TypeTask.DAILY, MissionType.MonsterHunter) + "/Progress").Require<Slider>().Value);
        // Each press of Enter moves one layer on: the first claims and brings up the prize, the
        // second accepts it and uncovers the board, the third closes the board so that the pause
        // button can be reached.
        foreach (string top in new[] { MissionsScreen.Accept, MissionsScreen.Close, Paths.PauseButton })
        {
            game.PressKey(Key.Enter);
            game.Play(0.4f);
            Assert.True(game.CanTap(top), top);
        }

        // These are Rescuer's coins alone; a payment for the unfinished MonsterHunter would raise
        // the total.
        Assert.Equal(150, GameData.Instance.Coin);
    }

    [Fact]
    public void A_new_week_is_reset_before_the_days_visit_is_counted()
    {
        using var game = Start(() => Array.ForEach(["Rescuer", "BossBattle", "NoDamager"], kind => Preferences.SetInt(kind, 1)));
        game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromDays(8)));

        // Rescuer and BossBattle fall back to 0 while NoDamager keeps its step. EnduringWarrior
        // counts visits: it reads 1 if the reset comes first, but 0 if the reset wiped the visit
        // just counted.
        MissionType[] kinds = [MissionType.Rescuer, MissionType.BossBattle, MissionType.NoDamager, MissionType.EnduringWarrior];
        Assert.Equal([0, 0, 1, 1], kinds.Select(game.MissionSteps));
    }

    [Fact]
    public void Every_kind_has_one_row_in_a_list_that_hears_of_it_and_a_translated_title()
    {
        using var game = GameRun.InBareScene();
        var (missions, achievements) = (MissionReceiver.Instance.data!, MissionReceiver.Instance.achiveData!);
        TaskInfo[] repeated = [.. missions.dailyTask, .. missions.weeklyTask];

        // The order of the enum matters here: its first nine members belong to the daily and
        // weekly lists and the rest to the achievements. Comparing sorted sequences catches a
        // missing row as well as a doubled one.
        Assert.Equal(Enum.GetValues<MissionType>()[..9], repeated.Select(row => row.missionType).Order());
        Assert.Equal(Enum.GetValues<MissionType>()[9..], achievements.dailyTask.Select(row => row.missionType).Order());
        var texts = LanguageManager.Parse(Assets.Load<string>(Languages.Files[0])!);
        // A row's title doubles as its key in the first language's file, so the lookup must give
        // back the very same text.
        Assert.All(repeated.Concat(achievements.dailyTask), row => Assert.Equal(row.title, texts[row.title]));
    }

    [Fact]
    public void A_missing_table_is_logged_and_leaves_the_board_empty()
    {
        using var game = Start(() => Assets.Provide(TaskConfig.MissionsAsset, () => null));
        Assert.True(game.Logged("\"taskConfig\" is missing"));
        Assert.Empty(TaskManager.Instance!.missionUIs);
    }

    [Fact]
    public void The_board_and_the_calendar_follow_a_change_of_language_and_their_texts_fit()
    {
        List<string> faults = [];
        foreach (string language in Languages.Names)
        {
            // A fresh run for each language keeps one tour's claims out of the next. Faults are
            // gathered across the languages, so one failure lists them all.
            using var game = GameRun.InScene(SceneNames.Hub, new() { ScreenSize = new(960, 720), Arrange = RewardTour.Arrange });
            LanguageManager.instance!.SetLanguage(language);
            faults.AddRange(RewardTour.Stops(game).SelectMany(stop => game.TextFaults().Select(fault => $"{language}, {stop}: {fault}")));
            Assert.Equal(LanguageManager.GetText("Free 2 bears"),
                game.TextAt(MissionsScreen.Row(TypeTask.DAILY, MissionType.Rescuer) + "/Title"));
            Assert.Equal(LanguageManager.GetText("claimed_item"), game.TextAt(CalendarScreen.ClaimButton(0) + "/Text"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static GameRun Start(Action arrange)
    {
        // Adding the delegates runs the test's own arrangement first and then marks the tutorial
        // as done, both before the scene is built.
        var game = GameRun.InScene(SceneNames.Hub, new() { Arrange = arrange + (() => GameData.Instance.Tutorial = TutorialStage.Done) });
        game.Play(1.2f);
        return game;
    }
}
