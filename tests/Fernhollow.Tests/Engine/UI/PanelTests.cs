/*
 * Drives the user interface as a player would, with touches, drags, keys and the wheel, and checks
 * what gets clicked, ringed, scrolled or drawn. OnCanvas starts a game whose scene holds one
 * canvas furnished by the test, and AddLogged adds buttons that write their names into the shared
 * clicks list. Tests then send input through GameRun or InputQueue and compare that list, the
 * focus ring or the layout. Unless a test gives another screen, it has the canvas's design size,
 * so canvas units and screen pixels agree and the middle is at (640, 360).
 */
using Fernhollow.Content.Screens;
using Fernhollow.Desktop.Panels;

namespace Fernhollow.Tests.Engine.UI;

public sealed class PanelTests
{
    /// <summary>
    /// Names in the order of clicking. xUnit makes a new instance for each test, so it starts out
    /// empty.
    /// </summary>
    private readonly List<string> clicks = [];

    /// <summary>
    /// The canvas scales by the smaller of the width and height ratios, and y counts from the
    /// bottom. At 1024 by 768 the scale is 0.8, so the middle of the box lies 70 * 0.8 = 56 from
    /// the right and 45 * 0.8 = 36 from the top: (968, 732).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1210, 675)]
    [InlineData(1024, 768, 968, 732)]
    [InlineData(2520, 1080, 2415, 1012.5f)]
    public void A_box_keeps_to_its_corner_on_every_screen(int width, int height, float x, float y)
    {
        using var game = OnCanvas(canvas => canvas.AddBox("Corner", Place.TopRight(20, 20, 100, 50)), new(width, height));
        Assert.Equal(0, Vector2.Distance(new(x, y), Scene.At("Canvas/Corner").Require<Box>().ScreenPosition), 0.01f);
    }

    [Fact]
    public void A_button_clicks_where_it_is_drawn_and_only_if_the_finger_lifts_there()
    {
        using var game = OnCanvas(canvas => AddLogged(canvas, "Go", Place.Sized(200, 40)));
        var button = Scene.At("Canvas/Go");
        (button.LocalPosition, button.LocalScale, button.LocalRotation) = (new(300, 0, 0), new(2), Turn.Roll(90));

        // Moved, doubled and turned on its side, the button covers x 900 to 980 and y 160 to 560.
        // The first tap hits its old place, the second would hit only if the turn were ignored,
        // and the drag starts on the button but lifts off it.
        game.TapAt(new(640, 360));
        game.TapAt(new(1040, 360));
        game.Drag(new(940, 360), new(600, 360));
        Assert.Empty(clicks);

        // This point is inside only because the long side now stands upright.
        game.TapAt(new(940, 550));
        button.Require<Button>().Interactable = false;
        game.Tap(button);
        Assert.Equal(["Go"], clicks);
    }

    [Fact]
    public void Keys_work_the_topmost_panel_and_Escape_is_left_over_only_when_none_is_open()
    {
        using var game = OnCanvas(canvas =>
        {
            foreach (string name in (string[])["Under", "Over"])
            {
                var popup = canvas.AddPopup(name, 500, 400);
                // Both popups are open from the start, and the one added later lies on top.
                popup.Active = true;
                AddLogged(popup, $"{name} OK", Place.Sized(200, 70)).OnEnter();
                popup.AddCloseButton(() => popup.Active = false);
            }
        });
        int leftOver = 0;
        // Counts the frames in which Escape still reads as pressed after the panels have had their
        // turn. A panel that closes on the key must therefore use it up.
        game.FramePlayed += () => leftOver += Keys.WasPressed(Key.Escape) ? 1 : 0;
        // Tapping by name throws when something covers the target, so a playtest cannot click
        // through a panel.
        Assert.Throws<PlaytestException>(() => game.Tap("Canvas/Under/Under OK"));

        // Enter presses the main button of Over, Escape closes it, and the same two keys then do
        // so for Under.
        foreach (var key in (Key[])[Key.Enter, Key.Escape, Key.Enter, Key.Escape])
        {
            game.PressKey(key);
        }

        Assert.Equal(["Over OK", "Under OK"], clicks);
        Assert.Equal(0, leftOver);
        game.PressKey(Key.Escape);
        Assert.Equal(1, leftOver);
    }

