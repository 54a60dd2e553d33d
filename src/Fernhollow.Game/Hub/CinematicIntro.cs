/*
 * Previews a level by loading it in the background and holding it shut until it may open.
 * ShowIntro starts the load, Update moves the bar and commits, and OnSceneLoaded compares names to
 * tell the previewed level from another scene. Entering hides the hero's parts and the game
 * manager and stops time until Run. Leaving through another scene restores them, while ReturnHub
 * drops the load and opens the hub itself. The component outlives its scene, and _op stays set
 * from ShowIntro until ForgetLoad.
 */
using Fernhollow.Game.Cameras;

namespace Fernhollow.Game.Hub;

/// <summary>Loads a level behind a bar and opens it with no hero and no HUD, for the camera to fly through.</summary>
public sealed class CinematicIntro : Component
{
    /// <summary>The parameter of the main camera's state machine that picks the flight.</summary>
    public const string FlightParameter = "Mode";

    private const float ActivationSeconds = 3;

    private static CinematicIntro? _instance;

    public Button? return_hub;
    public Button? play_intro;
    public Slider? progressBar;
    public Label? progressText;
    public SceneObject? LoadingScene;
    /// <summary>
    /// Opens the scene after this time even if the load does not report ready; 0 or less turns the
    /// limit off.
    /// </summary>
    public float hardTimeoutSeconds = 10;
    /// <summary>
    /// Keeps the bar up at least this long when the load is quick.
    /// </summary>
    public float minWaitSeconds = 1.5f;

    /// <summary>A preview is loading or open.</summary>
    public bool isIntro;

    /// <summary>The last preview was left because something loaded another scene.</summary>
    public bool isLoaded;

    private SceneObject? PlayerPos;
    private Vector3 _lastPosPlayer;
    private string? _targetSceneName;
    private SceneLoad? _op;
    private bool _isLoadingCommitted;
    private float _elapsed;
    /// <summary>
    /// One flag for each of the hero's children, in their order, taken before they are hidden.
    /// </summary>
    private bool[] _cachedPlayerChildActive = [];
    private SceneObject? _cachedGameManager;
    private bool _blockedByTutorial;

    /// <summary>The loader of the hub that was opened last; nothing before the first.</summary>
    public static CinematicIntro? Instance => _instance;

    public static bool IsPreviewing => _instance is { isIntro: true };

    public void ShowIntro(string sceneName)
    {
        // Both the stage at the hub's opening and the present one must match, so finishing that
        // stage lifts the block without reopening the hub.
        if (_blockedByTutorial && GameData.Instance.Tutorial == TutorialStage.InGlade)
        {
            Log.Warning("[CinematicIntro] Blocked by tutorial gating.");
            return;
        }

        // Also true while a preview is open, not just while it loads.
        if (_op is not null)
        {
            Log.Warning("[CinematicIntro] Already loading a scene. Ignoring ShowIntro call.");
            return;
        }

        // Removes the handler first, so that the subscription below cannot be a second one.
        ForgetLoad();
        // Without a load to follow, it leaves before the flags, the handler or the loading screen
        // are touched.
        if ((_op = SceneLoader.LoadInBackground(sceneName)) is null)
        {
            return;
        }

        // Holds the scene back; otherwise it could open before Update commits.
        _op.MayOpen = false;
        (isLoaded, isIntro, _targetSceneName) = (false, true, sceneName);
        PlayerPos = PlayerPos.IsAlive() ? PlayerPos : Scene.Find(Paths.Player);
        _lastPosPlayer = PlayerPos?.Position ?? default;
        SceneLoader.Loaded += OnSceneLoaded;

        LoadingScene?.Active = true;
        progressBar?.Min = 0;
        progressBar?.Max = 1;
        ShowProgress(0);
        Log.Info($"[CinematicIntro] Start loading scene '{sceneName}' (async).");
    }

    /// <summary>The Play button: time runs again, and with it the camera's flight.</summary>
    public void Run()
    {
        Time.Scale = 1;
        play_intro?.Owner.Active = false;
    }

    public void ReturnHub()
    {
        Time.Scale = 1;
        isIntro = false;
        StopRoutines();
        LoadingScene?.Active = false;
        // Must precede the load: with the handler gone, the hub's arrival does not run
        // ExitIntroScene.
        ForgetLoad();
        SceneLoader.Load(SceneNames.Hub);
    }

    public void DestroyPersistent()
    {
        StopRoutines();
        Retire();
        Owner.Destroy();
    }

    protected override void Created()
    {
        // The old loader goes before this one takes its place, so only one listens for scenes.
        _instance?.DestroyPersistent();
        _instance = this;
        Owner.Persist();
        isIntro = false;
        _blockedByTutorial = GameData.Instance.Tutorial == TutorialStage.InGlade;
    }

