/*
 * Turns the latest tapped notification into a click record and a deep link. Started and each
 * return of focus look for a tap, and two preferences remember the last one processed, so the same
 * tap is not handled again after a focus change or a restart. ConsumePayload then parses the JSON
 * that Send attached.
 */
using System.Text.Json;
using Fernhollow.Platform;

namespace FernhollowTeam.Notifications;

// The tapped notification that opened the game, or brought it back.
public sealed partial class NotificationService
{
    private const string PrefLastProcessedAndroidId = "FernhollowTeam.Notifications.LastProcessedAndroidId";
    private const string PrefLastProcessedTap = "FernhollowTeam.Notifications.LastProcessedTapUtc";

    protected override void Started() => TryConsumeOpenedNotification();

    protected override void AppFocused(bool focused)
    {
        if (focused)
        {
            TryConsumeOpenedNotification();
        }
    }

    private void TryConsumeOpenedNotification()
    {
        if (Phone.Notifications.LastTap is not { } tap)
        {
            return;
        }

        // The id alone does not tell taps apart: tomorrow's reminder has today's.
        string moment = tap.TappedAtUtc.ToString("o");
        // The default keeps an unset preference from matching an id made by StableIdFromKey, which
        // is at least 1.
        if (Preferences.GetInt(PrefLastProcessedAndroidId, int.MinValue) == tap.Id && Preferences.GetString(PrefLastProcessedTap) == moment)
        {
            return;
        }

        // Saved before the payload is read, so a payload that fails is not tried again on each
        // focus.
        Preferences.SetInt(PrefLastProcessedAndroidId, tap.Id);
        Preferences.SetString(PrefLastProcessedTap, moment);
        Preferences.Save();
        ConsumePayload(tap.Data, "Android");
    }

    private void ConsumePayload(string raw, string platform)
    {
        if (raw.Length == 0)
        {
            Note("Opened notification but payload is empty.");
            return;
        }

        NotificationIntentPayload? payload = null;
        try
        {
            payload = Json.Read<NotificationIntentPayload>(raw);
        }
        catch (JsonException failure)
        {
            Log.Warning($"[Notifications] Failed to parse payload: {failure.Message}\nRaw={raw}");
        }

        if (payload is not null)
        {
            var data = new NotificationOpenData(
                payload.key, payload.deeplink, payload.campaign, payload.extraJson, platform, raw, Time.UtcNow);
            Note($"Notification opened: {data}");
            _clickLogger?.LogClick(data);
            // With no handler set the link is dropped, not held for later, so SetDeepLinkHandler
            // has to run before the tap is consumed.
            _deepLinkHandler?.HandleDeepLink(data);
        }
    }
}
