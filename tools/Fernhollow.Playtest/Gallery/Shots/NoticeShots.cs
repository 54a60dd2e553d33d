/*
 * Pictures the phone's notices over a running yard: the language and services are set up first,
 * then Show causes each notice, saves it and clears it away.
 */
using Fernhollow.Platform;
using FernhollowTeam.Notifications;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class NoticeShots
{
    [Shot("notice")]
    private static void Notices(Studio studio)
    {
        var game = studio.Start(options => GameRun.InYard(options: options, withView: true));
        NotificationLocalizerResources.Instance.SetLanguage(GameData.Instance.Lang, saveToPreferences: true);
        game.StartServices();

        // A reminder is provoked by moving the game's clock on a day, with no day of play.
        Show("reminder", () => game.Clock.Advance(TimeSpan.FromDays(1)));
        Show("review", () => Phone.Review.Request(request => Phone.Review.Launch(request, _ => { })));
        Show("wifi", LocalPhone.Device.OpenWifiSettings);

        void Show(string name, Action cause)
        {
            cause();
            game.Play(1.5f);
            studio.Save(name);
            // Dismissed so that the next picture shows only its own notice.
            LocalPhone.Notices.Dismiss(LocalPhone.Notices.Shown);
        }
    }
}