    [Fact]
    public void Presses_shorter_than_a_frame_all_count()
    {
        using var game = OnCanvas(canvas => AddLogged(canvas, "Go", Place.Sized(200, 70)).OnEnter());
        // Each press and release is queued before any frame is played, so reading only the state
        // of the key or finger at a frame would miss them all. Three rounds of one key and one
        // touch make six clicks.
        for (int i = 0; i < 3; i++)
        {
            InputQueue.KeyDown(Key.Enter);
            InputQueue.KeyUp(Key.Enter);
            InputQueue.Press(0, App.ScreenSize / 2);
            InputQueue.Release(0);
        }

        game.Frames(12);
        Assert.Equal(6, clicks.Count);
    }

    [Fact]
    public void Arrows_and_Tab_move_a_ring_over_the_topmost_panel_whose_control_Enter_then_presses_until_a_touch()
    {
        using var game = OnCanvas(canvas =>
        {
            var under = canvas.AddDimmedLayer("Under", order: 1);
            // Hidden lies at the same spot as B in the layer above, so a ring that looked through
            // the topmost panel could land on it.
            AddLogged(under, "Hidden", Place.Centre(0, 100, 150, 60));
            var popup = canvas.AddDimmedLayer("Over", order: 2);
            (under.Active, popup.Active) = (true, true);
            foreach (var (name, i) in new[] { "A", "B", "C", "D", "E", "F" }.Select((name, i) => (name, i)))
            {
                // Three columns and two rows: F, with i = 5, goes to -200 + 2 * 200 = 200 across
                // and 100 - 100 = 0 up.
                AddLogged(popup, name, Place.Centre(-200 + i % 3 * 200, 100 - i / 3 * 100, 150, 60));
            }

            AddLogged(popup, "Start", Place.Centre(0, -150, 200, 70)).OnEnter();
            popup.AddSlider("Volume", Place.Centre(0, -240, 400, 40));
            // Advert is the lowest control but may not take the ring, which is why the last Down
            // of the walk stays on Volume.
            AddLogged(popup, "Advert", Place.Centre(0, -310, 300, 50)).Owner.Add(new Unfocusable());
        });
        string? Ringed() => KeyFocus.Current?.Name;

        // Without a ring, Enter goes to the panel's main button and does not bring the ring up.
        game.PressKey(Key.Enter);
        Assert.Equal(["Start"], clicks);
        Assert.Null(Ringed());

        // The first key only shows the ring, on the panel's main button.
        (Key Key, string Ringed)[] walk =
        [
            (Key.Up, "Start"), (Key.Up, "E"), (Key.Up, "B"), (Key.Right, "C"), (Key.Right, "C"), (Key.Tab, "D"),
            (Key.Down, "Start"), (Key.Down, "Volume"), (Key.Right, "Volume"), (Key.Right, "Volume"), (Key.Down, "Volume"),
        ];
        foreach (var (key, expected) in walk)
        {
            game.PressKey(key);
            Assert.Equal(expected, Ringed());
        }

        // On a slider, Left and Right belong to its value: the two Right presses kept the ring on
        // Volume and brought it to 0.2.
        Assert.Equal(0.2f, Scene.First<Slider>()!.Value, 0.001f);
        // From Volume the ring goes up to Start and then to E, and Enter now presses the ringed
        // control in place of the main button.
        game.PressKey(Key.Up);
        game.PressKey(Key.Up);
        game.PressKey(Key.Enter);
        Assert.Equal(["Start", "E"], clicks);

        // A button that cannot be used is passed by, whichever way the ring goes.
        Scene.At("Canvas/Over/F").Require<Button>().Interactable = false;
        var visited = new List<string?>();
        // Right from E points straight at F. The ten Tabs outnumber the seven controls still open
        // to the ring, so it goes all the way round past the place of F.
        foreach (var key in (Key[])[Key.Right, .. Enumerable.Repeat(Key.Tab, 10)])
        {
            game.PressKey(key);
            visited.Add(Ringed());
        }

        Assert.DoesNotContain("F", visited);
        Assert.Contains("E", visited);
        game.PressKey(Key.Up);
        game.PressKey(Key.Up);
        game.PressKey(Key.Enter);
        Assert.Equal(["Start", "E", "B"], clicks);
        // The corner holds no button, so this touch only hides the ring, and Enter falls back to
        // Start.
        game.TapAt(new(60, 60));
        Assert.Null(Ringed());
        game.PressKey(Key.Enter);
        Assert.Equal(["Start", "E", "B", "Start"], clicks);

        // With its panel gone and no main button below, the ring sleeps rather than land on whatever is in reach.
        game.PressKey(Key.Tab);
        Assert.Equal("Start", Ringed());
        // Under is now the topmost panel, but its only button was not made the main one, so Enter
        // has nothing to press.
        Scene.At("Canvas/Over").Active = false;
        game.PressKey(Key.Enter);
        Assert.Null(Ringed());
        Assert.Equal(["Start", "E", "B", "Start"], clicks);
    }

