/*
 * Builds the controls for choosing: sliders, dropdowns and scrolling lists. Each builder assembles
 * child objects from the other widgets, then hands them to the component that runs them. A
 * dropdown's list is built once, hidden, and its entries report back through Choose, while two
 * small private components renew its texts and its highlight as they are switched on. Both kinds
 * of list go through AddScrolled and differ only in their arrangement.
 */
namespace Fernhollow.Content.Screens.Theme;

public static partial class Widgets
{
    private const float OptionHeight = 46;

    /// <summary>Above every other canvas, since an open list belongs to whatever is on top.</summary>
    private const int MenuOrder = 1000;

    public static Slider AddSlider(this SceneObject parent, string name, Place place, Tone tone = Tone.Green)
    {
        var slider = parent.AddBox(name, place);
        // AddBar returns the "Fill" inside the track, so the slider's Bar is the filling and not
        // the "Track" itself.
        var bar = slider.AddBar("Track", new(new(0, 0.5f), new(1, 0.5f), new(0, -12), new(0, 12)), tone);
        var handle = slider.AddPicture("Handle", Place.Sized(42, 46), Looks.Button(Tone.Gold, radius: 21) with { Lip = 5, Shadow = 5 });
        return slider.Add(new Slider { Bar = bar, Handle = handle.Require<Box>() });
    }

    /// <summary>A choice among texts or language keys. Its open list is "Menu", whose entries are "Option 0" and so on.</summary>
    public static Dropdown AddDropdown(this SceneObject parent, string name, Place place, params string[] options)
    {
        var field = parent.AddCard(name, place);
        var caption = field.AddText("Text", Place.Fill(18, 4, 52, 8), align: Align.Start);
        field.AddIcon("Arrow", Place.Right(12, 2, 32, 32), Icon.Unfold);
        var dropdown = field.Add(new Dropdown { Options = [.. options], Caption = caption });
        field.Add(new TranslatedOptions(options));

        // The list opens over the field, centred on it, so that it stays on the screen.
        float reach = options.Length * OptionHeight / 2 + 12;
        // With three options, reach is 3 * 46 / 2 + 12 = 81, so the menu is 162 high and its
        // entries run from 10 to 148 below its top.
        var menu = dropdown.Menu = field.AddBox("Menu", new(new(0, 0.5f), new(1, 0.5f), new(-6, -reach), new(6, reach))).Hidden();
        menu.With(new Canvas(MenuOrder), new Backdrop(Looks.Dim.WithAlpha(0.2f)), new Picture(Looks.Card with { Shadow = 16 }));
        // A click on the menu outside its entries, or Escape, closes it without a choice.
        menu.Add(new Button(dropdown.Close)).OnEscape();
        for (int i = 0; i < options.Length; i++)
        {
            // Each entry needs its own copy: the lambdas would share i, and after the loop they
            // would all choose options.Length.
            int option = i;
            var entry = menu.AddPicture($"Option {i}", Place.TopStrip(10 + i * OptionHeight, OptionHeight, 10), Art.Rounded(14, 0xFFE39A));
            entry.Owner.With(new Button(() => dropdown.Choose(option)), new LitWhenChosen(dropdown, option));
            entry.Owner.AddText("Text", Place.Fill(14, 2, 14, 2), options[i], align: Align.Start);
        }

        return dropdown;
    }

    /// <summary>
    /// A scrolling column in a well. Returns its "Viewport/Content", for entries placed like <c>Place.TopStrip(0, 80, 12)</c>.
    /// </summary>
    public static SceneObject AddList(this SceneObject parent, string name, Place place, float spacing = 10) =>
        parent.AddScrolled(name, place, new Column { Spacing = spacing, Align = Align.Start });

    /// <summary>A scrolling grid in a well. Returns its "Viewport/Content".</summary>
    public static SceneObject AddGridList(
        this SceneObject parent, string name, Place place, float cellWidth, float cellHeight, float spacing = 12) =>
        parent.AddScrolled(name, place, new Grid { CellSize = new(cellWidth, cellHeight), Spacing = spacing });

    private static SceneObject AddScrolled(this SceneObject parent, string name, Place place, Arrangement arrangement)
    {
        (arrangement.Padding, arrangement.FitsContent) = (10, true);
        var well = parent.AddWell(name, place);
        var viewport = well.AddBox(Paths.Names.Viewport, Place.Fill(8, 3, 8, 3));
        var content = viewport.AddBox(Paths.Names.Content).With(arrangement);
        // The rail lies 6 to 13 units from the well's right edge, clear of the entries, which the
        // viewport's inset of 8 and the padding of 10 keep 18 away.
        var rail = well.AddBox("Scroll Bar", new(Vector2.UnitX, Vector2.One, new(-13, 16), new(-6, -16)));
        var thumb = rail.AddPicture("Thumb", Place.Fill(), Art.Rounded(4, 0xC49A66));
        viewport.Add(new ScrollArea { Content = content.Require<Box>(), Thumb = thumb.Require<Box>() });
        return content;
    }

    /// <summary>
    /// Holds on to the keys, because Translate overwrites the dropdown's Options with finished
    /// texts, from which another language could not be looked up.
    /// </summary>
    private sealed class TranslatedOptions(string[] keys) : Component, ITranslated
    {
        public void Translate() => Require<Dropdown>().Options = [.. keys.Select(LanguageManager.GetText)];

        protected override void SwitchedOn() => Translate();
    }

    private sealed class LitWhenChosen(Dropdown dropdown, int option) : Component
    {
        /// <summary>
        /// Read only as the entry is switched on, so a new choice gets its highlight the next time
        /// the list opens.
        /// </summary>
        protected override void SwitchedOn() => Require<Picture>().Enabled = dropdown.Value == option;
    }
}
