namespace Fernhollow.Game.UI;

/// <summary>A label and the key of its text.</summary>
public readonly record struct TextTranslate(string Key, Label Value);

/// <summary>The base of popups that fill their labels from the text table and spring open.</summary>
public class UIManager : Component
{
    public List<TextTranslate> list_text = [];

    /// <summary>There is no closing animation: the callback hides what has to go.</summary>
    public virtual void ClosePopup(SceneObject target, Action? call) => call?.Invoke();

    public virtual void OpenPopup(SceneObject target) => Popups.Grow(target, seconds: 1, Ease.OutBack);

    protected override void Started() => FillLabels();

    protected void FillLabels() => list_text.ForEach(pair => pair.Value.Text = LanguageManager.GetText(pair.Key));
}
