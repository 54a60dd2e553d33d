/*
 * Looks up notification texts in a dictionary filled from one language file. SetLanguage picks the
 * file, and Reload passes it to LoadLanguage, which empties the map and hands each line to
 * ParseLine. Get loads on demand if nothing has been loaded yet, and Format builds on Get.
 */
using System.Globalization;

namespace FernhollowTeam.Notifications;

/// <summary>The notifications' texts: one small file for each language, apart from the game's own text table.</summary>
public sealed class NotificationLocalizerResources : Singleton<NotificationLocalizerResources>, INotificationLocalizationProvider
{
    private const string LogTag = "[NotificationLocalizerResources] ";

    public string _resourcesFolder = "Language";
    public string _defaultLanguageFile = "english";
    public bool _loadFromPreferences = true;
    public string _preferencesLanguageKey = "language";
    public char _primarySeparator = ';';
    public bool _trim = true;
    public bool _fallbackToKey = true;
    public bool _logMissingKeys;

    private readonly Dictionary<string, string> _map = new(512);
    private string _currentLanguageFile = "";
    private bool _loaded;

    public string Get(string key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        if (!_loaded)
        {
            Reload();
        }

        if (_map.GetValueOrDefault(key) is { Length: > 0 } text)
        {
            return text;
        }

        if (_logMissingKeys)
        {
            Log.Warning($"{LogTag}Missing key: {key}");
        }

        return _fallbackToKey ? key : "";
    }

    public string Format(string key, object[]? args)
    {
        string template = Get(key);
        try
        {
            // Without arguments the template is returned as it is, so its braces need no escaping.
            return args is { Length: > 0 } ? string.Format(CultureInfo.CurrentCulture, template, args) : template;
        }
        catch (FormatException failure)
        {
            Log.Warning($"{LogTag}Format failed for key={key}. Template={template}. Error={failure.Message}");
            // A template that asks for {1} when one argument was given ends here and is shown
            // unformatted.
            return template;
        }
    }

    public void SetLanguage(string? languageFileName, bool saveToPreferences)
    {
        // A blank name, such as a preference that was never set may give, selects the default
        // file.
        _currentLanguageFile = string.IsNullOrWhiteSpace(languageFileName) ? _defaultLanguageFile : languageFileName;
        // Writes only if the preference is also read at start; otherwise the saved value would
        // have no effect here.
        if (saveToPreferences && _loadFromPreferences)
        {
            Preferences.SetString(_preferencesLanguageKey, _currentLanguageFile);
            Preferences.Save();
        }

        Reload();
    }

    public void Reload() => LoadLanguage(_currentLanguageFile.Length > 0 ? _currentLanguageFile : _defaultLanguageFile);

    protected override void Created() =>
        SetLanguage(_loadFromPreferences ? Preferences.GetString(_preferencesLanguageKey) : null, saveToPreferences: false);

    private string PathOf(string name) => _resourcesFolder.Length > 0 ? $"{_resourcesFolder}/{name}" : name;

    private string Trimmed(string text) => _trim ? text.Trim() : text;

    private void LoadLanguage(string name)
    {
        // Emptied first so that no text of the previous language survives. The default file
        // replaces a missing one as a whole; it does not fill in single keys that a language
        // lacks.
        _map.Clear();
        string? text = Assets.Load<string>(PathOf(name));
        if (text is null && !name.Equals(_defaultLanguageFile, StringComparison.OrdinalIgnoreCase))
        {
            Log.Warning($"{LogTag}Missing '{PathOf(name)}'. Fallback to default '{_defaultLanguageFile}'.");
            text = Assets.Load<string>(PathOf(_defaultLanguageFile));
        }

        if (text is null)
        {
            Log.Warning($"{LogTag}Found neither '{PathOf(name)}' nor the default '{PathOf(_defaultLanguageFile)}'.");
        }

        // Stays false after a missing or empty file, so the next Get tries to load again.
        _loaded = !string.IsNullOrEmpty(text);
        foreach (string line in text?.Replace("\r", "").Split('\n') ?? [])
        {
            ParseLine(Trimmed(line));
        }
    }

    private void ParseLine(string line)
    {
        // The primary separator wins wherever it stands: "title;a=b" gives the text "a=b", but
        // "title=a;b" splits at the semicolon. A line written with '=' must therefore not contain
        // the primary separator.
        int separator = line.IndexOf(line.Contains(_primarySeparator) ? _primarySeparator : '=');
        // Skips comments, lines with no separator (-1), with nothing before it (0), or with
        // nothing after it.
        if (line.StartsWith('#') || line.StartsWith("//", StringComparison.Ordinal) || separator <= 0 || separator == line.Length - 1)
        {
            return;
        }

        if (Trimmed(line[..separator]) is { Length: > 0 } key)
        {
            // Escapes are replaced after trimming, so a written \n at the end of a text survives.
            // A later line with the same key overwrites the earlier one.
            _map[key] = Trimmed(line[(separator + 1)..]).Replace("\\n", "\n").Replace("\\t", "\t");
        }
    }
}
