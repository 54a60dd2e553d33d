using Fernhollow.Game.Missions;

namespace Fernhollow.Game.World.Puzzles;

/// <summary>The goal of the dunes' mini-game: each arrival counts as a puzzle won.</summary>
public sealed class MinigameLevel3 : Component
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHero)
        {
            MissionReceiver.Instance.MisssionAction(MissionType.Warrior, 0);
        }
    }
}
