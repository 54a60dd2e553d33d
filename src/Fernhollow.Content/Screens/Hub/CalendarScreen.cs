/*
 * Builds the calendar page, the claim page and the hub button with its badge, and hands their
 * parts to a DailyRewardManager on the root. Build creates the manager first, because the day
 * cards take their rows and button art from it. Each card then gets a DayLook, which reads the
 * manager's state and the claim button's and repaints the card when that button changes. Cards for
 * clothes also get a Parade, which changes the item on show.
 */
using Fernhollow.Game.Cosmetics;
using Fernhollow.Game.Economy;
using FernhollowTeam.UI.Effects;

namespace Fernhollow.Content.Screens.Hub;

/// <summary>The login calendar: six small days in two rows, and the seventh as tall as both.</summary>
public static class CalendarScreen
{
    /// <summary>
    /// The paths below repeat the names given to the objects in Build and AddClaim, so a rename has
    /// to be made in both places.
    /// </summary>
    public const string Root = "Daily Reward/Canvas";
    public const string Page = Root + "/Calendar";
    public const string Close = Page + "/" + Paths.Names.Header + "/" + Paths.Names.Close;
    public const string Prize = Root + "/Claim/" + Paths.PopupPage;
    public const string Collect = Prize + "/Collect";

    private const int Columns = 3;
    private const int SmallDays = 6;
    private const float CardWidth = 196;
    private const float CardHeight = 222;
    /// <summary>
    /// Also the space between the small days and the tall one: three columns end at 32 + 3 * 196 +
    /// 2 * 14 = 648, and the tall card starts at 924 - 32 - 230 = 662.
    /// </summary>
    private const float Gap = 14;
    private const float Margin = 32;
    private const float Top = 66;

    /// <param name="day">From 0.</param>
    public static string ClaimButton(int day) => $"{Page}/Day {day + 1}/{DailyRewardManager.ClaimButton}";

    /// <summary>Returns the hidden object that opens the calendar when it is shown.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Daily Reward");

        // Below the rating panel, so that when both greet the player that one is answered first.
        var screen = root.AddDimmedLayer("Canvas", ScreenOrder.HubPanels);
        var page = screen.AddPage("Calendar", 924, 560, "title_daily", Tone.Teal).With(new PopIn());
        page.At(Paths.Names.Header).AddCloseButton(() => screen.Active = false).OnEnter();

        // The coins chip is looked up here, so the HUD has to be in the scene before Build runs.
        // The badge on the hub's button starts hidden and is left to the manager.
        var calendar = root.Add(new DailyRewardManager
        {
            canvasDaily = screen,
            poup = screen,
            title = page.At("Header/Title/Text").Require<Label>(),
            active_btn = Looks.Button(Tone.Green, radius: 16),
            disative_btn = Looks.Unusable(radius: 16),
            endPoint = Scene.At(Paths.CoinsUI),
            node = HubButtons.Add(HubButton.Calendar, () => screen.Active = true).AddBadge()
                .With(new UIPulseScale { scaleUp = 1.2f }).Hidden(),
        });
        // Without a configuration the page gets no cards, and rows after the seventh are ignored.
        foreach (var (day, row) in (calendar.dailyConfig?.daily ?? []).Take(SmallDays + 1).Index())
        {
            // Added in order, so an index in Days is the day counted from 0.
            calendar.Days.Add(AddDay(page, calendar, day, row));
        }

