/*
 * Takes pictures of the Level1 scene: fixed views, the opening film, the preview flight, the bear
 * routes, the cave, the reef and the boss. A method tagged Shot is a session of its own that
 * receives a Studio, brings up a scene, moves the game on with Play or the pilot, and saves or
 * films under names. Start marks the tutorial done and stores the intro's seen key, which Opening
 * leaves unset because it pictures that film. BrambleCove.Current and the Scene lookups depend on
 * the loaded scene, so they are read after Start.
 */
using Fernhollow.Content.Characters.Bosses;
using Fernhollow.Content.Scenes.Cove;
using Fernhollow.Game.Story;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class CoveShots
{
    [Shot("cove-views")]
    private static void Views(Studio studio)
    {
        Start(studio).Play(2);
        studio.Save("start");
        // Hidden only after "start" is saved, so that picture keeps the player UI and the later
        // ones are clear of it.
        Scene.At(Paths.PlayerUI).Active = false;
        studio.Save("harbour", new(14, 7, 6), new(-4, 1, -34));
        studio.Save("falls", new(-10, 4, -18), new(-38, 4, 2));
        studio.Save("mill", new(-62, 11, -2), new(-46, 8, 12));
        studio.Save("abbey", new(-38, 15, 40), new(-47, 10, 78));
        studio.Save("brambles", new(28, 4, -38), new(50, 3, -22));
        studio.Save("wreck", new(2, 3, -4), new(14, 4, 20));
        studio.Save("reef", new(3, -4.2f, -5), new(3, -6, 2));
        studio.Save("gorge", new(-9, 3, 46), new(-13, 3, 80));
        studio.Save("ring", new(-26, 12, 92), new(-8, 0, 126));
        (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (250, 700);
        // The camera is about 150 units from its target here, so the fog is first moved out to 250
        // and beyond. It is not put back, so a closer view added after this one would lose its
        // usual haze.
        studio.Save("overview", new(0, 85, -110), new(2, 0, 15));
    }

    [Shot("postcard-level_1")]
    private static void Postcard(Studio studio)
    {
        Start(studio).Play(2);
        Scene.At(Paths.PlayerUI).Active = false;
        studio.Save("", new(13, 6, -14), new(6, 9, 40));
    }

    [Shot("cove-opening")]
    private static void Opening(Studio studio)
    {
        var game = studio.InScene(SceneNames.Level1, () => GameData.Instance.Tutorial = TutorialStage.Done);
        // Enter moves the film on, and the loop ends once nothing is playing. The first picture
        // comes after 2.5 seconds and the second 7.6 seconds in: 2.5, then 0.6 after the key, then
        // 4.5.
        for (int shot = 1; CinematicManager.IsPlaying; shot++)
        {
            game.Play(shot == 1 ? 2.5f : 4.5f);
            studio.Save($"{shot}");
            game.PressKey(Key.Enter);
            game.Play(0.6f);
        }
    }

    [Shot("cove-preview")]
    private static void Preview(Studio studio)
    {
        var game = studio.InScene(SceneNames.Hub, () => GameData.Instance.Tutorial = TutorialStage.Done);
        game.OpenLevelPanel(1);
        studio.Save("panel");
        // The flight is reached through the hub's own level panel, so the scene change has to be
        // waited for before any further key or picture.
        game.Tap(Paths.LevelPreview);
        game.PlayUntilScene(SceneNames.Level1);
        game.Play(4);
        game.PressKey(Key.Enter);
        for (int picture = 1; picture <= 9; picture++)
        {
            game.Play(4);
            studio.Save($"flight-{picture}");
        }
    }

    [Shot("cove-route")]
    private static void Routes(Studio studio)
    {
        // Index pairs each route with its place, counted from 0, and the filter asks the studio
        // before anything is loaded, so an unwanted bear costs no game.
        foreach (var (bear, route) in CoveRoutes.All.Index().Where(route => studio.Wants($"bear{route.Index}")))
        {
            var game = Start(studio);
            // Filming is switched on before the route because the route plays the game through to
            // its end. The coin bear gets sparser pictures: 70 seconds give about 10 at this
            // spacing, not 28.
            studio.Film($"bear{bear}", every: bear == Content.Props.Cages.CoinBear ? 7 : 2.5f);
            route(game);
        }
    }

    [Shot("cove-cave")]
    private static void Cave(Studio studio)
    {
        // Tuple parts are evaluated from left to right, so the scene is up before Current is read.
        // Swapping them would break that.
        var (game, cave) = (Start(studio), BrambleCove.Current.Cave);
        foreach (var (name, place) in new[] { ("mouth", cave.Shoals[^1]), ("door", cave.Way[1]), ("hoard", cave.Hoard[10]) })
        {
            game.Hero.Position = place.Raised(1);
            game.Play(2);
            studio.Save(name);
        }
    }

    [Shot("cove-dive")]
    private static void Dive(Studio studio)
    {
        var (game, cove) = (Start(studio), BrambleCove.Current);
        game.Pilot.Ready().Through(cove.Harbour.Jetty);
        // Filming begins only once the hero is past the jetty, so the pictures cover the swim to
        // the key and not the walk there.
        studio.Film("reef", every: 0.8f);
        game.Pilot.SwimTo(cove.Wreck.Key.Position).Collect(cove.Wreck.Key);
    }

    [Shot("cove-crab")]
    private static void Crab(Studio studio)
    {
        var game = Start(studio);
        // Indexing throws if the scene holds no Shy object, so this shot depends on the cove
        // having at least one.
        var crab = Scene.All<Content.Props.Shy>()[0].Owner;
        game.Hero.Position = crab.Position - crab.Forward * 2.2f + Vector3.Up;
        game.Play(1.5f);
        // Worked out once, before the attack, so that "calm" and "ducked" share the same framing
        // and can be compared.
        var (eye, target) = (crab.Position - crab.Forward * 3.5f + crab.Right * 2 + Vector3.Up * 1.6f, crab.Position);
        studio.Save("calm", eye, target);
        game.Press(Game.Player.TouchButton.ButtonType.Attack);
        game.Play(0.35f);
        studio.Save("ducked", eye, target);
    }

    [Shot("cove-boss")]
    private static void Fight(Studio studio)
    {
        var game = Start(studio);
        var ring = BrambleCove.Current.Ring;
        game.Hero.Position = ring.Bed + new Vector3(5, 1, -9);
        game.Play(1.5f);
        studio.Save("asleep");
        // The walk ends when the fight flag is set; the loop below then pictures the lines spoken
        // before the fight.
        game.Pilot.WalkInto(ring.Bed, until: () => game.Hero.inBossFight);
        for (int line = 1; CinematicManager.IsPlaying; line++)
        {
            game.Play(6);
            studio.Save($"line{line}");
            game.PressKey(Key.Enter);
        }

        // Keeps the hero 12 units to the Back side of the ring's middle until the holder has at
        // least 13 rocks.
        game.Pilot.Until(
            () => ring.Boss.fallingRocksHolder.Children.Count > 12, () => game.Pilot.SteerTo(ring.Middle + Vector3.Back * 12));
        game.Play(0.3f);
        studio.Save("rocks");
        studio.Film("fight", every: 1.7f);
        game.Pilot.BeatTheTurtle(ring.Boss);
        // Filming is still on, so these four seconds add what follows the win.
        game.Play(4);
    }

    [Shot("cove-admiral")]
    private static void Poses(Studio studio) =>
        studio.Sheet("poses", [.. new[] { "sleep", "glare", "spin", "dizzy" }.Select(Posed)], yaw: 205, seconds: 0.03f);

    /// <summary>
    /// Returns a recipe, not a model: nothing is built until the sheet calls it with a parent.
    /// </summary>
    private static Action<SceneObject> Posed(string state) => parent =>
    {
        var machine = AdmiralModel.Build(parent).Add(new StateMachine(AdmiralClips.Chart));
        // Set before Enter so that the flag already holds when the state begins: false for "spin",
        // true for the other three.
        machine.SetBool(Game.Bosses.TurtleBoss.StunFlag, state != "spin");
        machine.Enter(state);
    };

    private static GameRun Start(Studio studio) => studio.InScene(SceneNames.Level1, () =>
    {
        GameData.Instance.Tutorial = TutorialStage.Done;
        Preferences.SetInt(LevelIntro.SeenKey(1), 1);
    });
}
