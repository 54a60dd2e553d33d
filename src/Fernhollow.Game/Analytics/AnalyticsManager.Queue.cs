/*
 * Builds records, holds them in memory until an upload succeeds, and mirrors them to a cache file.
 * EnqueueLog fills the shared fields, adds the record, trims the queue, and only then saves or
 * flushes, so both work on the trimmed list. LoadCache appends what an earlier run left behind,
 * while SaveCache replaces the file with the whole queue.
 */
using Fernhollow.Platform;
using Game.SDK;

namespace Fernhollow.Game.Analytics;

// The queue of records, and the file that carries it from one run to the next.
public sealed partial class AnalyticsManager
{
    public const string CacheFile = "analytics_queue.dat";

    private const string Unknown = "unknown";
    private const float ShareDroppedWhenFull = 0.1f;

    private readonly List<LogData> _queue = [];

    /// <summary>Within the data folder.</summary>
    private readonly string _cachePath = CacheFile;

    /// <summary>The records that no server has acknowledged yet, oldest first.</summary>
    public IReadOnlyList<LogData> Queued => _queue;

    /// <summary>
    /// The payload is turned into text here, so a later change of level or session does not alter a
    /// queued record. Without a ConfigManager the record is still queued, but with an unknown user
    /// and no common fields.
    /// </summary>
    public void EnqueueLog(string eventName, EventDataPayload data)
    {
        var config = ConfigManager.Instance;
        if (config is not null)
        {
            FillCommonPart(data, config);
        }

        _queue.Add(new LogData
        {
            event_name = eventName,
            timestamp = Time.Clock.GetUtcNow().ToUnixTimeMilliseconds(),
            user_id = config?.UserId ?? Unknown,
            event_data = Json.Write(data),
        });
        // Drops a block of the oldest records rather than one at each call: with a limit of 1000,
        // the 1001st record removes 100 and leaves 901.
        if (_queue.Count > MaxQueueSize)
        {
            _queue.RemoveRange(0, (int)(MaxQueueSize * ShareDroppedWhenFull));
        }

        // Ad impressions go to disk at once; other records wait for the next pause, quit or
        // successful upload.
        if (eventName == AnalyticsConstants.EVT_AD_IMPRESSION)
        {
            SaveCache();
        }

        if (_queue.Count >= BatchSizeThreshold)
        {
            FlushImmediate();
        }
    }

    /// <summary>
    /// A failed write only warns. The queue stays in memory, and the next save writes all of it
    /// again.
    /// </summary>
    public void SaveCache()
    {
        if (!Files.Write(_cachePath, JsonHelper.ToJson(_queue.ToArray()), out string error))
        {
            Log.Warning("[Analytics] Save Cache Failed: " + error);
        }
    }

    // The file's previous version is no substitute for a damaged one: it may hold records that were acknowledged since.
    public void LoadCache() => _queue.AddRange(Files.Read(_cachePath, ParseCache, fallBack: false) ?? []);

    /// <summary>
    /// One null entry rejects the whole file, so no null record can enter the queue.
    /// </summary>
    private static LogData[]? ParseCache(string json) =>
        JsonHelper.FromJson<LogData>(json) is { } records && Array.TrueForAll(records, record => record is not null) ? records : null;

    private void FillCommonPart(EventDataPayload data, ConfigManager config)
    {
        data.studio = config.StudioName;
        data.platform = config.Platform;
        data.country = config.Country;
        data.device_model = Phone.Device.Model;
        data.os_version = Phone.Device.OperatingSystem;
        data.app_version = Phone.Device.AppVersion;
        data.session_id = config.SessionId;
        data.ram_tier = _cachedRamTier;
        data.user_id = config.UserId;
        // With no level current, the three ids stay as the caller set them; during a level, the
        // run's own ids replace them.
        if (_currLevelId is not ("" or Unknown))
        {
            (data.level_id, data.world_id, data.map_id) = (_currLevelId, _currWorldId, _currMapId);
        }
    }

    /// <summary>Arrays as the JSON object {"Items":[…]}.</summary>
    public static class JsonHelper
    {
        public static string ToJson<T>(T[] array) => Json.Write(new Wrapper<T> { Items = array });

        public static T[]? FromJson<T>(string text) => Json.Read<Wrapper<T>>(text)?.Items;

        public static string RecordToJson<T>(T record) => Json.Write(record);

        public sealed class Wrapper<T>
        {
            /// <summary>
            /// The name is the key in the cache file, so renaming it would leave queues saved
            /// earlier unreadable.
            /// </summary>
            public T[]? Items;
        }
    }
}
