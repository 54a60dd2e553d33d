/*
 * Builds the wardrobe's lootbox screens: the offers, the opening and the prize. AddShop,
 * AddOpening and AddResult each put a layer on the wardrobe's studioUI and store its pieces in
 * CustomizeManager, whose OpenLootbox runs when an offer is pressed. AddShop goes before
 * AddOpening, which builds its box with a material that AddShop sets. Closing the prize leads back
 * to the offers, and closing those leads back to the wardrobe's main view.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Cosmetics;
using FernhollowTeam.UI.Effects;

namespace Fernhollow.Content.Screens.Hub;

public static partial class WardrobeScreen
{
    /// <summary>
    /// These paths repeat the names given to the objects below, so the two must change together.
    /// </summary>
    public const string Boxes = Root + "/Boxes";
    public const string NormalBox = Boxes + "/Normal";
    public const string GoldBox = Boxes + "/Gold";
    public const string CloseBoxes = Boxes + "/Close";
    public const string Opening = Root + "/Opening";
    public const string Result = Root + "/Result";
    public const string ResultText = Result + "/Text";
    public const string CloseResult = Result + "/OK";

    private static void AddShop(CustomizeManager wardrobe)
    {
        var shop = wardrobe.shopGo = wardrobe.studioUI.AddPopup("Boxes", 800, 600, "wardrobe_boxes", Tone.Gold);
        (wardrobe.normalMat, wardrobe.goldMat) = (Lootbox.Plain, Lootbox.Golden);
        // AddOffer reads shopGo and the two materials from the wardrobe, so they have to be set
        // before this call.
        wardrobe.normalBtn = AddOffer(wardrobe, isGolden: false);
        wardrobe.goldBtn = AddOffer(wardrobe, isGolden: true);
        shop.AddText("Note", Place.BottomStrip(24, 62, margin: 50), "box_note", size: 22).Colour = Looks.SoftInk;
        // The main view is switched on in the same step, or the player would be left with neither.
        shop.AddCloseButton(() => (shop.Active, wardrobe.mainGO.Active) = (false, true));
    }

    /// <summary>The whole card is the button. The rules count on the price being its second child's first.</summary>
    private static Button AddOffer(CustomizeManager wardrobe, bool isGolden)
    {
        // The cards are 344 wide and 184 off the middle, one to each side, which leaves 24 between
        // them.
        var card = wardrobe.shopGo.AddCard(
            isGolden ? "Gold" : "Normal", Place.Top(isGolden ? 184 : -184, 68, 344, 440), isGolden ? Tone.Orange : Tone.Blue);
        var chest = card.AddModel("Box", Place.Top(0, 62, 210, 176)).Owner.With(new Swaying());
        Lootbox.Build(chest, isGolden ? wardrobe.goldMat : wardrobe.normalMat);

        // The box is the first child and the price the second, with its text added before its
        // icons. Adding anything ahead of either would make the rules find the wrong object.
        var price = card.AddPicture("Price", Place.BottomStrip(20, 72, margin: 40), Looks.Button(Tone.Green)).Owner;
        // The normal box can also be paid with a ticket, so its coins move 58 to the left to make
        // room. Its number lands at -32 and its coin at -82, while the slash, the ticket and the 1
        // follow at 12, 56 and 96.
        float shift = isGolden ? 0 : -58;
        price.AddOutlinedText("Text", Place.Centre(shift + 26, 4, 76, 48), size: 34).Text =
            $"{(isGolden ? GameData.goldLootbox : GameData.normalLootbox)}";
        price.AddIcon("Coin", Place.Centre(shift - (isGolden ? 38 : 24), 4, 46, 46), Icon.Coin);
        if (!isGolden)
        {
            price.AddOutlinedText("Or", Place.Centre(12, 4, 24, 48)).Text = "/";
            price.AddIcon("Ticket", Place.Centre(56, 4, 48, 48), Icon.Ticket);
            price.AddOutlinedText("Tickets", Place.Centre(96, 4, 30, 48), size: 34).Text = "1";
        }

        price.Add(new PriceFace(() => CustomizeManager.CanPay(isGolden)));

        card.AddText("Name", Place.TopStrip(14, 46, margin: 16), isGolden ? "box_gold" : "box_normal", size: 32);
        AddOdds(card, wardrobe, isGolden ? wardrobe.goldLootboxRate : wardrobe.normalLootboxRate);
        return card.With(new ClickSound(onRelease: true), new UIMicroButtonFeedback()).Add(new Button(() => wardrobe.OpenLootbox(isGolden)));
    }

    /// <summary>
    /// The keys, the weights and DrawOrder are matched by position, so all three must run in the
    /// same order, epic first, and DrawOrder can't be longer than the other two.
    /// </summary>
    private static void AddOdds(SceneObject card, CustomizeManager wardrobe, List<float> weights)
    {
        string[] keys = ["rarity_epic", "rarity_rare", "rarity_common"];
        foreach (var (index, rarity) in CustomizeManager.DrawOrder.Index())
        {
            // The lines stack upwards: the first lies at 306, the next at 276 and the last at 246,
            // so epic is at the bottom.
            var line = card.AddBox($"{rarity}", Place.TopStrip(306 - 30 * index, 28, margin: 62));
            var dot = Art.Rounded(10, wardrobe.rarityColor[rarity]) with { Border = 2, BorderColour = Looks.Ink };
            line.AddPicture("Dot", Place.Left(0, 0, 20, 20), dot);
            line.AddText("Name", Place.Fill(30, 0, 64, 0), keys[index], size: 22, Align.Start);
            // The weights must already be shares of one, as they are not divided by their sum:
            // 0.25 reads "25%". A half rounds to the even number, so 0.125 reads "12%".
            line.AddText("Chance", Place.Right(0, 0, 64, 28), size: 22, align: Align.End).Text =
                $"{MathF.Round(100 * weights[index])}%";
        }
    }

    private static void AddOpening(CustomizeManager wardrobe)
    {
        var stage = wardrobe.caseOpenGO = wardrobe.studioUI.AddBox("Opening").Hidden()
            .With(new Backdrop(new(0.16f, 0.09f, 0.34f, 0.94f)));
        // Added before the model's view, so that it glows behind the box.
        var halo = stage.AddShiningIcon("Halo", Place.Centre(0, 0, 560, 560), Icon.Glow, light: 0x8F62E8);
        halo.At("Icon").Add(new UIGlowColorPulse { baseColor = 0xB98CFF, glowColor = 0xFFE9A0, halfCycleDuration = 0.55f });

        // The frame is a fixed space 2 wide and 2.1 high, so the view need not be measured from
        // the box as it opens.
        var view = stage.AddModel("View", Place.Centre(0, 30, 620, 620));
        (view.Yaw, view.Pitch, view.Framed) =
            (-16, 16, Bounds.Empty.Including(new Vector3(-1, 0.1f, -1)).Including(new Vector3(1, 2.2f, 1)));
        var box = view.Owner.AddChild("Box");
        Lootbox.Build(box, wardrobe.normalMat);
        // The prize hangs inside the box and starts hidden. The player that runs the opening clip
        // is on the box itself.
        wardrobe.cosmeticParent = box.AddChild(Lootbox.Prize).Hidden();
        wardrobe.openAnimation = box.Add(new ClipPlayer(Lootbox.Opening));
        // The three templates give hats, clothes and skins a stand of their own kind to be shown
        // on.
        wardrobe.headTemplate = new("Hat", BearModel.HatStand);
        wardrobe.bodyTemplate = new("Clothes", BearModel.ClothesStand);
        wardrobe.skinTemplate = new("Skin", BearModel.SkinStand);
    }

    private static void AddResult(CustomizeManager wardrobe)
    {
        var result = wardrobe.winPopup = wardrobe.studioUI.AddPopup("Result", 560, 600, "box_prize", Tone.Pink);
        result.Add(new SoundSource(Sounds.Clip(Sfx.Prize)) { PlaysWhenShown = true });
        var frame = new PanelArt(40, 0xFFFFFF, 0xE6E6E6) { Border = 5, BorderColour = 0xB4A8A0, Shadow = 8 };
        var holder = result.AddPicture("Holder", Place.Top(0, 66, 290, 290), frame).Owner;
        // Swaying turns the ModelView on its own object, so the two have to be added together.
        wardrobe.itemHolder = holder.With(new ModelView { Zoom = 0.8f }, new Swaying());
        wardrobe.rewardName = result.AddText("Text", Place.TopStrip(364, 118, margin: 30), size: 28);
        // The prize and the opening behind it are both closed, or the dark backdrop would stay
        // over the offers.
        result.AddButton("OK", Place.Bottom(0, 34, 280, 76), "ui_ok", clicked: () =>
            (result.Active, wardrobe.caseOpenGO.Active, wardrobe.shopGo.Active) = (false, false, true)).OnKeys(Key.Enter, Key.Escape);

        // Behind the prize and its name, so that it never hides a letter.
        result.AddConfetti().SiblingIndex = 0;
    }

    /// <summary>Turns a model from side to side, so that it never shows its back.</summary>
    private sealed class Swaying : Component
    {
        private const float Reach = 30, DegreesASecond = 80;

        /// <summary>
        /// In degrees, like the speed. It starts below zero, so the model begins turned about 19
        /// degrees to one side.
        /// </summary>
        private float phase = -40;

        /// <summary>
        /// The sine keeps the turn within 30 degrees either way, and at 80 degrees a second a full
        /// swing takes 4.5 seconds. It overwrites Yaw on each update, so a value set elsewhere
        /// doesn't last.
        /// </summary>
        protected override void Update() => Require<ModelView>().Yaw = Reach * Scalar.Sin(phase += DegreesASecond * Time.RealDelta);
    }
}
