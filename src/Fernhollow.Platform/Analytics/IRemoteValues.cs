namespace Fernhollow.Platform.Analytics;

/// <summary>Remote configuration. Fetched values count only once they are activated; a key without one reads as its default.</summary>
public interface IRemoteValues
{
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    /// <summary>
    /// Asks for new values, unless those at hand are younger than <paramref name="maxAge"/>. Tells whether that worked.
    /// </summary>
    void Fetch(TimeSpan maxAge, Action<bool> done);

    void Activate(Action done);

    bool GetBool(string key);

    long GetLong(string key);

    double GetDouble(string key);

    string GetText(string key);
}
