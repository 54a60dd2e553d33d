using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fernhollow.Engine.Storage;

/// <summary>The optional, hand-written settings file. The game only reads it. Values may be secret, so only keys are logged.</summary>
public static class Settings
{
    public const string FileName = "settings.json";

    private static JsonObject values = [];

    /// <summary>A setting, or its default when it is absent, of the wrong kind or refused by <paramref name="accept"/>.</summary>
    public static T Get<T>(string key, T fallback, Func<T, bool>? accept = null)
    {
        if (!values.TryGetPropertyValue(key, out var node))
        {
            return fallback;
        }

        // A section is read as its node; anything else has to be a plain value.
        if ((node is T value || (node is JsonValue plain && plain.TryGetValue(out value!))) && accept?.Invoke(value) != false)
        {
            return value;
        }

        Log.Warning($"[Settings] The value of \"{key}\" in {FileName} is not valid; its default is used.");
        return fallback;
    }

    internal static void Load()
    {
        if (!Files.Exists(FileName))
        {
            return;
        }

        try
        {
            JsonDocumentOptions lenient =
                new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip, AllowDuplicateProperties = false };
            values = JsonNode.Parse(File.ReadAllText(Files.PathOf(FileName)), null, lenient) as JsonObject ?? throw new JsonException();
        }
        catch (Exception failure) when (failure is JsonException || Files.IsDiskFailure(failure))
        {
            string where = failure is JsonException { LineNumber: { } line } ? $" (line {line + 1})" : "";
            Log.Warning($"[Settings] {FileName} cannot be read as a JSON object{where}; the defaults are used.");
        }
    }
}
