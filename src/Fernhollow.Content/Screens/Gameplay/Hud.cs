/*
 * Builds the HUD under one box and hands the run the parts it works with: the controls, the look
 * area and the timer's label. Other parts keep fixed names, or get components that look up the
 * scene's objects when they are used. AddTo calls the private builders in turn and finally hides
 * what the hub does not need.
 */
using Fernhollow.Content.Props;
using Fernhollow.Content.Screens.Controls;
using Fernhollow.Game.Hub;
using Fernhollow.Game.Player;
using Fernhollow.Game.UI;

namespace Fernhollow.Content.Screens.Gameplay;

/// <summary>What shows while the hero plays. It leaves the left edge to the hub's buttons and the bottom middle to the banner.</summary>
internal static class Hud
{
    private const float Top = 24;
    private const float ChipHeight = 48;

    public static SceneObject AddTo(SceneObject canvas, GameManager run)
    {
        var hud = canvas.AddBox(Paths.Names.PlayerUI);
        // Comes first, because the next two lines look up boxes that this call adds.
        OnScreenControls.AddTo(hud);
        run.inputs = hud.At(Paths.Names.Inputs);
        run.fpsCameraDrag = run.inputs.At(OnScreenControls.LookArea);

        AddHealth(hud);
        hud.AddChip(Paths.Names.Shield, Place.TopLeft(332, Top, 108, ChipHeight), Icon.Shield);
        AddOxygen(hud);
        hud.AddChip(Paths.Names.CoinsUI, Place.TopRight(108, Top, 168, ChipHeight), Icon.Coin);
        run.timerDisplay = hud.AddChip("Timer", Place.Top(0, Top, 164, ChipHeight), Icon.Clock);
        run.timerDisplay.Text = GameManager.SecondToTime(0);
        AddCarriedKey(hud);

        var finder = AddAids(hud);
        hud.AddButton(Paths.Names.PauseButton, Place.TopRight(20, 14, 68, 72), tone: Tone.Blue, icon: Icon.Pause,
            clicked: run.Pause);
        // The label's parent is the chip, so its icon and background go as well. In the hub
        // neither the timer nor the finder is shown.
        run.timerDisplay.Owner.Parent!.Active = finder.Active = Scene.Name != SceneNames.Hub;
        return hud;
    }

    private static void AddHealth(SceneObject hud)
    {
        var health = hud.AddPicture(Paths.Names.Health, Place.TopLeft(44, Top + 4, 190, 40), Looks.Glass with { Radius = 20 })
            .Owner;
        health.AddPicture("Fill", Place.Fill(22, 5, 5, 5), Looks.Pill(Tone.Red));
        // The heart reaches from -26 to 40, so the text starts at 44 to stay clear of it. The
        // starting health stands here until something else sets the text.
        health.AddOutlinedText("Text", Place.Fill(44, 0, 16, 0), size: 28).Text = GameData.StartingHealth.ToString();
        health.AddIcon("Icon", Place.Left(-26, 0, 66, 66), Icon.Heart);

        var upgrade = hud.AddButton(Paths.Names.UpgradeHealth, Place.TopLeft(244, Top - 3, 52, 56), tone: Tone.Purple,
            icon: Icon.Plus);
        AddAdMark(upgrade.Owner);
    }

    private static void AddOxygen(SceneObject hud)
    {
        // GivesWayToPages requires the Veil beside it. The veil changes how the bar is drawn and
        // leaves Active to the code that shows the bar.
        var oxygen = hud.AddPicture(Paths.Names.Oxygen, Place.Bottom(0, 72, 320, 32), Looks.Glass with { Radius = 16 })
            .Owner.Hidden().With(new Veil(), new GivesWayToPages());
        var air = oxygen.AddPicture("Fill", Place.Fill(20, 5, 5, 5), Looks.Pill(Tone.Blue));
        oxygen.AddIcon("Icon", Place.Left(-24, 0, 56, 56), Icon.Bubble);
        // Drives the fill as a slider that the player cannot move.
        oxygen.Add(new Slider { Bar = air, Interactable = false });
    }

    private static void AddCarriedKey(SceneObject hud)
    {
        var slot = hud.AddBox("Key", Place.TopRight(304, Top - 8, 64, 64));
        var badge = slot.AddPicture("Badge", Place.Fill(), null);
        badge.Owner.Hidden().With(new PopIn()).AddIcon("Icon", Place.Fill(9), Icon.Key);
        // Sits on the slot and not on the hidden badge, so it stays switched on while the badge is
        // off. The discs follow the order of bearNames, so a bear's index is also its disc's
        // index.
        slot.Add(new CarriedKey { badge = badge, discs = [.. HubManager.bearNames.Select((_, bear) => Disc(CagedBears.ColourOf(bear)))] });

        static PanelArt Disc(Colour fur) =>
            new(32, fur.Lighter(0.1f), fur.Darker(0.1f)) { Border = 4, BorderColour = Colour.White, Shadow = 5 };
    }

    /// <summary>Adds the magnet's button and the finder's, and returns the finder's.</summary>
    private static SceneObject AddAids(SceneObject hud)
    {
        var finder = hud.AddButton(Paths.Names.Finder, Place.TopRight(20, 100, 68, 72), tone: Tone.Purple, icon: Icon.Compass)
            .OnKeys(Key.H);
        // Set after the button is made, because the handler needs the button's own object. The
        // search takes in hidden objects and uses the first it finds; with none in the scene, a
        // press does nothing.
        finder.Clicked = () => Scene.All<NavigationObject>(hiddenToo: true).FirstOrDefault()?.ActivateDetect(finder.Owner);
        AddAdMark(finder.Owner);
        OnScreenControls.AddKeyCap(finder.Owner, "H", KeyCapPlace);

        var magnet = hud.AddButton(Paths.Names.DetectCoin, Place.TopRight(20, 186, 68, 72), tone: Tone.Gold, icon: Icon.Magnet)
            .OnKeys(Key.M);
        // Looks for the manager at each press, so the HUD can be built before there is one, and a
        // press without one does nothing.
        magnet.Clicked = () => Scene.First<MagnetManager>()?.Activate();
        OnScreenControls.AddKeyCap(magnet.Owner, "M", KeyCapPlace);
        // Belongs to the HUD and not to the button, so hiding the button on the next line leaves
        // the dial alone.
        MagnetDial.AddTo(hud, Place.TopRight(100, 190, 64, 64));
        magnet.Owner.Hidden();
        return finder.Owner;
    }

    /// <summary>The key's card sits on the lower left corner of a button, as the advert's mark sits on the right.</summary>
    private static Place KeyCapPlace(float width, float height) => Place.BottomLeft(-8, -8, width, height);

    private static void AddAdMark(SceneObject button) => button.AddIcon("Ad", Place.BottomRight(-10, -8, 32, 32), Icon.Video);

    /// <summary>The air bar belongs to play: while a page covers play, it does not peek out from under it.</summary>
    private sealed class GivesWayToPages : Component
    {
        /// <summary>
        /// Worked out afresh before rendering, so the bar comes back by itself once Backdrop.Shown
        /// is down to 0.
        /// </summary>
        protected override void BeforeRender() => Require<Veil>().Alpha = Backdrop.Shown > 0 ? 0 : 1;
    }
}
