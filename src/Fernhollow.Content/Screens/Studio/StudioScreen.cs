/*
 * Builds the studio's interface as one canvas in a single call to Build, which wires it to the
 * given StudioManager. The two arrows, by press or by key, call its Previous and Next, and the
 * green button calls its Exit. The manager also receives the label between the arrows, which
 * starts without a language key, so its text has to come from code.
 */
using Fernhollow.Content.Screens.Controls;
using Fernhollow.Game.Cosmetics;

namespace Fernhollow.Content.Screens.Studio;

/// <summary>The studio's hat chooser. Everywhere else on the screen drags the camera.</summary>
public static class StudioScreen
{
    /// <summary>
    /// These paths repeat the names that Build gives its objects, so a child renamed there needs
    /// the same change here.
    /// </summary>
    public const string Root = "Studio UI";
    public const string HatName = Root + "/Chooser/Name";
    public const string Previous = Root + "/Chooser/Previous";
    public const string Next = Root + "/Chooser/Next";
    public const string Exit = Root + "/Exit";

    public static void Build(StudioManager studio)
    {
        var canvas = new SceneObject(Root).With(new Canvas(ScreenOrder.Hud));
        OnScreenControls.AddCameraDrag(canvas);
        canvas.AddBox("Header", Place.TopLeft(4, 50, 420, 50)).AddTitle("place_studio", Tone.Purple);
        canvas.AddPicture("Note", Place.BottomLeft(28, 44, 320, 104), Looks.Glass).Owner
            .AddOutlinedText("Text", Place.Fill(18, 6, 18, 6), "studio_note", size: 20);

        var chooser = canvas.AddPanel("Chooser", Place.Bottom(0, 44, 540, 104));
        // Each arrow takes 16 + 80 = 96 units from its edge, so margins of 108 leave a gap of 12
        // beside the name.
        studio.nameDisplay = chooser.AddText("Name", Place.Fill(108, 12, 108, 20), size: 36);
        var previous = chooser.AddButton("Previous", Place.Left(16, 4, 80, 76), tone: Tone.Orange, icon: Icon.Left, clicked: studio.Previous)
            .OnKeys(Key.A, Key.Left);
        var next = chooser.AddButton("Next", Place.Right(16, 4, 80, 76), tone: Tone.Orange, icon: Icon.Right, clicked: studio.Next)
            .OnKeys(Key.D, Key.Right);
        OnScreenControls.AddKeyCap(previous.Owner, "A", (width, height) => Place.Bottom(0, -13, width, height));
        OnScreenControls.AddKeyCap(next.Owner, "D", (width, height) => Place.Bottom(0, -13, width, height));
        canvas.AddButton("Exit", Place.BottomRight(28, 52, 290, 88), "studio_done", Tone.Green, Icon.Tick, studio.Exit)
            .OnKeys(Key.Enter, Key.Escape);
    }
}
