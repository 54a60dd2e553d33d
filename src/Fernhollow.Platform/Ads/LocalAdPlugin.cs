using System.Text.Json;
using Fernhollow.Platform.JavaBridge;

namespace Fernhollow.Platform.Ads;

/// <summary>
/// The Java side of the in-house native ads: a manager, and one ad object a placement. An ad object answers by messages
/// to the scene object that bears its placement's name. The layout's name decides the kind of card.
/// </summary>
public sealed class LocalAdPlugin(AdStage stage, AdSupply supply)
{
    public const string BannerLayout = "ad_banner_layout";
    public const string RectangleLayout = "ad_mrec_layout";
    public const string FullScreenLayout = "ad_native_layout";

    private const int ExactPrecision = 3;

    private static readonly string[] ClassNames = ["com.fernhollow.plugins.PlexaAdManager", "com.orvo.plugins.PlexaAdManager"];

    private readonly Dictionary<string, Placement> placements = [];

    public AdSupply Supply => supply;

    /// <summary>Makes every show end in "OnAdShowFailed".</summary>
    public bool FailsToShow { get; set; }

    private AdStage Stage => stage;

    internal void RegisterWith(LocalJavaBridge bridge)
    {
        var manager = new JavaPeer()
            .Method("getOrCreateAdInstance", arguments => PlacementNamed((string)arguments[0]).Peer)
            .Procedure("destroyAd", arguments => Destroy((string)arguments[0]));
        foreach (string name in ClassNames)
        {
            bridge.Classes[name] = new JavaPeer().Method("getInstance", _ => manager);
        }
    }

    private Placement PlacementNamed(string name) =>
        placements.TryGetValue(name, out var known) ? known : placements[name] = new Placement(this, name);

    private void Destroy(string name)
    {
        if (placements.Remove(name, out var placement))
        {
            placement.Destroy();
        }
    }

    private sealed class Placement(LocalAdPlugin plugin, string name)
    {
        private NativeAd? ad;
        private AdCard? card;
        private bool isDestroyed;

        public JavaPeer Peer => new JavaPeer()
            .Procedure("loadAd", arguments => Load((string)arguments[0], new((string)arguments[1], (int)arguments[4], (int)arguments[5])))
            .Procedure("showAd", arguments => Show(new((int)arguments[0], (int)arguments[1], (int)arguments[2], (int)arguments[3])));

        /// <summary>The game asked for this and knows of it, so nothing is reported, not even answers that are on their way.</summary>
        public void Destroy()
        {
            isDestroyed = true;
            plugin.Stage.Remove(card);
        }

        private void Load(string unitId, NativeAd wanted) => plugin.Supply.Request(unitId, failure =>
        {
            ad = failure is null ? wanted : null;
            if (failure is null)
            {
                var response = new { responseId = $"{unitId}-{Time.Frame}", mediationName = LocalAdNetwork.Source.Name };
                Tell("OnAdLoaded", JsonSerializer.Serialize(response));
            }
            else
            {
                Tell("OnAdFailedToLoad", failure.Message);
            }
        });

        private void Show(ScreenArea area)
        {
            if (ad is null || plugin.FailsToShow)
            {
                Later.NextFrame(() => Tell("OnAdShowFailed", "The ad cannot be shown."));
                return;
            }

            var kind = ad.Layout switch
            {
                BannerLayout => AdCardKind.Banner,
                RectangleLayout => AdCardKind.Rectangle,
                _ => AdCardKind.FullScreen,
            };
            plugin.Stage.Remove(card);
            card = plugin.Stage.Add(new AdCard(kind)
            {
                Area = area,
                CloseShownAfter = ad.CloseShownAfter,
                CloseWorksAfter = ad.CloseWorksAfter,
                Clicked = () => Tell("OnAdClicked"),
                Closed = Dismissed,
            });

            // A full-screen show counts as requested for as long as it is up, which is how the game knows that it is covered.
            if (!card.Covers)
            {
                Later.NextFrame(ReportShown);
            }

            var (micros, currency) = AdRates.For(kind);
            string payment = JsonSerializer.Serialize(new { valueMicros = micros, precision = ExactPrecision, currencyCode = currency });
            Later.NextFrame(() => Tell("OnAdPaid", payment));
        }

        private void ReportShown()
        {
            Tell("OnAdShown");
            Tell("OnAdShowSuccess");
        }

        private void Dismissed()
        {
            ad = null;
            ReportShown();
            Tell("OnAdDestroyed");
        }

        private void Tell(string method, string text = "")
        {
            if (!isDestroyed)
            {
                LocalJavaBridge.Deliver(name, method, text);
            }
        }
    }

    /// <summary>What a load asked for: the layout, and the real seconds before its close button shows and works.</summary>
    private sealed record NativeAd(string Layout, int CloseShownAfter, int CloseWorksAfter);
}
