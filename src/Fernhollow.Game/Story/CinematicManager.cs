using Fernhollow.Game.Analytics;
using Fernhollow.Game.Cameras;
using Fernhollow.Game.World;

namespace Fernhollow.Game.Story;

/// <summary>Plays queues of story shots: poses the camera, types each line, and goes on after a time or a tap.</summary>
public sealed class CinematicManager : Component
{
    public const string TextBox = "Text Background";
    public const string SpeakerPanel = "Character";
    public const string TextLabel = "Text";

    private const float SkipLockSeconds = 0.5f;
    private const float SecondsPerLetter = 0.015f;
    private const int VoiceSeconds = 5;

    public static CinematicManager instance = null!;

    public bool isRunning;
    public SceneObject cinematicUI = null!;
    public SceneObject topline = null!;
    public SceneObject botline = null!;

    /// <summary>A babble of which every other letter plays a snatch.</summary>
    public Template? voice;

    /// <summary>The intro's variant: no speaker, and the camera is left alone.</summary>
    public bool intro;

    /// <summary>The name of an operation to call whenever a queue ends; empty for none.</summary>
    public string endInvoke = "";

    private Label cinematicText = null!;
    private Label? characterText;
    private SceneObject textBG = null!;
    private SceneObject? character;
    private Cinematic[] cinematicQueue = [];
    private int currentCinematic;
    private Vector3 lastCameraPos;
    private bool canSkip;
    private bool animationRunning;
    private Action? complete;
    private long tappedInFrame = -1;

    /// <summary>Whether the open scene is playing shots. Safe in a scene that has no shot player.</summary>
    public static bool IsPlaying => instance.IsAlive() && instance.isRunning;

    /// <summary>This frame's tap has already acted on a shot.</summary>
    public bool TookTap => tappedInFrame == Time.Frame;

    /// <summary>A tap would act on the shot now.</summary>
    public bool AwaitsTap => isRunning && canSkip && Shot.duration == 0;

    private static SceneObject? Hud => GameManager.instance.IsAlive() ? GameManager.instance.playerUI : null;

    private Cinematic Shot => cinematicQueue[currentCinematic];

    public void StartCinematic(Cinematic cinematic, Action? callBack = null) => StartCinematicQueue([cinematic], callBack);

    /// <summary>Plays shots in place of any that are playing. The callbacks of both queues run when this one ends.</summary>
    public void StartCinematicQueue(Cinematic[] cinematics, Action? callBack = null)
    {
        (cinematicQueue, currentCinematic) = (cinematics, -1);
        complete += callBack;
        RememberCamera();
        NextCinematic();
    }

    public void NextCinematic()
    {
        CancelCalls();
        StopTyping();
        if (++currentCinematic < cinematicQueue.Length)
        {
            ShowCinematic(Shot);
        }
        else
        {
            EndCinematic();
        }
    }

    public void CanSkip() => canSkip = true;

    public void SkipAnimation()
    {
        StopTyping();
        cinematicText.Text = LanguageManager.GetText(Shot.text);
    }

    public void EndCinematic()
    {
        CancelCalls();
        StopTyping();
        isRunning = false;
        if (Hud is { } hud)
        {
            hud.Active = true;
            cinematicUI.Active = false;
            CameraController.Instance.mode = CameraController.CameraMode.Free;
            Camera.Main.Position = lastCameraPos;
        }

        (cinematicQueue, currentCinematic) = ([], 0);
        if (endInvoke.Length > 0)
        {
            Owner.Send(endInvoke);
        }

        // Taken first, because a callback may start a queue with a callback of its own.
        (var callbacks, complete) = (complete, null);
        callbacks?.Invoke();
    }

    /// <summary>The end of the tutorial: Pemmi climbs on.</summary>
    public void GrabPemmi()
    {
        Scene.Find(Paths.TutorialPemmi)?.Active = false;
        Scene.Find(Paths.RidingPemmi)?.Active = true;
        GameData.Instance.Tutorial = TutorialStage.Done;
    }

    protected override void Created()
    {
        instance = this;
        textBG = cinematicUI.At(TextBox);
        cinematicText = textBG.At(TextLabel).Require<Label>();
        if (!intro)
        {
            character = cinematicUI.At(SpeakerPanel);
            characterText = character.At(TextLabel).Require<Label>();
        }
    }

    protected override void Update()
    {
        if (!AwaitsTap || !Touches.Tapped)
        {
            return;
        }

        tappedInFrame = Time.Frame;
        if (animationRunning)
        {
            SkipAnimation();
        }
        else
        {
            NextCinematic();
        }
    }

    private static void Pose(Cinematic shot)
    {
        Hud?.Active = false;
        CameraController.Instance.mode = shot.cameraMode;
        (Camera.Main.Position, Camera.Main.Rotation) = (shot.position, Turn.Euler(shot.rotation));
    }

    private void RememberCamera() => lastCameraPos = isRunning ? lastCameraPos : Camera.Main.Position;

    private void ShowCinematic(Cinematic cinematic)
    {
        bool hasLine = !string.IsNullOrEmpty(cinematic.text);
        isRunning = cinematicUI.Active = true;
        cinematicText.Owner.Active = hasLine;
        cinematicText.Text = "";
        textBG.Active = !cinematic.usingLine;
        character?.Active = !cinematic.usingLine;
        topline.Active = botline.Active = cinematic.usingLine;

        if (cinematic.usingLine)
        {
            Pose(cinematic);
        }
        else if (!intro)
        {
            characterText?.Text = LanguageManager.GetText(cinematic.characterName);
            Pose(cinematic);
            AnalyticsManager.Instance?.TutorialStart(cinematic.characterName);
        }

        if (hasLine && !cinematic.usingLine)
        {
            StartRoutine(TextAnimation());
        }

        if (cinematic.duration != 0)
        {
            CallAfter(cinematic.duration, NextCinematic);
        }

        canSkip = false;
        CallAfter(SkipLockSeconds, CanSkip);
    }

    private IEnumerator TextAnimation()
    {
        animationRunning = true;
        string line = LanguageManager.GetText(Shot.text);
        for (int letter = 0; letter < line.Length; letter++)
        {
            cinematicText.Text = line[..(letter + 1)];
            if (letter % 2 == 0)
            {
                Babble();
            }

            yield return Wait.For(SecondsPerLetter);
        }

        animationRunning = false;
    }

    private void Babble()
    {
        if (voice?.Spawn(Camera.Main.Position) is { } snatch)
        {
            snatch.Require<SoundSource>().Playhead = Dice.Shared.Whole(0, VoiceSeconds);
            snatch.Require<AutoDestroy>().SoundFX(120, 160);
        }
    }

    private void StopTyping()
    {
        StopRoutines(nameof(TextAnimation));
        animationRunning = false;
    }
}
