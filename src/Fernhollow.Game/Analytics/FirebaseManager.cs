/*
 * Sends game events to the analytics service and holds back those that cannot go yet. Created asks
 * whether the service is available, and the answer arrives later in OnDependenciesChecked, which
 * opens the way for events, starts remote configuration and push messages, empties the queue and
 * logs retention. LogEvent sends at once or adds to eventQueue, which a repeating check started in
 * Started empties when the service is ready and the device online. The class also turns scene
 * changes and finished levels into events, and Destroyed takes back those subscriptions.
 */
using System.Globalization;
using Fernhollow.Platform;
using Fernhollow.Platform.Analytics;

namespace Fernhollow.Game.Analytics;

/// <summary>
/// The game's one door to the analytics service. Events wait here while the service is not ready or the device is offline.
/// </summary>
public sealed partial class FirebaseManager : SDKSingleton<FirebaseManager>
{
    private const string FirstOpenKey = "first_open_date";
    private const string DatePattern = "yyyy-MM-dd";
    private const float SecondsBetweenRetries = 5;

    /// <summary>
    /// Held in memory only, so events still waiting when the game closes are lost.
    /// </summary>
    private readonly Queue<(string Name, Dictionary<string, object>? Parameters)> eventQueue = new();
    private bool isFirebaseReady;
    private LevelSessionTracker? tracker;

    /// <summary>Logs an event, with each parameter as its text.</summary>
    public void LogEvent(string eventName, Dictionary<string, object>? parameters = null)
    {
        // Looks only at readiness and connection, not at the queue, so after a reconnection a new
        // event can overtake older ones that wait for the next check, at most about five seconds
        // away.
        if (isFirebaseReady && IsInternetAvailable())
        {
            SendEvent(eventName, parameters);
            return;
        }

        Log.Warning("⚠ Firebase chưa sẵn sàng hoặc mất mạng! Đẩy vào hàng chờ: " + eventName);
        // Keeps a reference to the caller's dictionary, whose values become text only on sending.
        // A caller that changes it after this call also changes the waiting event.
        eventQueue.Enqueue((eventName, parameters));
    }

    public void RateGame(int rate) => LogEvent(FAEvents.RateGame, new() { [FAP.Rate] = rate });

    public void ButtonTracking(string buttonName) => LogEvent(FAEvents.ButtonClick, new() { [FAP.ButtonName] = buttonName });

    protected override void Created()
    {
        InitializeFirebase();
        // Instance creates a tracker if none is alive. The reference is kept so that Destroyed
        // unsubscribes from this same tracker without creating a new one.
        tracker = LevelSessionTracker.Instance;
        tracker.OnLevelEnded += OnLevelTrackingEnded;
        ResetWindow();
    }

    protected override void Started()
    {
        CallEvery(SecondsBetweenRetries, CheckInternetAndProcessEvents, firstAfter: SecondsBetweenRetries);
        SceneLoader.Changed += OnChangeScene;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        // These handlers hang on objects that can outlive this one. The push handlers are added
        // only if the service proved available, but removing a handler that was not added does
        // nothing.
        SceneLoader.Changed -= OnChangeScene;
        Phone.Push.TokenReceived -= OnTokenReceived;
        Phone.Push.MessageReceived -= OnMessageReceived;
        tracker?.OnLevelEnded -= OnLevelTrackingEnded;
    }

    private static bool IsInternetAvailable() => Phone.Device.IsReachable;

    /// <summary>
    /// Turns the values into culture-independent text, so 0.5 goes out as "0.5" also where the
    /// decimal sign is a comma. Null parameters stay null.
    /// </summary>
    private static void SendEvent(string eventName, Dictionary<string, object>? parameters)
    {
        Phone.Analytics.Record(eventName, parameters?.ToDictionary(entry => entry.Key, object (entry) => Reported.Text(entry.Value)));
        Log.Info("✅ Event Sent: " + eventName);
    }

    private static void OnChangeScene(string previous, string name)
    {
        Log.Info("Scene changed: " + name);
        PlayGame(name);
        AnalyticsManager.Instance?.LogScreenVisit(name);
        AppsFlyerConnector.Instance?.TrackSceneVisit(name);
    }

    /// <summary>
    /// Records directly, without LogEvent, so this event does not wait in the queue. Its values are
    /// text already.
    /// </summary>
    private static void PlayGame(string name) =>
        Phone.Analytics.Record(FAEvents.SelectContent, new Dictionary<string, object>
        {
            [FAP.Content] = name,
            [FAP.ContentType] = "gameplay",
        });

