using System.Security.Cryptography;
using System.Text;

namespace Fernhollow.Platform.Analytics;

/// <summary>
/// The log server's place on this computer: it checks each batch's game id and signature, and keeps it as a line of a file.
/// </summary>
public sealed class LocalCollector
{
    public const string FileName = "analytics_batches.jsonl";
    public const string GameIdHeader = "X-Game-ID";
    public const string SignatureHeader = "X-Game-Signature";

    private const int MaxBytes = 4 << 20;

    private readonly LineFile file = new(FileName, MaxBytes);

    public Responder Requests { get; } = new();

    internal IUpload Post(byte[] body, IReadOnlyList<(string Name, string Value)> headers) => new LocalUpload(Requests, works =>
    {
        if (!headers.Contains((GameIdHeader, ServiceSettings.GameId)) || !headers.Contains((SignatureHeader, SignatureOf(body))))
        {
            return new UploadResult(401, "HTTP 401 Unauthorized");
        }

        return works && file.Append(Encoding.UTF8.GetString(body)) ? new(200, "") : new(503, "HTTP 503 Service Unavailable");
    });

    private static string SignatureOf(byte[] body) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(ServiceSettings.SecretKey), body));
}
