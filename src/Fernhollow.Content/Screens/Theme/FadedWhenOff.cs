namespace Fernhollow.Content.Screens.Theme;

/// <summary>
/// Writes the caption of a button whose picture is painted by the rules in the plain grey of a button that can't be used,
/// while it can't.
/// </summary>
public sealed class FadedWhenOff : Component
{
    private Button button = null!;
    private Picture picture = null!;
    private Label text = null!;
    private (Colour Colour, Colour Outline) usable;

    protected override void Created()
    {
        (button, picture, text) = (Require<Button>(), Require<Picture>(), Owner.At("Text").Require<Label>());
        usable = (text.Colour, text.Outline);
    }

    protected override void BeforeRender()
    {
        (text.Colour, text.Outline) = button.Interactable ? usable : (Looks.UnusableInk, Colour.Clear);
        text.Alpha = picture.Alpha;
    }
}
