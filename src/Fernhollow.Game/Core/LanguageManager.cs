using System.Globalization;

namespace Fernhollow.Game.Core;

/// <summary>The scene's text table, loaded from the file of the saved language.</summary>
public sealed class LanguageManager : Component
{
    public static LanguageManager? instance;

    public int languageId;

    private Dictionary<string, string> lang = [];
    private string? obj;

    /// <summary>The text of a key, or the key itself when the table does not hold it.</summary>
    public static string GetText(string? key) => string.IsNullOrEmpty(key) ? "" : instance?.lang.GetValueOrDefault(key) ?? key;

    /// <summary>Looks a pattern such as "You freed {0} !" up as a key, and fills it in.</summary>
    public static string Format(string pattern, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetText(pattern), values);

    /// <summary>Applies the language of an id; an id outside the list does nothing.</summary>
    public static void Choose(int id)
    {
        if (Languages.Names.ElementAtOrDefault(id) is { } name)
        {
            instance?.SetLanguage(name);
        }
    }

    /// <summary>Reads "key;text" lines. Other lines are skipped, and the first text of a key wins.</summary>
    public static Dictionary<string, string> Parse(string file)
    {
        Dictionary<string, string> table = [];
        foreach (string line in file.Split('\n'))
        {
            if (line.Split(';') is [var key, var text])
            {
                table.TryAdd(key, text);
            }
        }

        return table;
    }

    /// <summary>Loads and saves a language. With a name that is not one of ours, the texts stay as they were.</summary>
    public void SetLanguage(string language)
    {
        if (Languages.IdOf(language) is >= 0 and var id)
        {
            languageId = id;
            obj = Assets.Load<string>(Languages.Files[id]);
        }

        lang = Parse(obj ?? "");
        GameData.Instance.Lang = language;
        Scene.All<ITranslated>().ForEach(text => text.Translate());
    }

    protected override void Created()
    {
        if (instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        SetLanguage(GameData.Instance.Lang);
    }
}
