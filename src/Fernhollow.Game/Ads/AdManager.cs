/*
 * Holds the table of ad units, the events that the game can subscribe to, and the start of the ad
 * service. Created loads the unit list, Started builds an AdUnit from each entry and starts the
 * network monitor, and Init starts mediation, whose callback begins the first loads. Those loads
 * find units only if Started has filled the table by then.
 */
using Fernhollow.Platform.Ads;
using static Fernhollow.Game.Ads.AdUnitConfig;

namespace Fernhollow.Game.Ads;

/// <summary>The one place where the game asks for ads. Until <see cref="Init"/> has started mediation, it has none to show.</summary>
public sealed partial class AdManager : SDKSingleton<AdManager>
{
    /// <summary>The placement of the last rewarded or interstitial request, under which revenue is reported.</summary>
    public string currentPosition = "";

    /// <summary>
    /// Keyed by ad name. The insertion order matters, because UnitsOf passes it on and it settles
    /// equal priorities.
    /// </summary>
    private readonly OrderedDictionary<string, AdUnit> adUnits = [];
    private AdConfigList adConfigList = new();
    private bool isAdServiceInitialized;

    public event Action<AdType>? OnAdLoaded;

    public event Action<AdType, AdLoadFailure>? OnAdFailedToLoad;

    public event Action<AdType>? OnAdShown;

    public event Action<AdType>? OnAdClosed;

    public event Action<AdType>? OnAdClicked;

    public event Action<AdType, double>? OnAdRevenuePaid;

    public event Action? OnFinishLoadInterOpen;

    /// <summary>Mediation has started.</summary>
    public event Action? OnFinishInitAds;

    public override void Init()
    {
        var mediation = new GoogleAdmobMediation();
        // Subscribed before Init, so that a start which finishes at once is not missed.
        mediation.onInitDone += OnAdServiceInitDone;
        mediation.Init();
    }

    public bool IsServiceAdInitialized() => isAdServiceInitialized;

    public string GetCurrentPosition() => currentPosition;

    /// <summary>The units of a type, in the list's order.</summary>
    public List<AdUnit> UnitsOf(AdType type) => [.. adUnits.Values.Where(unit => unit.config.adType == type)];

    protected override void Created()
    {
        currentPosition = "Menu";
        if (Assets.Load<AdConfigList>(AdConfigList.AssetPath) is { } list)
        {
            adConfigList = list;
            Log.Info($"AdConfig loaded: {list.adUnits.Count} units");
        }
        else
        {
            Log.Error($"[AdManager] The asset \"{AdConfigList.AssetPath}\" is missing: there are no ad units.");
        }
    }

    protected override void Started()
    {
        foreach (var config in adConfigList.adUnits)
        {
            // With a duplicate name the later entry replaces the earlier one but keeps its place
            // in the order.
            adUnits[config.adName] = new AdUnit(config);
        }

        StartRoutine(MonitorInternetAndStabilize());
    }

    private void OnAdServiceInitDone()
    {
        // Set before the event, as ShowAd refuses unrequested ads until then and a subscriber may
        // ask for one right away. In review nothing is loaded, yet the event is still raised.
        isAdServiceInitialized = true;
        if (!GameConfig.InReview)
        {
            InitializeAds();
        }

        OnFinishInitAds?.Invoke();
    }

    private bool HasLoaded(AdType type)
    {
        foreach (var unit in adUnits.Values)
        {
            if (unit.config.adType == type && unit.IsLoaded())
            {
                return true;
            }
        }

        return false;
    }
}
