namespace Fernhollow.Platform.Analytics;

/// <summary>One POST, made on a worker thread that touches nothing of the run.</summary>
[KeptAcrossRuns]
internal sealed class HttpUpload : IUpload
{
    // A followed redirect would turn the POST into a GET, whose success would pass for an acknowledgement.
    private static readonly Lazy<HttpClient> Client =
        new(() => new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false }));

    private readonly CancellationTokenSource limit;
    private readonly Task<UploadResult> exchange;

    public HttpUpload(string url, byte[] body, IReadOnlyList<(string Name, string Value)> headers, TimeSpan timeLimit)
    {
        limit = new CancellationTokenSource(timeLimit);
        var token = limit.Token;
        exchange = Task.Run(() => Send(url, body, headers, token));
    }

    public UploadResult? Result => exchange.IsCompleted ? exchange.Result : null;

    public void Wait(TimeSpan atMost) => exchange.Wait(atMost);

    public void Dispose()
    {
        if (!exchange.IsCompleted && !limit.IsCancellationRequested)
        {
            limit.Cancel();
        }

        limit.Dispose();
    }

    private static async Task<UploadResult> Send(
        string url, byte[] body, IReadOnlyList<(string Name, string Value)> headers, CancellationToken limit)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(body) };
            foreach (var (name, value) in headers)
            {
                // Kept together with the content's type, they go out in the order given.
                request.Content.Headers.Add(name, value);
            }

            using var response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit);
            int status = (int)response.StatusCode;
            return new UploadResult(status, response.IsSuccessStatusCode ? "" : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return new UploadResult(0, "Request timeout");
        }
        catch (Exception failure)
        {
            return new UploadResult(0, failure.Message);
        }
    }
}
