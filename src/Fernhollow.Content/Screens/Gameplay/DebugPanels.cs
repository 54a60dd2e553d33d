/*
 * Builds a frame rate readout and a row of test buttons. The health, hub and level buttons call
 * the TestUI that sits on the row, while the coin button goes straight to the run.
 */
using Fernhollow.Game.Hub;

namespace Fernhollow.Content.Screens.Gameplay;

/// <summary>The frame rate and the shortcuts of a debug run.</summary>
internal static class DebugPanels
{
    public static void AddTo(SceneObject canvas, GameManager run)
    {
        // Has a canvas of its own, so the readout does not depend on the canvas passed in.
        var overlay = new SceneObject(nameof(FPSCounter)).With(new Canvas(ScreenOrder.Debug));
        overlay.Add(new FPSCounter { label = overlay.AddOutlinedText("Text", Place.BottomRight(0, 0, 100, 32), size: 28) });

        var panel = canvas.AddRow(nameof(TestUI), Place.Top(0, 86, 420, 48), spacing: 6);
        var test = panel.Add(new TestUI());
        var size = Place.Sized(48, 48);
        panel.AddButton("Health", size, tone: Tone.Grey, icon: Icon.Heart, clicked: test.HeathOnClick);
        panel.AddButton("Coins", size, tone: Tone.Grey, icon: Icon.Coins, clicked: run.AddCoinTest);
        panel.AddButton(SceneNames.Hub, size, tone: Tone.Grey, icon: Icon.Home, clicked: () => test.LevelOnClick(SceneNames.Hub));
        foreach (var level in LevelInfo.All)
        {
            var button = panel.AddButton(level.Scene, size, "", Tone.Grey, clicked: () => test.LevelOnClick(level.Scene));
            // The button is made with an empty text, and its label then takes the number directly.
            button.Owner.At("Text").Require<Label>().Text = level.Number.ToString();
        }
    }
}
