/*
 * Keeps the set of subscribed topics and raises messages published to them, a frame after Publish.
 */
using Fernhollow.Platform.Device;

namespace Fernhollow.Platform.Analytics;

/// <summary>Delivers what is published within this run to the topics that it has subscribed to.</summary>
public sealed class LocalPushService(IDevice device) : IPushService
{
    private readonly HashSet<string> topics = [];

    public event Action<string>? TokenReceived;
    public event Action<PushMessage>? MessageReceived;

    public Responder Subscriptions { get; } = new();

    public void Subscribe(string topic, Action<bool> done) => Subscriptions.Answer(works =>
    {
        bool subscribed = works && device.IsReachable;
        // Only the first topic brings a token, and it comes before done. Subscribing again to a
        // known topic still reports success.
        if (subscribed && topics.Add(topic) && topics.Count == 1)
        {
            TokenReceived?.Invoke(device.NewGuid());
        }

        done(subscribed);
    });

    public void Publish(string topic, PushMessage message) => Later.NextFrame(() =>
    {
        // Checked on the next frame, so a subscription answered in the meantime still gets the
        // message.
        if (topics.Contains(topic))
        {
            MessageReceived?.Invoke(message);
        }
    });
}
