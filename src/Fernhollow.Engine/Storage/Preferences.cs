using System.Text;
using System.Text.Json;

namespace Fernhollow.Engine.Storage;

/// <summary>
/// Numbers and texts by key, kept in one flat JSON file. Changes reach the disk at <see cref="Save"/>, and otherwise on a
/// scene change, on loss of focus and on quit. A value of the wrong kind is named in the log once and reads as absent.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly HashSet<string> Misread = [];
    private static Dictionary<string, object> values = [];
    private static bool unsaved;
    private static int holds;

    /// <summary>Whether a change waits for the disk: held back, or not written since a failure.</summary>
    public static bool Unsaved => unsaved;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : Absent(key, fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : Absent(key, fallback);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? Absent(key, fallback);

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0d);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => unsaved |= values.Remove(key);

    /// <summary>Writes what has changed. After a failure, the next save tries again.</summary>
    public static void Save() => unsaved = unsaved && (holds > 0 || !Files.Write(FileName, ToJson()));

    /// <summary>Holds every save back until the result is disposed, so that a crash keeps all of some changes or none.</summary>
    public static IDisposable SavedTogether() => new Hold();

    internal static void Load() => values = Files.Read(FileName, Parse) ?? [];

    private static void Set(string key, object value)
    {
        unsaved |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private static T Absent<T>(string key, T fallback)
    {
        if (Has(key) && Misread.Add(key))
        {
            Log.Warning($"[Storage] The preference \"{key}\" holds the wrong kind of value; its default is used.");
        }

        return fallback;
    }

    private static Dictionary<string, object> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        Dictionary<string, object> parsed = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            parsed[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number when entry.Value.TryGetDouble(out double number) && double.IsFinite(number) => number,
                _ => entry.Value.Clone(),
            };
        }

        return parsed;
    }

    private static string ToJson()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                switch (value)
                {
                    case double number:
                        json.WriteNumberValue(number);
                        break;
                    case JsonElement foreign:
                        foreign.WriteTo(json);
                        break;
                    default:
                        json.WriteStringValue((string)value);
                        break;
                }
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    private sealed class Hold : IDisposable
    {
        public Hold() => holds++;

        public void Dispose()
        {
            holds--;
            Save();
        }
    }
}
