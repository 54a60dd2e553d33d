namespace Fernhollow.Platform.Analytics;

/// <summary>How a request ended: with the server's status, or with status 0 when none came.</summary>
public sealed record UploadResult(int Status, string Error)
{
    public bool Succeeded => Status is >= 200 and <= 299;
}

/// <summary>A request under way. A routine can yield it; disposing of it gives it up.</summary>
public interface IUpload : IAwaited, IDisposable
{
    /// <summary>Nothing until the request has ended.</summary>
    UploadResult? Result { get; }

    bool IAwaited.IsDone => Result is not null;

    /// <summary>Blocks until the request has ended or the time is up. For the moment of quitting, when no frame will follow.</summary>
    void Wait(TimeSpan atMost);
}

public interface IUploader
{
    /// <summary>Starts a POST and returns at once.</summary>
    IUpload Post(string url, byte[] body, IReadOnlyList<(string Name, string Value)> headers);
}
