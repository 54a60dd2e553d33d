using Fernhollow.Game.Player;

namespace Fernhollow.Game.World;

/// <summary>
/// Sits on a cave's light switch, whose forward points into the cave. The hero flips the sun at each touch, which is wrong
/// for one who turns back on the threshold, so the side on which it leaves has the last word.
/// </summary>
public sealed class CaveMouth : Component
{
    protected override void TriggerExited(Collider other)
    {
        if (other.IsHero && other.Get<PlayerController>() is { } player)
        {
            player.Incave = Owner.ToLocal(player.Position).Z > 0;
            player.Sun.Active = !player.Incave;
        }
    }
}
