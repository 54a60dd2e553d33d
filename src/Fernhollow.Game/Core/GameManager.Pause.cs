/*
 * Runs the pause menu and its options page. `Pause` flips the flag, adds or removes one halt, and
 * refreshes the menu from the open scene. `ShowOptions` fills the controls from the saved settings
 * and connects them to the methods that apply and store each change. A quality level is an index
 * into `Qualities`, whose row decides the sun's shadows and the blob shadows.
 */
using Fernhollow.Game.Ads;
using Fernhollow.Game.Hub;
using Fernhollow.Game.Player;

namespace Fernhollow.Game.Core;

public sealed partial class GameManager
{
    private const string ShowTimerKey = "showTimer";

    /// <summary>Without sun shadows the detail and the distance stay as they were.</summary>
    private static readonly (string Label, ShadowKind Shadows, ShadowDetail Detail, float Distance, bool Projectors)[] Qualities =
    [
        ("Quality : Low", ShadowKind.None, default, 0, false),
        ("Quality : Normal", ShadowKind.None, default, 0, true),
        ("Quality : Good", ShadowKind.Hard, ShadowDetail.Low, 20, false),
        ("Quality : High", ShadowKind.Hard, ShadowDetail.High, 30, false),
        ("Quality : Ultra", ShadowKind.Soft, ShadowDetail.VeryHigh, 60, false),
    ];

    /// <summary>
    /// While this is set, the run holds one halt in `Time.Halts`. `Pause` and `Destroyed` rely on
    /// that to give back just what was taken, so it must not be set on its own.
    /// </summary>
    public bool pause;

    /// <summary>
    /// Defaults to 1, the "Quality : Normal" row.
    /// </summary>
    private static int SavedQuality => Preferences.GetInt(PrefKeys.Quality, 1);

    private static LocalisedText qualityLabel => Scene.At(Paths.QualityLabel).Require<LocalisedText>();

    /// <summary>Opens or closes the pause menu. The world stands still behind it, whatever an advert does to the time scale.</summary>
    public void Pause()
    {
        pause = !pause;
        if (pause)
        {
            AdManager.Instance?.ShowAd(AdUnitConfig.AdType.Interstitial, "pause");
        }

        // Halts are counted, so closing the menu removes only its own and leaves those held
        // elsewhere.
        Time.Halts += pause ? 1 : -1;

        // Closing the options here makes the menu open on its main page, even if it was last left
        // from the options.
        ShowOptionsPage(false);
        pauseMenu.Active = pauseMenu.Children[0].Active = pause;
        Scene.At(Paths.PauseTitle).Require<LocalisedText>().Key = Scene.Name;
        ShowFreedBears(Scene.At(Paths.PauseProgress).Require<Slider>());

        // A driver keeps the car's pad.
        inputs.Active = !pause && Scene.Find(Paths.VehicleInputs) is not { Active: true };
    }

    public void ShowOptions()
    {
        Time.Scale = 1;
        Bind(Paths.QualitySlider, SavedQuality, ChangeShadowQuality);
        Bind(Paths.MusicSlider, Music.SavedVolume, VolummnMusic);

        var languages = Scene.At(Paths.LanguageList).Require<Dropdown>();
        // Without a language manager the list shows its first entry.
        languages.SetQuietly(LanguageManager.instance?.languageId ?? 0);
        languages.Changed = ChangeLanguage;

        Scene.At(Paths.CloseOptions).Require<TouchButton>().onClick = () => ShowOptionsPage(false);
        ShowOptionsPage(true);

        static void Bind(string path, float value, Action<float> changed)
        {
            var slider = Scene.At(path).Require<Slider>();
            // The saved value goes in quietly, so that opening the page does not pass for a change
            // by the player. The handler is assigned, not added, so opening the page again does
            // not make it run twice.
            slider.SetQuietly(value);
            slider.Changed = changed;
        }
    }

    public void ChangeShadowQuality(float newQuality)
    {
        // The slider gives a float, and the cast drops the fraction: 2.9 is level 2.
        int level = (int)newQuality;
        if (level >= 0 && level < Qualities.Length)
        {
            var quality = Qualities[level];
            qualityLabel.Key = quality.Label;
            ToggleProjectors(quality.Projectors);

            // Not by name: the sun is hidden while the hero is in a cave.
            Scene.All<SunLight>(hiddenToo: true).ForEach(sun => sun.Shadows = quality.Shadows);
            if (quality.Shadows != ShadowKind.None)
            {
                (SunLight.ShadowDetail, SunLight.ShadowDistance) = (quality.Detail, quality.Distance);
            }
        }

        Preferences.SetInt(PrefKeys.Quality, level);
    }

    public void ToggleProjectors(bool active) => BlobShadow.Shown = active;

    public void ChangeLanguage(int id) => LanguageManager.Choose(id);

    public void ShowTimer(bool show)
    {
        timerDisplay.Owner.Parent?.Active = show;
        Preferences.SetInt(ShowTimerKey, show ? 1 : 0);
    }

    /// <summary>A scene left from the pause menu takes its halt with it.</summary>
    protected override void Destroyed() => Time.Halts -= pause ? 1 : 0;

    private static void ShowOptionsPage(bool shown)
    {
        // The options page takes the place of the main page and the pause button, so these two are
        // shown exactly when it is hidden.
        Scene.At(Paths.Options).Active = shown;
        Scene.At(Paths.PauseMain).Active = Scene.At(Paths.PauseButton).Active = !shown;
    }

    private static void ShowFreedBears(Slider progress)
    {
        progress.Owner.Active = Scene.Name != SceneNames.Hub;
        progress.Max = HubManager.bearNames.Length;
        // A scene that is no level has no count of its own, and the slider's value is left alone.
        if (LevelInfo.Of(Scene.Name) is { } level)
        {
            progress.Value = level.FreedBears;
        }
    }
}
