/*
 * Opens the letter's popup when a hero's attack enters the trigger, and hides it again from the
 * close button. Created finds both objects before Started binds the button.
 */
using Fernhollow.Game.Player;
using Fernhollow.Game.World;

namespace Fernhollow.Game.UI;

/// <summary>The village's mailbox: a swing at it opens its letter.</summary>
public sealed class MailBox : UIManager
{
    private SceneObject popup = null!;
    private TouchButton btn_close = null!;

    public void CloseMain() => ClosePopup(popup.At(Paths.PopupPage), () => popup.Active = false);

    protected override void Created()
    {
        popup = Scene.At(Paths.MailBox);
        btn_close = popup.At(Paths.PopupClose).Require<TouchButton>();
    }

    /// <summary>
    /// Leaves out the base's label filling, because TriggerEntered fills them at each opening.
    /// </summary>
    protected override void Started() => btn_close.onClick = CloseMain;

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHeroAttack)
        {
            OpenPopup(popup);
            OpenPopup(popup.At(Paths.PopupPage));
            FillLabels();
        }
    }
}
