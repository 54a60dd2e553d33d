/*
 * Builds the missions board and wires it to TaskManager, which holds the rules. Build makes the
 * screen first, then the TaskManager, then the three tabs, whose buttons, dots and lists it hands
 * to the manager's fields. BuildRow is the template for a mission's row and fills it when the
 * row's Filled event brings a mission. Countdown keeps the notes of the daily and weekly tabs up
 * to date, and AnyDot carries the tabs' dots over to the HUD's button.
 */
using Fernhollow.Game.Missions;
using FernhollowTeam.UI.Effects;

namespace Fernhollow.Content.Screens.Hub;

/// <summary>The missions board: three tabs, each with a list of rows.</summary>
public static class MissionsScreen
{
    /// <summary>
    /// These paths repeat the names that Build and its helpers give to the objects, so a renamed
    /// object needs its path changed too.
    /// </summary>
    public const string Root = "Missions/Canvas";
    public const string Page = Root + "/Board";
    public const string Close = Page + "/" + Paths.Names.Header + "/" + Paths.Names.Close;
    public const string Prize = Root + "/Reward/" + Paths.PopupPage;
    public const string Accept = Prize + "/OK";

    /// <summary>
    /// Three tabs of 280 with two gaps of 10 make 860, the page's 924 less the 32 that the lists
    /// keep free at each side.
    /// </summary>
    private const float TabWidth = 280;

    public static string Tab(TypeTask list) => $"{Page}/Tabs/{list}";

    /// <summary>
    /// It finds a row only after a mission has filled it, since BuildRow's handler gives the row
    /// this name.
    /// </summary>
    public static string Row(TypeTask list, MissionType kind) => $"{Page}/{list}/List/Viewport/Content/{kind}";

    public static void Build()
    {
        var root = new SceneObject("Missions");
        var screen = root.AddDimmedLayer("Canvas", ScreenOrder.HubPanels);
        var page = screen.AddPage("Board", 924, 590, "ui_missions", Tone.Blue).With(new PopIn());
        page.At(Paths.Names.Header).AddCloseButton(() => screen.Active = false).OnEnter();
        page.AddRow("Tabs", Place.TopStrip(60, 56), spacing: 10);

        // The manager sits on the root and not on the canvas, which the close button switches off.
        // AddTab reads unClicked_btn, so this has to come before the tabs.
        var board = root.Add(new TaskManager
        {
            popup = screen,
            clicked_btn = Looks.Button(Tone.Orange, radius: 17),
            unClicked_btn = Looks.Button(Tone.Wood, radius: 17),
            taskTemplate = new("Mission", BuildRow),
        });
        (board.dailyBtn, board.notiDaily, board.tab1, board.tab1Content) = AddTab(page, board, TypeTask.DAILY, "ui_daily");
        (board.weeklyBtn, board.notiWeekly, board.tab2, board.tab2Content) = AddTab(page, board, TypeTask.WEEKLY, "ui_weekly");
        (board.achievementBtn, board.notiAchievement, board.tab3, board.tab3Content) =
            AddTab(page, board, TypeTask.ACHIEVEMENT, "ui_achievements");
        // CheckNewDay.Instance is looked up whenever the text is written, so it need not exist
        // while the screen is built. The achievements' note is a fixed text without a countdown.
        AddNote(board.tab1).Owner.Add(new Countdown(() => CheckNewDay.Instance.GetFormattedDailyTime()));
        AddNote(board.tab2).Owner.Add(new Countdown(() => CheckNewDay.Instance.GetFormattedSevenDayTime()));
        AddNote(board.tab3, "ui_clock_tip");

        AddReward(screen, board);
        screen.AddEarnings();
        var button = HubButtons.Add(HubButton.Missions, () => screen.Active = true);
        // AnyDot is on the button, not on the badge, because it has to keep running while the
        // badge is hidden.
        button.Add(new AnyDot(board, button.AddBadge().With(new UIPulseScale { scaleUp = 1.2f }).Hidden()));
    }

