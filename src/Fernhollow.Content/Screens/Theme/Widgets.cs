namespace Fernhollow.Content.Screens.Theme;

/// <summary>The pieces that screens are made of. Each adds one named child, so the caller decides paths and order.</summary>
public static partial class Widgets
{
    private const float TitleHeight = 76;

    /// <summary>Dark text for panels. A key follows the language; a label without one is filled by code.</summary>
    public static Label AddText(
        this SceneObject parent, string name, Place place, string? key = null, float size = 26, Align align = Align.Middle)
    {
        var label = parent.AddBox(name, place).Add(new Label { Size = size, Align = align, Colour = Looks.Ink });
        if (key is not null)
        {
            label.Owner.Add(new LocalisedText(key));
        }

        return label;
    }

    /// <summary>White text with a dark outline, for over the world or over a colour.</summary>
    public static Label AddOutlinedText(
        this SceneObject parent, string name, Place place, string? key = null, float size = 30, Align align = Align.Middle)
    {
        var label = parent.AddText(name, place, key, size, align);
        (label.Colour, label.Outline) = (Colour.White, Looks.Outline);
        return label;
    }

    public static Picture AddPicture(this SceneObject parent, string name, Place place, Art? art) =>
        parent.AddBox(name, place).Add(new Picture(art));

    public static Picture AddIcon(this SceneObject parent, string name, Place place, Icon icon) =>
        parent.AddPicture(name, place, icon.Art);

    /// <summary>A cream panel that keeps touches from what it covers.</summary>
    public static SceneObject AddPanel(this SceneObject parent, string name, Place place) =>
        parent.AddBox(name, place).With(new Picture(Looks.Panel) { BlocksTouches = true });

    /// <summary>
    /// A hidden panel in the middle of a dimmed screen, which pops up when shown. Its only child is its "Title", if it is given one.
    /// Its content starts about 64 units down, and it fits every screen up to 1240 by 640.
    /// </summary>
    public static SceneObject AddPopup(
        this SceneObject parent, string name, float width, float height, string? title = null, Tone tone = Tone.Teal)
    {
        var popup = parent.AddBox(name, Place.Centre(0, -14, width, height));
        popup.Active = false;
        popup.With(new Backdrop(Looks.Dim), new Picture(Looks.Panel), new PopIn());
        if (title is not null)
        {
            popup.AddTitle(title, tone);
        }

        return popup;
    }

    /// <summary>A coloured bar across the top edge of a panel. Returns the label, which is its child "Text".</summary>
    public static Label AddTitle(this SceneObject panel, string? key, Tone tone = Tone.Teal, string name = "Title")
    {
        var place = new Place(new(0.17f, 1), new(0.83f, 1), new(0, -TitleHeight * 0.6f), new(0, TitleHeight * 0.4f));
        var bar = panel.AddPicture(name, place, Looks.Button(tone, radius: 26) with { Shadow = 8 }).Owner;
        var label = bar.AddOutlinedText(Paths.Names.Text, Place.Fill(42, 9, 42, 9 + Looks.Lip), key, size: 36);
        (label.Outline, label.Wraps) = (Looks.ShadeOf(tone), false);
        var leftFern = bar.AddIcon("Left Fern", Place.Left(-34, 8, 68, 68), Icon.Fern).Owner;
        (leftFern.LocalScale, leftFern.LocalRotation) = (new(-1, 1, 1), Turn.Roll(14));
        bar.AddIcon("Right Fern", Place.Right(-34, 8, 68, 68), Icon.Fern).Owner.LocalRotation = Turn.Roll(-14);
        return label;
    }

    public static SceneObject AddCard(this SceneObject parent, string name, Place place, Tone? tone = null) =>
        parent.AddPicture(name, place, tone is { } tint ? Looks.TintedCard(tint) : Looks.Card).Owner;

    public static SceneObject AddWell(this SceneObject parent, string name, Place place) =>
        parent.AddPicture(name, place, Looks.Well).Owner;

    /// <summary>A pill with an icon and a number: dark for over the world, or light. Returns the label, its first child.</summary>
    public static Label AddChip(
        this SceneObject parent, string name, Place place, Icon icon, bool onPanel = false, string textName = Paths.Names.Text)
    {
        float height = HeightOf(place);
        var chip = parent.AddPicture(name, place, (onPanel ? Looks.Well : Looks.Glass) with { Radius = height / 2 }).Owner;
        var room = Place.Fill(height * 1.05f, 2, height * 0.3f, 2);
        var label = onPanel ? chip.AddText(textName, room) : chip.AddOutlinedText(textName, room);
        (label.Text, label.Size, label.Wraps) = ("0", height * 0.6f, false);
        chip.AddIcon("Icon", Place.Left(-height * 0.16f, 0, height * 1.2f, height * 1.2f), icon);
        return label;
    }

    /// <summary>A progress bar. Returns its child "Fill", whose <see cref="Picture.Fill"/> is the progress.</summary>
    public static Picture AddBar(this SceneObject parent, string name, Place place, Tone tone = Tone.Green)
    {
        var track = Art.Rounded(100, 0x8A6648) with { Border = 2, BorderColour = 0x6B4A32 };
        return parent.AddPicture(name, place, track).Owner.AddPicture("Fill", Place.Fill(3), Looks.Pill(tone));
    }

    /// <summary>A red dot on a corner that asks for attention.</summary>
    public static SceneObject AddBadge(this SceneObject parent, string name = "Badge") =>
        parent.AddIcon(name, Place.TopRight(-10, -10, 34, 34), Icon.Alert).Owner;

    /// <summary>Shows the meshes built below its object, framed to fit. The spin is in degrees a second.</summary>
    public static ModelView AddModel(this SceneObject parent, string name, Place place, float spin = 0) =>
        parent.AddBox(name, place).Add(new ModelView { Spin = spin });

    public static SceneObject AddRow(
        this SceneObject parent, string name, Place place, float spacing = 16, Align align = Align.Middle) =>
        parent.AddBox(name, place).With(new Row { Spacing = spacing, Align = align });

    public static SceneObject AddColumn(
        this SceneObject parent, string name, Place place, float spacing = 14, Align align = Align.Middle) =>
        parent.AddBox(name, place).With(new Column { Spacing = spacing, Align = align });

    /// <summary>Hides an object from the start, and returns it.</summary>
    public static SceneObject Hidden(this SceneObject element)
    {
        element.Active = false;
        return element;
    }

    private static float HeightOf(Place place) => place.OffsetMax.Y - place.OffsetMin.Y is > 0 and var height ? height : 64;
}
