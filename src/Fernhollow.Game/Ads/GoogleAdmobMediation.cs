/*
 * Starts the ads SDK as soon as consent allows it. Init tries at once with the consent already
 * known, then gathers consent, and the answer may start the SDK a second way. The static
 * _isInitialized lets only one of these attempts through, and onInitDone tells listeners of a
 * success.
 */
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;

namespace Fernhollow.Game.Ads;

/// <summary>Starts mediation once a run, and only when the player's consent allows ads.</summary>
public sealed class GoogleAdmobMediation
{
    /// <summary>Nothing before a start and after a failed one; false while one is under way.</summary>
    private static bool? _isInitialized;

    public event Action? onInitDone;

    private static bool CanRequestAds => GoogleMobileAdsConsentController.Instance is { CanRequestAds: true };

    public bool IsInitialized() => _isInitialized == true;

    public void Init()
    {
        Phone.Ads.PausesAppInBackground = true;
        Phone.Ads.AnswersOnMainThread = true;
        if (CanRequestAds)
        {
            InitializeGoogleMobileAds();
        }

        // Consent is gathered even when a start is already under way.
        InitializeGoogleMobileAdsConsent();
    }

    private void InitializeGoogleMobileAds()
    {
        // Null is the only state that allows a start. If Init has already begun one, the consent
        // callback finds false or true here and does nothing.
        if (_isInitialized is null)
        {
            _isInitialized = false;
            Log.Info("Google Mobile Ads Initializing.");
            Phone.Ads.Start(OnStarted);
        }
    }

    private void OnStarted(IReadOnlyDictionary<string, SourceState>? sources)
    {
        if (sources is null)
        {
            Log.Error("Google Mobile Ads initialization failed.");
            // Back to null, not false, so that a later attempt can pass the check in
            // InitializeGoogleMobileAds.
            _isInitialized = null;
            return;
        }

        foreach (var (name, state) in sources)
        {
            Log.Info($"Adapter {name} is {state}");
        }

        Log.Info("Google Mobile Ads initialization complete.");
        // Set before the event, so that its handlers already see IsInitialized() as true.
        _isInitialized = true;
        onInitDone?.Invoke();
    }

    private void InitializeGoogleMobileAdsConsent()
    {
        Log.Info("Google Mobile Ads gathering consent.");
        GoogleMobileAdsConsentController.Instance?.GatherConsent(error =>
        {
            if (error is null)
            {
                Log.Info("Google Mobile Ads consent updated: " + Phone.Consent.State);
            }
            else
            {
                Log.Error("Failed to gather consent with error: " + error);
            }

            if (CanRequestAds)
            {
                InitializeGoogleMobileAds();
            }
        });
    }
}