    private static void InitializeFirebaseMessaging()
    {
        Phone.Push.TokenReceived += OnTokenReceived;
        Phone.Push.MessageReceived += OnMessageReceived;
        Phone.Push.Subscribe("/topics/all", subscribed =>
        {
            if (subscribed)
            {
                Log.Info("✅ Subscribed to FCM Topic: all");
            }
            else
            {
                Log.Error("❌ Failed to subscribe to FCM topic.");
            }
        });
    }

    private static void OnTokenReceived(string token) => Log.Info("✅ Push token received.");

    private static void OnMessageReceived(PushMessage message)
    {
        Log.Info("📩 FCM Message Received: " + Json.Write(message.Data));
        if (message.Title is not null)
        {
            Log.Info("🔔 Notification Title: " + message.Title);
            Log.Info("📜 Notification Body: " + message.Body);
        }
    }

    private static string RetentionKey(int day) => FormattableString.Invariant($"D{day}_Retention");

    private void InitializeFirebase() => Phone.Analytics.CheckAvailable(available => App.Post(() => OnDependenciesChecked(available)));

    /// <summary>
    /// The order matters: isFirebaseReady is set first so that the later LogEvent calls can send,
    /// and the queue is emptied before retention and app start are logged, so events from the
    /// start-up go out ahead of them. If the service is unavailable the method stops early, and
    /// later events collect in the queue.
    /// </summary>
    private void OnDependenciesChecked(bool available)
    {
        isFirebaseReady = available;
        Phone.Analytics.EnableCollection(true);
        if (!available)
        {
            Log.Error("❌ Failed to initialize Firebase.");
            return;
        }

        Log.Info("✅ Firebase Initialized Successfully.");
        FetchRemoteConfig();
        InitializeFirebaseMessaging();
        ProcessQueuedEvents();
        CheckAndLogRetention();
        LogEvent(FAEvents.AppStart, new() { [FAP.AppVersion] = Phone.Device.AppVersion });
    }

    private void CheckInternetAndProcessEvents()
    {
        if (isFirebaseReady && IsInternetAvailable())
        {
            ProcessQueuedEvents();
        }
    }

    /// <summary>
    /// Sends oldest first and tests neither readiness nor connection itself; that is left to the
    /// caller.
    /// </summary>
    private void ProcessQueuedEvents()
    {
        while (eventQueue.TryDequeue(out var waiting))
        {
            SendEvent(waiting.Name, waiting.Parameters);
        }
    }

    /// <summary>
    /// Logs the number of calendar days since the first run, at most once per day number, with a
    /// stored flag as the mark. First opened on the 1st and run on the 4th gives day 3, key
    /// "D3_Retention" and the reported text "03". Days on which the game was not run are not made
    /// up for. Dates are the player's local ones, without a time, so a run just after midnight
    /// counts as the next day.
    /// </summary>
    private void CheckAndLogRetention()
    {
        var today = Time.LocalNow.Date;
        var culture = CultureInfo.InvariantCulture;

        // A date that cannot be read counts as none.
        if (!DateTime.TryParseExact(Preferences.GetString(FirstOpenKey), DatePattern, culture, DateTimeStyles.None, out var firstOpen))
        {
            Preferences.SetString(FirstOpenKey, today.ToString(DatePattern, culture));
            // Marks day 0 as logged, so a second run on the first day finds the flag and reports
            // nothing.
            Preferences.SetInt(RetentionKey(0), 1);
            Preferences.Save();
            LogRetension(0);
            return;
        }

        int day = (today - firstOpen).Days;
        if (Preferences.Has(RetentionKey(day)))
        {
            Log.Info($"Retention for {day} days already logged.");
            return;
        }

        Preferences.SetInt(RetentionKey(day), 1);
        LogRetension(day);
        Log.Info($"Retention logged: D{day}");
    }

    /// <summary>
    /// Pads to two digits, so 0 becomes "00" and 12 stays "12", unlike the unpadded number in
    /// RetentionKey.
    /// </summary>
    private void LogRetension(int day) =>
        LogEvent(FAEvents.UserRetension, new() { [FAP.RetensionDay] = day.ToString("D2", CultureInfo.InvariantCulture) });

    private void OnLevelTrackingEnded(LevelSessionTracker.LevelSessionResult result) => LogEvent(FAEvents.LevelEnded, new()
    {
        [FAP.AdTotalCount] = result.adTotalCount,
        [FAP.PlaySecondsGross] = TimeFormatUtil.ToHms(result.playSecondsGross),
        [FAP.PlaySecondsNet] = TimeFormatUtil.ToHms(result.playSecondsNet),
        [FAP.AdSecondsTotal] = TimeFormatUtil.ToHms(result.adSecondsTotal),
        [FAP.LevelId] = result.levelId,
    });
}
