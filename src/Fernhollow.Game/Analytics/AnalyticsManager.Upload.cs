/*
 * Posts the oldest queued records as JSON, with a keyed hash of the body in a header.
 * FlushImmediate and AutoFlushRoutine both run FlushRoutine, and the shared inFlight field makes a
 * second run leave while a first is posting. Records stay queued until Settle sees a success, so a
 * failed batch goes out again with a later flush.
 */
using System.Security.Cryptography;
using System.Text;
using Fernhollow.Platform;
using Fernhollow.Platform.Analytics;
using Game.SDK;

namespace Fernhollow.Game.Analytics;

// Sends the queue in signed batches, one at a time.
public sealed partial class AnalyticsManager
{
    private static readonly TimeSpan PatienceOnQuit = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Set when a batch is posted and cleared by Settle, whatever the outcome; if it stayed set, no
    /// further batch could go out.
    /// </summary>
    private Upload? inFlight;

    public bool IsUploading => inFlight is not null;

    public static string CalculateHMAC(string message, string secret) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(message)));

    public static string GetDeviceCountryCode() => Phone.Device.Region ?? "UNKNOWN";

    public void FlushImmediate()
    {
        if (_queue.Count > 0)
        {
            StartRoutine(FlushRoutine());
        }
    }

    /// <summary>
    /// The hash covers the exact text of the body, so the body is written once and that same string
    /// is both hashed and sent.
    /// </summary>
    private static Upload Post(LogData[] batch, ConfigManager config)
    {
        string body = Json.Write(new BatchPayload
        {
            game_id = config.GameId,
            device_id = Phone.Device.UniqueId,
            session_id = config.SessionId,
            app_version = Phone.Device.AppVersion,
            platform = config.Platform,
            country = GetDeviceCountryCode(),
            events = batch,
        });
        (string, string)[] headers =
        [
            ("Content-Type", "application/json"),
            (LocalCollector.GameIdHeader, config.GameId),
            (LocalCollector.SignatureHeader, CalculateHMAC(body, config.SecretKey)),
        ];
        return new Upload(batch, Phone.Uploader.Post(config.ServerUrl, Encoding.UTF8.GetBytes(body), headers));
    }

    private IEnumerator AutoFlushRoutine()
    {
        while (true)
        {
            yield return Wait.For(FlushInterval);
            yield return FlushRoutine();
        }
    }

    private IEnumerator FlushRoutine()
    {
        // Checked anew for each batch: with 120 records and a limit of 50, the batches hold 50, 50
        // and 20.
        while (inFlight is null && _queue.Count > 0 && ConfigManager.Instance is { } config)
        {
            var upload = inFlight = Post([.. _queue.Take(MaxBatchSendSize)], config);
            yield return upload.Request;
            // A failure ends the run, leaving the retry to a later flush instead of posting again
            // at once.
            if (!Settle(upload) || _queue.Count == 0)
            {
                yield break;
            }

            yield return null;
        }
    }

    /// <summary>Without this wait, a batch that the server takes as the game quits would be sent again by the next run.</summary>
    private void AwaitLastUpload()
    {
        inFlight?.Request.Wait(PatienceOnQuit);
        // The wait may run out first. Settle needs a result, so an unfinished upload is left alone
        // and its records stay in the queue and the cache.
        if (inFlight is { Request.IsDone: true })
        {
            Settle(inFlight);
        }
    }

    /// <summary>Acts on the end of an upload, and says whether it succeeded.</summary>
    private bool Settle(Upload upload)
    {
        // Read before the request is disposed of.
        var result = upload.Request.Result!;
        upload.Request.Dispose();
        inFlight = null;
        if (!result.Succeeded)
        {
            Log.Warning($"[Analytics] Failed: {result.Error}. Retrying later.");
            return false;
        }

        Log.Info($"[Analytics] Sent {upload.Batch.Length} events successfully.");

        // Not by count: a full queue may have dropped some of them meanwhile.
        _queue.RemoveAll(upload.Batch.ToHashSet().Contains);
        // Saved at once, or the next run would load the acknowledged records and send them again.
        SaveCache();
        return true;
    }

    private sealed record Upload(LogData[] Batch, IUpload Request);
}
