using Fernhollow.Content.Sound;
using Fernhollow.Game.Story;

namespace Fernhollow.Content.Screens.Story;

/// <summary>What lies over a story shot: the text box with its speaker, or the letterbox bars.</summary>
public static class StoryOverlay
{
    private const float BarHeight = 92;
    private const float SyllableSeconds = 0.12f;

    /// <summary>Adds the overlay, and returns the shot player for it, which the caller puts on an object.</summary>
    public static CinematicManager AddTo(SceneObject canvas, bool intro)
    {
        var overlay = canvas.AddBox(Paths.Names.Story).Hidden();
        var shots = new CinematicManager
        {
            intro = intro,
            cinematicUI = overlay,
            topline = AddBar(overlay, "Top Line", Place.TopStrip(0, BarHeight), slideFrom: BarHeight),
            botline = AddBar(overlay, "Bottom Line", Place.BottomStrip(0, BarHeight), slideFrom: -BarHeight),
            voice = Sounds.OneShot(Sfx.Voice, SyllableSeconds),
        };

        var box = overlay.AddPicture(CinematicManager.TextBox, Place.Bottom(0, 52, 980, 164), Looks.Panel);
        var line = box.Owner.AddText(CinematicManager.TextLabel, Place.Fill(40, 30, 76, 22), size: 28, align: Align.Start);
        (line.VerticalAlign, line.SmallestSize) = (Align.Start, 20);
        var arrow = box.Owner.AddIcon("Next", Place.BottomRight(26, 24, 44, 44), Icon.Unfold);
        var bobbing = Cached.Value(static () =>
            new Clip("Bobbing", 0.8f, loops: true).Move("", (0, 0, 0, 0), (0.4f, 0, 8, 0), (0.8f, 0, 0, 0)));
        arrow.Owner.Add(new ClipPlayer(bobbing) { PlaysWhenShown = true });
        box.Owner.Add(new TextBoxLook(shots, box, line, arrow));

        if (!intro)
        {
            var speaker = overlay.AddPicture(CinematicManager.SpeakerPanel, Place.Bottom(-330, 194, 260, 58),
                Looks.Button(Tone.Teal)).Owner;
            speaker.AddOutlinedText(CinematicManager.TextLabel, Place.Fill(14, 4, 14, 4 + Looks.Lip),
                size: 28).Outline = Looks.ShadeOf(Tone.Teal);
        }

        return shots;
    }

    /// <summary>Letterbox bars for a scene that moves its own cameras.</summary>
    public static void AddBars(SceneObject canvas)
    {
        AddBar(canvas, "Top Line", Place.TopStrip(0, BarHeight), slideFrom: BarHeight);
        AddBar(canvas, "Bottom Line", Place.BottomStrip(0, BarHeight), slideFrom: -BarHeight);
    }

    private static SceneObject AddBar(SceneObject overlay, string name, Place place, float slideFrom)
    {
        var bar = overlay.AddPicture(name, place, null);
        bar.Colour = 0x14121F;
        var sliding = new Clip("Sliding", 0.4f).Move("", (0, 0, slideFrom, 0), (0.4f, 0, 0, 0));
        return bar.Owner.With(new ClipPlayer(sliding) { PlaysWhenShown = true });
    }

    /// <summary>Hides the box of a shot that has no line, and shows an arrow while a tap is what comes next.</summary>
    private sealed class TextBoxLook(CinematicManager shots, Picture box, Label line, Picture arrow) : Component
    {
        protected override void BeforeRender()
        {
            box.Enabled = line.Owner.Active;
            arrow.Enabled = box.Enabled && (shots.AwaitsTap || !shots.isRunning);
        }
    }
}
