using Fernhollow.Platform.Ads;

namespace Fernhollow.Game.Ads;

// The native view goes over a box of the game's own screens.
public sealed partial class PlexaAd
{
    public Canvas? canvas;

    /// <summary>Marks the place, and is shown only while an ad is.</summary>
    public SceneObject? placeholderGo;

    private Box? placeholderRectransform;
    private ScreenArea placeholderRect;
    private Vector2 measuredScreen;

    /// <summary>Every canvas lies directly over the screen, so none needs a camera.</summary>
    private bool isHasCamera => canvas is not null;

    /// <summary>The placeholder in whole screen pixels.</summary>
    public ScreenArea GetScreenRect()
    {
        if (placeholderRectransform is null || canvas is null)
        {
            Log.Error("Placeholder or Canvas is not assigned.");
            return default;
        }

        var rect = placeholderRectransform.ScreenRect;
        var size = Vector2.Round(Vector2.Max(rect.Size, Vector2.Zero));
        return new(MathF.Round(rect.Min.X), MathF.Round(App.ScreenSize.Y - rect.Max.Y), size.X, size.Y);
    }

    public ScreenArea GetPlaceholderRect() => GetScreenRect();

    private void TakePlaceholder()
    {
        placeholderRectransform = placeholderGo?.Get<Box>();
        HidePlaceholder();
    }

    private void HidePlaceholder() => placeholderGo?.Active = false;

    /// <summary>False when there is no plugin to ask.</summary>
    private bool ShowOverPlaceholder()
    {
        placeholderGo?.Active = true;
        if (placeholderRect == default || measuredScreen != App.ScreenSize)
        {
            (placeholderRect, measuredScreen) = (GetScreenRect(), App.ScreenSize);
        }

        adInstance?.Call("showAd", (int)placeholderRect.X, (int)placeholderRect.Y, (int)placeholderRect.Width, (int)placeholderRect.Height);
        return adInstance is not null;
    }
}