    [Fact]
    public void The_ring_scrolls_a_list_to_the_entry_it_reaches_and_sleeps_while_the_arrows_turn_the_view()
    {
        using var game = OnCanvas(canvas =>
        {
            // The view starts hidden; once shown, its KeyDrag lays claim to the arrows.
            canvas.AddBox("View").With(new Button(), new KeyDrag()).Hidden();
            var list = canvas.AddList("List", Place.Left(40, 0, 400, 300));
            for (int i = 0; i < 10; i++)
            {
                AddLogged(list, $"{i}", Place.TopStrip(0, 80));
            }
        });
        int leftOver = 0;
        game.FramePlayed += () => leftOver += Keys.WasPressed(Key.Down) ? 1 : 0;
        // The first Down only shows the ring on entry 0, and the other eight take it to entry 8.
        for (int i = 0; i < 9; i++)
        {
            game.PressKey(Key.Down);
        }

        game.PressKey(Key.Enter);
        Assert.Equal(["8"], clicks);
        // At least 640 units of entries lie above entry 8 and the list is 300 high, so its lower
        // edge comes into view only after 640 + 80 - 300 = 420.
        Assert.InRange(Scene.First<ScrollArea>()!.Scrolled.Y, 400, 680);
        // Each Down that moved the ring was used up by it; once the view is shown the key must get
        // through instead.
        Assert.Equal(0, leftOver);

        Scene.At("Canvas/View").Active = true;
        game.PressKey(Key.Down);
        Assert.Null(KeyFocus.Current);
        Assert.Equal(1, leftOver);
    }

