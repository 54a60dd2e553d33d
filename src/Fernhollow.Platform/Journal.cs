namespace Fernhollow.Platform;

/// <summary>One line of a <see cref="Journal"/>.</summary>
public sealed record JournalEntry<TValue>(DateTime Time, string Kind, string Name, IReadOnlyDictionary<string, TValue> Values);

/// <summary>Where a local service keeps what it is told: a bounded file of JSON lines.</summary>
internal sealed class Journal(string fileName)
{
    /// <summary>The kind of entry that an ordinary named event makes.</summary>
    public const string Event = "event";

    private const int MaxBytes = 1 << 20;

    private readonly LineFile file = new(fileName, MaxBytes);

    public void Add<TValue>(string kind, string name, IReadOnlyDictionary<string, TValue>? values) =>
        file.Append(Json.Write(new JournalEntry<TValue>(Time.UtcNow, kind, name, values ?? new Dictionary<string, TValue>())));
}
