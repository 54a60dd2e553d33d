/*
 * Builds a display-only slider whose full length stands for all of the hub's bear names.
 */
using Fernhollow.Game.Hub;

namespace Fernhollow.Content.Screens.Gameplay;

/// <summary>A bar with a notch for each of a level's bears.</summary>
internal static class BearProgress
{
    public static Slider AddTo(SceneObject parent, string name, Place place)
    {
        int bears = HubManager.bearNames.Length;
        var fill = parent.AddBar(name, place, Tone.Gold);
        // Starts at 1 so that neither end gets a notch: four bears would give 0.25, 0.5 and 0.75.
        for (int bear = 1; bear < bears; bear++)
        {
            var notch = Place.Pinned(new((float)bear / bears, 0.5f), default, new(3, 26));
            fill.Owner.AddPicture("Notch", notch, null).Colour = Looks.Ink.WithAlpha(0.45f);
        }

        var bar = fill.Owner.Parent!;
        bar.AddIcon("Icon", Place.Left(-44, 0, 54, 54), Icon.Bear);
        return bar.Add(new Slider { Bar = fill, Max = bears, Interactable = false });
    }
}
