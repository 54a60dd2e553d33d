namespace Fernhollow.Platform.Analytics;

/// <summary>A pushed message. One that carries a notification has a title.</summary>
public sealed record PushMessage(IReadOnlyDictionary<string, string> Data, string? Title = null, string? Body = null);

public interface IPushService
{
    /// <summary>The token by which this installation can be addressed. It is a secret.</summary>
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    void Subscribe(string topic, Action<bool> done);
}
