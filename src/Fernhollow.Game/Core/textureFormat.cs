/*
 * Renders a camera into an off-screen picture that a preview can show. The picture is made once at
 * start, made again on resume if it was lost, and released on destruction.
 */
namespace Fernhollow.Game.Core;

/// <summary>Makes its camera draw into a picture of the screen's size, or a fraction of it.</summary>
public sealed class textureFormat : Component
{
    public Picture? preview;
    public int downscale = 1;
    public PictureFormat format;

    private Camera? _cam;
    private RenderPicture? _rt;

    protected override void Started()
    {
        int divisor = Math.Max(1, downscale);
        format = Enum.IsDefined(format) ? format : PictureFormat.Default;
        // The divisor is at least 1, and so is each side: 1920x1080 with downscale 4 gives
        // 480x270.
        _rt = new(Math.Max(1, (int)App.ScreenSize.X / divisor), Math.Max(1, (int)App.ScreenSize.Y / divisor), format);
        _cam = Require<Camera>();
        _cam.Target = _rt;
        preview?.Art = Art.Of(_rt);
        Log.Info($"[RT] created={_rt.IsCreated} size={_rt.Width}x{_rt.Height} fmt={format} aa=1 gfx=OpenGL cs=Gamma");
    }

    protected override void AppPaused(bool paused)
    {
        if (!paused && _rt is { IsCreated: false })
        {
            _rt.Create();
            Log.Info($"[RT] Recreated after resume: created={_rt.IsCreated}");
        }
    }

    protected override void Destroyed()
    {
        // Unhooked first, so the camera never targets a released picture.
        _cam?.Target = null;
        _rt?.Release();
    }
}
