/*
 * Plays the remote end of the log upload over real HTTP, so that tests can check the requests as
 * they travel. A background loop takes one request at a time, recomputes the signature over the
 * body and answers with the status the test has chosen, or with 401. Bodies answered with 200 are
 * kept in Accepted. Disposing stops the server, and calling Listen afterwards brings it back at
 * the same address.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Fernhollow.Tests.Game.Analytics;

/// <summary>A log server on loopback that knows nothing of the game's code, and takes only what is rightly signed.</summary>
internal sealed class LogServer : IDisposable
{
    public const string GameId = "test.game";
    /// <summary>
    /// The accented letter makes the encoding matter: client and server agree only if both turn the
    /// key into UTF-8 bytes.
    /// </summary>
    public const string Key = "a kéy for the tests";
    /// <summary>
    /// As a status, this leaves the request open without a reply, so the client has to run into its
    /// own time limit.
    /// </summary>
    public const int NoAnswer = 0;

    /// <summary>
    /// Chosen once per server, so the address written by SettingsFile stays valid when listening
    /// stops and starts again.
    /// </summary>
    private readonly int port = FreePort();
    private HttpListener listener = null!;
    private int requests;

    public LogServer() => Listen();

    /// <summary>The answer to a good request.</summary>
    public int Status { get; set; } = 200;

    public int Requests => requests;
    public string[] LastHeaders { get; private set; } = [];
    public ConcurrentQueue<JsonObject> Accepted { get; } = new();

    public string SettingsFile(string key = Key) =>
        $$"""{ "serverUrl": "http://127.0.0.1:{{port}}/api/log/batch", "gameId": "{{GameId}}", "secretKey": "{{key}}" }""";

    public void Listen()
    {
        // The loop holds on to its own listener through the local variable, since a later call
        // replaces the field.
        var started = listener = new HttpListener { Prefixes = { $"http://127.0.0.1:{port}/" } };
        started.Start();
        Task.Run(async () =>
        {
            while (started.IsListening)
            {
                Serve(await started.GetContextAsync());
            }
        });
    }

    public void Dispose() => listener.Abort();

    private static int FreePort()
    {
        // Port 0 lets the system pick a free port, which is released again when the probe is
        // disposed on return.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private void Serve(HttpListenerContext exchange)
    {
        var request = exchange.Request;
        using var body = new MemoryStream();
        request.InputStream.CopyTo(body);
        // Signs the bytes as received, before any parsing, because rewritten JSON could differ in
        // spacing or escapes.
        string signature = Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(Key), body.ToArray()));
        bool good = request is { HttpMethod: "POST", RawUrl: "/api/log/batch", ContentType: "application/json" }
            && request.Headers["X-Game-ID"] == GameId
            && request.Headers["X-Game-Signature"] == signature;

        // A request that fails the checks gets 401 whatever Status says.
        int status = good ? Status : 401;
        LastHeaders = request.Headers.AllKeys!;
        if (status == 200)
        {
            Accepted.Enqueue(JsonNode.Parse(body.ToArray())!.AsObject());
        }

        // Counted before the reply goes out, so a client that has its answer finds the count
        // already raised.
        Interlocked.Increment(ref requests);
        if (status != NoAnswer)
        {
            // Sending the client on to itself shows whether it follows redirects.
            (exchange.Response.StatusCode, exchange.Response.RedirectLocation) = (status, request.RawUrl);
            exchange.Response.KeepAlive = false;
            exchange.Response.Close();
        }
    }
}
