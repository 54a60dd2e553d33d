namespace Fernhollow.Platform.Ads;

/// <summary>What every mediation ad reports.</summary>
public interface IAd
{
    /// <summary>Full-screen content has come up.</summary>
    event Action? Opened;

    /// <summary>The full-screen content has gone.</summary>
    event Action? Closed;

    event Action? Clicked;

    event Action<AdPayment>? Paid;

    AdSource Source { get; }
}

/// <summary>An ad that covers the game until the player closes it.</summary>
public interface IFullScreenAd : IAd
{
    bool CanShow { get; }
}

/// <summary>An interstitial.</summary>
public interface IBreakAd : IFullScreenAd
{
    void Show();
}

/// <summary>An app-open ad.</summary>
public interface IWelcomeAd : IFullScreenAd
{
    void Show();
}

/// <summary>A rewarded ad.</summary>
public interface IPrizeAd : IFullScreenAd
{
    /// <param name="earned">Called before the close, and only if the player watched to the end.</param>
    void Show(Action earned);
}

/// <summary>A rewarded interstitial.</summary>
public interface IPrizeBreakAd : IFullScreenAd
{
    /// <inheritdoc cref="IPrizeAd.Show"/>
    void Show(Action earned);
}

/// <summary>An ad that lies over part of the game, which shows and hides it.</summary>
public interface IPlacedAd : IAd
{
    void Show();

    void Hide();

    void Destroy();
}

/// <summary>A native overlay ad.</summary>
public interface IOverlayAd : IPlacedAd
{
    void Render(string template, AdAnchor anchor);
}

/// <summary>A banner or a medium rectangle. It appears as soon as it has loaded, unless it was hidden.</summary>
public interface IAdView : IPlacedAd
{
    event Action? Loaded;

    event Action<AdLoadFailure>? LoadFailed;

    void Load();
}
