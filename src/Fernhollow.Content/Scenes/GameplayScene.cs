using Fernhollow.Content.Characters;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Game.Player;

namespace Fernhollow.Content.Scenes;

/// <summary>
/// What every gameplay scene holds: the hero, the main camera with the music, the sun, and the level run with its screens.
/// </summary>
public sealed record GameplayScene(PlayerController Hero, CameraController Follower, SunLight Sun, GameManager Manager)
{
    /// <summary>Looks down enough to judge a landing and still shows the horizon.</summary>
    public const float CameraPitch = 15;

    /// <summary>Builds all four, with the camera behind the hero.</summary>
    /// <param name="start">Where the hero's soles are.</param>
    /// <param name="tune">Plays from the start; the boss tune waits for a fight.</param>
    /// <param name="flight">The camera's flight in a level preview: <c>new Clip("preview", 20, loops: true).Fly("", …)</c>.</param>
    public static GameplayScene Build(Vector3 start, float yaw = 0, Tune tune = Tune.Village, Tune bossTune = Tune.Boss,
        Clip? flight = null)
    {
        // The run's first such scene brings the save holder, ahead of all that reads what it loads.
        _ = SaveDataJson.Instance;
        var hero = HeroObject.Build(start, yaw);
        CoinAids.Build(hero.Owner);
        hero.Owner.With(new DiveTip(), new BankTip());
        var sun = new SceneObject(Paths.Sun) { Rotation = Turn.Euler(56, 35, 0) }.Add(new SunLight());
        var follower = MainCamera(hero.Owner, yaw, tune, flight);
        return new(hero, follower, sun, GameManagerObject.Build(Sounds.Music(tune), Sounds.Music(bossTune)));
    }

    /// <summary>Bakes the hero's clips, which the first gameplay scene would otherwise wait for.</summary>
    public static void Prepare() => _ = HeroClips.All;

    private static CameraController MainCamera(SceneObject hero, float yaw, Tune tune, Clip? flight)
    {
        var camera = new SceneObject("Main Camera").With(
            new Camera { IsMain = true, FieldOfView = 55 },
            new SoundListener(),
            new SoundSource(Sounds.Music(tune)) { Loops = true, PlaysWhenShown = true });
        if (flight is not null)
        {
            // A clip moves its object from the pose at which the machine first meets it, so that has to be at the origin.
            camera.Add(new StateMachine(new StateChart().State(flight))).Enter(flight.Name);
        }

        camera.Rotation = Turn.Euler(CameraPitch, yaw, 0);
        var follower = new CameraController { player = hero, playerHead = hero.At(HeroParts.Head), yaw = yaw, pitch = CameraPitch };
        camera.Position = hero.Position - camera.Forward * follower.maxDistance;
        return camera.Add(follower);
    }
}
