/*
 * Runs the on-screen views of a unit, which are banners and medium rectangles. LoadAd enters
 * through LoadBannerOrMREC, LoadView wires and loads the new view, and ShowAd enters through
 * ShowView, which also starts the routine that replaces a banner at intervals. All of them share
 * bannerView, and the old view is destroyed before a new one takes its place.
 */
using Fernhollow.Game.Story;
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Game.Ads;

// Banners and medium rectangles.
public sealed partial class AdUnit
{
    private IAdView? bannerView;
    /// <summary>
    /// Null means that no refresh is running, which keeps repeated shows from starting a second
    /// one.
    /// </summary>
    private Routine? bannerRefreshCo;

    public void HideMREC()
    {
        if (Type == AdType.MREC && bannerView is not null)
        {
            bannerView.Hide();
            Log.Info($"MREC {Name} hidden");
        }
    }

    public void HideBanner()
    {
        // Stopped first, or the next refresh would put a new banner on screen after this hide.
        StopBannerRefresh();
        if (Type == AdType.Banner && bannerView is not null)
        {
            bannerView.Hide();
            Log.Info($"Banner {Name} hidden");
        }
    }

    public void StartBannerRefreshIfNeeded()
    {
        // A refresh time of zero or less turns refreshing off.
        if (Type == AdType.Banner && GameConfig.BannerRefreshTime > 0 && bannerRefreshCo is null)
        {
            Guarded.Run(() => bannerRefreshCo = adManager.StartRoutine(RefreshBanner()), "[AdUnit] StartBannerRefreshIfNeeded error: ");
        }
    }

    public void StopBannerRefresh()
    {
        Guarded.Run(() => bannerRefreshCo?.Stop(), "[AdUnit] StopBannerRefresh error: ");
        bannerRefreshCo = null;
    }

    private void LoadBannerOrMREC(string id)
    {
        Log.Info(">>>>>>>>>>>>>>>>>LoadBannerOrMREC<<<<<<<<<<<<<<");
        DropView();
        var shape = Type == AdType.MREC ? AdViewShape.MediumRectangle : AdViewShape.AdaptiveStrip;
        // Both coordinates must be nonzero: (0, 120) falls back to the configured anchor, while
        // (10.7, 120.2) is cut to (10, 120).
        if (Type == AdType.MREC && PAdManager.Instance?.GetMRECRect() is { X: not 0, Y: not 0 } place)
        {
            Log.Info($"MREC position from Plexa: {place}");
            LoadView(Phone.Ads.CreateView(id, shape, (int)place.X, (int)place.Y));
        }
        else
        {
            LoadView(Phone.Ads.CreateView(id, shape, (AdAnchor)config.position));
        }
    }

    private void LoadView(IAdView view)
    {
        bannerView = view;
        view.Loaded += () =>
        {
            adManager.TriggerAdLoaded(Type);
            // The rectangle is hidden again if the panel exists but is inactive and a language has
            // been chosen. Without a panel the comparison with false fails and the view stays as
            // it is.
            if (Type == AdType.MREC && PanelLoadAds.Instance?.IsPanelActive() == false && Preferences.GetInt(PrefKeys.LanguageChosen) != 0)
            {
                view.Hide();
            }
        };
        view.LoadFailed += error =>
        {
            // Dropped before the report, because a view that is still held counts as loaded and
            // TriggerAdFailedToLoad would then skip the penalty and the retry.
            DropView();
            HandleAdFailed(error);
        };
        Listen(view);
        view.Load();
    }

    private void ShowView()
    {
        Log.Info($"Show {Name} with ID: {config.adUnitId}");
        bannerView!.Show();
        StartBannerRefreshIfNeeded();
        adManager.TriggerAdShown(Type);
    }

    private void DropView()
    {
        bannerView?.Destroy();
        bannerView = null;
    }

    private IEnumerator RefreshBanner()
    {
        while (true)
        {
            yield return Wait.For(GameConfig.BannerRefreshTime);
            // A skipped round is not made up for; the next chance comes after another full
            // interval.
            if (!(CinematicManager.instance.IsAlive() && CinematicManager.instance.isRunning) && !App.QuitRequested)
            {
                Guarded.Run(ReplaceBanner, "[AdUnit] Banner refresh error: ");
            }
        }
    }

    private void ReplaceBanner()
    {
        DropView();
        if (config.adUnitId is not { Length: > 0 } id)
        {
            Log.Warning("[AdUnit] Banner refresh skipped: adUnitId is null/empty.");
            return;
        }

        var view = Phone.Ads.CreateView(id, AdViewShape.AdaptiveStrip, (AdAnchor)config.position);
        LoadView(view);
        // Shown directly and not through ShowView, since the refresh routine is already running.
        view.Show();
        Log.Info($"[AdUnit] Banner refreshed: {Name} ({id})");
    }
}
