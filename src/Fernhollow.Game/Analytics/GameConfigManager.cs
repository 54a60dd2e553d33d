/*
 * Looks up settings in comma-separated lists that share their positions. ParseConfig replaces the
 * stored items with those of a JSON text. The getters by country find the country's position in
 * the "country" list and pass it to the getters by index, which cut the named list apart through
 * PartAt and Parts and fall back to the caller's default. With the sample below, "BR" is position
 * 1, which gives 5 for "rewarded_threshold" and 0.8 for "ad_impression_value".
 */
using System.Globalization;
using System.Text.Json;

namespace Fernhollow.Game.Analytics;

/// <summary>A named setting, whose value is a comma-separated list.</summary>
public sealed record ConfigItem(string? name, string? value);

public sealed record ConfigWrapper(List<ConfigItem?>? items);

/// <summary>
/// Settings that differ by country: the item "country" says which country each position of the other lists stands for.
/// </summary>
public sealed class GameConfigManager : SDKSingleton<GameConfigManager>
{
    /// <summary>A sample of what <see cref="ParseConfig"/> reads.</summary>
    public string dummyJsonFromFirebase = """
        {"items":[
          {"name":"country","value":"us,br,tr"},
          {"name":"rewarded_threshold","value":"3,5,5"},
          {"name":"ad_impression_value","value":"6.6,0.8,0.6"}]}
        """;

    /// <summary>
    /// Empty until ParseConfig succeeds, and until then the lookups give the caller's default or an
    /// empty array.
    /// </summary>
    private List<ConfigItem> parsedConfig = [];

    /// <summary>
    /// Replaces the whole list or nothing: malformed JSON, or JSON without items, leaves the
    /// earlier settings in force. Null entries are dropped, so Parts need not test for them.
    /// </summary>
    public void ParseConfig(string jsonString)
    {
        try
        {
            if (Json.Read<ConfigWrapper>(jsonString)?.items is { } items)
            {
                parsedConfig = [.. items.OfType<ConfigItem>()];
                Log.Info("Parse Config thành công!");
            }
        }
        catch (JsonException failure)
        {
            Log.Error("Lỗi parse JSON: " + failure.Message);
        }
    }

    public float GetFloatAtIndex(string configName, int index, float defaultValue) => Parse(PartAt(configName, index), defaultValue);

    public int GetIntAtIndex(string configName, int index, int defaultValue) => Parse(PartAt(configName, index), defaultValue);

    /// <summary>
    /// An empty entry inside a list comes back as empty text; the default serves only for a missing
    /// list or position.
    /// </summary>
    public string GetStringAtIndex(string configName, int index, string defaultValue) => PartAt(configName, index) ?? defaultValue;

    /// <summary>
    /// An unreadable entry becomes 0 rather than being left out, so positions still match the
    /// country list.
    /// </summary>
    public float[] GetFloatArray(string configName) => Array.ConvertAll(Parts(configName), part => Parse(part, 0f));

    /// <summary>A country's position in the lists, or −1.</summary>
    public int GetCountryIndex(string countryCode) =>
        Array.FindIndex(Parts("country"), country => country.Equals(countryCode.Trim(), StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// An unknown country gives index −1, for which PartAt finds nothing, and so the default is
    /// returned.
    /// </summary>
    public float GetFloatByCountry(string configName, string countryCode, float defaultValue) =>
        GetFloatAtIndex(configName, GetCountryIndex(countryCode), defaultValue);

    public int GetIntByCountry(string configName, string countryCode, int defaultValue) =>
        GetIntAtIndex(configName, GetCountryIndex(countryCode), defaultValue);

    public string GetStringByCountry(string configName, string countryCode, string defaultValue) =>
        GetStringAtIndex(configName, GetCountryIndex(countryCode), defaultValue);

    /// <summary>
    /// Null, empty or unreadable text gives the fallback. Read as an int, "5.0" gives 5 but "6.6"
    /// gives the fallback.
    /// </summary>
    private static T Parse<T>(string? part, T fallback)
        where T : struct,
            INumber<T> => T.TryParse(part, NumberStyles.Any, CultureInfo.InvariantCulture, out var number) ? number : fallback;

    private string? PartAt(string configName, int index) => Parts(configName).ElementAtOrDefault(index);

    /// <summary>
    /// Names match exactly, by case too, and the first of two equal names wins. Empty entries are
    /// kept, since dropping one would shift the positions after it.
    /// </summary>
    private string[] Parts(string configName) =>
        parsedConfig.Find(item => item.name == configName)?.value is { Length: > 0 } list
            ? list.Split(',', StringSplitOptions.TrimEntries)
            : [];
}
