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

    public void Translate() => Require<IText>().Text = LanguageManager.GetText(Key);

    protected override void SwitchedOn() => Translate();
}
