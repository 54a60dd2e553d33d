/*
 * Lays out the interface's widgets, on-screen controls and icons with made-up contents, to show
 * how the theme looks. Theme builds two scenes through InGarden, which sets up the yard, sun and
 * camera and passes a fresh canvas to a callback: first the sampler popup from AddSampler and
 * AddWares, then the touch controls. AllIcons needs no garden and fills a grid on a plain
 * backdrop. Widgets are found again by their path of names, so the names given while building are
 * part of the code's working.
 */
using Fernhollow.Content.Screens.Controls;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class ThemeShots
{
    [Shot("theme")]
    private static void Theme(Studio studio)
    {
        var game = InGarden(studio, AddSampler);
        // The path is made of the names given in AddSampler; rename the popup, the row or the
        // button there and this no longer finds it.
        game.Hold("Canvas/Sampler/Buttons/Held");
        game.Play(0.5f);
        studio.Save("widgets");
        game.Tap("Canvas/Sampler/Language");
        studio.Save("dropdown");

        game = InGarden(studio, canvas =>
        {
            OnScreenControls.AddTo(canvas);
            canvas.AddChip("Coins", Place.TopLeft(32, 24, 170, 52), Icon.Coin).Text = "1250";
            canvas.AddButton("Pause", Place.TopRight(24, 20, 72, 76), tone: Tone.Blue, icon: Icon.Pause);
            // The shape matches the frame it fills: the card of 256 by 156, less margins of 8 + 8
            // and 8 + 13, leaves 240 by 135, which is 16:9 like 480 by 270.
            var render = new RenderPicture(480, 270);
            new SceneObject("Lookout") { Position = new(45, 22, 25), Rotation = Turn.Euler(22, -45, 0) }.Add(
                new Camera { Target = render });
            canvas.AddCard("Postcard", Place.TopLeft(24, 100, 256, 156))
                .AddPicture("View", Place.Fill(8, 8, 8, 13), Art.Of(render) with { CornerRadius = 14 });
            var sign = new SceneObject("Sign") { Position = Yard.Garden + new Vector3(0, 3.5f, 0), Rotation = Turn.Yaw(160) };
            sign.Add(new WorldText("Thung lũng\nDương xỉ") { Size = 0.9f });
        });
        studio.Save("controls");
        (Scene.At("Canvas/Inputs").Active, Scene.At("Canvas/Vehicle Inputs").Active) = (false, true);
        // The inputs for walking have just been swapped for those of the vehicle; a frame lets the
        // change take effect before the picture.
        game.Frames(1);
        studio.Save("pedals");
    }

    [Shot("icons")]
    private static void AllIcons(Studio studio)
    {
        studio.InBareScene(() =>
        {
            var sheet = new SceneObject("Canvas").With(new Canvas(), new Backdrop(0x8FC6E8));
            // A cell of 112 holds the icon's 88 and, 2 above the bottom edge, a name strip of 20:
            // 110 in all, so the two don't overlap.
            sheet.Add(new Grid { CellSize = new(100, 112), Spacing = 5, Padding = 10 });
            // Goes through the enum itself, so a new icon turns up here with no change.
            foreach (var icon in Enum.GetValues<Icon>())
            {
                var cell = sheet.AddBox(icon.ToString());
                cell.AddIcon("Icon", Place.Top(0, 0, 88, 88), icon);
                cell.AddText("Name", Place.BottomStrip(2, 20), icon.ToString(), size: 15);
            }
        });
        studio.Save();
    }

    private static GameRun InGarden(Studio studio, Action<SceneObject> furnish) => studio.InBareScene(() =>
    {
        Yard.Build(withView: true);
        new SceneObject("Sun") { Rotation = Turn.Euler(52, 35, 0) }.Add<SunLight>();
        new SceneObject("Camera") { Position = Yard.Garden + new Vector3(1, 4.5f, -12), Rotation = Turn.Pitch(10) }
            .Add(new Camera { IsMain = true });
        // The canvas comes last, so the callback can count on the yard, the sun and the main
        // camera being there.
        furnish(new SceneObject("Canvas").With(new Canvas()));
    });

    private static void AddSampler(SceneObject canvas)
    {
        var popup = canvas.AddPopup("Sampler", 1100, 610, "Cửa hàng của Tavik");
        // Nothing in this scene opens the popup, so it is switched on by hand.
        popup.Active = true;
        popup.AddCloseButton();
        popup.AddTabs("Tabs", Place.TopLeft(30, 66, 530, 60), 170, ("Mũ", Icon.Hat), ("Quần áo", Icon.Shirt), ("Bộ lông", Icon.Bear));
        // At 154 wide, three wares at most fit across 530, so the six from AddWares need two rows
        // or more: at least 400 high in a list of 340, which shows how the list copes with
        // overflow.
        AddWares(popup.AddGridList("Wares", Place.TopLeft(30, 136, 530, 340), 154, 200));

        popup.AddChip("Coins", Place.TopLeft(604, 72, 170, 48), Icon.Coin, onPanel: true).Text = "1250";
        popup.AddChip("Tickets", Place.TopLeft(804, 72, 130, 48), Icon.Ticket, onPanel: true).Text = "3";
        var ring = popup.AddIcon("Ring", Place.TopRight(50, 66, 60, 60), Icon.Ring);
        (ring.FillStyle, ring.Fill, ring.Colour) = (FillStyle.Radial, 0.7f, Looks.ColourOf(Tone.Green));
        const string Greeting = "Chào mừng đến với thung lũng! Hãy giải cứu những chú gấu bị nhốt và thu thập thật nhiều đồng xu.";
        popup.AddText("Greeting", Place.TopLeft(592, 138, 470, 100), Greeting, align: Align.Start);
        popup.AddIcon("Music", Place.TopLeft(592, 256, 48, 48), Icon.Music);
        popup.AddSlider("Volume", Place.TopLeft(664, 256, 380, 48)).Value = 0.6f;
        popup.AddIcon("Globe", Place.TopLeft(592, 332, 48, 48), Icon.Globe);
        popup.AddDropdown("Language", Place.TopLeft(660, 326, 390, 60), "Tiếng Việt", "Türkçe", "Português", "Deutsch");
        popup.AddIcon("Trophy", Place.TopLeft(592, 412, 48, 48), Icon.Trophy);
        var bar = popup.AddBar("Progress", Place.TopLeft(660, 420, 390, 34), Tone.Orange);
        bar.Fill = 0.35f;
        // The label is set apart from the fill and must be kept in step by hand: 7 / 20 = 0.35. It
        // hangs from the parent of the bar's own object.
        bar.Owner.Parent!.AddOutlinedText("Count", Place.Fill(), "7 / 20", size: 20);

        // The five buttons take 80 + 180 + 180 + 260 + 240 = 940 of the popup's 1100, so 160 is
        // left for gaps and margins.
        var buttons = popup.AddRow("Buttons", Place.BottomStrip(32, 78));
        buttons.AddButton("Home", Place.Sized(80, 78), tone: Tone.Blue, icon: Icon.Home).Owner.AddBadge();
        buttons.AddButton("Held", Place.Sized(180, 78), "Thoát", Tone.Red);
        buttons.AddButton("Off", Place.Sized(180, 78), "Đã khóa", icon: Icon.Lock).Interactable = false;
        buttons.AddButton("Ad", Place.Sized(260, 78), "Xem quảng cáo", Tone.Purple, Icon.Video);
        buttons.AddTouchButton("Play", Place.Sized(240, 78), "Chơi ngay", icon: Icon.Play);
    }

    private static void AddWares(SceneObject grid)
    {
        foreach (var tone in (Tone[])[Tone.Red, Tone.Blue, Tone.Purple, Tone.Teal, Tone.Pink, Tone.Orange])
        {
            // One card is gold and the rest pass null, so both looks stand side by side.
            var card = grid.AddCard(tone.ToString(), Place.Fill(), tone == Tone.Blue ? Tone.Gold : null);
            // Brim, crown and band all start at height 0. The band is 0.03 wider than the crown,
            // so it shows outside it, and 0.2 of its height of 0.3 rises above the brim.
            var hat = MeshBuilder.Make(mesh => mesh
                .Drum(Vector3.Zero, radius: 0.8f, height: 0.1f, Looks.ColourOf(tone))
                .Drum(Vector3.Zero, radius: 0.5f, height: 0.9f, Looks.ColourOf(tone))
                .Drum(Vector3.Zero, radius: 0.53f, height: 0.3f, Looks.Cream));
            card.AddModel("Model", Place.Top(0, 16, 110, 104)).Owner.AddChild("Hat").Add(new MeshView(hat));
            card.AddButton("Buy", Place.Bottom(0, 16, 126, 54), "250", Tone.Gold, Icon.Coin);
        }
    }
}
