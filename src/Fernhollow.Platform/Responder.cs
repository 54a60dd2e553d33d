namespace Fernhollow.Platform;

/// <summary>How a local service treats one kind of request.</summary>
public enum Conduct
{
    Works,
    Fails,

    /// <summary>Keeps its answers back until it is given another conduct.</summary>
    Stalls,
}

/// <summary>Answers one kind of request as a remote service would: never at once, and not always well.</summary>
public sealed class Responder(float latency = 0)
{
    public Conduct Conduct { get; set; }

    /// <summary>Real seconds from a request to its answer; at least a frame.</summary>
    public float Latency => latency;

    /// <summary>Replies on a later frame, with whether the request succeeded.</summary>
    public void Answer(Action<bool> reply)
    {
        double dueAt = Time.RealElapsed + Latency;
        Later.When(() => Conduct != Conduct.Stalls && Time.RealElapsed >= dueAt, () => reply(Conduct == Conduct.Works));
    }
}