    protected override void Update()
    {
        if (_op is null || _isLoadingCommitted)
        {
            return;
        }

        // Real time, so the bar and the limit advance even when the time scale is 0.
        _elapsed += Time.RealDelta;
        float loaded = Scalar.Progress(0, SceneLoad.Ready, _op.Progress);
        float waited = hardTimeoutSeconds > 0 ? Scalar.Progress(0, hardTimeoutSeconds, _elapsed) : 0;
        // The bar follows whichever is further: after 5 of 10 seconds it shows at least 50%,
        // however slow the load.
        ShowProgress(MathF.Max(loaded, waited));
        // A finished load still waits for minWaitSeconds, but the hard limit overrides both
        // conditions.
        if ((loaded >= 1 && _elapsed >= minWaitSeconds) || waited >= 1)
        {
            CommitActivation();
        }
    }

    protected override void Destroyed() => Retire();

    protected override void AppQuitting() => SceneLoader.Loaded -= OnSceneLoaded;

    private void Retire()
    {
        SceneLoader.Loaded -= OnSceneLoaded;
        // Clears the field only if it still points here, so a loader destroyed late does not erase
        // its successor.
        _instance = _instance == this ? null : _instance;
    }

    private void ShowProgress(float share)
    {
        progressBar?.Value = share;
        progressText?.Text = $"{MathF.Round(share * 100)}%";
    }

    private void CommitActivation()
    {
        // Set at once, so that Update does not commit again in the next frame.
        _isLoadingCommitted = true;
        ShowProgress(1);
        Log.Info("[CinematicIntro] Activating loaded scene...");
        StartRoutine(ActivateAndVerify());
    }

    private IEnumerator ActivateAndVerify() => HeldLoad.Open(_op!, ActivationSeconds, LoadDirectly);

    private void LoadDirectly()
    {
        // The name is null once the load has been forgotten, and then there is nothing left to
        // open.
        if (_targetSceneName is not null)
        {
            Log.Warning("[CinematicIntro] Activation stalled. Loading the scene directly.");
            SceneLoader.Load(_targetSceneName);
        }
    }

    /// <summary>
    /// While subscribed, this hears of every scene that SceneLoader reports, not just the one
    /// requested.
    /// </summary>
    private void OnSceneLoaded(string name)
    {
        Log.Info("[CinematicIntro] SceneLoaded: " + name);
        LoadingScene?.Active = false;
        if (name == _targetSceneName)
        {
            EnterIntroScene();
        }
        else
        {
            ExitIntroScene();
        }
    }

    private void EnterIntroScene()
    {
        ShowButtons(true);
        _cachedGameManager = Scene.Find(Paths.GameManager);
        // The reference is kept so that leaving can switch the same object on again.
        _cachedGameManager?.Active = false;

        var parts = Scene.Find(Paths.Player)?.Children.ToList() ?? [];
        _cachedPlayerChildActive = [.. parts.Select(part => part.Active)];
        parts.ForEach(part => part.Active = false);

        CameraController.Instance.mode = CameraController.CameraMode.Wait;
        var _animator = Camera.Main.Get<StateMachine>();
        // A negative index, for a name outside the list, becomes flight 0.
        _animator?.SetFloat(FlightParameter, Math.Max(0, LevelInfo.IndexOf(_targetSceneName)));

        // The level's run, which would do this, never starts.
        Music.Source?.Volume = Music.SavedVolume;
        // The camera stands at the start of its flight until Run.
        Time.Scale = 0;
    }

    private void ExitIntroScene()
    {
        (isIntro, isLoaded) = (false, true);
        ShowButtons(false);
        if (Scene.Find(Paths.Player) is { } player)
        {
            player.Position = _lastPosPlayer;
            // The saved flags match by index, so if the number of parts has changed they are
            // ignored and every part is switched on.
            bool sameParts = player.Children.Count == _cachedPlayerChildActive.Length;
            foreach (var (index, part) in player.Children.Index())
            {
                part.Active = !sameParts || _cachedPlayerChildActive[index];
            }
        }

        (_cachedGameManager.IsAlive() ? _cachedGameManager : Scene.Find(Paths.GameManager))?.Active = true;
        Time.Scale = 1;
        // Ends the subscription too, so later scene changes leave the hero alone.
        ForgetLoad();
    }

    private void ShowButtons(bool shown)
    {
        return_hub?.Owner.Active = shown;
        play_intro?.Owner.Active = shown;
    }

    private void ForgetLoad()
    {
        // Harmless when nothing is subscribed, so it can run before a load as well as after one.
        SceneLoader.Loaded -= OnSceneLoaded;
        (_op, _targetSceneName, _elapsed, _isLoadingCommitted) = (null, null, 0, false);
    }
}
