/*
 * Times one level at a time, from LoadLevel through StartLevel to EndLevel, with OnAdOpened and
 * OnAdClosed called in between. The calls store moments of one real-time clock, and closing an ad
 * adds its length to the session total and to the statistics of its type. EndLevel turns these
 * into a result, raises OnLevelEnded and clears the session. Instance yields the one living
 * tracker and creates it on demand.
 */
namespace Fernhollow.Game.Analytics;

/// <summary>Measures, in real time, how long a level took to load, how long it was played and how much of that went to ads.</summary>
public sealed class LevelSessionTracker : Component
{
    private static LevelSessionTracker? _instance;

    public bool logToConsole = true;
    public bool persistsAcrossScenes = true;

    private readonly Dictionary<AdType, AdStats> _adStats = Enum.GetValues<AdType>().ToDictionary(kind => kind, _ => new AdStats());
    private string _levelId = "";
    private double? _loadCalledAt;
    /// <summary>
    /// Null until StartLevel, which also means that ads are not counted yet.
    /// </summary>
    private double? _startCalledAt;
    private bool _adShowing;
    private double _adOpenedAt;
    /// <summary>
    /// Has meaning only while _adShowing is true; ResetSession leaves it as it is.
    /// </summary>
    private AdType _adShowingType;
    private double _adTimeDuringPlay;

    public event Action<LevelSessionResult>? OnLevelEnded;

    public enum AdType
    {
        Interstitial,
        Rewarded,
        RewardedInterstitial,
        AppOpen,
        NativeOverlay,
    }

    public static LevelSessionTracker Instance => Ensure();

    private static double Now => Time.RealElapsed;

    /// <summary>
    /// A tracker that has been destroyed counts as absent, so a fresh one takes its place.
    /// </summary>
    public static LevelSessionTracker Ensure() =>
        _instance.IsAlive() ? _instance : _instance = new SceneObject("[LevelSessionTracker]").Add<LevelSessionTracker>();

    /// <summary>Begins a new session.</summary>
    public void LoadLevel(string? levelId)
    {
        ResetSession();
        _levelId = levelId ?? "";
        _loadCalledAt = Now;
    }

    /// <summary>
    /// The first call wins: a repeated one does not restart the clock until the session is reset.
    /// </summary>
    public void StartLevel() => _startCalledAt ??= Now;

    public void OnAdOpened(AdType type)
    {
        if (_startCalledAt is not null)
        {
            // Two ads cannot run at once here. If the previous one was not reported closed, it
            // ends now under its own type; if none is showing, this does nothing.
            OnAdClosed(_adShowingType);
            (_adShowing, _adShowingType, _adOpenedAt) = (true, type, Now);
        }
    }

    /// <summary>
    /// The time goes to the type given here, not to the one that was opened. A second close for the
    /// same ad is ignored, so it is not counted twice.
    /// </summary>
    public void OnAdClosed(AdType type)
    {
        if (_adShowing)
        {
            CloseAdInternal(type, Now);
        }
    }

    /// <summary>
    /// Loaded at 10, started at 12.5 and ended at 72.5 with 15.2 seconds of ads gives 2.5 to load,
    /// 60 gross and 44.8 net. A missing load or start moment gives 0 instead of failing.
    /// </summary>
    public LevelSessionResult EndLevel()
    {
        // An ad still open ends with the level; otherwise its time and count would be missing from
        // the totals.
        OnAdClosed(_adShowingType);
        double gross = Math.Max(0, Now - _startCalledAt ?? 0);
        double adTotal = Rounded(_adTimeDuringPlay);
        var result = new LevelSessionResult(
            _levelId,
            loadSeconds: Rounded(Math.Max(0, _startCalledAt - _loadCalledAt ?? 0)),
            playSecondsGross: Rounded(gross),
            playSecondsNet: Math.Max(0, Rounded(gross - adTotal)),
            adSecondsTotal: adTotal,
            adTotalCount: _adStats.Values.Sum(stats => stats.count),
            ads: [.. _adStats.Select(kind => new AdBreakdown(kind.Key.ToString(), kind.Value.count, Rounded(kind.Value.seconds)))],
            startedAtRealtime: _startCalledAt,
            endedAtRealtime: Now);

        // Listeners run before the reset below, so a level that a listener loads from here would
        // be wiped by it.
        OnLevelEnded?.Invoke(result);
        if (logToConsole)
        {
            Log.Info("[LevelSessionTracker] Result\n" + Json.Write(result, indented: true));
        }

        ResetSession();
        return result;
    }

    protected override void Created()
    {
        if (_instance.IsAlive() && _instance != this)
        {
            // Removes the whole scene object of a second tracker, not just this component, and
            // leaves the first in place.
            Owner.Destroy();
            return;
        }

        _instance = this;
        if (persistsAcrossScenes)
        {
            Owner.Persist();
        }
    }

    private static double Rounded(double seconds) => Math.Round(seconds, 3);

    private void CloseAdInternal(AdType type, double closedAt)
    {
        double seconds = Math.Max(0, closedAt - _adOpenedAt);
        _adShowing = false;
        _adTimeDuringPlay += seconds;
        // Count and time rise together on closing, so an ad that is still open is not in the count
        // yet.
        _adStats[type] = new AdStats(_adStats[type].count + 1, _adStats[type].seconds + seconds);
    }

    private void ResetSession()
    {
        _levelId = "";
        _adShowing = false;
        _adOpenedAt = _adTimeDuringPlay = 0;
        _loadCalledAt = _startCalledAt = null;
        foreach (var kind in Enum.GetValues<AdType>())
        {
            _adStats[kind] = default;
        }
    }

    public readonly record struct AdStats(int count, double seconds);

    public sealed record AdBreakdown(string type, int count, double seconds);

    /// <summary>
    /// Times are in seconds, rounded to milliseconds except for the two clock readings. The start
    /// reading is null if StartLevel was not called, and ads has a row for each type, even with a
    /// count of 0.
    /// </summary>
    public sealed record LevelSessionResult(
        string levelId,
        double loadSeconds,
        double playSecondsGross,
        double playSecondsNet,
        double adSecondsTotal,
        int adTotalCount,
        List<AdBreakdown> ads,
        double? startedAtRealtime,
        double? endedAtRealtime);
}
