/*
 * Runs the launch from a hub platform to a level. StartPlateform closes the level panel, hands the
 * view to the platform's camera and starts LaunchSequence, which waits, throws the player upwards,
 * waits again and loads the scene in levelName. The static animateActive marks that span for all
 * platforms: StartPlateform sets it, and LoadLevel or SwitchedOff clears it. References are looked
 * up on demand, and a step whose optional reference is null is skipped.
 */
using Fernhollow.Game.Analytics;
using Fernhollow.Game.Player;

namespace Fernhollow.Game.Hub;

/// <summary>A platform in the hub that opens the level panel and shoots the player to the chosen level.</summary>
public sealed partial class LaunchPlateform : Component
{
    private const float WindUpSeconds = 3.2f;
    private const float FlightSeconds = 1.3f;
    private const float Thrust = 50;

    /// <summary>A launch is under way: the panel takes no input and the player no physics step.</summary>
    public static bool animateActive;

    /// <summary>The selected level's scene; at first the platform's own.</summary>
    public string levelName = "";

    /// <summary>The selected level's number, 1 to 4; at first the platform's own.</summary>
    public int ID;

    public SceneObject? player;
    public PlayerController? playerController;
    public Camera? hubCamera;
    public Camera? platformCamera;
    public ClipPlayer? platformAnimation;
    public SoundSource? platformAudio;

    private Routine? _launchRoutine;

    public void StartPlateform()
    {
        ResolveReferencesIfNeeded();
        // A second press during a launch ends here, so only one sequence runs.
        if (animateActive)
        {
            return;
        }

        startLevelRoot?.Active = false;
        SwitchToPlatformCamera(true);
        animateActive = true;
        platformAnimation?.Enabled = true;
        platformAnimation?.Play();
        platformAudio?.Play();
        PlacePlayer();
        if (GameManager.instance.IsAlive())
        {
            GameManager.instance.SwitchMusic(Music.Silence);
        }

        _launchRoutine?.Stop();
        _launchRoutine = StartRoutine(LaunchSequence());
    }

    public void SwitchToPlatformCamera(bool on)
    {
        // Without a platform camera the hub's stays on, so the view is not lost. Camera and sound
        // listener change over together, so that picture and sound come from the same place.
        if (platformCamera is not null)
        {
            hubCamera?.Enabled = !on;
            hubCamera?.Get<SoundListener>()?.Enabled = !on;
            // The owner is switched too, as the lookup also accepts cameras on hidden objects.
            platformCamera.Owner.Active = platformCamera.Enabled = on;
            platformCamera.Get<SoundListener>()?.Enabled = on;
        }
    }

    public void PropulsePlayer()
    {
        player?.Position += Vector3.Up * Thrust;
        playerController?.SetDash(Vector3.Up * Thrust);
    }

    public void LoadLevel()
    {
        animateActive = false;
        if (levelName.Length > 0)
        {
            FirebaseManager.Instance?.LogEvent("start_level_" + levelName);
            AnalyticsManager.Instance?.StartLevel(levelName, "", "global_map");
            AppsFlyerConnector.Instance?.TrackLevelStart("start_level_" + levelName, "world", SceneNames.Hub);
        }

        // Only the first launch writes and saves; later ones find 1 here.
        if (Preferences.GetInt(PrefKeys.HasPlayed) == 0)
        {
            Preferences.SetInt(PrefKeys.HasPlayed, 1);
            Preferences.Save();
        }

        SceneLoader.Load(levelName);
    }

    protected override void Created()
    {
        (_initialLevelName, _initialSprite, initialID) = (levelName, img, ID);
        ResolveReferencesIfNeeded();
    }

    /// <summary>
    /// A platform that holds no routine leaves the flag alone, since the launch under way may be
    /// another's.
    /// </summary>
    protected override void SwitchedOff()
    {
        if (_launchRoutine is not null)
        {
            // Left set, the flag would hold the hero still in every later scene.
            _launchRoutine.Stop();
            _launchRoutine = null;
            animateActive = false;
        }
    }

    /// <summary>
    /// The level loads 3.2 + 1.3 = 4.5 seconds after the start, with the throw at 3.2.
    /// </summary>
    private IEnumerator LaunchSequence()
    {
        yield return Wait.For(WindUpSeconds);
        PropulsePlayer();
        yield return Wait.For(FlightSeconds);
        LoadLevel();
    }

    private void PlacePlayer()
    {
        player?.Position = Position.Raised(1);
        playerController?.StopVelocity();
    }

    /// <summary>
    /// Runs again at each entry point. The hub camera is kept from the first lookup, so it can
    /// still be switched after the platform's has taken over.
    /// </summary>
    private void ResolveReferencesIfNeeded()
    {
        player ??= Scene.Find(Paths.Player);
        playerController ??= player?.Get<PlayerController>();
        hubCamera ??= Camera.HasMain ? Camera.Main : null;
        platformCamera ??= Owner.AllBelow<Camera>(hiddenToo: true).Find(camera => !camera.IsMain);
        platformAnimation ??= Get<ClipPlayer>();
        platformAudio ??= Get<SoundSource>();
        ResolvePanel();
    }
}
