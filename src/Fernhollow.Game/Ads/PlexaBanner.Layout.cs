/*
 * Works out where the banner goes and sends it there. SendShow has ComputeBannerRect turn the
 * position, margin and offset into a rectangle, pulls its top into the viewport and calls showAd.
 * It uses adInstance unchecked, so ShowInternal calls EnsurePlugin first.
 */
namespace Fernhollow.Game.Ads;

// Whole pixels, measured down from the top of the native viewport, which ends at the safe area's top edge.
public sealed partial class PlexaBanner
{
    public BannerPosition position = BannerPosition.Bottom;
    public int bannerHeightPx = 90;
    public int horizontalMarginPx;
    public int verticalOffsetPx;

    public enum BannerPosition
    {
        Top,
        Bottom,
    }

    private static int SafeTopEdge => (int)MathF.Round(App.SafeArea.Max.Y);

    private static int GetNativeViewportHeight() => Math.Max(1, Math.Min(SafeTopEdge, (int)App.ScreenSize.Y));

    /// <summary>
    /// A banner taller than the viewport gets top 0.
    /// </summary>
    private static int ClampRectIntoViewport(int yTop, int height, int viewH) => Math.Clamp(yTop, 0, Math.Max(viewH - height, 0));

    private void SendShow()
    {
        int viewH = GetNativeViewportHeight();
        var (x, yTop, width, height) = ComputeBannerRect(viewH);

        // One pixel stays clear above the viewport's bottom edge.
        yTop = ClampRectIntoViewport(yTop, height + 1, viewH);
        Tell($"FINAL -> x={x}, yTop={yTop}, w={width}, h={height}, ViewH={viewH}");
        adInstance!.Call("showAd", x, yTop, width, height);
    }

    private (int X, int Top, int Width, int Height) ComputeBannerRect(int viewH)
    {
        int screenWidth = Math.Max(1, (int)App.ScreenSize.X);
        int safeBottom = Math.Clamp((int)MathF.Round(App.SafeArea.Min.Y), 0, viewH);
        int safeTop = Math.Clamp(viewH - SafeTopEdge, 0, viewH);
        // The margin counts on both sides: a screen of 1080 with a margin of 40 gives x 40 and
        // width 1000.
        int width = Math.Clamp(screenWidth - 2 * horizontalMarginPx, 1, screenWidth);
        int x = Math.Clamp(horizontalMarginPx, 0, screenWidth - 1);
        int offset = Math.Max(verticalOffsetPx, 0);
        int height = Math.Max(bannerHeightPx, 1);
        // With viewH 2340, height 90 and no offset, a safeBottom of 60 puts a bottom banner at
        // 2190. With safeBottom 0 it is 2250, which the clamp in SendShow makes 2249.
        int yTop = position == BannerPosition.Bottom ? viewH - offset - height - safeBottom : safeTop + offset;
        Tell($"ComputeRect -> viewH={viewH}, safeTop={safeTop}, safeBottom={safeBottom}, x={x}, yTop={yTop}, w={width}, h={height}");
        return (x, yTop, width, height);
    }
}
