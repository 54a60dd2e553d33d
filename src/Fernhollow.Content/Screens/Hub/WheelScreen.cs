/*
 * Builds the lucky wheel's screen and connects it to a LuckyWheel component, which holds the rules
 * and receives the objects they act on. The HUD's button shows the screen, the spin button calls
 * StartSpin, and the prize popup closes through CloseRewardPopup. The reward list must be set
 * before AddWheel and AddBoard, which both read it, so the slots on the face and the table of
 * chances agree. Small components at the end animate the button, the prize and the pointer.
 */
using Fernhollow.Content.Sound;
using Fernhollow.Game.Economy;
using FernhollowTeam.UI;
using FernhollowTeam.UI.Effects;
using static Fernhollow.Game.Economy.LuckyWheel;

namespace Fernhollow.Content.Screens.Hub;

/// <summary>The lucky wheel with its board of chances, the prize's popup, and the HUD's button that opens them.</summary>
public static class WheelScreen
{
    public const string Root = "Lucky Wheel/Screen";
    public const string Spin = Root + "/Wheel/Board/Spin";
    public const string Close = Root + "/Wheel/Board/Header/Close";
    public const string Prize = Root + "/Prize";
    public const string PrizeText = Prize + "/Text";
    public const string PrizeClose = Prize + "/OK";
    public const string Balance = Root + "/Coins";

    private const float RimSize = 580;
    private const float FaceSize = 500;
    private const float WheelScale = 0.94f;
    private const int Bulbs = 24;

    /// <summary>In the order of the face's colours. The rates are percentages; a spin returns about 200 coins on average.</summary>
    private static List<Reward> Slots =>
    [
        new(RewardType.LegendaryItem, 4, 0, Icon.Crown.Art),
        new(RewardType.Coin, 22, 100, Icon.Coin.Art),
        new(RewardType.Coin, 9, 500, Icon.Coins.Art),
        new(RewardType.Unlucky, 12, 0, Icon.RainCloud.Art),
        new(RewardType.EpicItem, 12, 0, Icon.Hat.Art),
        new(RewardType.Coin, 20, 150, Icon.Coin.Art),
        new(RewardType.Coin, 3, 1000, Icon.Chest.Art),
        new(RewardType.Coin, 18, 300, Icon.Coins.Art),
    ];

    public static void Build()
    {
        var canvas = new SceneObject("Lucky Wheel").With(new Canvas(ScreenOrder.Popups));

        // While the wheel turns it has no close button, and Escape must not fall through to the pause menu.
        var screen = canvas.AddDimmedLayer("Screen").With(new PopupSpinWheel(), new KeyButton(Key.Escape));
        // Slots makes a new list at each read, so the steps below use this component's list and
        // not the property.
        var rules = screen.Add(new LuckyWheel { rewardList = Slots });
        rules.wheelPopup = screen.AddBox("Wheel").With(new PopIn());
        AddWheel(rules);
        AddBoard(rules);

        // Behind the prize, so that it never hides a letter.
        rules.coffecti = screen.AddConfetti().Hidden().With(new SoundSource(Sounds.Clip(Sfx.Prize)) { PlaysWhenShown = true });
        AddPrize(screen, rules);

        // It lies just over the HUD's own counter.
        rules.coinTxt = screen.AddChip("Coins", Place.TopRight(108, 24, 168, 48), Icon.Coin, onPanel: true);
        // The coins fly to the chip's icon, so the chip has to exist first.
        var flight = screen.AddCoinFlight(screen.At("Coins/Icon"));
        (flight.flyDuration, flight.popScale) = (0.8f, 1.3f);
        // The start position is read when coins are won, not now, so it follows the popup's place
        // at that moment.
        rules.CoinsWon += () => flight.PlayFromScreenPosition(rules.rewardPopup.Require<Box>().ScreenPosition);

        // It sits on the canvas, which stays active while the screen below it is hidden.
        canvas.Add(new OwedSpin(rules));
        var icon = HubButtons.Add(HubButton.Wheel, open: () => screen.Active = true).At("Icon");
        var disc = icon.AddIcon("Disc", Place.Share(0.17f, 0.14f, 0.83f, 0.8f), Icon.WheelFace).Owner;
        icon.Add(new WheelIconAnim { inerCircle = disc, durationPerRound = 5 });
    }

