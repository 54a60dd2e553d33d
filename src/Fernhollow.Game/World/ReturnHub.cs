/*
 * Stages the hero's exit in one timed sequence. Entering the trigger swaps the main camera and
 * player UI for the portal's own camera and clip, then schedules the throw and the hub load.
 */
using Fernhollow.Game.Player;

namespace Fernhollow.Game.World;

/// <summary>The exit portal: its own camera, child 3, watches it throw the hero home.</summary>
public sealed class ReturnHub : Component
{
    public const float ThrowAfter = 3.2f;
    /// <summary>
    /// Both delays are counted from entry, so the hub loads 1.3 seconds after the throw.
    /// </summary>
    public const float LeaveAfter = 4.5f;

    private const float ThrowStrength = 50;

    private PlayerController? passenger;

    public void PropulsePlayer()
    {
        passenger?.Position += Vector3.Up * ThrowStrength;
        passenger?.SetDash(Vector3.Up * ThrowStrength);
    }

    public void LoadLevel() => SceneLoader.Load(SceneNames.Hub);

    protected override void TriggerEntered(Collider other)
    {
        // The passenger is never cleared, so entering again cannot schedule a second throw and
        // load.
        if (!other.IsHero || passenger is not null)
        {
            return;
        }

        passenger = other.Require<PlayerController>();
        Camera.Main.Enabled = false;
        Scene.At(Paths.PlayerUI).Active = false;
        passenger.Position = Position;
        Owner.Children[3].Require<Camera>().Enabled = true;

        var show = Require<ClipPlayer>();
        show.Enabled = true;
        show.Play();
        CallAfter(ThrowAfter, PropulsePlayer);
        CallAfter(LeaveAfter, LoadLevel);
    }
}
