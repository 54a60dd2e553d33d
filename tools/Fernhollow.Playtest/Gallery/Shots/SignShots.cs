/*
 * Puts a sign in the yard for each language, has the hero read it, and then shows a hint in the
 * tooltip, saving a picture of each. Longest picks both texts from that language's own file, so
 * the keys can differ between languages.
 */
using Fernhollow.Content.Props;
using Fernhollow.Game.Player;
using Fernhollow.Game.Story;
using Fernhollow.Game.UI;

namespace Fernhollow.Playtest.Gallery.Shots;

/// <summary>The longest line that a sign reads out, and the longest hint, in each language, as they stand on the screen.</summary>
internal static class SignShots
{
    [Shot("sign-lines")]
    private static void Lines(Studio studio)
    {
        for (int language = 0; language < Languages.Names.Length; language++)
        {
            string file = Languages.Files[language];
            var game = studio.Start(
                options => GameRun.InYard(yard => yard.Sign(new(0, 0, 2), Longest(file, key => key.Contains("sign_"))), options,
                    withView: true),
                language: language);
            game.Play(0.5f);
            game.Press(TouchButton.ButtonType.Attack);
            game.Play(2);
            studio.Save(Languages.Names[language]);

            // Lets the sign's reading time run out before the hint comes up.
            game.Play(Sign.ReadingSeconds);
            PemmiTooltip.Instance.ShowTooltip(Longest(file, key => key.Contains("tip_") || key.Contains("_hint_")));
            game.Play(1);
            studio.Save($"{Languages.Names[language]}-hint");
        }
    }

    /// <summary>
    /// Returns the key, not the text, since signs and tooltips are given keys. Length counts
    /// characters, not width on the screen.
    /// </summary>
    private static string Longest(string file, Func<string, bool> kind) =>
        LanguageManager.Parse(Assets.Load<string>(file)!).Where(entry => kind(entry.Key)).MaxBy(entry => entry.Value.Length).Key;
}
