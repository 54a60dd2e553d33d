namespace Fernhollow.Desktop.Rendering;

/// <summary>The pixels of render pictures. A picture is drawn once, and after that only while something shows it.</summary>
public sealed class PictureStore(Gpu gpu)
{
    private readonly Dictionary<RenderPicture, Offscreen> drawn = [];
    private readonly HashSet<RenderPicture> shown = [];

    /// <summary>What the picture's camera last saw, bottom row first; nothing before it has drawn, or once it is released.</summary>
    public GpuTexture? TextureOf(RenderPicture picture)
    {
        shown.Add(picture);
        return picture.IsCreated ? drawn.GetValueOrDefault(picture)?.Texture : null;
    }

    /// <summary>The surface to draw a picture on, if that is worth doing in this frame.</summary>
    internal Surface? SurfaceFor(RenderPicture picture)
    {
        if (drawn.TryGetValue(picture, out var known))
        {
            return shown.Contains(picture) ? known.Surface : null;
        }

        return picture.IsCreated ? (drawn[picture] = new Offscreen(gpu, picture.Width, picture.Height)).Surface : null;
    }

    /// <summary>Frees released pictures and, when the scene has changed, those of the old one.</summary>
    internal void Sweep(bool all)
    {
        foreach (var (picture, offscreen) in drawn)
        {
            if (!picture.IsCreated || all)
            {
                offscreen.Dispose();
                drawn.Remove(picture);
            }
        }
    }

    internal void ForgetShown() => shown.Clear();
}
