/*
 * Checks the records that the analytics log writes for levels, currency, ads, sessions, crashes
 * and performance. Most tests boot the service objects in a bare scene, call the manager as the
 * game would, and compare what was logged with lines of text. SinceLaunch makes those lines: it
 * leaves out the launch records, the common fields and any field that is empty or zero, so a
 * missing field in an expected line means that it was not set.
 */
using System.Text.Json.Nodes;
using Fernhollow.Content.Scenes;
using Fernhollow.Game.Analytics;
using Fernhollow.Platform;

namespace Fernhollow.Tests.Game.Analytics;

public sealed class AnalyticsLogTests
{
    /// <summary>
    /// The number of fields at the head of each record's data that SinceLaunch skips. It skips by
    /// position, so a common field added or removed in the log must be matched here.
    /// </summary>
    private const int CommonFields = 9;

    /// <summary>
    /// Looked up at each use, because a restart of the game can put another instance in place.
    /// </summary>
    private static AnalyticsManager Manager => AnalyticsManager.Instance!;

    [Fact]
    public void A_level_tags_every_record_from_its_start_until_it_is_quit()
    {
        using var game = GameRun.InBareScene(ServiceObjects.AddToBoot);
        // The test plays for over a minute, and performance records would otherwise mix with the
        // level records.
        Manager.EnablePerformanceLog = false;
        // No level is running yet, so this win must leave no record.
        Manager.WinLevel(1, 1);
        Manager.StartLevel("cove", "w", "m");
        game.Play(61.7f);
        Manager.FailLevel("fell", 4);
        // The running level's tags replace the ones passed in: the record says "cove", not
        // "other".
        Manager.LogPlayerPosition("(1, 2, 3)", "other", "", "");
        Manager.ReviveLevel("Coin");
        Manager.WinLevel(5, 2);
        // One call writes two records, the end of the old attempt and a new start. The clock
        // begins again, so the quit after 2.5 seconds reports 2, cut down rather than rounded.
        Manager.RestartLevel();
        game.Play(2.5f);
        Manager.QuitLevel();
        // The level is over, so neither this nor the second quit is logged, and the screen visit
        // carries no level tags.
        Manager.FailLevel("late", 0);
        Manager.QuitLevel();
        Manager.LogScreenVisit("hub");

        const string level = "level_id=cove world_id=w map_id=m";
        Assert.Equal(
            [
                $"level_start status=Start {level}",
                $"level_fail status=Fail duration=61 score=4 fail_reason=fell {level}",
                $"player_death_position {level} position=(1, 2, 3)",
                $"level_revive duration=61 revive_method=Coin {level}",
                $"level_win status=Win duration=61 score=5 stars=2 {level}",
                $"level_restart duration=61 {level}",
                $"level_start status=Restart {level}",
                $"level_quit status=Quit duration=2 {level}",
                "screen_visit screen_name=hub",
            ],
            SinceLaunch(game));
        // This time keeps its fraction, unlike the durations, so it is left out of the text lines
        // and compared with a tolerance.
        Assert.Equal(61.7, game.LogRecords("player_death_position")[0].death_time, 0.1);
    }

    [Fact]
    public void Amounts_get_their_sign_and_an_ad_load_is_timed_from_its_request()
    {
        using var game = GameRun.InBareScene(ServiceObjects.AddToBoot);
        // The sign comes from the method and not from the caller: spending 25 is logged as -25,
        // and earning -10 as 10. The balance is larger than a 32-bit integer can hold.
        Manager.SpendCurrency("Coin", 25, "hat", 5_000_000_000);
        Manager.EarnCurrency("Coin", -10, "wheel", 0);
        Manager.LogItemUpgrade("heart", 4, "Coin", 0.1);
        Manager.LogAdRequest("pause", "Banner");
        // A single frame of 0.2505 seconds gives a duration of 250 milliseconds. The first load
        // uses up the request time, so the second one has no duration.
        game.Frames(1, frameTime: 0.2505f);
        Manager.LogAdLoaded("pause", "Banner", "net");
        Manager.LogAdLoaded("pause", "Banner", "net");

        Assert.Equal(
            [
                "currency_sink amount=-25 currency=Coin item_type=hat balance=5000000000",
                "currency_source amount=10 currency=Coin item_type=wheel",
                "item_upgrade amount=0.1 target_id=heart level_before=3 level_after=4 currency=Coin",
                "ad_request placement_id=pause ad_format=Banner",
                "ad_loaded duration=250 placement_id=pause ad_network=net ad_format=Banner",
                "ad_loaded placement_id=pause ad_network=net ad_format=Banner",
            ],
            SinceLaunch(game));
    }

