namespace Fernhollow.Game.Core;

/// <summary>Keeps its object's label or world text showing the text of a key, in whichever language is chosen.</summary>
public sealed class LocalisedText(string key) : Component, ITranslated
{
    public string Key
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    } = key;

    /// <summary>Shows a key's text on a label, which goes on following the language if it was built to.</summary>
    public static void Show(Label? label, string key)
    {
        label?.Text = LanguageManager.GetText(key);
        label?.Owner.Get<LocalisedText>()?.Key = key;
    }

    public void Translate() => Require<IText>().Text = LanguageManager.GetText(Key);

    protected override void SwitchedOn() => Translate();
}
