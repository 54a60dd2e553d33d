using Fernhollow.Content.Scenes.Hub;
using Fernhollow.Game.Hub;
using Fernhollow.Playtest.Autopilot;
using Fernhollow.Playtest.Bench;

namespace Fernhollow.Playtest.Routes;

/// <summary>The ways through the first launch and the village.</summary>
public static class HubRoutes
{
    /// <summary>From the language panel to the glade.</summary>
    public static void WatchIntro(this GameRun game, string language = "english")
    {
        game.PlayUntilScene(SceneNames.Intro);
        game.Play(1);
        game.Tap($"{Paths.LanguageSelect}/Languages/{language}");
        game.Tap($"{Paths.LanguageSelect}/Start");
        for (int taps = 0; Scene.Name == SceneNames.Intro; taps++)
        {
            game.TapAt(taps < 200 ? App.ScreenSize / 2 : throw new PlaytestException("The intro never ended."));
            game.Play(0.7f);
        }
    }

    /// <summary>From the glade's start, past the dummies and Pemmi, to the village square.</summary>
    public static void CrossGlade(this GameRun game) => game.MeetPemmi().Ready().Through(Village.WayUp);

    /// <summary>From the glade's start, past the dummies, until Pemmi joins the hero.</summary>
    public static Pilot MeetPemmi(this GameRun game)
    {
        var pilot = game.Pilot.Ready();
        // Until the long gap has shown the jump in the air, one press is all that a newcomer knows of jumping.
        var (step, perch, clearing) = (Village.GladeLandings[0], Village.GladeLandings[1], Village.GladeLandings[2]);
        pilot.WalkTo(step).JumpTo(perch, once: true).JumpTo(clearing);
        return pilot.Attack(Scene.FindTagged(Tags.TutorialDummy)!)
            .WalkTo(Village.PemmisStump + Vector3.Back * 7)
            .WalkInto(Village.PemmisStump, until: () => GameData.Instance.Tutorial == TutorialStage.Done);
    }

    /// <summary>From the square onto a level's launch flower, where its panel opens.</summary>
    public static void OpenLevelPanel(this GameRun game, int number)
    {
        game.PlayUntilScene(SceneNames.Hub);
        game.CloseGreetings();
        game.Pilot.Ready()
            .Through(Village.Crossroads, Village.GateOf(number))
            .WalkInto(Village.LaunchIsle(number), until: () => game.IsShown(Paths.StartLevel));
        game.Play(0.5f);
    }

    /// <summary>From the square into a level, until the hero can be steered there.</summary>
    public static void LaunchFromHub(this GameRun game, int number)
    {
        game.OpenLevelPanel(number);
        game.Tap(Paths.LevelGo);
        game.PlayUntilScene(LevelInfo.All[number - 1].Scene);
        game.Pilot.Ready();
    }

    /// <summary>Gets past whatever the hub opens by itself.</summary>
    public static void CloseGreetings(this GameRun game)
    {
        game.Play(1.2f);
        for (int tries = 0; game.CloseAds() || !game.CanTap(Paths.PauseButton); tries++)
        {
            if (tries > 10)
            {
                throw new PlaytestException("Something that Escape does not close covers the hub.");
            }

            game.PressKey(Key.Escape);
            game.Play(0.6f);
        }
    }

    /// <summary>A stroll down to the glade and back, and out to the first gate.</summary>
    [Route(SceneNames.Hub)]
    public static void Stroll(GameRun game)
    {
        game.CloseGreetings();
        game.Pilot.Ready().Through([.. Village.WayUp.Reverse()]).Through([.. Village.WayUp[1..], Village.Crossroads, Village.GateOf(1)]);
    }
}
