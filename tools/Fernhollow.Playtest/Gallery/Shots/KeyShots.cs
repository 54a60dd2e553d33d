/*
 * Pictures keyboard selection in three scenes, one after another, driving the menus by key presses
 * alone. Each scene replaces the last, so a run is finished with before the next is loaded.
 */
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class KeyShots
{
    /// <summary>The ring that Tab and the arrows move: on the language panel, the missions, the pause menu and its options.</summary>
    [Shot("keys")]
    private static void Shoot(Studio studio)
    {
        var intro = studio.InScene(SceneNames.Intro);
        intro.Play(1);
        intro.PressKey(Key.Up);
        intro.PressKey(Key.Up);
        intro.PressKey(Key.Right);
        studio.Save("language");

        var hub = studio.InScene(SceneNames.Hub, static () => GameData.Instance.Tutorial = TutorialStage.Done);
        // Greetings are closed first so that the keys below reach the missions and not a greeting.
        hub.CloseGreetings();
        hub.PressKey(Key.Digit2);
        hub.Play(0.5f);
        foreach (var key in (Key[])[Key.Tab, Key.Down, Key.Down, Key.Down, Key.Down])
        {
            hub.PressKey(key);
        }

        hub.Play(0.5f);
        studio.Save("missions");

        var run = studio.InScene(SceneNames.Level1);
        // The level has to be playable before Escape is pressed for the pause menu.
        run.Pilot.Ready();
        run.PressKey(Key.Escape);
        run.Play(0.5f);
        run.PressKey(Key.Down);
        run.PressKey(Key.Down);
        studio.Save("pause");

        // Acts on the entry the two Down presses reached, so a change in the menu's order would
        // lead to another picture.
        run.PressKey(Key.Enter);
        run.Play(0.6f);
        run.PressKey(Key.Down);
        run.PressKey(Key.Down);
        run.PressKey(Key.Right);
        studio.Save("options");
    }
}
