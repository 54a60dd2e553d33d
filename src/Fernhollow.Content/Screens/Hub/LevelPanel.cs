/*
 * Builds the panel on which the player picks a level and starts it. Build makes the canvas and its
 * popup, has AddHeader and AddMiddle fill the upper boxes, then adds a list entry with a lock for
 * each level and a row of buttons. The class keeps no reference to what it builds: the pieces
 * carry names from Paths.Names, LaunchPlateform and LevelUnlock by which they can be found, and
 * presses go to whatever LaunchPlateform.InUse holds at that moment.
 */
using Fernhollow.Content.Props;
using Fernhollow.Content.Screens.Gameplay;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Hub;

namespace Fernhollow.Content.Screens.Hub;

/// <summary>The panel that the launch platforms share. The platform that opens it fills it and binds its three buttons.</summary>
public static class LevelPanel
{
    /// <summary>The bears that open each level, on the list as at the gates.</summary>
    public static ReadOnlySpan<int> BearsNeeded => [0, 3, 8, 14];

    /// <summary>Makes the "Hub UI" canvas with the panel in it, and returns the canvas.</summary>
    /// <param name="pictures">The levels' pictures, about 16 to 9, in the order of <see cref="LevelInfo.All"/>.</param>
    public static SceneObject Build(Art[] pictures)
    {
        var canvas = new SceneObject(Paths.Names.HubUI).With(new Canvas(ScreenOrder.HubPanels));
        var panel = canvas.AddPopup(Paths.Names.StartLevel, 1080, 610).Opening(ScreenOrder.HubPanels);
        AddHeader(panel.AddBox(Paths.Names.Header));
        AddMiddle(panel.AddBox(Paths.Names.Middle));

        // Four entries of 121 with three gaps of 12 come to 520, the full width of the row, so a
        // fifth level would need narrower entries.
        var list = panel.AddRow(Paths.Names.LevelList, Place.TopLeft(34, 374, 520, 106), spacing: 12);
        // The index must also be valid in pictures and in BearsNeeded. A level added to
        // LevelInfo.All needs an entry in both, or building the panel throws.
        foreach (var (index, level) in LevelInfo.All.Index())
        {
            var entry = AddEntry(list, level, pictures[index]);
            // InUse is read at the press and not while building, since the platforms take turns
            // with this one panel. With none in use, the press does nothing.
            entry.Add(new Button(() => LaunchPlateform.InUse?.ShowInfo(index)));
            AddLock(entry, BearsNeeded[index]);
        }

        var bottom = panel.AddRow(Paths.Names.Bottom, Place.BottomStrip(32, 80), spacing: 20);
        bottom.AddButton(Paths.Names.LevelCancel, Place.Sized(270, 76), "ui_cancel", Tone.Red, Icon.Close).OnEscape();
        bottom.AddButton(Paths.Names.LevelPreview, Place.Sized(270, 76), "ui_preview", Tone.Blue, Icon.Eye);
        bottom.AddButton(Paths.Names.LevelGo, Place.Sized(330, 80), "ui_go", Tone.Green, Icon.Play).OnEnter();
        return canvas;
    }

    private static void AddHeader(SceneObject header)
    {
        header.AddHeading(Paths.Names.LevelTitle, width: 600);
        var progress = BearProgress.AddTo(header, Paths.Names.LevelProgress, Place.TopRight(112, 74, 312, 32));
        progress.Owner.AddText(Paths.Names.LevelProgressText, Place.Right(-76, 0, 70, 40), size: 30);
    }

