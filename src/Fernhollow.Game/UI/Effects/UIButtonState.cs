/*
 * Only Normal lets UIContextualButtonStateFX.TryClick return true.
 */
namespace FernhollowTeam.UI.Effects;

public enum UIButtonState
{
    Normal,
    Disabled,
    Locked,
    NotEnoughCurrency,
}
