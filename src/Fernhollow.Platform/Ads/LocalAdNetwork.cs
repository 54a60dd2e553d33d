/*
 * Creates local ad objects that share one stage, and passes views and loads alike through Request.
 * The supply answers each request, and the started flag can still turn that answer into a failure.
 * Start must therefore have succeeded before a request is answered, or the caller gets no ad.
 * Pausing and resuming the app is passed on as a change of presence.
 */
namespace Fernhollow.Platform.Ads;

/// <summary>Mediation with one source, the village's own adverts, which it puts on the <see cref="AdStage"/>.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    internal static readonly AdSource Source = new("village", "Village Noticeboard");

    private static readonly Vector2 RectanglePixels = new(300, 250);

    private readonly AdStage stage;
    private bool hasStarted;

    public LocalAdNetwork(AdStage stage, AdSupply supply)
    {
        (this.stage, Supply) = (stage, supply);
        App.PausedChanged += paused => PresenceChanged?.Invoke(paused ? AppPresence.Background : AppPresence.Foreground);
    }

    public event Action<AppPresence>? PresenceChanged;

    public AdSupply Supply { get; }
    public Responder Starts { get; } = new(latency: 0.1f);
    public bool PausesAppInBackground { get; set; }
    public bool AnswersOnMainThread { get; set; }

    public void Start(Action<IReadOnlyDictionary<string, SourceState>?> started) => Starts.Answer(worked =>
    {
        // A later start that fails does not undo an earlier one that worked, though its caller is
        // still told null.
        hasStarted |= worked;
        started(worked ? new Dictionary<string, SourceState> { [Source.Name] = SourceState.Ready } : null);
    });

    public IAdView CreateView(string unitId, AdViewShape shape, AdAnchor anchor) =>
        new LocalAdView(stage, answer => Request(unitId, answer), shape, anchor, area: null);

    public IAdView CreateView(string unitId, AdViewShape shape, int x, int y)
    {
        // Other shapes reach from x to the right edge: on a 1080 by 1800 screen, x = 80 gives a
        // view 1000 wide and 100 high.
        var size = shape == AdViewShape.MediumRectangle ? RectanglePixels : new(App.ScreenSize.X - x, App.ScreenSize.Y / 18);
        return new LocalAdView(stage, answer => Request(unitId, answer), shape, AdAnchor.TopLeft, new ScreenArea(x, y, size.X, size.Y));
    }

    public void LoadBreakAd(string unitId, AdDelivery<IBreakAd> deliver) => Load(unitId, new LocalBreakAd(stage), deliver);

    public void LoadWelcomeAd(string unitId, AdDelivery<IWelcomeAd> deliver) => Load(unitId, new LocalBreakAd(stage), deliver);

    public void LoadPrizeAd(string unitId, AdDelivery<IPrizeAd> deliver) => Load(unitId, new LocalPrizeAd(stage), deliver);

    public void LoadPrizeBreakAd(string unitId, AdDelivery<IPrizeBreakAd> deliver) => Load(unitId, new LocalPrizeAd(stage), deliver);

    public void LoadOverlayAd(string unitId, OverlayWishes wishes, AdDelivery<IOverlayAd> deliver) =>
        Load(unitId, new LocalOverlayAd(stage), deliver);

    /// <summary>
    /// The ad object exists before the request is answered, but is handed over only on success, so
    /// deliver gets either an ad or a failure.
    /// </summary>
    private void Load<TAd>(string unitId, TAd ad, AdDelivery<TAd> deliver)
        where TAd : class => Request(unitId, failure => deliver(failure is null ? ad : null, failure));

    /// <summary>
    /// The flag is read when the supply answers, not when the request is made, so a load asked for
    /// during a start can still succeed.
    /// </summary>
    private void Request(string unitId, Action<AdLoadFailure?> answer) =>
        Supply.Request(unitId, failure => answer(hasStarted ? failure : new(4, "Mediation has not been started.")));
}
