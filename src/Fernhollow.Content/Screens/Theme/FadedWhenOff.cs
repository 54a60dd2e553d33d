namespace Fernhollow.Content.Screens.Theme;

/// <summary>Fades the caption of a button whose picture is painted by the rules, while the button can't be used.</summary>
public sealed class FadedWhenOff : Component
{
    private Button button = null!;
    private Picture picture = null!;
    private Label text = null!;

    protected override void Created() =>
        (button, picture, text) = (Require<Button>(), Require<Picture>(), Owner.At("Text").Require<Label>());

    protected override void BeforeRender() => text.Alpha = picture.Alpha * (button.Interactable ? 1 : Looks.UnusableInk);
}
