using Fernhollow.Game.UI;

namespace Fernhollow.Playtest;

/// <summary>
/// Finds labels that a player could not read: cut off, overlapping, off the screen or under particles that fly over them.
/// Those hidden behind a backdrop or scrolled out of view do not count.
/// </summary>
internal static class TextCheck
{
    /// <summary>Pixels by which labels may touch each other or the edge.</summary>
    private const float Tolerance = 2;

    private const string UnderParticles = "lies under flying confetti or sparkles";

    public static List<string> Faults()
    {
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        List<(Label Label, Rect Ink, List<string> Faults)> inView = [];
        foreach (var (visual, pane, _, _) in new PanelList().Gather())
        {
            if (visual.BlocksTouches)
            {
                inView.RemoveAll(under => pane.Contains(under.Ink.Centre));
            }

            if (visual.Owner.Parent?.Get<PanelParticles>() is { IsPlaying: true })
            {
                var piece = pane.Bounds;
                foreach (var under in inView.Where(under => !under.Ink.Within(piece).IsEmpty && !under.Faults.Contains(UnderParticles)))
                {
                    under.Faults.Add(UnderParticles);
                }
            }

            if (visual is not Label { Text.Length: > 0 } label || inView.Exists(known => known.Label == label))
            {
                continue;
            }

            var layout = label.LaidOut(pane.Size);
            var ink = layout.Extent.Transformed(pane.ToScreen).Grown(-Tolerance);
            bool scrolls = pane.Clip != screen;
            ink = scrolls ? ink.Within(pane.Clip) : ink;
            var touched = inView.Where(other => !other.Ink.Within(ink).IsEmpty);
            List<string> faults = [.. touched.Select(other => $"overlaps {Name(other.Label)}")];
            if (!layout.Fits)
            {
                faults.Add("does not fit its box");
            }

            if (ink.Within(screen) != ink)
            {
                faults.Add("leaves the screen");
            }

            inView.Add((label, ink, faults));
        }

        return [.. inView.SelectMany(entry => entry.Faults.Select(fault => $"{Name(entry.Label)} {fault}"))];
    }

    private static string Name(Label label) => $"{label.Owner.Path} (\"{label.Text}\")";
}
