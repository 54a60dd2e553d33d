/*
 * Checks that AnalyticsManager delivers its log records once, in order and signed, and keeps them
 * while they cannot be delivered. Some tests talk to a LogServer over real HTTP; the others use
 * the collector built into the simulated phone. Records are made with Visit, which logs numbered
 * screens, and Label turns each record back into a short name, so whole sequences can be compared.
 * FinishUploads has to come before any check on the server's side, since sending runs outside game
 * time.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Fernhollow.Content.Scenes;
using Fernhollow.Game.Analytics;
using Fernhollow.Platform;
using Fernhollow.Platform.Analytics;
using Fernhollow.Platform.Device;
using Game.SDK;

namespace Fernhollow.Tests.Game.Analytics;

public sealed class UploadTests
{
    /// <summary>
    /// What a fresh install logs by itself before a test adds anything. Later launches log the same
    /// without app_install.
    /// </summary>
    private static readonly string[] FirstLaunch = ["session_start", "app_install", "performance_metric"];

    private static AnalyticsManager Manager => AnalyticsManager.Instance!;

    [Fact]
    public void A_server_gets_signed_batches_of_at_most_50_with_the_fields_in_order()
    {
        using var server = new LogServer();
        using var game = Start(new() { [Settings.FileName] = server.SettingsFile() });
        // Without a region the country must still be filled in, and the batch and the payload
        // spell the unknown one differently.
        LocalPhone.Device.Region = null;

        // With the 3 launch records this makes 19, one short of the 20 that start an upload.
        Visit(0, 16);
        Assert.False(Manager.IsUploading);
        Visit(16, 90);
        FinishUploads(game);

        // All 93 records: the 20 that set off the first upload, then a full batch of 50, then the
        // remaining 23.
        Assert.Equal([20, 50, 23], server.Accepted.Select(batch => batch["events"]!.AsArray().Count));
        // Host and Content-Length come with HTTP itself, so they are left out of the comparison.
        Assert.Equal(["Content-Type", "X-Game-ID", "X-Game-Signature"], server.LastHeaders.Except(["Host", "Content-Length"]));
        var batch = server.Accepted.First();
        var record = batch["events"]![0]!;
        // The event data is a JSON text inside the JSON record, and so has to be parsed a second
        // time.
        var payload = JsonNode.Parse((string)record["event_data"]!)!;
        Assert.Equal("game_id device_id session_id app_version platform country events", Keys(batch));
        Assert.Equal("event_name timestamp user_id event_data", Keys(record));
        Assert.Equal(
            "studio platform country device_model os_version app_version session_id ram_tier user_id metric_name status duration "
            + "score stars fail_reason revive_method level_id world_id map_id product_id item_category placement_id ad_network "
            + "ad_format amount tutorial_name step_index step_name target_id level_before level_after currency item_type balance "
            + "screen_name button_name share_platform stack_trace value config_key config_value position death_time",
            Keys(payload));
        Assert.Equal(("UNKNOWN", "Unknown"), ((string?)batch["country"], (string?)payload["country"]));
        Assert.Equal(Preferences.GetString("analytics_user_id"), (string?)record["user_id"]);
        Assert.Equal("""{"Items":[]}""", File.ReadAllText(Files.PathOf(AnalyticsManager.CacheFile)));
        Assert.False(game.Logged(LogServer.Key) || game.Logged(ServiceSettings.AttributionKey));
    }

    [Fact]
    public void Every_record_arrives_once_and_in_order_after_errors_a_hang_a_refusal_and_restarts()
    {
        using var server = new LogServer { Status = 503 };
        using var game = Start(new() { [Settings.FileName] = server.SettingsFile() });
        Visit(0, 30);
        FinishUploads(game);
        Assert.True(game.Logged("[Analytics] Failed: HTTP 503"));

        server.Status = 302;
        Visit(30, 31);
        FinishUploads(game);
        // One request for the 503 and one for the 302. The redirect points back at the same
        // address, so following it would raise the count.
        Assert.Equal(2, server.Requests);

        server.Status = LogServer.NoAnswer;
        LocalPhone.Uploader.TimeLimit = TimeSpan.FromSeconds(1);
        Visit(31, 60);
        game.Frames(5);
        // A silent server keeps the upload running until the limit of one second of real time,
        // which these few frames do not use up.
        Assert.True(Manager.IsUploading);
        FinishUploads(game);
        Assert.True(game.Logged("[Analytics] Failed: Request timeout. Retrying later."));

        // With the server gone, connections are refused, and the records have to survive a restart
        // as well.
        server.Dispose();
        Visit(60, 70);
        FinishUploads(game);
        game.Restart();
        FinishUploads(game);
        Assert.Empty(server.Accepted);

        server.Status = 200;
        server.Listen();
        // Passes the 30 seconds after which waiting records are sent again.
        game.Play(30.1f);
        FinishUploads(game);
        game.Restart(killed: true);
        Visit(70, 75);
        game.Restart();
        Manager.FlushImmediate();
        FinishUploads(game);

        string[] relaunch = ["session_start", "performance_metric"];
        var arrived = server.Accepted.SelectMany(batch => Json.Read<BatchPayload>(batch.ToJsonString())!.events);
        // A normal restart writes session_end, while the killed one leaves none, hence the two
        // relaunches in a row.
        Assert.Equal(
            [.. FirstLaunch, .. Screens(0, 70), "session_end", .. relaunch, .. relaunch, .. Screens(70, 75), "session_end", .. relaunch],
            arrived.Select(Label));
    }

    [Fact]
    public void A_batch_signed_with_another_key_is_refused_and_kept()
    {
        using var server = new LogServer();
        // The first run must end before the next starts, because both use the same static phone.
        using (var game = Start(new() { [Settings.FileName] = server.SettingsFile("another") }))
        {
            AssertRefused(game);
        }

        using var local = Start();
        // Changes only the key the client signs with, so the phone's own collector must refuse the
        // batch just as the server does.
        ConfigManager.Instance!.SecretKey = "another";
        AssertRefused(local);

        static void AssertRefused(GameRun game)
        {
            Manager.FlushImmediate();
            FinishUploads(game);
            Assert.True(game.Logged("[Analytics] Failed: HTTP 401"));
            Assert.Equal(FirstLaunch, Manager.Queued.Select(Label));
        }
    }

    [Fact]
    public void An_upload_removes_only_what_it_sent_though_the_full_queue_dropped_records_meanwhile()
    {
        using var game = Start();
        LocalPhone.Uploader.Collector.Requests.Conduct = Conduct.Stalls;
        // 997 visits and the 3 launch records fill the queue to exactly 1000, while the first
        // batch of 20 hangs.
        Visit(0, 997);
        Assert.Equal(1000, Manager.Queued.Count);
        Visit(997, 998);
        // One record too many drops the oldest 100 before it is added: 1000 - 100 + 1 = 901.
        Assert.Equal(901, Manager.Queued.Count);

        LocalPhone.Uploader.Collector.Requests.Conduct = Conduct.Works;
        game.PlayUntil(() => Manager.Queued.Count == 0);

        // The hanging batch held the launch records and screens 0 to 16, all dropped from the
        // queue meanwhile. Its success must not remove 20 others from the new front, so everything
        // from screen 97 on still arrives. Screens 17 to 96 were dropped unsent.
        Assert.Equal([.. FirstLaunch, .. Screens(0, 17), .. Screens(97, 998)], game.LogRecords().Select(Label));
    }

    [Fact]
    public void Offline_a_paid_impression_outlives_a_crash_and_goes_out_before_the_next_session()
    {
        using var game = Start();
        LocalPhone.Device.Network = NetworkMode.Offline;
        Manager.LogAdImpression(0.02, "network", "revive", "Rewarded");
        // Longer than the 30-second interval, so a timed upload has had its chance and must have
        // sent nothing.
        game.Play(31);
        Assert.False(Files.Exists(LocalCollector.FileName));

        game.Restart(killed: true);
        game.PlayUntil(() => Manager.Queued.Count == 0, atMost: 31);

        // The impression was saved before the crash and keeps its place ahead of the new
        // session_start. No session_end appears, as the game was killed.
        Assert.Equal([.. FirstLaunch, "ad_impression", "session_start", "performance_metric"], game.LogRecords().Select(Label));
    }

    /// <summary>
    /// Covers an empty file, one cut off in the middle, a null record, a field of the wrong type
    /// and a list where an object belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"Items":[{"event_name":"sess""")]
    [InlineData("""{"Items":[null]}""")]
    [InlineData("""{"Items":[{"event_name":7}]}""")]
    [InlineData("[]")]
    public void An_unreadable_cache_is_set_aside_and_its_previous_version_is_not_sent_again(string damaged)
    {
        using var game = Start(new()
        {
            [AnalyticsManager.CacheFile] = damaged,
            [AnalyticsManager.CacheFile + ".previous"] = """{"Items":[{"event_name":"acknowledged"}]}""",
        });

        // The older copy holds a record already delivered. Falling back to it would send that
        // record twice, so the queue starts empty instead.
        Assert.Equal(FirstLaunch, game.LogRecords().Select(Label));
        Assert.Equal(damaged, File.ReadAllText(Files.PathOf(AnalyticsManager.CacheFile + ".damaged")));
    }

    [Fact]
    public void A_save_that_fails_is_warned_of_and_loses_nothing()
    {
        using var game = Start();
        // A directory under the name of the temporary file makes writing it fail.
        Directory.CreateDirectory(Files.PathOf(AnalyticsManager.CacheFile + ".tmp"));
        Manager.SaveCache();

        Assert.True(game.Logged("[Analytics] Save Cache Failed: "));
        Assert.Equal(FirstLaunch, Manager.Queued.Select(Label));
    }

    private static GameRun Start(Dictionary<string, string>? files = null) =>
        GameRun.InBareScene(ServiceObjects.AddToBoot, new() { Files = files ?? [] });

    /// <summary>
    /// The limit is exclusive. The quotes and the accented letter make every name pass through JSON
    /// escaping and UTF-8 before it is signed.
    /// </summary>
    private static string[] Screens(int first, int limit) =>
        [.. Enumerable.Range(first, limit - first).Select(number => $"màn \"{number}\"")];

    private static void Visit(int first, int limit) => Array.ForEach(Screens(first, limit), Manager.LogScreenVisit);

    /// <summary>
    /// The screen name sits inside the nested event data, so visits need a second read; other
    /// records go by their event name.
    /// </summary>
    private static string Label(LogData record) =>
        record.event_name == "screen_visit" ? Json.Read<EventDataPayload>(record.event_data)!.screen_name : record.event_name;

    private static string Keys(JsonNode node) => string.Join(' ', node.AsObject().Select(member => member.Key));

    /// <summary>The server goes by the wall clock, so these frames take no game time: no timer fires while it thinks.</summary>
    private static void FinishUploads(GameRun game)
    {
        var waited = Stopwatch.StartNew();
        // Two idle frames in a row are required, because the end of one upload can be followed by
        // the next batch a frame later.
        for (int idleFrames = 0; idleFrames < 2; idleFrames = Manager.IsUploading ? 0 : idleFrames + 1)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The upload never ended.");
            Thread.Sleep(1);
            game.Frames(1, frameTime: 0);
        }
    }
}
