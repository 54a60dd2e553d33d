using Fernhollow.Game.Cameras;
using Fernhollow.Game.Player;
using Fernhollow.Game.World;

namespace Fernhollow.Game.Story;

/// <summary>Something that speaks a line when the player swings at it from inside its volume, and may then open a shop.</summary>
public sealed class Sign : Component
{
    /// <summary>How long a sign's line stands, typing included, before it closes by itself.</summary>
    public const float ReadingSeconds = 6;

    public TypeUI UI;
    public bool playerIn;
    public string text = "[Default Text]";
    public string name = "Sign";

    /// <summary>Opens the panel of <see cref="UI"/> after the line.</summary>
    public bool active_UI;

    public enum TypeUI
    {
        ADS,
        CASH,
    }

    public void OpenPopUp(string key)
    {
        if (key.Length > 0 && Scene.Find(key) is { } popup)
        {
            popup.Active = true;
            Popups.Grow(popup.Children[0], seconds: 1, Ease.OutQuart);
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHero)
        {
            playerIn = true;
            Contacts.LogObjectHit("sign");
        }
    }

    protected override void TriggerExited(Collider other) => playerIn &= !other.IsHero;

    protected override void Update()
    {
        if (playerIn && TouchButton.attack && !CinematicManager.instance.isRunning)
        {
            var view = Camera.Main;
            var line = new Cinematic(text, view.Position, view.Rotation.Angles, CameraController.CameraMode.Wait,
                ReadingSeconds, name, false);
            CinematicManager.instance.StartCinematic(line, OpenShop);
        }
    }

    private void OpenShop()
    {
        if (active_UI)
        {
            OpenPopUp(UI == TypeUI.CASH ? Paths.TavikShop : Paths.AdShop);
        }
    }
}
