/*
 * Gives each card kind a fixed payment in millionths of a dollar: 8_000 for a full-screen card is
 * 0.008 USD.
 */
namespace Fernhollow.Platform.Ads;

/// <summary>What the village's advertisers pay for one impression.</summary>
internal static class AdRates
{
    public static AdPayment For(AdCardKind kind) => new(
        kind switch
        {
            AdCardKind.Banner => 300,
            AdCardKind.Rectangle => 900,
            AdCardKind.Overlay => 2_500,
            AdCardKind.FullScreen => 8_000,
            _ => 15_000,
        },
        "USD");
}