        AddClaim(screen, calendar);
        screen.AddEarnings();
        return screen;
    }

    private static SceneObject AddDay(SceneObject page, DailyRewardManager calendar, int day, DailyConfigure row)
    {
        // Day index 6 is the tall card. In the switch below, a reward that is not clothes gets its
        // icon by amount: 199 is a coin, 200 to 399 coins, and 400 or more a chest.
        bool tall = day == SmallDays;
        (Tone? tone, Icon icon, CosmeticType? wear) = row.reward switch
        {
            TypeReward.ClothesRare => (Tone.Blue, Icon.Hat, CosmeticType.Hat),
            TypeReward.ClothesLegend => (Tone.Purple, Icon.Shirt, CosmeticType.Cloth),
            _ => ((Tone?)null, row.Quanity switch { < 200 => Icon.Coin, < 400 => Icon.Coins, _ => Icon.Chest }, (CosmeticType?)null),
        };
        // Small days fill three columns row by row. Index 4 is column 1 of row 1, so it sits at 32
        // + 210 = 242 across and 66 + 236 = 302 down. The tall card is 2 * 222 + 14 = 458 high,
        // level with both rows.
        var place = tall
            ? Place.TopRight(Margin, Top, 230, 2 * CardHeight + Gap)
            : Place.TopLeft(Margin + day % Columns * (CardWidth + Gap), Top + day / Columns * (CardHeight + Gap), CardWidth, CardHeight);
        var card = page.AddCard($"Day {day + 1}", place, tone);
        card.AddText("Name", Place.TopStrip(tall ? 16 : 6, tall ? 48 : 34, margin: 10), row.Name_key, size: tall ? 38 : 25);

        // DayLook finds the prize's Icon, Rays and Model by name, so these names have to stay in
        // step with it.
        var prize = card.AddShiningIcon("Prize", tall ? Place.Top(0, 104, 128, 128) : Place.Top(0, 42, 78, 78), icon);
        if (wear is { } type)
        {
            // The clothes themselves, as the wardrobe shows them: each that can still be won, in turn.
            prize.At("Icon").Require<Picture>().Enabled = false;
            // A hat is shown alone, as in the wardrobe, so that it fills its card.
            var model = prize.AddCosmetic("Model", Place.Fill(tall ? -10 : -6), spin: 40).Owner.With(new Parade(type));
            model.At("Hat/Head").Active = false;
        }
        if (tall)
        {
            card.AddText("Note", Place.TopStrip(268, 64, margin: 14), "ui_surprise_outfit", size: 25);
        }

        // Row and text carry the manager's names and no amount, which is left for it to fill in.
        var reward = card.AddBox(DailyRewardManager.AmountRow, Place.Bottom(0, tall ? 80 : 66, 118, 36));
        reward.AddIcon("Icon", Place.Left(0, 0, 32, 32), Icon.Coin);
        reward.AddText(DailyRewardManager.AmountText, Place.Fill(38, 0, 0, 0), size: 29, align: Align.Start);
        var claimPlace = Place.BottomStrip(tall ? 18 : 14, tall ? 56 : 50, margin: 16);
        // Starts in the unusable look, which Build has to have set on the manager before it adds
        // the days.
        card.AddPaintedButton(DailyRewardManager.ClaimButton, claimPlace, "claim_item", calendar.disative_btn!).Beckoning();
        card.AddIcon("Tick", Place.TopRight(-6, -8, 52, 52), Icon.Tick);
        // Added on clothes days too, although their icon's picture is off, because DayLook
        // requires it on every card.
        prize.At("Icon").Add<UIIconLoop>();
        // Attached last, when the button, the tick and the prize that it looks up are in place.
        return card.With(new DayLook(calendar, day, shines: tall));
    }

    private static void AddClaim(SceneObject screen, DailyRewardManager calendar)
    {
        var page = screen.AddPrizePage("Claim", height: 500);
        // The page's parent is the claim's whole layer, so the manager can show and hide the
        // dimming along with the page.
        calendar.popupClaim = page.Parent;
        // Coins and clothes overlap at the top of the page, and the manager holds each separately
        // so that it can show the one that was won.
        calendar.rewardCoin = page.AddShiningIcon("Coins", Place.Top(0, 104, 160, 160), Icon.Coins);
        calendar.rewardClothes = page.AddShiningIcon("Clothes", Place.Top(0, 96, 176, 176), Icon.Glow);
        // The model box comes with hidden stands called Hat and Cloth, and the manager gets both
        // to choose from.
        var view = calendar.rewardClothes.AddCosmetic("Model", Place.Fill(-6)).Owner;
        (calendar.hat, calendar.cosmetic) = (view.At("Hat"), view.At("Cloth"));
        calendar.quanity_reward = page.AddText("Amount", Place.TopStrip(296, 80, margin: 40), size: 52);

        // Collecting is the only way out, so a drawn item can be neither lost nor drawn again.
        calendar.claimed = page.AddButton("Collect", Place.Bottom(0, 34, 300, 76), "ui_collect").OnKeys(Key.Enter, Key.Escape);
    }

    /// <summary>Shows the items of a kind that are still locked one after another, or the whole kind when all are won.</summary>
    private sealed class Parade(CosmeticType type) : Component
    {
        private const float Each = 1.6f;

        /// <summary>
        /// Starts at the full time, so the first update shows an item at once and the card does not
        /// stay empty for 1.6 seconds.
        /// </summary>
        private float shownFor = Each;
        private int next;

        protected override void Update()
        {
            if ((shownFor += Time.RealDelta) < Each)
            {
                return;
            }

            // The lists are made anew at each change, so an item won in the meantime drops out at
            // the next one.
            var kind = CosmeticDataSO.Shared.AllCosmetic.FindAll(item => item.type == type);
            var locked = kind.FindAll(item => !item.isUnlock);
            var shown = locked.Count > 0 ? locked : kind;
            if (shown.Count > 0)
            {
                // The counter keeps growing and is cut to the current list: with three items it
                // gives 0, 1, 2, 0. If the list shrinks to two when the counter is at 5, item 1
                // comes next, so the index stays in range.
                Require<CosmeticView>().Show(shown[next++ % shown.Count]);
            }

            // Reset even when the kind has no items, so the search is not repeated at each update.
            shownFor = 0;
        }
    }

    /// <summary>Today's card glows until it is claimed, a claimed one is ticked, and the prizes of days gone by fade.</summary>
    private sealed class DayLook(DailyRewardManager calendar, int day, bool shines) : Component
    {
        /// <summary>
        /// The art the card was built with, kept to put back on days that are neither offered nor
        /// over.
        /// </summary>
        private Art? plain;
        private Button button = null!;
        /// <summary>
        /// What the last Paint saw, which BeforeRender compares with the button.
        /// </summary>
        private bool wasOffered;

        /// <summary>
        /// Has to run before the first Paint, which replaces the card's art and reads the button.
        /// </summary>
        protected override void Created() =>
            (plain, button) = (Require<Picture>().Art, Owner.At(DailyRewardManager.ClaimButton).Require<Button>());

        /// <summary>
        /// Paints on every opening, because the day or a claim may have changed while the button's
        /// state stayed the same.
        /// </summary>
        protected override void SwitchedOn() => Paint();

        protected override void BeforeRender()
        {
            // The manager does not report changes to the cards, so the button is watched, and a
            // card is repainted just when its state flips.
            if (button.Interactable != wasOffered)
            {
                Paint();
            }
        }

        private void Paint()
        {
            // A day is offered while its button can be pressed, and over once it cannot and its
            // turn has come. With isDay at 2 and that day on offer, days 0 and 1 are over, 2 is
            // gold and 3 is plain. Once day 2 is claimed it is over too.
            bool offered = wasOffered = button.Interactable, over = !offered && day <= calendar.isDay;
            Require<Picture>().Art = offered ? Looks.TintedCard(Tone.Gold) : over ? Looks.Well : plain;
            button.Require<Picture>().Alpha = over ? 0.55f : 1;
            // Asks for the claim itself and not for over, so a day that went by unclaimed fades
            // without a tick.
            Owner.At("Tick").Active = calendar.GetClaim(day) == 1;
            // Reads as offered, or shines and not over: the tall card keeps its rays until its day
            // is done, and the others have them just while on offer.
            Owner.At("Prize/Rays").Active = offered || shines && !over;
            var icon = Owner.At("Prize/Icon");
            (icon.Require<UIIconLoop>().Enabled, icon.Require<Picture>().Alpha) = (offered, over ? 0.45f : 1);
            // Coin days have no model, so Find may return null and the line then does nothing.
            Owner.Find("Prize/Model")?.Require<ModelView>().Alpha = over ? 0.45f : 1;
        }
    }
}
