/*
 * Holds the player's consent answer, kept in a file, and the state of the form that asks for it.
 * Showing the form holds time and stores the callbacks; Answer saves the choice, releases time and
 * calls them a frame later. A pending callback is what marks the form as shown.
 */
namespace Fernhollow.Platform.Ads;

/// <summary>Needs no consent unless the setting "consentRequired" says so; then it asks once and keeps the answer.</summary>
public sealed class LocalConsent : IConsentService
{
    private const string AnswerFile = "ad_consent.txt";
    private const string Unavailable = "The consent service did not answer.";

    /// <summary>
    /// Only the exact name of a state is accepted. Text such as "1" is turned down here, although
    /// Enum.Parse would take it.
    /// </summary>
    private ConsentState answer = Files.Read(AnswerFile, text => Enum.IsDefined(typeof(ConsentState), text) ? text : null) is { } kept
        ? Enum.Parse<ConsentState>(kept)
        : ConsentState.Unanswered;

    private Action<string?>? whenAnswered;

    /// <summary>The form has come up or gone.</summary>
    public event Action? FormChanged;

    public bool IsRequired { get; set; } = Settings.Get("consentRequired", false);
    public Responder Refreshes { get; } = new();
    public Responder Forms { get; } = new();
    public bool IsFormShown => whenAnswered is not null;
    /// <summary>
    /// A kept answer counts even where none is required: after a refusal this stays Refused and ads
    /// remain off.
    /// </summary>
    public ConsentState State => IsRequired || answer != ConsentState.Unanswered ? answer : ConsentState.NotNeeded;
    public bool AllowsAds => State is ConsentState.NotNeeded or ConsentState.Given;

    public void Refresh(ConsentQuery query, Action<string?> done)
    {
        IsRequired |= query.PretendsRegion;
        Refreshes.Answer(worked => done(worked ? null : Unavailable));
    }

    public void ShowFormIfNeeded(Action<string?> dismissed)
    {
        if (State == ConsentState.Unanswered)
        {
            ShowPrivacyOptions(dismissed);
        }
        else
        {
            Later.NextFrame(() => dismissed(null));
        }
    }

    public void ShowPrivacyOptions(Action<string?> dismissed) => Forms.Answer(worked =>
    {
        if (!worked)
        {
            dismissed(Unavailable);
            return;
        }

        // Time is held once per form, however many callers wait on it, because Answer releases it
        // only once.
        Time.Holds += IsFormShown ? 0 : 1;
        whenAnswered += dismissed;
        FormChanged?.Invoke();
    });

    /// <summary>The player's answer on the form.</summary>
    public void Answer(bool consents)
    {
        if (whenAnswered is not { } dismissed)
        {
            return;
        }

        Keep(consents ? ConsentState.Given : ConsentState.Refused);
        // Cleared before FormChanged is raised, so that its handlers see IsFormShown as false.
        whenAnswered = null;
        Time.Holds--;
        FormChanged?.Invoke();
        Later.NextFrame(() => dismissed(null));
    }

    public void Forget() => Keep(ConsentState.Unanswered);

    private void Keep(ConsentState state) => Files.Write(AnswerFile, (answer = state).ToString());
}
