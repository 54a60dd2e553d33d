using Fernhollow.Content.Screens.Story;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Story;

namespace Fernhollow.Content.Scenes.Intro;

/// <summary>The opening story: four dioramas side by side in one sea, each out of the others' sight.</summary>
public sealed partial class IntroScene
{
    private const float Spacing = 95;

    /// <summary>The first second of each camera move passes under the fade.</summary>
    private const float MoveSeconds = 4;

    private readonly Level level = new(Palette.Meadow, seed: 5) { Floor = -6 };
    private readonly SunLight sun = new SceneObject(Paths.Sun) { Rotation = Turn.Euler(48, 28, 0) }.Add<SunLight>();
    private readonly List<Clip> moves = [];
    private readonly List<SceneObject> casts = [];

    public static void Build()
    {
        var intro = new IntroScene();
        intro.Picnic(default);
        intro.Whisper(Vector3.Right * Spacing);
        intro.Swarm(Vector3.Right * 2 * Spacing);
        intro.Waking(Vector3.Right * 3 * Spacing);
        intro.level.Sea(middle: new(1.5f * Spacing, -2, 0), size: new(4 * Spacing, 96));
        intro.level.Skyline(middle: new(1.5f * Spacing, -2, 0), distance: 440, clouds: 44);
        intro.level.Finish();

        // Behind the language panel the camera holds the first move's opening view.
        var player = new ClipPlayer([.. intro.moves]);
        var camera = new SceneObject("Main Camera").With(
            new Camera { IsMain = true, FieldOfView = 46, Far = 1200 }, new SoundListener(),
            new SoundSource(Sounds.Music(Tune.Intro)) { Loops = true }, player);
        player.Play();
        player.Stop();
        (camera.Position, camera.Rotation) = (new(-3, 7, -21), Turn.Look(new(3, -3, 21)));
        intro.casts[0].Active = true;
        IntroScreens.Build(camera.Add<IntroCamera>());
    }

    /// <summary>Adds the next camera move, and returns the parent of its actors, who come on when it begins.</summary>
    private SceneObject Stage(Vector3 at, Sky sky, (Vector3 Eye, Vector3 Target) from, (Vector3 Eye, Vector3 Target) to)
    {
        var cast = level.Place("Cast", at);
        cast.Active = false;
        casts.Add(cast);
        moves.Add(new Clip(IntroCamera.ClipName(moves.Count), MoveSeconds)
            .Fly("", (0, at + from.Eye, at + from.Target), (MoveSeconds, at + to.Eye, at + to.Target))
            .Cue(0, _ =>
            {
                casts.ForEach(other => other.Active = other == cast);
                (Atmosphere.Current.Zenith, Atmosphere.Current.Horizon, sun.Colour) = (sky.Zenith, sky.Horizon, sky.Sun);
            }));
        return cast;
    }

    /// <summary>A place for a model to stand, which may move it about by a clip.</summary>
    private static SceneObject Mark(SceneObject cast, Vector3 at, float yaw, Clip? motion = null)
    {
        var mark = cast.AddChild("Mark", at);
        mark.LocalRotation = Turn.Yaw(yaw);
        return motion is null ? mark.With(new BlobShadow(0.6f)) : Acting(mark, motion);
    }

    private static SceneObject Acting(SceneObject model, Clip clip, float speed = 1) =>
        model.With(new ClipPlayer(clip) { PlaysWhenShown = true, Speed = speed });

    private sealed record Sky(Colour Zenith, Colour Horizon, Colour Sun);
}