    [Fact]
    public void A_panel_growing_in_takes_no_touch_or_key_until_it_has_grown()
    {
        using var game = OnCanvas(canvas =>
        {
            var layer = canvas.AddDimmedLayer("Offer");
            AddLogged(layer.AddPanel("Page", Place.Sized(500, 400)), "Watch", Place.Sized(300, 80)).OnEnter();
        });
        var page = Scene.At("Canvas/Offer/Page");
        Scene.At("Canvas/Offer").Active = true;
        Popups.Grow(page, seconds: 1, Ease.OutQuart);

        game.Play(0.3f);
        // OutQuart is fast at first: at 0.3 s it has done 1 - 0.7^4, about 76% of its way.
        Assert.InRange(page.LocalScale.X, 0.7f, 0.97f);
        // The button sits in the middle of the page and the page in the middle of the screen, so
        // at any scale the tap lands on it. Only the growing can be what turns it away.
        game.TapAt(App.ScreenSize / 2);
        game.PressKey(Key.Enter);
        Assert.Empty(clicks);

        // At 0.8 s OutQuart has just 0.2^4 = 0.0016 of its way left, and the page takes touches.
        game.Play(0.5f);
        game.TapAt(App.ScreenSize / 2);
        Assert.Equal(["Watch"], clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_clipped_entries_take_no_touches()
    {
        using var game = OnCanvas(canvas =>
        {
            var list = canvas.AddList("List", Place.Sized(400, 300));
            for (int i = 0; i < 10; i++)
            {
                AddLogged(list, $"{i}", Place.TopStrip(0, 80));
            }
        });
        var scroll = Scene.First<ScrollArea>()!;

        // The list covers y 210 to 510. This tap is just below it, where entries reach beyond the
        // edge but are clipped.
        game.TapAt(new(640, 180));
        game.Drag(new(640, 280), new(640, 480));
        Assert.Empty(clicks);
        // The finger went up by 200, and the list follows it about one to one.
        Assert.InRange(scroll.Scrolled.Y, 190, 240);

        // A long drag in three frames flings the list, and the second of play lets it come to rest
        // at its end. There the last entry fills the lowest 80 units, y 210 to 290, so the tap at
        // 260 hits 9.
        game.Drag(new(640, 220), new(640, 700), frames: 3);
        game.Play(1);
        game.TapAt(new(640, 260));
        // Entry 0 is out of sight by now, and clipped entries take no touches, so tapping by name
        // has to bring it into view first. That leaves the list near its top for the wheel.
        game.Tap("Canvas/List/Viewport/Content/0");
        Assert.Equal(["9", "0"], clicks);

        InputQueue.TurnWheel(-2);
        game.Play(2);
        Assert.InRange(scroll.Scrolled.Y, 200, 240);
    }

    [Fact]
    public void A_dropdown_opens_over_its_neighbours_and_a_slider_follows_the_finger()
    {
        using var game = OnCanvas(canvas =>
        {
            canvas.AddDropdown("Choice", Place.Sized(300, 60), "a", "b", "c").Changed = option => clicks.Add($"{option}");
            // The slider lies directly beneath the field, where the open menu has to cover it.
            canvas.AddSlider("Slider", Place.Centre(0, -56, 400, 40));
        });

        game.Tap("Canvas/Choice");
        // Options count from zero, so number 2 is "c".
        game.Tap("Canvas/Choice/Menu/Option 2");
        Assert.Equal(["2"], clicks);
        Assert.Equal("c", game.TextAt("Canvas/Choice"));

        // The slider runs from x 440 to 840, so 740 gives 300 / 400 = 0.75. The finger ends far
        // below it, which must not matter once the drag has begun.
        game.Drag(new(500, 304), new(740, 100));
        Assert.Equal(0.75f, Scene.First<Slider>()!.Value, 0.001f);

        // By keys the ring goes into the list that opens, and back to the field once a choice closes it.
        foreach (var key in (Key[])[Key.Tab, Key.Up, Key.Enter, Key.Down, Key.Enter])
        {
            game.PressKey(key);
        }

        Assert.Equal(["2", "1"], clicks);
        Assert.Equal("Choice", KeyFocus.Current?.Name);
    }

    [Fact]
    public void Text_wraps_and_shrinks_into_its_box_and_what_cannot_is_reported()
    {
        Label label = null!;
        using var game = OnCanvas(canvas =>
        {
            label = canvas.AddText("Long", Place.Sized(200, 80), "Hãy giải cứu những chú gấu bị nhốt trong thung lũng");
            canvas.AddText("Other", Place.Centre(0, 200, 200, 40), "Other");
        });
        var layout = label.LaidOut(new(200, 80));
        // Strictly between the two limits: the text had to shrink, but did not have to go down to
        // the smallest size.
        Assert.InRange(layout.Size, label.SmallestSize + 1, label.Size - 1);
        // Lines break only at spaces, and the space at a break belongs to neither line, so joining
        // them with spaces gives back the text.
        Assert.Equal(label.Text, string.Join(' ', layout.Lines.ToArray().Select(line => label.Text.Substring(line.Start, line.Length))));
        Assert.Empty(game.TextFaults());

        // Each change below causes exactly one fault: on top of Other, then with the right edge at
        // 640 + 600 + 100 = 1340 on a screen 1280 wide, then back in the middle but held to one
        // line.
        label.Owner.LocalPosition = new(0, 200, 0);
        Assert.Contains("overlaps", Assert.Single(game.TextFaults()));
        label.Owner.LocalPosition = new(600, 0, 0);
        Assert.Contains("leaves the screen", Assert.Single(game.TextFaults()));
        (label.Owner.LocalPosition, label.Wraps) = (default, false);
        Assert.Contains("does not fit", Assert.Single(game.TextFaults()));
    }

    [Fact]
    public void Buttons_side_by_side_share_the_largest_text_size_that_fits_them_all_and_grow_back_with_shorter_texts()
    {
        Label[] texts = [];
        using var game = OnCanvas(canvas =>
        {
            var row = canvas.AddRow("Row", Place.Sized(900, 76)).With(new EvenText());
            texts = [.. new[] { "Go", "Home", "Keep on playing a while" }.Select(text =>
            {
                var label = row.AddButton(text, Place.Sized(280, 76), key: "").Owner.At("Text").Require<Label>();
                label.Text = text;
                return label;
            })];
        });

        var sizes = texts.Select(text => text.LaidOut(text.Require<Box>().Size)).Select(layout => (layout.Size, layout.Fits)).ToList();
        // The longest text decides the size for all three, and it must fit at that size too.
        Assert.All(sizes, size => Assert.Equal((sizes[2].Size, true), size));
        Assert.InRange(sizes[2].Size, 12, 30);

        texts[2].Text = "Stay";
        // The shared size is worked out again as a frame is played, not when the text is set.
        game.Frames(1);
        Assert.All(texts, text => Assert.Equal(text.Size, text.LaidOut(text.Require<Box>().Size).Size));
        // Guards the check above, which would also pass if the labels' own Size had been lowered
        // to the shared one.
        Assert.All(texts, text => Assert.True(text.Size > 32, text.Text));
    }

    [Fact]
    public void A_button_that_cannot_be_used_lies_flat_and_faded_and_stands_up_again_when_it_can()
    {
        Button button = null!;
        using var game = OnCanvas(canvas => button = canvas.AddButton("Claim", Place.Sized(200, 68), "claim_item", Tone.Green));
        (PanelArt Face, Colour Ink, Colour Outline, float Icon) Look()
        {
            // The look follows Interactable only once a frame has been played.
            game.Frames(1);
            var text = button.Owner.At("Text").Require<Label>();
            return ((PanelArt)button.Require<Picture>().Art!, text.Colour, text.Outline, button.Owner.At("Icon").Require<Picture>().Alpha);
        }

        var usable = Look();
        button.Interactable = false;
        var off = Look();
        // Checked after the button was switched off, so it would fail if the usable face were
        // altered in place instead of exchanged.
        Assert.Equal((Looks.Lip, Colour.White, 1), (usable.Face.Lip, usable.Ink, usable.Icon));
        Assert.Equal((0, 0, 0), (off.Face.Lip, off.Face.Gloss, off.Face.Sink));
        // The same colour at top and bottom leaves no shading, and an alpha of 0 hides the
        // outline.
        Assert.Equal((off.Face.Top, Looks.UnusableInk, 0), (off.Face.Bottom, off.Ink, off.Outline.A));
        Assert.InRange(off.Icon, 0.3f, 0.7f);
        button.Interactable = true;
        Assert.Equal(usable, Look());
    }

    [Theory]
    [InlineData(Align.Start, 14)]
    [InlineData(Align.Middle, 9)]
    public void Only_centred_lines_are_evened_out(Align align, int firstLineLength)
    {
        using var game = GameRun.InBareScene();
        var label = new Label("bear bear bear bear") { Align = align };
        // Measure gives the width at size 1, hence the factor. The line has room for three bears
        // and one letter, so lines from the start break as 14 + 4 characters, while centred ones
        // are evened out to 9 + 9.
        var lines = label.LaidOut(new(TextLayout.Measure("bear bear bear b") * label.Size, 200)).Lines;
        Assert.Equal((2, firstLineLength), (lines.Length, lines[0].Length));
    }

    [Fact]
    public void A_model_in_a_panel_stays_out_of_the_world_and_fills_its_box()
    {
        ModelView view = null!;
        using var game = OnCanvas(canvas =>
        {
            view = canvas.AddModel("Model", Place.Sized(100, 100));
            (view.Yaw, view.Pitch) = (0, 0);
            // The post stands well away from the origin, so a shown centre near zero proves that
            // the view frames its contents wherever they are.
            view.Owner.AddChild("Post", at: new(7, 3, 0)).Add(new MeshView(MeshBuilder.Make(mesh => mesh.Drum(default, 1, 4, Colour.Red))));
        });

        var part = Assert.Single(view.Pose(new(100)).ToArray());
        var shown = part.View.Mesh.Bounds.Transformed(part.ToBox);
        Assert.Equal(100, shown.Size.Y, 0.1f);
        Assert.Equal(0, shown.Centre.Length(), 0.1f);
        // The world's own list of meshes must stay empty, or the model would be drawn in the scene
        // as well.
        Assert.True(Drawables.Meshes.Items.IsEmpty);
    }

    [Fact]
    public void Every_icon_has_its_file_and_every_letter_of_every_language_its_glyph()
    {
        using var game = GameRun.InBareScene();
        Assert.All(Enum.GetValues<Icon>(), icon => Assert.StartsWith("<svg", Assets.Load<string>(icon.Art.Path)));
        // The whole text of each file is taken, keys and punctuation included. Line breaks are
        // left out below because they are never drawn.
        var letters = Languages.Files.SelectMany(file => Assets.Load<string>(file)!).Distinct();
        Assert.DoesNotContain(letters, letter => letter != '\n' && !GameFont.Shared.Has(letter));
    }

    /// <summary>
    /// The furnishing runs while the scene is being set up, so the canvas is complete when the test
    /// gets its game.
    /// </summary>
    private static GameRun OnCanvas(Action<SceneObject> furnish, Vector2? screen = null) => GameRun.InBareScene(
        () => furnish(new SceneObject("Canvas").With(new Canvas())), new() { ScreenSize = screen ?? Canvas.DesignSize });

    /// <summary>
    /// The name serves as object name, text key and log entry alike. The button is returned so that
    /// a test can go on to make it the one that Enter presses.
    /// </summary>
    private Button AddLogged(SceneObject parent, string name, Place place) =>
        parent.AddButton(name, place, name, clicked: () => clicks.Add(name));
}
