namespace Fernhollow.Platform.Ads;

public enum ConsentState
{
    NotNeeded,
    Unanswered,
    Given,
    Refused,
}

/// <param name="UnderAge">The player is too young to consent.</param>
/// <param name="PretendsRegion">For debugging: behave as if in a region that asks for consent.</param>
public readonly record struct ConsentQuery(bool UnderAge, bool PretendsRegion);

/// <summary>Asks for and keeps the player's consent to ads. Callbacks come on a later frame, with an error's message or nothing.</summary>
public interface IConsentService
{
    bool AllowsAds { get; }
    ConsentState State { get; }

    void Refresh(ConsentQuery query, Action<string?> done);

    void ShowFormIfNeeded(Action<string?> dismissed);

    /// <summary>Lets the player answer anew.</summary>
    void ShowPrivacyOptions(Action<string?> dismissed);

    void Forget();
}
