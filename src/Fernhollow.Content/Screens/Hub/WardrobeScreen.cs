/*
 * Builds the wardrobe's interface as a tree of scene objects and hands its parts to one
 * CustomizeManager, whose methods are also the buttons' callbacks. Build creates the root and main
 * box first, because AddRack and the later steps reach them through that manager. The rack's
 * pages, card templates and tabs are separate lists joined only by position, in the order of
 * CustomizeManager.ListOrder. While the root is switched on, WideLens widens the main camera's
 * view.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Game.Cosmetics;
using FernhollowTeam.UI.Effects;

namespace Fernhollow.Content.Screens.Hub;

/// <summary>The wardrobe's panels. The hero stands in the upper left of the view, so they keep to the right and the bottom.</summary>
public static partial class WardrobeScreen
{
    /// <summary>
    /// These paths spell out object names from the root down, so each part has to match the name
    /// given where that object is built.
    /// </summary>
    public const string Root = "Wardrobe UI";
    public const string Coins = Root + "/Wallet/Coins/Text";
    public const string Tickets = Root + "/Wallet/Tickets/Text";
    public const string Main = Root + "/Main";
    public const string Tabs = Main + "/Rack/Tabs";
    public const string Lists = Main + "/Rack/List/Viewport";
    public const string Done = Main + "/Done";
    public const string ToBoxes = Main + "/Lootboxes";

    /// <summary>Builds the hidden panels, and returns the rules that drive them, for the wardrobe's trigger volume.</summary>
    public static CustomizeManager Build()
    {
        var root = new SceneObject(Root).Hidden().Opening(ScreenOrder.HubPanels).With(new WideLens());
        // The main box is set here because AddRack hangs its panel on it.
        var wardrobe = new CustomizeManager { studioUI = root, mainGO = root.AddBox("Main") };
        AddRack(wardrobe);

        var main = wardrobe.mainGO;
        // Save also serves Enter, Escape and the rack's close button, so these ways out all behave
        // alike.
        var done = main.AddButton("Done", Place.BottomLeft(340, 46, 290, 88), "wardrobe_save", Tone.Green, Icon.Tick, wardrobe.Save)
            .OnKeys(Key.Enter, Key.Escape);
        var boxes = main.AddButton("Lootboxes", Place.BottomLeft(36, 46, 290, 88), "wardrobe_boxes", Tone.Gold, Icon.Chest,
            wardrobe.OpenLootbox);
        boxes.Owner.At("Icon").Add(new UIIdleAttentionShake());
        main.Add(new EvenText(boxes, done));
        // The note spans both buttons: 36 + 594 = 630, which is also Done's right edge, 340 + 290.
        main.AddPicture("Note", Place.BottomLeft(36, 148, 594, 72), Looks.Glass).Owner
            .AddOutlinedText("Text", Place.Fill(22, 6, 22, 6), "wardrobe_note", size: 22);

        AddShop(wardrobe);
        var wallet = root.AddBox("Wallet");
        wardrobe.coinLabel = wallet.AddChip("Coins", Place.TopLeft(32, 22, 176, 52), Icon.Coin);
        wardrobe.ticketLabel = wallet.AddChip("Tickets", Place.TopLeft(32, 88, 130, 52), Icon.Ticket);
        AddOpening(wardrobe);
        AddResult(wardrobe);
        return wardrobe;
    }

    private static void AddRack(CustomizeManager wardrobe)
    {
        var rack = wardrobe.mainGO.AddPanel("Rack", Place.Right(26, -14, 600, 650)).With(new PopIn());
        rack.AddTitle("place_wardrobe", Tone.Purple);
        rack.AddCloseButton(wardrobe.Save);

        // The list comes with one page, and each further tab adds its own beside it.
        var first = rack.AddGridList("List", Place.Fill(18, 128, 18, 26), cellWidth: 126, cellHeight: 150, spacing: 8);
        var (viewport, grid) = (first.Parent!, first.Require<Grid>());
        // Copies the first page's grid settings, so that changing that page's cell size or spacing
        // changes every tab alike.
        SceneObject AddPage(CosmeticType type) => viewport.AddBox($"{type}")
            .With(new Grid { CellSize = grid.CellSize, Spacing = grid.Spacing, Padding = grid.Padding, FitsContent = true });
        var types = CustomizeManager.ListOrder;
        // The first page takes its type's name, as the added ones do, so a page is found under the
        // viewport by its type.
        first.Name = $"{types[0]}";
        wardrobe.contents = [first, .. types[1..].Select(AddPage)];
        wardrobe.buttonTemplate = [.. types.Select(Card)];

        var row = rack.AddRow("Tabs", Place.TopStrip(58, 62), spacing: 6);
        // The tab system gets the same pages as the manager. Its buttons are assigned afterwards,
        // because their callbacks capture this variable.
        var tabs = rack.Add(new TabSystem { scrollRect = viewport.Require<ScrollArea>(), tabsContent = wardrobe.contents });
        (string Key, Icon Icon)[] faces =
        [
            ("wardrobe_hats", Icon.Hat), ("wardrobe_clothes", Icon.Shirt),
            ("wardrobe_skins", Icon.Paw), ("wardrobe_trails", Icon.Star),
        ];
        // Face, type and page are matched by index: the third face has id 2, takes the name of
        // types[2] and switches to page 2. More faces than types would run out of range, and a
        // type without a face would get no tab.
        tabs.tabs = [.. faces.Select((face, id) => AddTab(row, $"{types[id]}", face.Key, face.Icon, () => tabs.SwithToTab(id)))];
    }

    private static SceneObject AddTab(SceneObject row, string name, string key, Icon icon, Action clicked)
    {
        // The picture starts without art; TabButton holds the orange look for the selected tab and
        // the wooden one for the others.
        var tab = row.AddPicture(name, Place.Sized(136, 62), null).Owner;
        tab.AddIcon("Icon", Place.Left(7, 4, 36, 36), icon);
        tab.AddOutlinedText("Text", Place.Fill(44, 10, 8, 17), key, size: 22).Wraps = false;
        tab.Add(new TabButton { selectImg = Looks.Button(Tone.Orange), defaultImg = Looks.Button(Tone.Wood) });
        return tab.With(new Button(clicked), new ClickSound(onRelease: true));
    }

    /// <summary>The card is white, to take its rarity's colour.</summary>
    private static Template Card(CosmeticType type) => new($"{type} Card", card =>
    {
        var face = new PanelArt(20, 0xFFFFFF, 0xF0F0F0) { Border = 3, BorderColour = 0xB4A8A0, Lip = 5, LipColour = 0xD2CAC6 };
        card.With(new Box(Place.Fill()), new Picture(face), new Button(), new ClickSound(onRelease: true), new UIMicroButtonFeedback());
        card.AddPicture("Halo", Place.Top(0, 9, 96, 96), Art.Rounded(48, Colour.White.WithAlpha(0.62f)));
        var view = AddPreview(card.AddModel("Model", Place.Top(0, 9, 98, 94)), type);
        var plate = card.AddPicture("Plate", Place.BottomStrip(11, 34, margin: 7), Art.Rounded(13, Colour.White.WithAlpha(0.85f)));
        // The initialisers run in the order written and most add a child to the card, so moving a
        // line also changes the order of the children. The worn mark is added last.
        card.Add(new CosmeticButton
        {
            cosmeticMesh = view,
            meshRenderer = view,
            icon = card.AddPicture("Icon", Place.Top(0, 9, 94, 94), null),
            title = plate.Owner.AddText("Name", Place.Fill(4, 0, 4, 0), size: 17),
            locker = card.AddIcon("Lock", Place.TopLeft(3, 4, 34, 34), Icon.Lock).Owner,
            equipped = AddWornMark(card),
        });
    });

    /// <summary>Returns the view that takes the item. A hat is shown alone, so that it fills its card.</summary>
    private static MeshView AddPreview(ModelView model, CosmeticType type)
    {
        var stand = model.Owner.AddChild("Stand");
        switch (type)
        {
            // The view is taken from the stand's first child, so ClothesStand has to add the
            // garment before anything else.
            case CosmeticType.Cloth:
                BearModel.ClothesStand(stand);
                return stand.Children[0].Require<MeshView>();
            // For a skin the view sits on the stand itself, not on a child.
            case CosmeticType.Skin:
                BearModel.SkinStand(stand);
                return stand.Require<MeshView>();
            // Other types start with an empty mesh, to be filled with the item's own.
            default:
                return stand.Add(new MeshView(Mesh.Empty));
        }
    }

    private static SceneObject AddWornMark(SceneObject card)
    {
        var rim = Art.Rounded(23, Colour.Clear) with { Border = 5, BorderColour = Looks.ColourOf(Tone.Green).Darker(0.15f) };
        // The negative margin puts the rim 3 outside the card on each side, and its radius of 23
        // is the card's 20 plus those 3, so the corners run parallel.
        var mark = card.AddPicture("Worn", Place.Fill(-3), rim).Owner;
        mark.AddPicture("Disc", Place.TopRight(-2, -2, 40, 40), Looks.Pill(Tone.Green))
            .Owner.AddIcon("Tick", Place.Fill(5), Icon.Tick);
        return mark;
    }

    /// <summary>The wardrobe's view is close and looks down, so it takes a wider lens to show a tall hat.</summary>
    private sealed class WideLens : Component
    {
        private const float FieldOfView = 64;

        private Camera camera = null!;
        private float usual;

        /// <summary>
        /// The right side is read before either assignment, so the old field of view is kept before
        /// 64 replaces it.
        /// </summary>
        protected override void SwitchedOn()
        {
            camera = Camera.Main;
            (usual, camera.FieldOfView) = (camera.FieldOfView, FieldOfView);
        }

        /// <summary>
        /// Relies on SwitchedOn having run, and restores the camera remembered then, even if
        /// another has become the main one.
        /// </summary>
        protected override void SwitchedOff() => camera.FieldOfView = usual;
    }
}
