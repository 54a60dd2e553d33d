using Fernhollow.Content.Screens.Controls;

namespace Fernhollow.Content.Screens.Hub;

/// <summary>The screens that the hub's HUD opens, from the top down.</summary>
public enum HubButton
{
    Calendar,
    Missions,
    Shop,
    Wheel,
}

/// <summary>
/// The column of buttons on the left edge of the hub's HUD, between the offline notice and the stick. The number keys press
/// them from the top down, and each names its key on a card at its lower right.
/// </summary>
public static class HubButtons
{
    private const float Top = 186;
    private const float Pitch = 71;

    public static string PathOf(HubButton button) => $"{Paths.PlayerUI}/{button}";

    public static SceneObject Add(HubButton button, Action open)
    {
        var (tone, icon) = button switch
        {
            HubButton.Calendar => (Tone.Teal, Icon.Calendar),
            HubButton.Missions => (Tone.Blue, Icon.Scroll),
            HubButton.Shop => (Tone.Green, Icon.Shop),
            _ => (Tone.Pink, Icon.Wheel),
        };
        var place = Place.TopLeft(20, Top + (int)button * Pitch, 66, 66);
        var face = Scene.At(Paths.PlayerUI).AddButton($"{button}", place, tone: tone, icon: icon, clicked: open)
            .OnKeys(Key.Digit1 + (int)button).Owner;
        OnScreenControls.AddKeyCap(face, $"{(int)button + 1}", (width, height) => Place.BottomRight(-8, -6, width, height));
        return face;
    }
}
