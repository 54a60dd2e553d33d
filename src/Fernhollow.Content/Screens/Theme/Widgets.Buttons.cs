using Fernhollow.Game.Player;

namespace Fernhollow.Content.Screens.Theme;

public static partial class Widgets
{
    private static Place Corner => Place.TopRight(-18, -18, 64, 66);

    /// <summary>A chunky button that acts on release, with the children "Text" and "Icon". With no key, its icon is centred.</summary>
    /// <param name="key">The language key of its text; empty for a text that code fills in.</param>
    public static Button AddButton(
        this SceneObject parent, string name, Place place,
        string? key = null, Tone tone = Tone.Green, Icon? icon = null, Action? clicked = null) =>
        parent.AddFace(name, place, key, tone, icon).Add(new Button(clicked));

    /// <summary>The same button as a popup's <see cref="TouchButton"/>, which acts as the finger comes down.</summary>
    public static TouchButton AddTouchButton(
        this SceneObject parent, string name, Place place, string? key = null, Tone tone = Tone.Green, Icon? icon = null) =>
        parent.AddFace(name, place, key, tone, icon).With(new Focusable()).Add(new TouchButton { type = TouchButton.ButtonType.Popup });

    /// <summary>The red cross on a panel's corner, which Escape presses too.</summary>
    public static Button AddCloseButton(this SceneObject panel, Action? clicked = null, string name = Paths.Names.Close) =>
        panel.AddButton(name, Corner, tone: Tone.Red, icon: Icon.Close, clicked: clicked).OnEscape();

    public static TouchButton AddCloseTouchButton(this SceneObject panel, string name = Paths.Names.Close) =>
        panel.AddTouchButton(name, Corner, tone: Tone.Red, icon: Icon.Close).OnEscape();

    /// <summary>Makes it its panel's main button, which Enter presses.</summary>
    public static T OnEnter<T>(this T button)
        where T : Component => button.OnKeys(Key.Enter);

    /// <summary>Makes it its panel's way out, which Escape presses.</summary>
    public static T OnEscape<T>(this T button)
        where T : Component => button.OnKeys(Key.Escape);

    public static T OnKeys<T>(this T button, params Key[] keys)
        where T : Component
    {
        button.Owner.Add(new KeyButton(keys));
        return button;
    }

    /// <summary>A row of buttons named by their keys, of which the last one pressed is lit.</summary>
    public static Button[] AddTabs(
        this SceneObject parent, string name, Place place, float tabWidth, params (string Key, Icon? Icon)[] tabs)
    {
        var row = parent.AddRow(name, place, spacing: 10);
        var size = Place.Sized(tabWidth, HeightOf(place));
        Button[] buttons = [.. tabs.Select(tab => row.AddButton(tab.Key, size, tab.Key, Tone.Wood, tab.Icon))];
        foreach (var button in buttons)
        {
            button.Clicked = () => LightTab(button);
        }

        LightTab(buttons[0]);
        return buttons;
    }

    /// <summary>Lights one tab and dims its siblings.</summary>
    private static void LightTab(Button tab) =>
        tab.Owner.Parent!.AllBelow<ButtonFace>(hiddenToo: true)
            .ForEach(face => face.Tone = face.Owner == tab.Owner ? Tone.Orange : Tone.Wood);

    private static SceneObject AddFace(this SceneObject parent, string name, Place place, string? key, Tone tone, Icon? icon)
    {
        float height = HeightOf(place), face = height - Looks.Lip, iconSize = MathF.Min(face * 0.74f, key is null ? 96 : 52);
        bool round = key is null && icon is not null;
        var button = parent.AddPicture(name, place, null).Owner;

        // The low box makes a long text shrink before it takes a second line.
        var room = Place.Fill(icon is null ? 16 : iconSize + 20, face * 0.16f, 16, face * 0.16f + Looks.Lip);
        button.AddOutlinedText("Text", room, key is "" ? null : key, size: MathF.Min(face * 0.48f, 34));
        var iconPlace = key is null
            ? Place.Centre(0, Looks.Lip / 2, iconSize, iconSize)
            : Place.Left(13, Looks.Lip / 2, iconSize, iconSize);
        button.AddPicture("Icon", iconPlace, icon?.Art).Enabled = icon is not null;
        return button.With(ButtonFace.Sinking(), new ButtonFace(tone, radius: height * (round ? 0.36f : 0.3f)), new ClickSound());
    }
}
