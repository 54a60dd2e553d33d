using Fernhollow.Platform.Device;

namespace Fernhollow.Platform.Analytics;

/// <summary>Posts to a server over HTTP or, when there is no address, to the collector on this computer.</summary>
public sealed class Uploader(IDevice device) : IUploader
{
    public LocalCollector Collector { get; } = new();

    /// <summary>By the wall clock, since that is what a server goes by.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(15);

    public IUpload Post(string url, byte[] body, IReadOnlyList<(string Name, string Value)> headers)
    {
        if (!device.IsReachable)
        {
            return new LocalUpload(new Responder(), _ => new UploadResult(0, "The device is offline"));
        }

        return url.Length > 0 ? new HttpUpload(url, body, headers, TimeLimit) : Collector.Post(body, headers);
    }
}
