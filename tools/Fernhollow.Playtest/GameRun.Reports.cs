using System.Text.Json;
using Fernhollow.Content.Scenes;
using Fernhollow.Game.Analytics;
using Fernhollow.Platform;
using Fernhollow.Platform.Analytics;
using Fernhollow.Platform.Attribution;
using Game.SDK;

namespace Fernhollow.Playtest;

/// <summary>An event as a service received it.</summary>
public sealed record ReportedEvent(string Name, IReadOnlyDictionary<string, JsonElement> Values)
{
    public string this[string parameter] => Values[parameter].ToString();

    /// <summary>The name and then each parameter in order: "bear_freed bear_name=Moss level=1".</summary>
    public override string ToString() => string.Join(' ', [Name, .. Values.Select(value => $"{value.Key}={value.Value}")]);
}

// What the game has reported to its three analytics channels, across restarts, oldest first.
public sealed partial class GameRun
{
    /// <summary>Adds the analytics log and the notifications to a run that skipped the boot, and plays a frame.</summary>
    public void StartServices()
    {
        Scene.Build(ServiceObjects.AddToBoot);
        Frames(1);
    }

    /// <summary>Starts the services and tells them that a level has begun, without which they record no win and no failure.</summary>
    public void StartTrackedLevel()
    {
        StartServices();
        AnalyticsManager.Instance?.StartLevel(Scene.Name, "", "");
        AppsFlyerConnector.Instance?.TrackLevelStart(Scene.Name, "", "");
    }

    /// <summary>The analytics service's events, or those of one name. First plays the two frames that it takes to get ready.</summary>
    public List<ReportedEvent> AnalyticsEvents(string? name = null)
    {
        Frames(2);
        return Journalled(LocalEventService.FileName, name);
    }

    /// <summary>The "object_name" of each "object_hit" event so far.</summary>
    public string[] ObjectsHit() => [.. AnalyticsEvents("object_hit").Select(hit => hit["object_name"])];

    /// <summary>The attribution service's events, or those of one name; a paid impression is named "ad_revenue".</summary>
    public List<ReportedEvent> AttributionEvents(string? name = null) => Journalled(LocalAttribution.FileName, name);

    /// <summary>
    /// The records of the game's own log, collected or still queued. It exists after the boot or <see cref="StartServices"/>.
    /// </summary>
    public List<LogData> LogRecords() =>
    [
        .. LinesOf(LocalCollector.FileName).SelectMany(line => Json.Read<BatchPayload>(line)!.events),
        .. AnalyticsManager.Instance?.Queued ?? [],
    ];

    /// <summary>What the <see cref="LogRecords()"/> of one name say.</summary>
    public List<EventDataPayload> LogRecords(string name) =>
        [.. LogRecords().Where(record => record.event_name == name).Select(record => Json.Read<EventDataPayload>(record.event_data)!)];

    private static string[] LinesOf(string file) => Files.Exists(file) ? File.ReadAllLines(Files.PathOf(file)) : [];

    private static List<ReportedEvent> Journalled(string file, string? name) =>
    [
        .. LinesOf(file).Select(line => Json.Read<JournalEntry<JsonElement>>(line)!)
            .Where(entry => name is null || entry.Name == name)
            .Select(entry => new ReportedEvent(entry.Name, entry.Values)),
    ];
}