    [Fact]
    public void Each_resume_and_launch_is_a_new_session_of_the_same_user_and_the_seed_repeats_their_ids()
    {
        // The three sessions are the launch, the resume and the launch after the restart. Playing
        // it all again must give the same ids, since they follow from the seed.
        var sessions = Play();

        Assert.Equal(3, sessions.DistinctBy(ids => ids.Session).Count());
        Assert.True(Guid.TryParseExact(Assert.Single(sessions.DistinctBy(ids => ids.User)).User, "D", out _));
        Assert.Equal(sessions, Play());

        static List<(string Session, string User)> Play()
        {
            using var game = GameRun.InBareScene(ServiceObjects.AddToBoot);
            string device = Phone.Device.UniqueId;
            game.Play(7.5f);
            game.Run.SetPaused(true);
            game.Run.SetPaused(false);
            game.Restart();
            game.Frames(1);

            // The first session lasted 7.5 seconds and is logged as 7; the second ended at the
            // restart with no time played.
            Assert.Equal([7, 0], game.LogRecords("session_end").Select(end => end.duration));
            Assert.Single(game.LogRecords("app_install"));
            Assert.Equal(device, Phone.Device.UniqueId);
            Assert.Equal(ConfigManager.Instance!.UserId, game.AttributionEvents("launch")[^1]["customer_user_id"]);
            return game.LogRecords("session_start").ConvertAll(start => (start.session_id, start.user_id));
        }
    }

    [Fact]
    public void An_exception_is_uploaded_at_once_and_performance_every_minute()
    {
        using var game = GameRun.InBareScene(ServiceObjects.AddToBoot, new() { Arrange = () => LocalPhone.Device.MemoryMegabytes = 4096 });
        game.ExpectsExceptions = true;
        // An error that is only logged must not count as a crash, so a single record is expected
        // below although two things went wrong.
        Log.Error("only an error");
        Log.Guard(() => throw new InvalidOperationException("the roof fell in"));
        game.Frames(2);

        Assert.Empty(Manager.Queued);
        var crash = Assert.Single(game.LogRecords("app_crash"));
        Assert.Equal(("InvalidOperationException: the roof fell in", "Medium (2-4GB)"), (crash.fail_reason, crash.ram_tier));
        Assert.Contains(nameof(AnalyticsLogTests), crash.stack_trace);

        game.Play(61);
        // ToDictionary throws on a repeated key, so this also proves that each metric was logged
        // once within the 61 seconds.
        var metrics = game.LogRecords("performance_metric").ToDictionary(metric => metric.metric_name, metric => metric.value);
        Assert.Equal(["boot_time", "avg_fps", "avg_ram", "battery_level"], metrics.Keys);
        Assert.Equal(60, metrics["avg_fps"], 0.1);
        Assert.Equal(-100, metrics["battery_level"]);
    }

    [Fact]
    public void Without_its_settings_the_log_only_queues_and_a_second_log_goes_away()
    {
        using var game = GameRun.InBareScene(() =>
        {
            new SceneObject("First").Add<AnalyticsManager>();
            new SceneObject("Second").Add<AnalyticsManager>();
        });
        Manager.LogShare("post");
        // Without its settings the log cannot upload, so the flush must leave the record in the
        // queue and warn just once.
        Manager.FlushImmediate();
        game.Play(1);

        Assert.Single(game.Log, entry => entry.Message == "[Analytics] ConfigManager chưa sẵn sàng!");
        Assert.Equal("unknown", Assert.Single(Manager.Queued).user_id);
        Assert.Empty(game.AttributionEvents());
        Assert.Null(Scene.Find("Second"));
    }

    /// <summary>Each record after the three of the launch, as its name and the fields that are set.</summary>
    private static IEnumerable<string> SinceLaunch(GameRun game) => game.LogRecords().Skip(3).Select(record => string.Join(
        ' ',
        JsonNode.Parse(record.event_data)!.AsObject().Skip(CommonFields)
            .Where(field => field.Key != "death_time" && $"{field.Value}" is not ("" or "0"))
            .Select(field => $"{field.Key}={field.Value}")
            .Prepend(record.event_name)));
}
