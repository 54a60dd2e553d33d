/*
 * Fills one static table from a language file and looks texts up in it by key. Loading empties the
 * table, picks the file by name and parses the lines held in data. A key without a text comes back
 * as itself, with a warning.
 */
namespace Fernhollow.Game.Core;

/// <summary>The text table of the older language screen. The game itself uses <see cref="LanguageManager"/>.</summary>
public static class LocalizationConfig
{
    public static readonly Dictionary<string, string> dict = [];
    /// <summary>
    /// The place in Known, not an id of Languages: Vietnamese is 1 here and 5 there.
    /// </summary>
    public static int IDLanguage;
    public static string[] data = [];

    private static readonly (string Name, string File)[] Known =
    [
        ("English", "languages/english"),
        ("Vietnamese", "languages/vietnamese"),
        ("Chinese", "languages/chinese"),
        ("Japanese", "languages/japanese"),
        ("Germany", "languages/german"),
    ];

    public static void LoadLocalizationData(string language)
    {
        Log.Info("Load Localization: " + language);
        dict.Clear();
        // An unknown name leaves data and IDLanguage alone, so the emptied table is refilled from
        // the lines loaded before.
        if (Array.FindIndex(Known, known => known.Name == language) is >= 0 and var id)
        {
            data = Assets.Load<string>(Known[id].File)?.Split('\n') ?? [];
            IDLanguage = id;
        }

        foreach (string line in data)
        {
            // Fields after the second are dropped and a repeated key keeps its last text: "a;b;c"
            // then "a;d" gives "d".
            if (line.Split(';') is [var key, var text, ..])
            {
                dict[key] = text;
            }
            else if (line.Length == 0)
            {
                dict[""] = "";
            }
        }
    }

    public static string LocalizedText(string key)
    {
        if (dict.TryGetValue(key, out string? text))
        {
            return text;
        }

        Log.Warning($"The given key '{key}' was not present in the dictionary.");
        return key;
    }
}
