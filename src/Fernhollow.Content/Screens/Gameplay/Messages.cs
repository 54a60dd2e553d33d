/*
 * Builds two kinds of message and wires each to the component that runs it. The toast is a panel
 * over a dimmed backdrop and is closed by a press. The hint is a bubble that a timed clip grows,
 * holds and shrinks without one.
 */
using Fernhollow.Content.Sound;
using Fernhollow.Game.UI;

namespace Fernhollow.Content.Screens.Gameplay;

/// <summary>The toast and Pemmi's hint bubble.</summary>
public static class Messages
{
    /// <summary>
    /// The bubble is whole from 0.32 to 5.7 seconds, which leaves 5.38 for reading.
    /// </summary>
    private const float HintSeconds = 6, GrowSeconds = 0.32f, ShrinkSeconds = 0.3f;

    /// <summary>How long a hint stands whole in its bubble, between growing in and shrinking away.</summary>
    public const float HintReadingSeconds = HintSeconds - GrowSeconds - ShrinkSeconds;

    public static void AddToast(SceneObject canvas)
    {
        // The manager sits outside the Bg layer, so switching that layer off does not switch the
        // manager off.
        var holder = canvas.AddBox(Paths.Names.Toast);
        var toast = holder.Add(new MessageManager());
        toast.Bg = holder.AddDimmedLayer("Bg", ScreenOrder.Toast);
        // Makes the backdrop a button too, so a press beside the panel also closes the toast.
        toast.Bg.Add(new Button(toast.HideMessage));

        var panel = toast.messagePanel = toast.Bg.AddPanel("Panel", Place.Sized(560, 236));
        panel.AddIcon("Icon", Place.TopLeft(34, 36, 76, 76), Icon.Speech);
        toast.messageText = panel.AddText("Text", Place.Fill(126, 24, 34, 112), size: 30);
        panel.AddButton("OK", Place.Bottom(0, 30, 220, 68), "ui_ok", clicked: toast.HideMessage).OnKeys(Key.Enter, Key.Escape);
    }

    internal static void AddHint(SceneObject canvas)
    {
        var hint = canvas.AddBox(Paths.Names.Hint, Place.Bottom(10, 116, 580, 100));
        var bubble = hint.AddPicture("Bubble", Place.Fill(), Looks.Card with { Radius = 30, Shadow = 12 }).Owner.Hidden();
        var portrait = bubble.AddPicture("Pemmi", Place.Left(-34, 2, 96, 96), Looks.TintedCard(Tone.Green) with { Radius = 48, Lip = 0 });
        portrait.Owner.AddIcon("Icon", Place.Fill(12), Icon.Gecko);

        // The clip is built once and shared, so its lambdas capture nothing. The bubble overshoots
        // to 1.06 at 0.2 seconds, and is back at 0 by 5.95, when the clip stops showing it.
        var visit = Cached.Value(static () => new Clip("Visit", HintSeconds)
            .Show("Bubble", until: HintSeconds - 0.05f)
            .Scale("Bubble", (0, 0, 0, 1), (0.2f, 1.06f, 1.06f, 1), (GrowSeconds, 1, 1, 1), (HintSeconds - ShrinkSeconds, 1, 1, 1),
            (HintSeconds - 0.05f, 0, 0, 1))
            .Cue(0.02f, static _ => Sounds.Play(Sfx.Hint)));
        var text = bubble.AddText("Text", Place.Fill(76, 8, 22, 12), size: 24);
        text.SmallestSize = 18;
        // The player sits on the parent because the clip reaches the hidden bubble by its name
        // from there.
        hint.Add(new PemmiTooltip { tooltipText = text, anima = hint.Add(new ClipPlayer(visit)) });
    }
}
