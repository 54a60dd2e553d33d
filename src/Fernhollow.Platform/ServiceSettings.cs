namespace Fernhollow.Platform;

/// <summary>
/// The addresses and keys of the services, from the settings file. The default keys are placeholders, good only locally.
/// </summary>
public static class ServiceSettings
{
    /// <summary>The full address of the log server's batch endpoint. When it is empty, batches stay on this computer.</summary>
    public static string ServerUrl => Settings.Get("serverUrl", "", url => url.Length == 0 || IsWebAddress(url));

    public static string GameId => Settings.Get("gameId", "com.vintrel.yulmark.game");
    public static string SecretKey => Settings.Get("secretKey", "REPLACE_WITH_OWN_KEY");
    public static string AttributionKey => Settings.Get("attributionKey", "LocalAttributionKey000");

    private static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
