/*
 * Takes a deep link from PendingDeepLinkStore and opens the daily reward popup if the link asks
 * for it. Started covers a link saved before the hub existed, and TryOpenNow one that arrives
 * later; both go through ConsumeAndOpen.
 */
using FernhollowTeam.Notifications;

namespace FernhollowTeam.Gameplay;

/// <summary>Acts on the parked deep link when the hub starts, and when one arrives while the hub is open.</summary>
public sealed class HubPendingDeepLinkConsumer : Component
{
    public const string DailyRewardLink = "popup/dailyreward";

    private static HubPendingDeepLinkConsumer? _instance;

    public DailyRewardPopupController? _dailyRewardPopup;
    public bool _debugLog = true;

    public static void TryOpenNow()
    {
        // The static field is never cleared, so it has to be checked before use. With no live hub
        // nothing is taken from the store, and the link waits for Started.
        if (_instance.IsAlive())
        {
            _instance.ConsumeAndOpen();
        }
    }

    /// <summary>
    /// Compares the beginning only and ignores case, so "Popup/DailyReward?x=1" matches; null gives
    /// false.
    /// </summary>
    public static bool IsDailyRewardDeepLink(string? link) =>
        link?.StartsWith(DailyRewardLink, StringComparison.OrdinalIgnoreCase) == true;

    protected override void Created() => _instance = this;

    protected override void Started() => ConsumeAndOpen();

    private void ConsumeAndOpen()
    {
        if (!PendingDeepLinkStore.TryConsume(out string? deeplink, out string? key, out string? campaign, out _))
        {
            return;
        }

        Note($"Consumed deeplink='{deeplink}', key='{key}', campaign='{campaign}'");
        if (!IsDailyRewardDeepLink(deeplink))
        {
            Note("Unhandled deeplink: " + deeplink);
        }
        else if (_dailyRewardPopup.IsAlive())
        {
            _dailyRewardPopup.Show();
        }
        else
        {
            Log.Warning("[HubDeepLinkConsumer] DailyRewardPopupController is null.");
        }
    }

    private void Note(string message)
    {
        if (_debugLog)
        {
            Log.Info("[HubDeepLinkConsumer] " + message);
        }
    }
}
