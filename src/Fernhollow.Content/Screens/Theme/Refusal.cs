using FernhollowTeam.UI.Effects;

namespace Fernhollow.Content.Screens.Theme;

/// <summary>Lets a button that the rules have turned off shake its head when it is pressed anyway.</summary>
public sealed class Refusal(UIButtonState reason) : Component, IPointerDown
{
    public void PointerDown(Pointer pointer)
    {
        var effect = Require<UIContextualButtonStateFX>();
        effect.SetState(Require<Button>().Interactable ? UIButtonState.Normal : reason);
        effect.TryClick();
    }
}