    private static void AddWheel(LuckyWheel rules)
    {
        var wheel = rules.wheelPopup.AddBox("Frame", Place.Centre(-250, -6, RimSize, RimSize));

        // A little smaller than drawn and low, so that its pointer keeps clear of the counters along the top of the screen.
        wheel.LocalScale = new(WheelScale);
        wheel.AddIcon("Stand", Place.Bottom(0, -50, 360, 144), Icon.WheelStand);
        // The slots are children of the face and turn with it; the rim, bulbs and hub are its
        // siblings and stay still.
        rules.spiner = wheel.AddIcon("Face", Place.Sized(FaceSize, FaceSize), Icon.WheelFace).Owner;
        rules.spinAudio = wheel.Add(new SoundSource(Sounds.Clip(Sfx.WheelSpin)));
        foreach (var (index, reward) in rules.rewardList.Index())
        {
            AddSlot(rules.spiner, index, reward);
        }

        wheel.AddIcon("Rim", Place.Fill(), Icon.WheelRim);
        AddBulbs(wheel);
        wheel.AddPicture("Hub", Place.Sized(112, 112), Looks.Button(Tone.Gold, radius: 56) with { Shadow = 10, Border = 4 })
            .Owner.AddIcon("Bear", Place.Centre(0, 4, 76, 76), Icon.Bear).Owner.Add(new UIPulseScale { halfCycleDuration = 0.8f });

        var pointer = wheel.AddIcon("Pointer", Place.Top(0, -30, 80, 100), Icon.WheelPointer).Owner;
        pointer.Require<Box>().Pivot = new(0.5f, 0.68f);
        pointer.Add(new Flapper(rules.spiner));
        // A point without size, 66 below the frame's top. The face begins at (580 - 500) / 2 = 40,
        // so the point lies 26 inside its edge, within the 70 deep "Edge" strip of the slot at the
        // top.
        wheel.AddBox("Tip", Place.Top(0, 66, 0, 0)).Add<WheelNum>();
    }

    private static void AddSlot(SceneObject face, int index, Reward reward)
    {
        var slot = face.AddBox($"Slot {index}");
        slot.LocalRotation = Turn.Roll(-index * SlotDegrees);
        // The number is the slot's index in the reward list, so the order of the list is the order
        // on the wheel.
        slot.AddBox("Edge", Place.Top(0, 0, 184, 70)).Add(new WheelItem { num = index });
        slot.AddPicture("Icon", Place.Top(0, 74, 82, 82), reward.icon);
        var label = slot.AddOutlinedText("Text", Place.Top(0, 32, 138, 42), NameOf(reward.type), size: 25);
        label.Wraps = false;
        // Coins have no name key, so their slot shows the amount instead, in larger type.
        if (reward.type == RewardType.Coin)
        {
            (label.Text, label.Size) = ($"{reward.amount}", 36);
        }
    }

    /// <summary>Neighbours glow in turn.</summary>
    private static void AddBulbs(SceneObject wheel)
    {
        Colour lit = 0xFFFDE8, dim = 0xFFA51E;
        for (int i = 0; i < Bulbs; i++)
        {
            // Bulbs stand 15 degrees apart at a radius of 580 * 0.4575, about 265, between the
            // face's edge at 250 and the rim's at 290.
            var at = Turn.Roll(i * 360f / Bulbs) * Vector3.Up * RimSize * 0.4575f;
            // Even and odd bulbs start at opposite ends of the pulse. The count has to be even, or
            // the last and first bulbs would glow together.
            var (from, to) = i % 2 == 0 ? (lit, dim) : (dim, lit);
            wheel.AddPicture("Bulb", Place.Centre(at.X, at.Y, 17, 17), Art.Rounded(9, Colour.White))
                .Owner.Add(new UIGlowColorPulse { baseColor = from, glowColor = to });
        }
    }