    private static void AddMiddle(SceneObject middle)
    {
        // The well reaches 4 beyond the picture on all sides, which leaves a rim around its 520 by
        // 292.
        middle.AddWell("Frame", Place.TopLeft(30, 64, 528, 300));
        middle.AddPicture(Paths.Names.LevelPicture, Place.TopLeft(34, 68, 520, 292), null);
        middle.AddButton("Levels", Place.TopLeft(44, 292, 56, 60), tone: Tone.Teal, icon: Icon.Flag,
            clicked: () => LaunchPlateform.InUse?.ShowListMap());

        var captions = middle.AddBox("Captions", Place.TopRight(50, 116, 436, 32));
        AddColumns(captions, "ui_bear", "ui_best", "ui_gold").ForEach(caption => (caption.Colour, caption.Size) = (Looks.SoftInk, 21));

        var table = middle.AddList(Paths.Names.BearTable, Place.TopRight(32, 148, 472, 334), spacing: 3);
        // The same number picks the bear's row and its fur colour, so ColourOf must know as many
        // bears as bearNames lists.
        for (int bear = 0; bear < HubManager.bearNames.Length; bear++)
        {
            var row = table.AddPicture($"Bear {bear}", Place.TopStrip(0, 35.5f, 4), Art.Rounded(12, Looks.Cream)).Owner;
            var columns = AddColumns(row);
            columns[2].Colour = 0xC98400;
            // It requires a Label on its own object and remembers the colour found there when it
            // is created, so a different colour for this column has to be set before this line.
            columns[1].Owner.Add(new PaleWhenUnplayed());
            var fur = Art.Rounded(11, CagedBears.ColourOf(bear)) with { Border = 2, BorderColour = Looks.Ink.WithAlpha(0.5f) };
            row.AddPicture("Fur", Place.Left(12, 0, 22, 22), fur);
        }
    }

    /// <summary>
    /// Callers pick the labels by position: 0 is the name, 1 the best time, 2 the gold. Gold takes
    /// 8 to 120 from the right edge and Best starts at 124, which leaves 4 between them.
    /// </summary>
    private static List<Label> AddColumns(SceneObject row, string? name = null, string? best = null, string? gold = null) =>
    [
        row.AddText("Name", Place.Left(44, 0, 150, 32), name, size: 23, Align.Start),
        row.AddText("Best", Place.Right(124, 0, 112, 32), best, size: 23),
        row.AddText("Gold", Place.Right(8, 0, 112, 32), gold, size: 23),
    ];

    private static SceneObject AddEntry(SceneObject list, LevelInfo level, Art picture)
    {
        var entry = list.AddCard(level.ListEntry!, Place.Sized(121, 106));
        entry.AddPicture(LaunchPlateform.SelectionMarker, Place.Fill(-4), Looks.TintedCard(Tone.Orange) with { Border = 5 }).Owner.Hidden();
        entry.AddPicture("Picture", Place.TopStrip(8, 60, margin: 8), picture);
        entry.AddText("Text", Place.BottomStrip(8, 28, margin: 6), level.Title, size: 19);
        return entry;
    }

    private static void AddLock(SceneObject entry, int bearsNeeded)
    {
        var cover = entry.AddBox("Lock");
        // One unit larger than the picture on each side, so that no bright edge shows around the
        // shade.
        cover.AddPicture("Shade", Place.TopStrip(7, 62, margin: 7), Art.Rounded(14, new(0.16f, 0.14f, 0.26f, 0.66f)));
        cover.AddIcon("Icon", Place.Top(0, -6, 44, 44), Icon.Lock);
        // The three texts meet without a gap: this one spans -45 to -7 from the middle, the slash
        // -7 to 7 and the target 7 to 45. Aligning the numbers towards the slash keeps them close
        // to it at any length.
        cover.AddOutlinedText(LevelUnlock.CurrentLabel, Place.Top(-26, 38, 38, 28), size: 22, align: Align.End);
        cover.AddOutlinedText("Of", Place.Top(0, 38, 14, 28), size: 22).Text = "/";
        cover.AddOutlinedText(LevelUnlock.TargetLabel, Place.Top(26, 38, 38, 28), size: 22, align: Align.Start);
        // The cover has a button of its own, so a press on it plays the refusal instead of showing
        // the level.
        cover.With(new Button(() => Sounds.Play(Sfx.Denied)), new LevelUnlock { UnlockValue = bearsNeeded });
    }
}
