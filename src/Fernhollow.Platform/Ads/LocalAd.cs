/*
 * Implements the ad interfaces by placing cards on a shared stage and turning what happens to them
 * into events. Every kind goes up through PutUp, which keeps the latest card, and the subclasses
 * decide when that may happen: once for full-screen ads, after Render for overlays, after a
 * successful load for views. Events about a card are raised on a later frame, so a caller can
 * finish its own work first.
 */
namespace Fernhollow.Platform.Ads;

/// <summary>What the local network's ads share: their events, and putting a card on the stage.</summary>
internal abstract class LocalAd(AdStage stage) : IAd
{
    public event Action? Opened;

    public event Action? Closed;

    public event Action? Clicked;

    public event Action<AdPayment>? Paid;

    public AdSource Source => LocalAdNetwork.Source;

    protected AdCard? Card { get; private set; }

    protected bool IsUp => Card is { IsGone: false };

    protected void PutUp(AdCardKind kind, AdAnchor anchor = AdAnchor.Centre, ScreenArea? area = null, Action? earned = null)
    {
        // The card stays referenced after it has left the stage; IsUp tells a gone card from a
        // live one, while CanShow relies on the reference remaining.
        Card = stage.Add(new AdCard(kind)
        {
            Anchor = anchor,
            Area = area,
            Earned = earned,
            Clicked = () => Clicked?.Invoke(),
            Closed = () => Closed?.Invoke(),
        });
        if (kind is not (AdCardKind.Banner or AdCardKind.Rectangle))
        {
            Later.NextFrame(() => Opened?.Invoke());
        }

        // Paid is reported per card, so a banner hidden and shown again pays twice.
        Later.NextFrame(() => Paid?.Invoke(AdRates.For(kind)));
    }

    protected void TakeDown() => stage.Remove(Card);

    /// <summary>
    /// The stage's Remove does not raise Closed, and only covering cards can be closed by the
    /// player, so an overlay that is hidden has to report it here.
    /// </summary>
    protected void ReportClosed() => Later.NextFrame(() => Closed?.Invoke());
}

/// <summary>An ad that covers the game. It shows once: after that it is spent, and the next show needs a new load.</summary>
internal abstract class LocalFullScreenAd(AdStage stage) : LocalAd(stage), IFullScreenAd
{
    public bool CanShow => Card is null;

    protected void ShowOnce(AdCardKind kind, Action? earned = null)
    {
        if (CanShow)
        {
            PutUp(kind, earned: earned);
        }
    }
}

/// <summary>An interstitial or an app-open ad.</summary>
internal sealed class LocalBreakAd(AdStage stage) : LocalFullScreenAd(stage), IBreakAd, IWelcomeAd
{
    public void Show() => ShowOnce(AdCardKind.FullScreen);
}

/// <summary>A rewarded ad or a rewarded interstitial.</summary>
internal sealed class LocalPrizeAd(AdStage stage) : LocalFullScreenAd(stage), IPrizeAd, IPrizeBreakAd
{
    public void Show(Action earned) => ShowOnce(AdCardKind.Rewarded, earned);
}

internal sealed class LocalOverlayAd(AdStage stage) : LocalAd(stage), IOverlayAd
{
    private AdAnchor? renderedAt;

    public void Render(string template, AdAnchor anchor) => renderedAt = anchor;

    public void Show()
    {
        if (renderedAt is { } anchor && !IsUp)
        {
            PutUp(AdCardKind.Overlay, anchor);
        }
    }

    public void Hide()
    {
        if (IsUp)
        {
            TakeDown();
            ReportClosed();
        }
    }

    public void Destroy()
    {
        Hide();
        // Another Render is needed before Show works again.
        renderedAt = null;
    }
}

internal sealed class LocalAdView(
    AdStage stage, Action<Action<AdLoadFailure?>> request, AdViewShape shape, AdAnchor anchor, ScreenArea? area)
    : LocalAd(stage), IAdView
{
    private bool isLoaded;
    private bool isHidden;
    private bool isDestroyed;

    public event Action? Loaded;

    public event Action<AdLoadFailure>? LoadFailed;

    public void Load() => request(failure =>
    {
        // An answer that arrives after Destroy is dropped, raising neither event.
        if (isDestroyed)
        {
            return;
        }

        if (failure is not null)
        {
            LoadFailed?.Invoke(failure);
            return;
        }

        isLoaded = true;
        // Listeners run before the view appears, so one that calls Hide or Destroy keeps it off
        // the screen, and one that calls Show does not cause a second card.
        Loaded?.Invoke();
        AppearIfDue();
    });

    public void Show()
    {
        isHidden = false;
        AppearIfDue();
    }

    public void Hide()
    {
        isHidden = true;
        TakeDown();
    }

    public void Destroy()
    {
        isDestroyed = true;
        TakeDown();
    }

    private void AppearIfDue()
    {
        // Load and Show both end here, in either order: a view hidden while loading stays down
        // until Show.
        if (isLoaded && !isHidden && !isDestroyed && !IsUp)
        {
            PutUp(shape == AdViewShape.MediumRectangle ? AdCardKind.Rectangle : AdCardKind.Banner, anchor, area);
        }
    }
}
