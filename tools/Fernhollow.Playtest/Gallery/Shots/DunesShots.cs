/*
 * Takes pictures of the Level3 scene: fixed views, filmed routes and two attacks of the guardian.
 * The filmed sessions differ only in route and spacing and share Film, which starts the scene,
 * begins filming and then runs the route. The others call Start themselves and place the camera or
 * the hero by hand. SunspireDunes.Map is read after Start, when the scene it describes is up.
 */
using Fernhollow.Content.Scenes.Dunes;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class DunesShots
{
    [Shot("postcard-level_3")]
    private static void Postcard(Studio studio)
    {
        Start(studio);
        Scene.At(Paths.PlayerUI).Active = false;
        studio.Save("", new(5, 7.5f, 25), new(4, 11, 100));
    }

    [Shot("dunes-views")]
    private static void Views(Studio studio)
    {
        Start(studio);
        studio.Save("start");
        Scene.At(Paths.PlayerUI).Active = false;
        studio.Save("overview", new(10, 70, -50), new(8, 0, 70));
        var car = SunspireDunes.Map.Car.Owner;
        // The eye is given in the car's own space and converted, so this view follows the car if
        // it is moved or turned, unlike the views with fixed world points.
        studio.Save("car", car.ToWorld(new(-2.6f, 2, 4)), car.Position.Raised(1.1f));
        studio.Save("car-opening", SunspireDunes.CarShowing, SunspireDunes.CarPark.Raised(1));
        // Looks over the car from 8 units behind and 3.5 above, towards a point 12 units ahead of
        // it.
        studio.Save("car-waits", car.Position - car.Forward * 8 + Vector3.Up * 3.5f, car.Position + car.Forward * 12);
        studio.Save("rim", new(-6, 3.2f, -16), new(8, 2, -38));
        studio.Save("rim-east", new(110, 4, 30), new(140, 4, 40));
        studio.Save("rim-north", new(10, 12, 150), new(20, 6, 190));
        studio.Save("rim-west", new(-80, 12, 30), new(-112, 6, 20));
        studio.Save("colossus", new(-8, 4, 6), new(-27, 4, 19));
        studio.Save("temple", new(0, 3.5f, 82), new(0, 10, 130));
        studio.Save("canyon", new(-66, 16, 70), new(-70, 12, 130));
    }

    [Shot("dunes-rally")]
    private static void Rally(Studio studio) => Film(studio, DunesRoutes.Rally, every: 2.5f);

    [Shot("dunes-guardian")]
    private static void Guardian(Studio studio) => Film(studio, DunesRoutes.Guardian, every: 3);

    [Shot("dunes-attacks")]
    private static void Attacks(Studio studio)
    {
        var game = Start(studio);
        var boss = SunspireDunes.Map.Guardian;
        game.Hero.Position = SunspireDunes.Arena + new Vector3(0, 1, -5);
        // The game log is the cue for the attack. "wind-up" is saved 2 seconds after "AoE" is
        // logged and "wave" 1.6 seconds later, so both depend on the attack's timing and on that
        // log text.
        game.Pilot.WaitUntil(() => game.Logged("AoE")).Wait(2);
        studio.Save("wind-up");
        game.Play(1.6f);
        studio.Save("wave");
        // The lambda reads the boss's position on each call, so the hero keeps making for a spot 4
        // units from it even as it moves, until the melee attack is logged.
        game.Pilot.Until(() => game.Logged("Melee Attack"), () => game.Pilot.SteerTo(boss.Position + Vector3.Back * 4)).Wait(1);
        studio.Save("blow");
    }

    [Shot("dunes-canyon")]
    private static void Canyon(Studio studio) => Film(studio, DunesRoutes.Canyon, every: 6);

    [Shot("dunes-mirage")]
    private static void Mirage(Studio studio) => Film(studio, DunesRoutes.MirageCourt, every: 3);

    [Shot("dunes-bridges")]
    private static void Bridges(Studio studio) => Film(studio, DunesRoutes.GhostBridges, every: 4);

    /// <summary>
    /// The order matters: the route plays the game itself, so filming requested after it would
    /// catch nothing of the way.
    /// </summary>
    private static void Film(Studio studio, Action<GameRun> route, float every)
    {
        var game = Start(studio);
        studio.Film("way", every);
        route(game);
    }

    private static GameRun Start(Studio studio)
    {
        var game = studio.InScene(SceneNames.Level3, () => GameData.Instance.Tutorial = TutorialStage.Done);
        // The pilot is made ready and a further 1.5 seconds pass before the run is handed back, so
        // callers can steer or save at once.
        game.Pilot.Ready().Wait(1.5f);
        return game;
    }
}
