using Fernhollow.Platform.Device;

namespace Fernhollow.Platform.Ads;

/// <summary>Decides whether a request for an ad is filled. The setting "adFill", when false, leaves every one unfilled.</summary>
public sealed class AdSupply(IDevice device, IConsentService consent)
{
    private const float LoadSeconds = 0.2f;

    /// <summary>A request has been made, for this unit id.</summary>
    public event Action<string>? Requested;

    public Responder Loads { get; } = new(LoadSeconds);

    /// <summary>Whether there is an ad to be had for a unit id.</summary>
    public Func<string, bool> Fills { get; set; } = Settings.Get("adFill", true) ? _ => true : _ => false;

    /// <summary>Answers on a later frame, with nothing when the request was filled.</summary>
    public void Request(string unitId, Action<AdLoadFailure?> answer)
    {
        Requested?.Invoke(unitId);
        Loads.Answer(worked => answer(worked ? Obstacle(unitId) : new(0, "The ad server failed.")));
    }

    /// <summary>What keeps a request from being filled now, if anything.</summary>
    public AdLoadFailure? Obstacle(string unitId) =>
        !consent.AllowsAds ? new(1, "The player has not consented to ads.")
        : !device.IsReachable ? new(2, "There is no connection.")
        : !Fills(unitId) ? new(3, "No fill.")
        : null;
}
