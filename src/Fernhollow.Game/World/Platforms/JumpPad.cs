/*
 * Turns the hero's touch into a dash along one of the pad's own axes, so tilting the pad aims the
 * launch, and reports the touch to the missions.
 */
using Fernhollow.Game.Missions;
using Fernhollow.Game.Player;

namespace Fernhollow.Game.World.Platforms;

/// <summary>Launches the hero along the pad's own up or forward.</summary>
public sealed class JumpPad : Component
{
    public float power;
    public TypePad type;

    public enum TypePad
    {
        UP,
        FORWARD,
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsHero)
        {
            return;
        }

        if (type is TypePad.UP or TypePad.FORWARD)
        {
            // Cut to unit length first, so power alone sets the strength.
            other.Require<PlayerController>().SetDash((type == TypePad.UP ? Owner.Up : Owner.Forward).Unit * power);
        }

        MissionReceiver.Instance.MisssionAction(MissionType.Athlete, 0);
    }
}
