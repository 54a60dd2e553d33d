using Fernhollow.Game.Player;
using Fernhollow.Game.World;

namespace Fernhollow.Game.Story;

/// <summary>A volume that plays its shots once, when the player walks in, and puts the player on a mark.</summary>
public sealed class CinematicTrigger : Component
{
    /// <summary>The names of the triggers that are spent for the rest of the run.</summary>
    public static readonly List<string> alreadyPlayed = [];

    public Cinematic[] cinematics = [];
    public Vector3 newPlayerPosition;
    public float newPlayerAngle;
    public string endInvoke = "";
    public bool dontPlayAgain;

    protected override void Started()
    {
        if (dontPlayAgain && alreadyPlayed.Contains(Owner.Name))
        {
            Owner.Destroy();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        var (player, shots) = (other.Owner, CinematicManager.instance);
        if (!other.IsHero || shots.isRunning)
        {
            return;
        }

        shots.endInvoke = endInvoke;
        shots.StartCinematicQueue(cinematics);
        var controller = player.Require<PlayerController>();
        Torch.TakeFrom(controller);
        (player.Position, player.Rotation) = (newPlayerPosition, Turn.Yaw(newPlayerAngle));
        controller.StopVelocity();
        if (dontPlayAgain)
        {
            alreadyPlayed.Add(Owner.Name);
        }

        Owner.Destroy();
    }
}
