using Fernhollow.Content.Sound;

namespace Fernhollow.Content.Screens;

/// <summary>Arrangements that several of the game's panels share.</summary>
public static class Pages
{
    /// <summary>A hidden layer that dims the screen, for a popup whose rules open its pages themselves.</summary>
    public static SceneObject AddDimmedLayer(this SceneObject parent, string name, int order = ScreenOrder.Popups) =>
        parent.AddBox(name).Hidden().With(new Backdrop(Looks.Dim)).Opening(order);

    /// <summary>A panel in the middle of the screen, with its title in a "Header" that also has room for its close button.</summary>
    public static SceneObject AddPage(this SceneObject layer, string name, float width, float height, string title, Tone tone)
    {
        var page = layer.AddPanel(name, Place.Centre(0, -14, width, height));
        page.AddBox(Paths.Names.Header).AddTitle(title, tone);
        return page;
    }

    /// <summary>A title bar whose label is the header's own child, where the rules look for it.</summary>
    public static void AddHeading(this SceneObject header, string name, float width, string? key = null)
    {
        var inBar = header.AddTitle(key: null, name: "Bar");
        var label = header.AddOutlinedText(name, Place.Top(0, -24, width, 57), key, inBar.Size);
        (label.Outline, label.Wraps) = (inBar.Outline, false);
    }

    /// <summary>Puts a popup on a layer of its own, and gives it a sound to open with.</summary>
    public static SceneObject Opening(this SceneObject popup, int order = ScreenOrder.Popups, Sfx sound = Sfx.PanelOpen) =>
        popup.With(new Canvas(order), new SoundSource(Sounds.Clip(sound)) { PlaysWhenShown = true });

    /// <summary>A square icon in front of slowly turning rays.</summary>
    public static SceneObject AddShiningIcon(this SceneObject parent, string name, Place place, Icon icon, Colour? light = null)
    {
        var prize = parent.AddBox(name, place);
        var turning = Cached.Value(static () => new Clip("Turning", 24, loops: true).Rotate("", time => new(0, 0, -15 * time)));
        var rays = prize.AddIcon("Rays", Place.Share(-0.42f, -0.42f, 1.42f, 1.42f), Icon.Rays);
        rays.Colour = light ?? 0xFFB01E;
        rays.Owner.Add(new ClipPlayer(turning) { PlaysWhenShown = true, RealTime = true });
        prize.AddIcon("Icon", Place.Fill(), icon);
        return prize;
    }
}
