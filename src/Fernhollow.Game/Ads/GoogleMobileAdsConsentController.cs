/*
 * Wraps the platform's consent calls and switches on an error popup when one of them reports a
 * message. GatherConsent refreshes the consent state first and offers the form only if ads are
 * still not allowed. GoogleAdmobMediation reads CanRequestAds before and after that.
 */
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;

namespace Fernhollow.Game.Ads;

/// <summary>Gathers the player's consent to ads. Its callbacks receive an error's message, or nothing on success.</summary>
public sealed class GoogleMobileAdsConsentController : SDKSingleton<GoogleMobileAdsConsentController>
{
    public SceneObject? _errorPopup;

    public bool CanRequestAds => Phone.Consent.AllowsAds;

    public void GatherConsent(Action<string?>? onComplete)
    {
        Log.Info("Gathering consent.");
        // Joining delegates accepts null, so without a caller's callback this is UpdateErrorPopup
        // alone. Otherwise the caller's callback runs first.
        var done = onComplete + UpdateErrorPopup;
        Phone.Consent.Refresh(new ConsentQuery(UnderAge: false, PretendsRegion: false), error =>
        {
            // A failed refresh, or consent that already allows ads, ends here without a form.
            if (error is not null || CanRequestAds)
            {
                done(error);
            }
            else
            {
                Phone.Consent.ShowFormIfNeeded(done);
            }
        });
    }

    public void ShowPrivacyOptionsForm(Action<string?>? onComplete)
    {
        Log.Info("Showing privacy options form.");
        Phone.Consent.ShowPrivacyOptions(onComplete + UpdateErrorPopup);
    }

    public void ResetConsentInformation() => Phone.Consent.Forget();

    public void UpdateErrorPopup(string? message)
    {
        if (!string.IsNullOrEmpty(message))
        {
            _errorPopup?.Active = true;
        }
    }

    /// <summary>Does nothing: no screen has a privacy button.</summary>
    public void UpdatePrivacyButton() { }

    protected override void Started() => _errorPopup?.Active = false;
}
