/*
 * Asks NotificationService for the daily reward reminder at start and again after each claim. Both
 * modes use the same key, so a refresh replaces the earlier reminder even when the mode has
 * changed. The service must exist by then, or Refresh only logs a warning.
 */
using FernhollowTeam.Notifications;

namespace FernhollowTeam.Gameplay;

/// <summary>Keeps the one reminder scheduled that leads to the daily reward.</summary>
public sealed class DailyRewardNotificationScheduler : Singleton<DailyRewardNotificationScheduler>
{
    public const string KeyDaily = "daily_reward_reminder";

    private const string TitleKey = "noti_daily_reward_title";
    private const string BodyKey = "noti_daily_reward_body";

    /// <summary>Every day at a local time; otherwise once, just after the next UTC midnight.</summary>
    public bool _scheduleAtFixedTime = true;

    public int _hour = 9;
    public int _minute;
    public int _midnightOffsetMinutes = 1;

    public void Refresh()
    {
        if (NotificationService.Instance is not { } service)
        {
            Log.Warning("[DailyRewardNotif] NotificationService.Instance is null.");
            return;
        }

        var payload = new NotificationIntentPayload { deeplink = HubPendingDeepLinkConsumer.DailyRewardLink, campaign = "daily_reward" };
        if (_scheduleAtFixedTime)
        {
            service.ScheduleDaily(KeyDaily, _hour, _minute, TitleKey, BodyKey, null, payload);
        }
        else
        {
            // An offset of 1 gives 00:01 on the next UTC day. This one does not repeat, so another
            // Refresh has to schedule the one after it.
            service.ScheduleAt(KeyDaily, Time.UtcNow.Date.AddDays(1).AddMinutes(_midnightOffsetMinutes), TitleKey, BodyKey, null, payload);
        }

        Log.Info("[DailyRewardNotif] Scheduled daily reward reminder.");
    }

    public void OnClaimedDailyReward() => Refresh();

    /// <summary>
    /// Lasts only until the next Refresh, which schedules the reminder again.
    /// </summary>
    public void Cancel() => NotificationService.Instance?.CancelByKey(KeyDaily);

    protected override void Started() => Refresh();
}