    private static (Picture Button, SceneObject Dot, SceneObject Tab, SceneObject Content) AddTab(
        SceneObject page, TaskManager board, TypeTask list, string key)
    {
        var button = page.At("Tabs").AddPaintedButton($"{list}", Place.Sized(TabWidth, 56), key, board.unClicked_btn!, size: 27);
        // SwitchTab takes the list as a number, so the order of TypeTask matters here.
        button.Clicked = () => board.SwitchTab((int)list);
        button.Owner.Add<UISquashStretchClick>();

        var tab = page.AddBox($"{list}", Place.Fill(32, 126, 32, 22));
        tab.Active = list == TypeTask.DAILY;
        // The list stops 40 above the bottom of its tab. The note there reaches from 2 to 36,
        // which leaves 4 between them.
        return (button.Require<Picture>(), button.Owner.AddBadge().Hidden(), tab, tab.AddList("List", Place.Fill(0, 0, 0, 40), spacing: 6));
    }

    private static Label AddNote(SceneObject tab, string? key = null) => tab.AddText("Note", Place.BottomStrip(2, 34), key, size: 23);

    private static void BuildRow(SceneObject row)
    {
        row.With(new Box(Place.TopStrip(0, 70, 10)), new Picture(Looks.Card), new MissionTask());
        var track = row.AddBar("Progress", Place.BottomLeft(84, 12, 320, 20));
        var item = row.Add(new MissionItemUI
        {
            icon = row.AddPicture("Icon", Place.Left(14, 2, 56, 56), null),
            titleTxt = row.AddText("Title", Place.TopLeft(84, 5, 438, 33), key: "", size: 24, Align.Start),
            progressTxt = row.AddText("Count", Place.BottomLeft(414, 9, 110, 25), size: 20, align: Align.Start),
            progressImg = track.Owner.Parent!.Add(new Slider { Bar = track, Interactable = false }),
            claimBtn = row.AddButton("Claim", Place.Right(12, 2, 152, 52), "claim_item").Beckoning(),
        });
        // The caption is a child of the button made just above, so it can only be looked up once
        // the item exists.
        item.claimTxt = item.claimBtn.Owner.At("Text").Require<Label>();
        item.titleTxt.Wraps = item.claimTxt.Wraps = false;
        item.Filled += mission =>
        {
            row.Name = $"{mission.missionType}";
            // Progress may run past the goal, and the count is capped for show: 7 done out of 5
            // reads "5 / 5".
            item.progressTxt!.Text = $"{Math.Min(mission.GetProgress(), mission.completeNum)} / {mission.completeNum}";
            // Any reward type other than Ticket is drawn as a coin. The chip is added here and not
            // with the rest of the row because its icon depends on the mission.
            var icon = mission.reward.type == RewardType.Ticket ? Icon.Ticket : Icon.Coin;
            row.AddChip("Reward", Place.Right(174, 2, 108, 36), icon, onPanel: true).Text = $"{mission.reward.amount}";
        };
    }

    private static void AddReward(SceneObject screen, TaskManager board)
    {
        var page = screen.AddPrizePage("Reward", height: 440).With(new PopIn());
        // AddPrizePage returns the page, but its parent is the hidden layer with the backdrop. The
        // layer is what must be shown and hidden, or the dimming would stay behind.
        var layer = board.rewardPopUp = page.Parent!;
        board.iconReward = page.AddShiningIcon("Prize", Place.Top(0, 92, 140, 140), Icon.Coins).At("Icon").Require<Picture>();
        board.rewardAmountTxt = page.AddText("Amount", Place.TopStrip(252, 66), size: 52);
        page.AddButton("OK", Place.Bottom(0, 34, 280, 76), "ui_ok", clicked: () => layer.Active = false).OnKeys(Key.Enter, Key.Escape);
    }

    /// <summary>Says how long a list has left.</summary>
    private sealed class Countdown(Func<string> timeLeft) : Component
    {
        /// <summary>
        /// The minute of the hour, in UTC, for which the text was last written.
        /// </summary>
        private int minute;

        /// <summary>
        /// Writes at once, since the text may have gone stale while the tab was hidden.
        /// </summary>
        protected override void SwitchedOn() => Write();

        protected override void Update()
        {
            // Testing for a different minute, not a later one, also catches the step from 59 to 0.
            // The text is thus formatted once a minute and not on each update.
            if (Time.UtcNow.Minute != minute)
            {
                Write();
            }
        }

        private void Write() =>
            (minute, Require<Label>().Text) = (Time.UtcNow.Minute, LanguageManager.Format("New missions in {0}", timeLeft()));
    }

    /// <summary>Shows the HUD's dot while any tab has one.</summary>
    private sealed class AnyDot(TaskManager board, SceneObject dot) : Component
    {
        protected override void Update() =>
            dot.Active = board.notiDaily!.Active || board.notiWeekly!.Active || board.notiAchievement!.Active;
    }
}
