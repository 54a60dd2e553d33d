/*
 * Shows the consent form while LocalPhone.Consent says that it is shown, and passes the player's
 * answer back. The buttons do not close the form themselves: they call Answer, and the form goes
 * when FormChanged is raised with IsFormShown false.
 */
using Fernhollow.Platform;

namespace Fernhollow.Content.Screens.Ads;

/// <summary>Draws the consent service's form for as long as it waits for an answer.</summary>
public static class ConsentForm
{
    public const string Name = "Consent Form";
    public const string AcceptPath = Name + "/Panel/Accept";
    public const string RefusePath = Name + "/Panel/Refuse";

    public static void Install() => LocalPhone.Consent.FormChanged += () =>
    {
        // The earlier form, if there is one, goes first, so a repeated event does not stack a
        // second form on it.
        Scene.Find(Name)?.Destroy();
        if (LocalPhone.Consent.IsFormShown)
        {
            Scene.Build(Build);
        }
    };

    private static void Build()
    {
        var root = new SceneObject(Name).With(new Canvas(ScreenOrder.FullScreenAds));
        root.Persist();
        var panel = root.AddPopup("Panel", 780, 430, "consent_title");
        panel.AddPicture("Picture", Place.TopLeft(34, 76, 230, 196), Advert.All[^1].Picture);
        panel.AddText("Text", Place.Fill(284, 68, 40, 146), "consent_text", align: Align.Start);
        panel.AddButton("Refuse", Place.Bottom(-176, 40, 320, 78), "consent_refuse", Tone.Red, Icon.Close)
            .OnEscape().Clicked = () => LocalPhone.Consent.Answer(consents: false);
        panel.AddButton("Accept", Place.Bottom(176, 40, 320, 78), "consent_accept", Tone.Green, Icon.Tick)
            .OnEnter().Clicked = () => LocalPhone.Consent.Answer(consents: true);
        // Shown last, once its contents are in place.
        panel.Active = true;
    }
}