    private static void AddBoard(LuckyWheel rules)
    {
        var board = rules.wheelPopup.AddPanel("Board", Place.Centre(335, -14, 490, 490));
        var header = board.AddBox("Header");
        header.AddTitle("wheel_title", Tone.Pink);
        rules.closeBtn = header.AddCloseButton(rules.Close).Owner;

        // Four rows of 64 with three gaps of 7 need 277 of the 278 available, so a fifth row needs
        // a taller column.
        var chances = board.AddColumn("Chances", Place.TopStrip(72, 278, margin: 30), spacing: 7);
        AddChance(chances, rules.rewardList, RewardType.LegendaryItem, Tone.Gold);
        AddChance(chances, rules.rewardList, RewardType.EpicItem, Tone.Pink);
        AddChance(chances, rules.rewardList, RewardType.Coin, Tone.Teal);
        AddChance(chances, rules.rewardList, RewardType.Unlucky, Tone.Grey);

        // The wish and the spin button are both centred 78 above the board's bottom, 48 + 30 and
        // 34 + 44, so they share one spot.
        var wish = board.AddText("Wish", Place.Bottom(0, 48, 420, 60), "wheel_good_luck", size: 36).Owner.Hidden();
        rules.spinBtn = board.AddButton("Spin", Place.Bottom(0, 34, 366, 88), "wheel_spin", Tone.Gold, clicked: rules.StartSpin).OnEnter();
        var spin = rules.spinBtn.Owner;
        // The right margin of 160 leaves room for the price and the coin, which reaches 102 + 52 =
        // 154 from the right.
        spin.At("Text").Require<Box>().Place = Place.Fill(18, 14, 160, 21);
        rules.coinText = spin.AddOutlinedText("Price", Place.Right(16, 4, 88, 50), size: 34);
        rules.coinText.Text = $"{GameData.wheelCost}";
        spin.AddIcon("Coin", Place.Right(102, 4, 52, 52), Icon.Coin);
        spin.With(new UIButtonPulse { scaleUp = 1.04f }, new UIContextualButtonStateFX(), new Refusal(UIButtonState.NotEnoughCurrency));
        // Beckoning looks up the pulse, the particle burst and the button on its own object, so
        // all three have to be there.
        spin.Sparkling(reach: 210).Add<Beckoning>();
        board.Add(new StandsInFor(spin, wish));
    }

    private static void AddChance(SceneObject list, List<Reward> slots, RewardType type, Tone tone)
    {
        // At least one slot must have this type, since the row takes the icon of the last match
        // and an empty list would throw.
        var ofType = slots.FindAll(slot => slot.type == type);
        var row = list.AddCard($"{type}", Place.Sized(430, 64), tone);
        row.AddPicture("Icon", Place.Left(14, 2, 48, 48), ofType[^1].icon);
        row.AddText("Name", Place.Fill(76, 6, 96, 10), NameOf(type) ?? "wheel_coins", size: 27, Align.Start);
        // The share is taken of the sum of all rates, so they need not add up to 100. Coins have
        // 22 + 9 + 20 + 3 + 18 = 72 of 100, shown as 72%.
        float percent = 100 * ofType.Sum(slot => slot.rate) / slots.Sum(slot => slot.rate);
        row.AddText("Chance", Place.Right(18, 2, 76, 44), size: 27, align: Align.End).Text = $"{percent:0}%";
    }

