namespace Fernhollow.Game.UI;

/// <summary>Pemmi's hint bubble, which comes and goes by its animation.</summary>
public sealed class PemmiTooltip : Singleton<PemmiTooltip>
{
    public Label? tooltipText;
    public ClipPlayer? anima;

    public void ShowTooltip(string _text)
    {
        tooltipText?.Text = LanguageManager.GetText(_text);
        anima?.Play();
    }
}
