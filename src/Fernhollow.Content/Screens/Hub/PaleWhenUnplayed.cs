namespace Fernhollow.Content.Screens.Hub;

/// <summary>
/// A best time that nobody has made reads as the time of no seconds; it is written pale, so that it does not pass for a
/// record.
/// </summary>
public sealed class PaleWhenUnplayed : Component
{
    private static readonly string Unplayed = GameManager.SecondToTime(0);

    private Label label = null!;
    private Colour played;

    protected override void Created() => (label, played) = (Require<Label>(), Require<Label>().Colour);

    protected override void BeforeRender() => label.Colour = label.Text == Unplayed ? Looks.SoftInk.WithAlpha(0.6f) : played;
}