    private static void AddPrize(SceneObject screen, LuckyWheel rules)
    {
        var popup = rules.rewardPopup = screen.AddPage("Prize", 600, 560, "wheel_title", Tone.Pink).Hidden();
        // The plain icon and the round frame for a cosmetic overlap, centred 185 and 182 down; the
        // frame ends at 296, just above the text at 304.
        var plain = popup.AddShiningIcon("Shine", Place.Top(0, 100, 170, 170), Icon.Coins);
        rules.icon = plain.At("Icon").Require<Picture>();
        rules.icon.Owner.Add(new UIIconLoop { enableRotate = true, rotateDegrees = 5, rotateHalfCycle = 0.7f });
        rules.iconItem = popup.AddPicture("Item", Place.Top(0, 68, 228, 228), Looks.Button(Tone.Grey, radius: 112) with
        {
            Top = Colour.White,
            Bottom = 0xD8D8D8,
            LipColour = 0xBBBBBB,
            Border = 4,
            BorderColour = 0x999090,
        });
        rules.iconItem.Owner.AddPicture("Glow", Place.Fill(12, 10, 12, 15), new PanelArt(112, Colour.White, Colour.White.WithAlpha(0.55f)));
        rules.iconItem.Owner.AddCosmetic("Model", Place.Fill(28), spin: 40).Owner.Add<FrontFirst>();
        rules.rewardTitle = popup.AddText("Text", Place.TopStrip(304, 126, margin: 36), size: 34);
        popup.AddButton("OK", Place.Bottom(0, 34, 280, 76), "ui_ok", clicked: rules.CloseRewardPopup)
            .OnKeys(Key.Enter, Key.Escape).Owner.Add<UIIdleAttentionShake>();
    }

    /// <summary>
    /// Null means that the caller supplies the wording: a slot writes its amount, and the chance
    /// row falls back to "wheel_coins". A new reward type would also end up here.
    /// </summary>
    private static string? NameOf(RewardType type) => type switch
    {
        RewardType.LegendaryItem => "wheel_legendary",
        RewardType.EpicItem => "wheel_epic",
        RewardType.Unlucky => "wheel_unlucky",
        _ => null,
    };

    /// <summary>Only a button that can be pressed pulses and sparkles.</summary>
    private sealed class Beckoning : Component
    {
        protected override void AfterUpdate() =>
            Require<UIButtonPulse>().Enabled = Require<UIParticleBurst>().Enabled = Require<Button>().Interactable;
    }

    /// <summary>A prize turns through its front as it is revealed, wherever the last one stopped.</summary>
    private sealed class FrontFirst : Component
    {
        protected override void SwitchedOn() => Require<ModelView>().Yaw = -45;
    }

    /// <summary>The pointer is pushed aside by each peg between two slots, and springs back.</summary>
    private sealed class Flapper(SceneObject face) : Component
    {
        private const float PegReach = 7;
        private const float Widest = 26;
        private const float Springiness = 22;

        /// <summary>
        /// The pointer's deflection in degrees, carried from frame to frame and never below zero.
        /// </summary>
        private float bent;

        protected override void AfterUpdate()
        {
            var up = face.LocalRotation * Vector3.Up;
            // The face's angle; adding 360 keeps it positive, because the remainder of a negative
            // number would be negative.
            float turned = MathF.Atan2(-up.X, up.Y) * Scalar.ToDegrees + 360;
            // Degrees left until the pointer slips off the next peg. Pegs lie half a slot from the
            // slots' centres, and the push is centred on them. With slots of 45 degrees, an angle
            // of 19 gives 7, where contact begins, 22.5 gives 3.5, and just before 26 almost
            // nothing is left.
            float toPeg = SlotDegrees - (turned + SlotDegrees / 2 - PegReach / 2) % SlotDegrees;
            // The larger of the spring's decay and the peg's push wins. The push grows from 0 at 7
            // degrees to 26 at the peg's end and is negative farther away, where only the decay
            // counts. The exponential makes the return independent of the frame rate.
            bent = MathF.Max(bent * MathF.Exp(-Springiness * Time.Delta), Widest * (1 - toPeg / PegReach));
            // The tip hangs below the pivot, so a negative roll moves it the same way as the top
            // of the face when its angle grows.
            Owner.LocalRotation = Turn.Roll(-bent);
        }
    }
}
