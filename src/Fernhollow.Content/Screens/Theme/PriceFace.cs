namespace Fernhollow.Content.Screens.Theme;

/// <summary>
/// The price on a button that stays pressable when the balance falls short, because a press then explains or offers more.
/// While the balance can't pay it, the price lies flat and faded like any button that can't be used, and it stands up again
/// as soon as the balance can.
/// </summary>
public sealed class PriceFace(Func<bool> payable) : Component
{
    private Picture face = null!;
    private Art raised = null!;
    private (Label Label, Colour Colour, Colour Outline)[] words = [];
    private Picture[] icons = [];
    private bool? shown;

    public bool LooksPayable => shown ?? true;

    protected override void Created()
    {
        face = Require<Picture>();
        raised = face.Art!;
        words = [.. Owner.Children.Select(part => part.Get<Label>()).OfType<Label>().Select(label => (label, label.Colour, label.Outline))];
        icons = [.. Owner.Children.Select(part => part.Get<Picture>()).OfType<Picture>()];
    }

    protected override void BeforeRender()
    {
        bool canPay = payable();
        if (canPay != shown)
        {
            shown = canPay;
            face.Art = canPay ? raised : Looks.Unusable(raised is PanelArt art ? art.Radius : 20);
            foreach (var icon in icons)
            {
                icon.Alpha = canPay ? 1 : Looks.UnusableIcon;
            }
        }

        // Written every frame, since the rules may colour the words of a price themselves.
        foreach (var (label, colour, outline) in words)
        {
            (label.Colour, label.Outline) = canPay ? (colour, outline) : (Looks.UnusableInk, Colour.Clear);
        }
    }
}
