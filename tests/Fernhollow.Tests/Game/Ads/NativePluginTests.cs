/*
 * Drives the native ad component PlexaAd and the standalone PlexaBanner against the simulated Java
 * side. The constructor makes every Java call into a line of text in calls, and Add does the same
 * in reports for what a PlexaAd announces, so tests compare whole sequences as strings. Only the
 * id "good" has an ad unless a test says otherwise. The test framework makes a new instance for
 * each case, so game and lists start fresh and Dispose ends the game.
 */
using Fernhollow.Game.Ads;
using Fernhollow.Platform;
using Fernhollow.Platform.JavaBridge;
using static Fernhollow.Game.Ads.PlexaAd;
using static Fernhollow.Tests.Game.Ads.AdFixture;

namespace Fernhollow.Tests.Game.Ads;

public sealed class NativePluginTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game already exists when the
    /// constructor sets up LocalPhone.
    /// </summary>
    private readonly GameRun game = GameRun.InBareScene();
    private readonly List<string> calls = [];
    private readonly List<string> reports = [];

    public NativePluginTests()
    {
        LocalPhone.AdPlugin.Supply.Fills = id => id == "good";
        LocalPhone.Java.Calling += (method, arguments) => calls.Add($"{method}({string.Join(", ", arguments)})");
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Empty and null ids are passed over without a request, and the walk stops at the first id
    /// that fills, so "spare" is never asked for. A list with nothing but an empty id still counts
    /// as all failed; a list with no entries reports only LoadNotAvaiable.
    /// </summary>
    [Theory]
    [InlineData(new[] { "bad", "", null, "good", "spare" }, "bad good", "LoadAvaiable")]
    [InlineData(new[] { "bad", "worse" }, "bad worse", "LoadNotAvaiable AllFailed")]
    [InlineData(new[] { "" }, "", "LoadNotAvaiable AllFailed")]
    [InlineData(new string[0], "", "LoadNotAvaiable")]
    public void A_placement_walks_its_ids_and_reports_only_the_outcome(string?[] ids, string asked, string reported)
    {
        // The recorder has to be in place before Add, because the component starts to load by
        // itself.
        var requests = Requests(LocalPhone.AdPlugin.Supply);
        Add(new PlexaAd { priorityAdUnitIds = [.. ids], showOnLoaded = false });
        game.Play(2);
        Assert.Equal((asked, reported), (string.Join(' ', requests.Select(request => request.Id)), string.Join(' ', reports)));
    }

    /// <summary>
    /// The first round is not a retry, so a limit of 2 gives 3 rounds. A limit of 0 does not turn
    /// retries off: six rounds fit into the 55 seconds.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(0, 6)]
    public void Failed_rounds_are_retried_up_to_a_limit(int limit, int rounds)
    {
        Add(new PlexaAd { priorityAdUnitIds = ["bad"], enableRetryOnAllFail = true, maxRetryAttempts = limit });
        game.Play(55);
        Assert.Equal(rounds, reports.Count(report => report == "AllFailed"));
    }

    [Fact]
    public void A_show_goes_over_the_placeholder_once_and_every_java_reference_is_released()
    {
        App.ScreenSize = new(1280, 1000);
        var canvas = new SceneObject("Canvas").Add(new Canvas());
        // The box is measured from the bottom left, while Java counts from the top. On a screen
        // 1000 high the call gets 1000 - 200 - 50 = 750 for y, and 100.5 is cut to 100 for x.
        var placeholder = canvas.Owner.AddBox("Place", Place.BottomLeft(100.5f, 200, 200, 50));
        var ad = Add(new PlexaAd { priorityAdUnitIds = ["good"], canvas = canvas, placeholderGo = placeholder });
        Assert.False(placeholder.Active);

        game.Play(1);
        // The ad has already shown itself once it was loaded. This second request is reported too,
        // hence two ShowRequest entries, but only one showAd reaches Java.
        ad.ShowAd();
        Assert.Equal(["loadAd(good, ad_native_layout, 1, 0, 4, 5, 0, False, True)", "showAd(100, 750, 200, 50)"], calls[2..]);
        Assert.Equal((true, false), (placeholder.Active, game.Ad!.ShowsClose));
        Assert.Equal(4.2f, game.PlayUntil(() => game.Ad.CanClose), tolerance: 0.1f);

        // From here on every Java call throws. DestroyAd must still report None, log the error and
        // release its handles.
        LocalPhone.Java.Calling += (_, _) => throw new JavaFailure("broken");
        ad.DestroyAd();
        Assert.Equal(["LoadAvaiable", "ShowRequest", "ShowRequest", "None"], reports);
        Assert.True(game.Logged("[NativeInterstitial] DestroyAd error: broken"));
        Assert.Equal(0, LocalPhone.Java.OpenHandles);
    }

    [Fact]
    public void Without_a_canvas_a_show_destroys_the_ad_and_without_the_plugin_a_load_stays_requested()
    {
        // No canvas is set, so the show that follows the load ends in None and no ShowRequest is
        // reported.
        var ad = Add(new PlexaAd { priorityAdUnitIds = ["good"] });
        game.Play(1);
        // With the manager class gone, the next load gets no answer at all: neither success nor
        // failure is reported, and the status stays at LoadRequest.
        LocalPhone.Java.Classes.Remove(ManagerClassName);
        ad.LoadAd();
        game.Play(1);
        Assert.Equal(["LoadAvaiable", "None", "None"], reports);
        Assert.Equal(AdEvent.LoadRequest, ad.Status);
    }

    [Theory]
    [InlineData("good", Conduct.Works, new[] { AdEvent.LoadAvaiable })]
    [InlineData("bad", Conduct.Works, new[] { AdEvent.LoadNotAvaiable })]
    [InlineData("good", Conduct.Stalls, new[] { AdEvent.LoadTimeOut })]
    public void An_awaited_load_gives_one_answer(string id, Conduct conduct, AdEvent[] expected)
    {
        LocalPhone.AdPlugin.Supply.Loads.Conduct = conduct;
        // Loading on start is switched off so that the routine makes the only request.
        var ad = Add(new PlexaAd { priorityAdUnitIds = [id], loadOnStart = false, showOnLoaded = false });
        List<AdEvent> answers = [];
        var load = ad.StartRoutine(ad.IELoadAd(answers.Add, "", timeOut: 2));
        // The limit is just above the two-second timeout, so a stalled load must have answered by
        // then. Comparing the whole list catches a second answer.
        game.PlayUntil(() => load.IsDone, atMost: 2.1f);
        Assert.Equal(expected, answers);
    }

    /// <summary>
    /// Amounts come in millionths: 1500000 becomes 1.5. Without a currency USD is used, fields that
    /// are not known are ignored, and the ad format reported depends on the placement name.
    /// </summary>
    [Theory]
    [InlineData("app_inter", """{"valueMicros":1500000,"precision":1,"currencyCode":"EUR","extra":1}""", "EUR", "Native")]
    [InlineData("NativeInterstitial", """{"valueMicros":1500000}""", "USD", "NativeBanner")]
    public void A_paid_message_becomes_revenue_and_a_broken_one_only_a_warning(string placement, string json,
        string currency, string format)
    {
        game.StartServices();
        Add(new PlexaAd { placementName = placement, loadOnStart = false });
        // The broken message goes first, to show that it costs only a warning and that the next
        // one is still read. Messages are addressed by placement name.
        LocalJavaBridge.Deliver(placement, "OnAdPaid", "{broken");
        LocalJavaBridge.Deliver(placement, "OnAdPaid", json);

        var values = Assert.Single(game.AttributionEvents("ad_revenue")).Values.Values.Select(value => value.ToString()).ToHashSet();
        Assert.Superset(new HashSet<string> { "1.5", currency, format }, values);
        Assert.True(game.Logged($"[{placement}] OnAdPaid parse error: "));
    }

    /// <summary>
    /// The margin is taken off both sides, so 20 leaves 1080 - 40 = 1040. A margin of 600 would
    /// leave less than nothing, so the width is held at 1, as is a height of 0, and an offset of -5
    /// is raised to 0. A banner taller than the screen keeps its height and starts at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2400, PlexaBanner.BannerPosition.Bottom, 0, 0, 90, "showAd(0, 2309, 1080, 90)")]
    [InlineData(48, 2300, PlexaBanner.BannerPosition.Bottom, 20, 0, 90, "showAd(20, 2162, 1040, 90)")]
    [InlineData(0, 2400, PlexaBanner.BannerPosition.Top, 0, 10, 90, "showAd(0, 10, 1080, 90)")]
    [InlineData(0, 2400, PlexaBanner.BannerPosition.Top, 600, -5, 0, "showAd(600, 0, 1, 1)")]
    [InlineData(0, 2400, PlexaBanner.BannerPosition.Bottom, 0, 0, 3000, "showAd(0, 0, 1080, 3000)")]
    public void The_standalone_banner_places_itself_in_the_safe_area(
        int safeBottom, int safeTop, PlexaBanner.BannerPosition edge, int margin, int offset, int height, string expected)
    {
        (App.ScreenSize, App.SafeArea) = (new(1080, 2400), new(new(0, safeBottom), new(1080, safeTop)));
        // The blank id is skipped and "bad" fails, so the banner is up only if the walk gets as
        // far as the third id.
        new SceneObject("").Add(new PlexaBanner
        {
            priorityAdUnitIds = [" ", "bad", "good"],
            position = edge,
            horizontalMarginPx = margin,
            verticalOffsetPx = offset,
            bannerHeightPx = height,
        });
        game.Play(1);
        Assert.Equal(expected, calls[^1]);
    }

    [Fact]
    public void The_standalone_banner_ignores_a_second_load_and_comes_back_at_its_next_refresh()
    {
        var banner = new SceneObject("").Add(new PlexaBanner { priorityAdUnitIds = ["good"], autoRefreshSeconds = 5 });
        game.Frames(1);
        // A load is already under way, so this one is dropped together with its callback, which
        // would fail the test if it were called.
        banner.LoadAd(_ => Assert.Fail("heard"));
        game.Play(1);
        Assert.Single(calls, call => call.StartsWith("loadAd"));
        Assert.False(game.Logged("one-shot error"));

        Time.Scale = 0;
        banner.Hide();
        // The refresh runs on real time, since the scale is 0, and Hide does not restart it. About
        // a second of the five had already passed, so the banner is back in less than five.
        Assert.Equal(4.4f, game.PlayUntil(() => LocalPhone.AdStage.Cards.Count == 1), tolerance: 0.2f);

        banner.Owner.Destroy();
        game.Frames(1);
        Assert.Empty(LocalPhone.AdStage.Cards);
        Assert.Equal((PlexaBanner.AdEvent.Destroyed, 0), (banner.Status, LocalPhone.Java.OpenHandles));
    }

    private PlexaAd Add(PlexaAd ad)
    {
        // Both events go into one list so that their order is kept. They are hooked up before the
        // component joins an object, so nothing it reports at its start is missed.
        ad.onResult += result => reports.Add(result.ToString());
        ad.onAllIdsFailed += () => reports.Add("AllFailed");
        return new SceneObject("").Add(ad);
    }
}
