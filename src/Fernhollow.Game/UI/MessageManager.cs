using System.Diagnostics.CodeAnalysis;

namespace Fernhollow.Game.UI;

/// <summary>The toast: a short message that stays until it is tapped away.</summary>
public sealed class MessageManager : Singleton<MessageManager>
{
    private const float UnfoldSeconds = 0.3f;

    private static readonly Vector3 Folded = new(1, 0, 1);

    public SceneObject? Bg;
    public SceneObject? messagePanel;
    public Label? messageText;

    /// <summary>Makes a message's key. One that has spaces already gets them doubled, and the language files expect that.</summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? AddSpaceBeforeUppercase(string? s) =>
        s is null ? null : string.Concat(s.Select((letter, at) => at > 0 && char.IsAsciiLetterUpper(letter) ? $" {letter}" : $"{letter}"));

    public void ShowMessage(string _message)
    {
        Bg?.Active = true;
        messageText?.Text = LanguageManager.GetText(AddSpaceBeforeUppercase(_message));
        messagePanel?.LocalScale = Folded;
        ScalePanel(Vector3.One);
    }

    public void HideMessage() => ScalePanel(Folded)?.OnComplete(() => Bg?.Active = false);

    /// <summary>Takes over from a running tween, so that an old message's closing cannot hide a new one.</summary>
    private Tween? ScalePanel(Vector3 to)
    {
        if (messagePanel is null)
        {
            return null;
        }

        Tween.Kill(messagePanel);
        // On real time, for it may come up over the pause menu or an ad break.
        return messagePanel.TweenScale(to, UnfoldSeconds).Eased(Ease.InOutBack).Unscaled();
    }
}
