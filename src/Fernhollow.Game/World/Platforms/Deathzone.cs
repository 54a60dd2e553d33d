/*
 * Kills the hero on entry, with one report sent before the death and one after it.
 */
using Fernhollow.Game.Analytics;
using Fernhollow.Game.Player;

namespace Fernhollow.Game.World.Platforms;

/// <summary>A volume that ends the hero's life at once.</summary>
public sealed class Deathzone : Component
{
    private const string Reason = "JumpIntoDeathzone";

    protected override void TriggerEntered(Collider other)
    {
        // A collider tagged as the hero but without a PlayerController is passed over.
        if (other.IsHero && other.Get<PlayerController>() is { } player)
        {
            AnalyticsManager.Instance?.FailLevel(Reason, 0);
            player.Die();
            AppsFlyerConnector.Instance?.TrackLevelFail(Reason, 0, 0, 0);
        }
    }
}
