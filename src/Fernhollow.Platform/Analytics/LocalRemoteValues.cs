/*
 * Moves settings through three tables of text: Fetch fills one, Activate makes it the active one,
 * and the getters read that before the defaults. Values stay text until a getter parses them with
 * the invariant culture, which is also how defaults are written.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Fernhollow.Platform.Device;

namespace Fernhollow.Platform.Analytics;

/// <summary>
/// Serves the object "remoteConfig" of the settings file. A value that is not of the kind asked for reads as the default.
/// </summary>
public sealed class LocalRemoteValues(IDevice device) : IRemoteValues
{
    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];
    private DateTime? fetchedAt;

    public Responder Fetches { get; } = new();

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done)
    {
        this.defaults = defaults.ToDictionary(entry => entry.Key, entry => FormattableString.Invariant($"{entry.Value}"));
        Later.NextFrame(done);
    }

    public void Fetch(TimeSpan maxAge, Action<bool> done) => Fetches.Answer(works =>
    {
        // Before the first fetch the age is null and the comparison false, so nothing counts as
        // fresh. With a maxAge of one hour, values fetched 30 minutes ago are kept and reported as
        // a success, even offline.
        bool fresh = Time.UtcNow - fetchedAt < maxAge;
        bool reached = works && device.IsReachable;
        if (reached && !fresh)
        {
            fetched = Settings.Get<JsonObject>("remoteConfig", []).Where(entry => entry.Value is not null)
                .ToDictionary(entry => entry.Key, entry => TextOf(entry.Value!));
            fetchedAt = Time.UtcNow;
        }

        done(reached || fresh);
    });

    public void Activate(Action done) => Later.NextFrame(() =>
    {
        // Both names now share one table. That holds because Fetch replaces its table instead of
        // changing it, so new values stay out of sight until the next activation.
        active = fetched;
        done();
    });

    public bool GetBool(string key) => Get<bool>(key);

    public long GetLong(string key) => Get<long>(key);

    public double GetDouble(string key) => Get<double>(key, double.IsFinite);

    public string GetText(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    /// <summary>
    /// Strings lose their JSON quotes; other values keep their JSON form, such as true or 2.5.
    /// </summary>
    private static string TextOf(JsonNode node) =>
        node.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : node.ToJsonString();

    private T Get<T>(string key, Func<T, bool>? accept = null)
        where T : struct, IParsable<T>
    {
        if (active.TryGetValue(key, out string? text))
        {
            // Without an accept test the call gives null, which is not false, so the value passes.
            // "2.5" asked for as a long fails to parse and falls back to the default.
            if (T.TryParse(text, CultureInfo.InvariantCulture, out var value) && accept?.Invoke(value) != false)
            {
                return value;
            }

            Log.Warning($"[Settings] The value of \"{key}\" in remoteConfig is not valid; its default is used.");
        }

        return T.TryParse(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var fallback) ? fallback : default;
    }
}
