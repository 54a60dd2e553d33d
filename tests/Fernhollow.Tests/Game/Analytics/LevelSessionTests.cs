/*
 * Checks how LevelSessionTracker divides the time of a level and how TimeFormatUtil writes
 * durations. The session test drives the tracker by hand through loading, play and overlapping
 * ads, letting exact amounts of time pass in single frames, and then compares both the returned
 * result and the event sent. The two theories call the formatting functions directly and need no
 * running game.
 */
using Fernhollow.Game.Analytics;
using static Fernhollow.Game.Analytics.LevelSessionTracker;
using static Fernhollow.Game.Analytics.TimeFormatUtil;

namespace Fernhollow.Tests.Game.Analytics;

public sealed class LevelSessionTests
{
    [Fact]
    public void A_session_splits_real_time_into_loading_playing_and_ads()
    {
        using var game = GameRun.InBareScene(() => FirebaseManager.Instance!.Init());
        var tracker = LevelSessionTracker.Instance;
        tracker.LoadLevel("cove");
        // An ad opened while the level is still loading adds nothing to the ad figures.
        tracker.OnAdOpened(AdType.AppOpen);
        After(2, tracker.StartLevel);
        After(1, () => tracker.OnAdClosed(AdType.AppOpen));
        // A second start is ignored; otherwise loading would come out as 4 seconds and not 2.
        After(1, tracker.StartLevel);
        tracker.OnAdOpened(AdType.Interstitial);
        // Opening another ad ends the one still open, so the interstitial gets 3 seconds and the
        // rewarded ad starts from here.
        After(3, () => tracker.OnAdOpened(AdType.Rewarded));
        // The kind closed differs from the kind open, yet it ends the rewarded ad at 4 seconds.
        After(4, () => tracker.OnAdClosed(AdType.RewardedInterstitial));
        After(60, () => tracker.OnAdOpened(AdType.Interstitial));
        game.Frames(1, frameTime: 0.5f);
        var result = tracker.EndLevel();

        // Gross play is 1 + 1 + 3 + 4 + 60 + 0.5 = 69.5 seconds. Ads take 3 + 4 + 0.5 = 7.5, the
        // last one still open at the end, which leaves 62 net.
        Assert.Equal((2, 69.5, 62, 7.5), (result.loadSeconds, result.playSecondsGross, result.playSecondsNet, result.adSecondsTotal));
        Assert.Equal([(2, 3.5), (0, 0), (1, 4), (0, 0), (0, 0)], result.ads.Select(kind => (kind.count, kind.seconds)));
        Assert.Equal(
            "level_ended ad_total_count=3 play_seconds_gross=00:01:09 play_seconds_net=00:01:02 ad_seconds_total=00:00:07 level_id=cove",
            $"{game.AnalyticsEvents("level_ended").Single()}");
        // With no level running, ending gives an empty result and not the last one again.
        Assert.True(tracker.EndLevel() is { levelId: "", loadSeconds: 0, playSecondsGross: 0, adTotalCount: 0, startedAtRealtime: null });

        // Lets the time pass first and then takes the step, so each figure is the gap since the
        // step before.
        void After(float seconds, Action step)
        {
            game.Frames(1, seconds);
            step();
        }
    }

    /// <summary>
    /// The wrapping form drops whole days and the sign. 59.9996 becomes a full minute while 0.8 is
    /// cut to zero, which fits rounding to milliseconds before cutting to seconds.
    /// </summary>
    [Theory]
    [InlineData(3725.4, "01:02:05", "01:02:05")]
    [InlineData(90000, "25:00:00", "01:00:00")]
    [InlineData(-5, "-00:00:05", "00:00:05")]
    [InlineData(59.9996, "00:01:00", "00:01:00")]
    [InlineData(0.8, "00:00:00", "00:00:00")]
    [InlineData(double.NegativeInfinity, "00:00:00", "00:00:00")]
    public void Seconds_are_written_as_hours_minutes_and_seconds(double seconds, string whole, string wrapped) =>
        Assert.Equal((whole, wrapped), (ToHms(seconds), ToHmsWrap24(seconds)));

    /// <summary>
    /// Digits are cut, not rounded: 456 ms at two digits gives 45, and 7 ms gives 00. Asking for
    /// nine digits yields three, and a value that is not a number gives zero with three digits
    /// whatever was asked.
    /// </summary>
    [Theory]
    [InlineData(3_723_456, 2, "01:02:03.45")]
    [InlineData(7, 2, "00:00:00.00")]
    [InlineData(-1500.5, 9, "-00:00:01.501")]
    [InlineData(double.NaN, 1, "00:00:00.000")]
    public void Milliseconds_are_cut_to_the_digits_asked_for(double milliseconds, int digits, string expected) =>
        Assert.Equal(expected, ToHmsFromMilliseconds(milliseconds, includeMilliseconds: true, millisecondDigits: digits));
}
