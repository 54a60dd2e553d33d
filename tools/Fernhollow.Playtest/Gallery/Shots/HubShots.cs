/*
 * Pictures the Intro and Hub scenes: the language choice and story, the village, and the glade
 * where the tutorial takes place. The tutorial stage set on loading decides which part of the hub
 * is shown: Done for the village, InGlade for the glade. Fixed views name an eye and a target,
 * some worked out from the village's own gates and isles. GladeFromBehind instead lets the pilot
 * play the lessons and saves from the game's camera on the way.
 */
using Fernhollow.Content.Scenes.Hub;
using Fernhollow.Game.Hub;
using Fernhollow.Game.World;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class HubShots
{
    [Shot("intro")]
    private static void Intro(Studio studio)
    {
        var game = studio.InScene(SceneNames.Intro);
        game.Play(1);
        studio.Save("languages");
        // Taps the entry for the language already set, so the story is pictured in the current
        // language.
        game.Tap($"{Paths.LanguageSelect}/Languages/{GameData.Instance.Lang}");
        game.PressKey(Key.Enter);
        for (int scene = 1; scene <= 4; scene++)
        {
            game.Play(5.5f);
            studio.Save($"{scene}");
            for (int line = 0; line < 4; line++)
            {
                // Three waits of 2 seconds and a last one of 0.1 separate the four Enter presses.
                // With the 5.5 seconds before the picture, a scene takes 11.6 seconds, and
                // changing these shifts every later picture.
                game.Play(line < 3 ? 2 : 0.1f);
                game.PressKey(Key.Enter);
            }
        }
    }

    [Shot("village")]
    private static void Green(Studio studio)
    {
        var game = studio.InScene(SceneNames.Hub, () => GameData.Instance.Tutorial = TutorialStage.Done);
        game.Play(3);
        studio.Save("start");
        game.StandAt(Village.LaunchIsle(1));
        game.Play(0.5f);
        studio.Save("level");
        // Pressed while the UI is still there, to leave what standing at the isle brought up
        // before the UI is hidden for the views.
        game.PressKey(Key.Escape);
        Scene.At(Paths.PlayerUI).Active = false;
        studio.Save("overview", new(10, 45, -62), new(4, 0, 12));
        studio.Save("stall", new(-6.5f, 3.2f, 6), new(-13, 2.6f, 11.5f));
        studio.Save("homes", new(1, 4, 6), new(3, 3, -16));
        studio.Save("tower", new(8, 3.5f, 0), new(24, 4.5f, 14));
        studio.Save("pond", new(-22, 4.5f, 3), new(-38, 1, 12));
        studio.Save("wardrobe", new(-31, 2, -17), new(-23.2f, 1, -10.7f));
        studio.Save("gates", new(-3, 4, 19), new(-2, 3.5f, 40));
        studio.Save("isles", new(0, 9, 36), Village.LaunchIsle(1) + new Vector3(14, 0, 6));
        studio.Save("gates-above", new(0, 34, 12), new(0, 1, 27), fieldOfView: 70);
        var (gate, isle) = (Village.GateOf(2), Village.LaunchIsle(2));
        // Stands 5 units behind the gate on the line from isle to gate, 2.2 up, so the gate frames
        // the bridge. Flat drops the height difference: with the isle straight ahead along Z, the
        // eye is at Z -5 from the gate.
        studio.Save("bridge", gate - (isle - gate).Flat.Unit * 5 + new Vector3(0, 2.2f, 0), isle);
        studio.Save("hive-gate", Village.Crossroads.Raised(2.6f), Village.GateOf(4).Raised(1.5f));
        // The same idea with 7 units, but the line runs from the crossroads to the isle, through
        // its heading.
        studio.Save("hive-gate-near", Village.GateOf(4).Raised(2.2f) - Compass.Direction((Village.LaunchIsle(4) - Village.Crossroads).Heading) * 7,
            Village.GateOf(4).Raised(1.6f));
        studio.Save("hive-gate-far", new(0, 3.6f, 2), Village.GateOf(4).Raised(1.5f));
    }

    [Shot("postcard-hub")]
    private static void Postcard(Studio studio)
    {
        studio.InScene(SceneNames.Hub, () => GameData.Instance.Tutorial = TutorialStage.Done).Play(3);
        studio.Save("", new(-2, 5.5f, -5.5f), new(1.5f, 5, 20));
    }

    [Shot("glade")]
    private static void Glade(Studio studio)
    {
        studio.InScene(SceneNames.Hub, () => GameData.Instance.Tutorial = TutorialStage.InGlade).Play(3);
        studio.Save("start");
        studio.Save("gap", new(70, -2.4f, -24), new(70, -5.3f, -10));
        studio.Save("end", new(70, -2.6f, -3), new(69, -4.8f, 10));
        studio.Save("slope", new(66, -2.6f, 18), new(50, -1.5f, 20.5f));
    }

    /// <summary>The glade's lessons as the player meets them, from the camera behind the cub, and what a fall brings.</summary>
    [Shot("glade-cub")]
    private static void GladeFromBehind(Studio studio)
    {
        var game = studio.InScene(SceneNames.Hub, () => GameData.Instance.Tutorial = TutorialStage.InGlade);
        var landings = Village.GladeLandings;
        // Then puts the saving in the pilot's chain, so the picture is taken once the steps before
        // it are finished.
        var pilot = game.Pilot.Ready().WalkTo(HubManager.GladeStart + Vector3.Forward * 6).Wait(1).Then(() => studio.Save("lawn"));
        pilot.JumpTo(landings[0]).WalkTo(landings[0] + Vector3.Forward * 4).Wait(1).Then(() => studio.Save("short-gap"));
        pilot.WalkTo(landings[0] + Vector3.Forward * 6).Wait(1).Then(() => studio.Save("short-gap-rim"));
        pilot.JumpTo(landings[1]).Wait(1).Then(() => studio.Save("long-gap"));
        // Walks on past the landing until the player UI disappears, which serves as the sign of
        // the fall. Ready then waits until the hero can be steered again, before "after-fall" is
        // saved.
        pilot.WalkInto(landings[1] + Vector3.Forward * 9, until: () => !game.IsShown(Paths.PlayerUI)).Ready().Then(() => studio.Save("after-fall"));
        // Goes by way of the tutorial's helper object this time, then on to the third landing.
        pilot.JumpTo(Scene.At(Teleport.TutorialHelper)).JumpTo(landings[2]).Wait(1).Then(() => studio.Save("clearing"));
    }
}
