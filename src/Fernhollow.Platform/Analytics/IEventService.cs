namespace Fernhollow.Platform.Analytics;

/// <summary>The analytics service's events and user properties.</summary>
public interface IEventService
{
    /// <summary>Finds out whether the service can run here. The answer may come on any thread.</summary>
    void CheckAvailable(Action<bool> answer);

    void EnableCollection(bool enabled);

    /// <summary>Records an event. Each value is a text or a number.</summary>
    void Record(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void SetUserProperty(string name, string value);
}
