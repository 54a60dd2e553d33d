/*
 * Pictures the Level2 scene: fixed views, the opening, the preview flight, the bear routes, the
 * cave and the yeti. Start loads the level with the tutorial done and the intro's seen key stored;
 * Opening loads it without that key to picture the film. EachLine steps through whatever film is
 * playing and is shared by the opening and both ends of the boss fight. Peak reads the current
 * level, so it is used only after Start.
 */
using Fernhollow.Content.Scenes.Peak;
using Fernhollow.Game.Story;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class PeakShots
{
    /// <summary>
    /// Looked up on each read and not stored, because a later session loads the level anew.
    /// </summary>
    private static FrostwhistlePeak Peak => FrostwhistlePeak.Current;

    [Shot("peak-views")]
    private static void Views(Studio studio)
    {
        Start(studio).Play(3);
        studio.Save("start");
        Scene.At(Paths.PlayerUI).Active = false;
        studio.Save("hamlet", new(-28, 5, -68), new(-42, 3, -48));
        studio.Save("lake", new(-30, 3, -32), new(-20, 0, 10));
        studio.Save("springs", new(-14, 5, -58), new(10, 2, -60));
        studio.Save("lagoon", new(10, 1, -90), new(-6, 1, -84));
        studio.Save("mouth", new(-74, 3, -41), new(-84, 4, -24));
        studio.Save("terrace", new(-70, 21, 58), new(-80, 17, 82));
        studio.Save("summit", new(-14, 26, 84), new(-32, 29, 108));
        studio.Save("wood", new(24, 4, 0), new(54, 2, 8));
        studio.Save("pass", new(60, 4, 26), new(61, 4, 60));
        studio.Save("door", new(58, 6, 72), new(62, 8, 93));
        (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (250, 700);
        // The target is about 170 units away, so the fog is first moved out to start at 250. It
        // stays there, which is why this view comes last.
        studio.Save("overview", new(-12, 95, -135), new(-12, 0, 5));
    }

    [Shot("postcard-level_2")]
    private static void Postcard(Studio studio)
    {
        Start(studio).Play(4.5f);
        Scene.At(Paths.PlayerUI).Active = false;
        studio.Save("", new(-33, 9, -66), new(-23, 7, 0));
    }

    [Shot("peak-opening")]
    private static void Opening(Studio studio)
    {
        var game = studio.InScene(SceneNames.Level2, () => GameData.Instance.Tutorial = TutorialStage.Done);
        EachLine(studio, game, "shot");
    }

    [Shot("peak-preview")]
    private static void Preview(Studio studio)
    {
        // The bear is set along with the tutorial stage, before the hub's level panel is opened.
        var game = studio.InScene(SceneNames.Hub, () =>
            (GameData.Instance.Tutorial, GameData.Instance.Bear) = (TutorialStage.Done, 3));
        game.OpenLevelPanel(2);
        studio.Save("panel");
        game.Tap(Paths.LevelPreview);
        game.PlayUntilScene(SceneNames.Level2);
        game.Play(4);
        game.PressKey(Key.Enter);
        for (int picture = 1; picture <= 9; picture++)
        {
            game.Play(4);
            studio.Save($"flight-{picture}");
        }
    }

    [Shot("peak-route")]
    private static void Routes(Studio studio)
    {
        foreach (var (bear, route) in PeakRoutes.All.Index().Where(route => studio.Wants($"bear{route.Index}")))
        {
            var game = Start(studio);
            // Bears 3 and 7 are filmed at a third of the usual rate: 90 seconds give about 10
            // pictures, not 30.
            studio.Film($"bear{bear}", every: bear is 3 or 7 ? 9 : 3);
            route(game);
        }
    }

    [Shot("peak-cave")]
    private static void Cave(Studio studio)
    {
        var (game, cave) = (Start(studio), Peak.Cave);
        game.Hero.Position = cave.Approach[^1].Raised(1);
        // Passes 4 units to the side of the torch, so that "dark" is taken before it is lit.
        game.Pilot.Ready().Through(cave.Torch.Position + Vector3.Right * 4, cave.ToSpikes[1]).Look(Compass.North).Wait(1);
        studio.Save("dark");
        // The range takes the first two points and so ends at ToSpikes[1], where "dark" was taken.
        // Looking north from there again, the two pictures differ by the torch's light.
        game.Pilot.WalkInto(cave.Torch.Position, until: () => cave.Torch.isLight).Through(cave.ToSpikes[..2]).Look(Compass.North)
            .Wait(1);
        studio.Save("torch");
    }

    [Shot("peak-boss")]
    private static void Fight(Studio studio)
    {
        var (game, yeti) = (Start(studio), Peak.Rink.Boss);
        game.Hero.Position = Peak.Pass.Court[^1].Raised(1);
        // Walking on to the doorstep sets off the fight, and the lines before it are then stepped
        // through.
        game.Pilot.WalkInto(Peak.Pass.Doorstep, until: () => game.Hero.inBossFight);
        EachLine(studio, game, "line");
        (yeti.hp, yeti.currentSkillCount, game.Hero.isInvulnerable) = (1, 12, true);
        // The hero has just been made invulnerable, so that the long waits below cannot end in
        // defeat, and the yeti left with 1 hit point, so that beating it later is quick.
        var animation = yeti.Owner.GetBelow<StateMachine>()!;
        // Pairs a state with the seconds to play once it begins, so "heft" is saved 1.7 seconds
        // in. The states are awaited in this order, so one listed too early would let others go
        // by.
        foreach (var (state, after) in new[] { ("heft", 1.7f), ("rear", 1), ("slam", 1.3f), ("spread", 1), ("clap", 0.9f),
            ("winded", 1) })
        {
            game.PlayUntil(() => animation.State == state, atMost: 90);
            game.Play(after);
            studio.Save(state);
        }

        game.Pilot.BeatTheYeti(yeti);
        // The closing film need not start in the frame the yeti is beaten, and EachLine would save
        // nothing if called before it plays.
        game.PlayUntil(() => CinematicManager.IsPlaying);
        EachLine(studio, game, "end");
        studio.Save("won");
    }

    private static void EachLine(Studio studio, GameRun game, string name)
    {
        // Ends when no film is playing, so it may save nothing. The second picture comes 9.1
        // seconds in: 2.5, then 0.6 after the key, then 6.
        for (int line = 1; CinematicManager.IsPlaying; line++)
        {
            game.Play(line == 1 ? 2.5f : 6);
            studio.Save($"{name}{line}");
            game.PressKey(Key.Enter);
            // Gives the film time to move on or stop before the loop checks again.
            game.Play(0.6f);
        }
    }

    /// <summary>
    /// The settings go to InScene as a callback and not after it, since the level's intro would by
    /// then have begun.
    /// </summary>
    private static GameRun Start(Studio studio) => studio.InScene(SceneNames.Level2, () =>
    {
        GameData.Instance.Tutorial = TutorialStage.Done;
        Preferences.SetInt(LevelIntro.SeenKey(2), 1);
    });
}
