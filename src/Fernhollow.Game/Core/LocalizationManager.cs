/*
 * Stores the picked language, loads its table and reveals the confirm button; NextScene then hides
 * the first child and hands over to whatever loadSceneComplete holds.
 */
namespace Fernhollow.Game.Core;

/// <summary>The older language screen. Its names differ from <see cref="Languages"/>, so no scene may hold both kinds.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    public SceneObject? Confirm_btn;
    public Action? loadSceneComplete;

    private SceneObject? lastSelected;

    public void SelectLanguage(string Language)
    {
        Preferences.SetString(PrefKeys.Language, Language);
        LocalizationConfig.LoadLocalizationData(Language);
        Confirm_btn?.Active = true;
        Preferences.Save();
    }

    public void SetTick(SceneObject selected) => Marker.Move(ref lastSelected, selected);

    public void NextScene()
    {
        Owner.Children.FirstOrDefault()?.Active = false;
        loadSceneComplete?.Invoke();
    }

    protected override void Created()
    {
        Owner.Persist();
        // With no saved name, or an empty one, nothing is loaded and the table stays as it was.
        if (Preferences.GetString(PrefKeys.Language) is { Length: > 0 } saved)
        {
            LocalizationConfig.LoadLocalizationData(saved);
        }

        // Hidden even when a saved language was loaded; SelectLanguage shows it again.
        Confirm_btn?.Active = false;
    }
}
