namespace Fernhollow.Content.Screens.Theme;

/// <summary>
/// A price that stands beside its button rather than on it: while the balance can't pay it, its words turn the grey of a
/// button that can't be used and its icon fades, as a <see cref="PriceFace"/> does.
/// </summary>
public sealed class PriceWords(Func<bool> payable, Label amount, Picture icon) : Component
{
    private (Colour Colour, Colour Outline) usable;

    protected override void Created() => usable = (amount.Colour, amount.Outline);

    protected override void BeforeRender()
    {
        bool canPay = payable();
        (amount.Colour, amount.Outline) = canPay ? usable : (Looks.UnusableInk, Colour.Clear);
        icon.Alpha = canPay ? 1 : Looks.UnusableIcon;
    }
}
