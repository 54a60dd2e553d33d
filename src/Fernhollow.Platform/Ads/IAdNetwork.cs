namespace Fernhollow.Platform.Ads;

public enum AppPresence
{
    Background,
    Foreground,
}

/// <summary>Where on the screen a view sits. The values are the codes of the ad unit list.</summary>
public enum AdAnchor
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Centre,
}

public enum AdViewShape
{
    /// <summary>A strip whose size the network fits to the screen's width.</summary>
    AdaptiveStrip,
    MediumRectangle,
}

public enum SourceState
{
    NotReady,
    Ready,
}

/// <summary>A rectangle in screen pixels, from the top left corner.</summary>
public readonly record struct ScreenArea(float X, float Y, float Width, float Height);

public sealed record AdLoadFailure(int Code, string Message);

/// <summary>The network, among those that mediation asks, that filled a request.</summary>
public sealed record AdSource(string Id, string Name);

/// <summary>What one impression earned, in millionths of the currency's unit.</summary>
public readonly record struct AdPayment(long Micros, string Currency);

/// <param name="AspectRatio">Width over height of the media; nothing for any.</param>
/// <param name="ChoicesCorner">Where the mark that explains the ad goes.</param>
public readonly record struct OverlayWishes(float? AspectRatio, AdAnchor ChoicesCorner);

/// <summary>Receives an ad, or the reason that there is none.</summary>
public delegate void AdDelivery<in TAd>(TAd? ad, AdLoadFailure? failure);

/// <summary>Mediation: one door to several ad networks. Every answer comes on a later frame.</summary>
public interface IAdNetwork
{
    event Action<AppPresence>? PresenceChanged;

    bool PausesAppInBackground { get; set; }
    bool AnswersOnMainThread { get; set; }

    /// <summary>Answers with the state of each source by name, or with nothing when the start failed.</summary>
    void Start(Action<IReadOnlyDictionary<string, SourceState>?> started);

    IAdView CreateView(string unitId, AdViewShape shape, AdAnchor anchor);

    /// <summary>A view whose top left corner is at a pixel.</summary>
    IAdView CreateView(string unitId, AdViewShape shape, int x, int y);

    void LoadBreakAd(string unitId, AdDelivery<IBreakAd> deliver);

    void LoadWelcomeAd(string unitId, AdDelivery<IWelcomeAd> deliver);

    void LoadPrizeAd(string unitId, AdDelivery<IPrizeAd> deliver);

    void LoadPrizeBreakAd(string unitId, AdDelivery<IPrizeBreakAd> deliver);

    void LoadOverlayAd(string unitId, OverlayWishes wishes, AdDelivery<IOverlayAd> deliver);
}
