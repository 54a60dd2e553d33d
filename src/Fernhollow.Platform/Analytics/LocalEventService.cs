/*
 * Writes events and user properties to one journal, both through Collect, which drops them while
 * collection is off.
 */
namespace Fernhollow.Platform.Analytics;

/// <summary>Keeps the analytics events in the data folder.</summary>
public sealed class LocalEventService : IEventService
{
    public const string FileName = "analytics_events.jsonl";
    public const string UserProperty = "user_property";

    private readonly Journal journal = new(FileName);
    private bool collects = true;

    public Responder Availability { get; } = new();

    public void CheckAvailable(Action<bool> answer) => Availability.Answer(answer);

    public void EnableCollection(bool enabled) => collects = enabled;

    public void Record(string name, IReadOnlyDictionary<string, object>? parameters = null) => Collect(Journal.Event, name, parameters);

    /// <summary>
    /// The property's name takes the place of the event's name, and the separate kind tells the two
    /// apart in the journal.
    /// </summary>
    public void SetUserProperty(string name, string value) =>
        Collect(UserProperty, name, new Dictionary<string, object> { ["value"] = value });

    /// <summary>
    /// What arrives while collection is off is not queued, so turning it on again does not bring it
    /// back.
    /// </summary>
    private void Collect(string kind, string name, IReadOnlyDictionary<string, object>? values)
    {
        if (collects)
        {
            journal.Add(kind, name, values);
        }
    }
}
