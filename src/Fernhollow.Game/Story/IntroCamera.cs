using Fernhollow.Game.Ads;
using Fernhollow.Game.Analytics;
using Fernhollow.Game.Cameras;

namespace Fernhollow.Game.Story;

/// <summary>Runs the first launch's story: four scenes of three lines, each behind a fade and under a camera move.</summary>
public sealed class IntroCamera : Component
{
    public const string TutorialId = "begin_tutorial";

    private const float FadeSeconds = 2;
    private const float LeaveSeconds = 1;

    /// <summary>The id of the language that is ticked on the panel.</summary>
    public static int ID;

    public byte textPerScene = 3;
    public byte sceneCount = 4;

    /// <summary>The black panel of the fades.</summary>
    public Picture transition = null!;

    private Cinematic[][] cinematics = [];
    private byte currentScene;
    private ClipPlayer anim = null!;
    private bool started;

    /// <summary>The name of the camera's clip for a story scene, counted from 0.</summary>
    public static string ClipName(int scene) => "intro_cam_" + scene;

    /// <summary>The language panel's start button.</summary>
    public void StartIntro()
    {
        Preferences.SetInt(PrefKeys.LanguageChosen, 1);
        LanguageManager.Choose(ID);
        Scene.At(Paths.LanguageSelect).Active = false;
        Music.Source?.Volume = Music.SavedVolume;
        Music.Source?.Play();
        StartRoutine(Transition());
        AdManager.Instance?.HideMREC();
        FirebaseManager.Instance?.LogEvent("tutorial_begin", new() { ["language"] = $"{LanguageManager.instance?.languageId}" });
    }

    public void LoadHub()
    {
        Log.Info("LoadHub...........");
        SceneLoader.Load(SceneNames.Hub);
    }

    protected override void Started()
    {
        var lines = Enumerable.Range(1, sceneCount * textPerScene).Select(line => Shot("intro_" + line, seconds: 0));
        cinematics = [.. lines.Chunk(textPerScene)];
        anim = Require<ClipPlayer>();
        AdManager.Instance?.ShowAd(AdUnitConfig.AdType.MREC, "");
    }

    protected override void Update()
    {
        var shots = CinematicManager.instance;
        if (!started || anim.IsPlaying || shots.isRunning || shots.TookTap || !Touches.Tapped)
        {
            return;
        }

        // No further tap acts until the next scene's lines have begun, and after the last scene none does.
        started = false;
        if (++currentScene < sceneCount)
        {
            StartRoutine(Transition());
            return;
        }

        GameData.Instance.Tutorial = TutorialStage.InGlade;
        CallAfter(LeaveSeconds, LoadHub);
        VirariPlusManager.Instance?.LogRecurringEvent("tutorial_complete");
        AppsFlyerConnector.Instance?.TrackTutorialComplete(TutorialId);
    }

    private static Cinematic Shot(string text, float seconds) =>
        new(text, Vector3.Zero, Vector3.Zero, CameraController.CameraMode.Wait, seconds, "", usingLine: false);

    private IEnumerator Transition()
    {
        CinematicManager.instance.StartCinematic(Shot("", FadeSeconds));
        transition.Owner.Active = true;
        yield return ScreenFade.Darken(Shade, from: transition.Colour.A == 0 ? 0 : 1);

        anim.Play(ClipName(currentScene));
        yield return ScreenFade.Clear(Shade);

        CinematicManager.instance.StartCinematicQueue(cinematics[currentScene]);
        started = true;
        FirebaseManager.Instance?.LogEvent("intro_scene", new() { ["scene"] = currentScene + 1 });
    }

    private void Shade(float alpha) => transition.Colour = Colour.Black.WithAlpha(alpha);
}
