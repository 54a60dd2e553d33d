/*
 * Shows a radial ring while the scene's MagnetManager has time left. The component sits on a
 * holder that stays on, and switches the dial inside it on and off.
 */
using Fernhollow.Game.Player;
using FernhollowTeam.UI.Effects;

namespace Fernhollow.Content.Screens.Gameplay;

/// <summary>Shows how long the magnet still pulls.</summary>
internal sealed class MagnetDial(SceneObject dial, UICountdownRing ring) : Component
{
    private MagnetManager? magnet;
    private float lastSeen;

    public static void AddTo(SceneObject hud, Place place)
    {
        var holder = hud.AddBox("Magnet Time", place);
        var dial = holder.AddPicture("Dial", Place.Fill(), Looks.Glass with { Radius = 100 }).Owner.Hidden();
        var ring = dial.AddIcon("Ring", Place.Fill(), Icon.Ring);
        ring.FillStyle = FillStyle.Radial;
        dial.AddIcon("Icon", Place.Fill(14), Icon.Magnet);
        holder.Add(new MagnetDial(dial, ring.Owner.Add(new UICountdownRing { ignoreTimeScale = false })));
    }

    protected override void Started() => magnet = Scene.First<MagnetManager>();

    /// <summary>The ring stops while the HUD is hidden, so it is wound again to whatever is left.</summary>
    protected override void SwitchedOn() => lastSeen = 0;

    protected override void AfterUpdate()
    {
        // Without a magnet the time counts as 0, which keeps the dial hidden.
        float left = MathF.Max(0, magnet?.timeLeft ?? 0);
        dial.Active = left > 0;
        // A rise means a new or renewed pull. Going from 0 to 10 starts the ring, 9.9 leaves it
        // running, and a jump from 4 back to 10 winds it again.
        if (left > lastSeen)
        {
            ring.Play(left);
        }

        lastSeen = left;
    }
}
