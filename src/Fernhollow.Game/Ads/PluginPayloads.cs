namespace Fernhollow.Game.Ads;

/// <summary>The JSON of the plugin's message "OnAdLoaded".</summary>
public sealed record AdResponseData(string? responseId = null, string? mediationName = null);

/// <summary>The JSON of the plugin's message "OnAdPaid".</summary>
public sealed record AdValueData(long valueMicros = 0, int precision = 0, string? currencyCode = null);
