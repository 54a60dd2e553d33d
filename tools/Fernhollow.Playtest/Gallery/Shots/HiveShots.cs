/*
 * Pictures the Hive scene: the queen's moods, fixed views, the opening, the bear routes and the
 * finale. Most sessions call Begin, which loads the scene and waits until the pilot is ready;
 * Opening skips that wait to catch the film from its start. Finale has no fixed list of pictures:
 * a handler run on every frame decides when to save while the route wins both fights.
 */
using Fernhollow.Content.Characters.Bosses;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Story;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class HiveShots
{
    [Shot("bee-queen")]
    private static void Queen(Studio studio)
    {
        Clip[] moods = [BeeQueenClips.Haughty, BeeQueenClips.Angry, BeeQueenClips.Charge,
            BeeQueenClips.Weary, BeeQueenClips.Startled, BeeQueenClips.Gracious];
        studio.Sheet("moods", [.. moods.Select(Posed)], yaw: 200, seconds: 0.3f);

        static Action<SceneObject> Posed(Clip mood) => parent =>
            BeeQueenModel.Build(parent).Add(new ClipPlayer(mood) { PlaysWhenShown = true });
    }

    [Shot("postcard-hive")]
    private static void Postcard(Studio studio)
    {
        Begin(studio);
        studio.Save("", new(-13, 8.5f, 9), new(3, 14, 60));
    }

    [Shot("hive-view")]
    private static void Views(Studio studio)
    {
        Begin(studio);
        studio.Save("start");
        studio.Save("overview", new(0, 52, -92), new(0, 0, 0));
        studio.Save("garden", new(-34, 7, -34), new(-60, 4, -10));
        studio.Save("works", new(36, 7, -36), new(66, 4, -12));
        studio.Save("chandlery", new(14, 6, -82), new(42, 5, -66));
        studio.Save("nursery", new(52, 6, 10), new(56, 4, 38));
        studio.Save("court", new(-3, 7, 28), new(2, 13, 70));
        studio.Save("trail", new(-44, 9, 8), new(-58, 6, 55));
        studio.Save("crown", new(14, 38, 92), new(0, 26, 55));
    }

    [Shot("hive-opening")]
    private static void Opening(Studio studio)
    {
        var game = studio.InScene(SceneNames.Hive, () => GameData.Instance.Tutorial = TutorialStage.Done);
        studio.Film("shot", every: 2.4f);
        // At one picture every 2.4 seconds, these 10 seconds give about four.
        game.Play(10);
    }

    [Shot("hive-route")]
    private static void Routes(Studio studio)
    {
        // The studio is asked by name before the scene is loaded, and each wanted route gets a
        // game of its own, so no route inherits another's progress.
        foreach (var (bear, route) in HiveRoutes.All.Index().Where(route => studio.Wants($"bear{route.Index}")))
        {
            var game = Begin(studio);
            studio.Film($"bear{bear}", every: bear == Content.Props.Cages.CoinBear ? 12 : 4);
            route(game);
        }
    }

    [Shot("hive-finale")]
    private static void Finale(Studio studio)
    {
        var game = Begin(studio);
        var (queen, ending, betrayal) = (HiveRoutes.Queen, HiveRoutes.Hole.endCine, Scene.First<Honey>()!.endCine);
        // These live across frames: the pictures taken so far, the seconds since the last one, and
        // whether a tap was awaited in the previous frame.
        var (taken, due, awaitedTap) = (0, 0f, false);
        // Subscribed before the fights are played, since WinBothFights runs the frames that call
        // it.
        game.FramePlayed += () =>
        {
            // Each spoken line, the set pieces closely, and the fights now and then.
            bool isFilm = betrayal.Require<ClipPlayer>().IsPlaying || ending.Require<ClipPlayer>().IsPlaying;
            // True only in the frame where the wait for a tap begins, so a line left on screen for
            // many frames gives one picture.
            bool isLine = CinematicManager.instance.AwaitsTap && !awaitedTap;
            (due, awaitedTap) = (due + Time.Delta, CinematicManager.instance.AwaitsTap);
            // Nothing is saved while the entrance object is active, though the time still adds up.
            // Otherwise a new line is saved at once, and the rest by spacing: over 1.1 seconds in
            // a film, 10.3 once the queen is activated, 2 at other times.
            if (queen.Owner.At(BeeQueenBoss.EntranceName).Active is false
                && (isLine || due > (isFilm ? 1.1f : queen.activated ? 10.3f : 2)))
            {
                // A picture of a line restarts the count too, so a timed one does not follow right
                // on its heels.
                due = 0;
                // Counted up before use and padded to two digits, so the names begin at "01" and
                // sort in order up to 99.
                studio.Save($"{++taken:00}");
            }
        };
        HiveRoutes.WinBothFights(game);
        game.Play(0.5f);
        studio.Save("panel");
    }

    private static GameRun Begin(Studio studio)
    {
        var game = studio.InScene(SceneNames.Hive, () => GameData.Instance.Tutorial = TutorialStage.Done);
        game.Pilot.Ready().Wait(1.5f);
        return game;
    }
}
