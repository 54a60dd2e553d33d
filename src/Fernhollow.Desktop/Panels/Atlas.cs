using SkiaSharp;

namespace Fernhollow.Desktop.Panels;

/// <summary>
/// A picture in the atlas: its texture coordinates, and what it covers in the coordinates that it was drawn in (y up).
/// </summary>
internal readonly record struct Patch(Rect OnSheet, Rect Covers);

/// <summary>One premultiplied texture that is filled shelf by shelf, and begun afresh when it is full.</summary>
internal sealed class Atlas(Gpu gpu)
{
    /// <summary>No patch may be larger than this, in pixels.</summary>
    public const int LargestPatch = 720;

    /// <summary>Clear pixels round each patch, so that filtering never reaches a neighbour.</summary>
    private const int Gutter = 2;

    private readonly List<(int Y, int Height, int Used)> shelves = [];

    /// <summary>Raised before everything is thrown away: the last chance to draw with it, and the time to forget its patches.</summary>
    public event Action? Emptying;

    public GpuTexture Texture { get; } = new(gpu, SideFor(gpu), SideFor(gpu));

    private int Side => Texture.Width;

    /// <summary>Rasterises a drawing.</summary>
    /// <param name="bounds">What the drawing covers in its own coordinates, which have y downwards.</param>
    /// <param name="density">Pixels to one unit of those coordinates.</param>
    /// <param name="draw">Draws it.</param>
    public Patch Add(SKRect bounds, float density, Action<SKCanvas> draw)
    {
        density = MathF.Min(density, LargestPatch / MathF.Max(bounds.Width, bounds.Height));
        int width = (int)MathF.Ceiling(bounds.Width * density) + 2 * Gutter;
        int height = (int)MathF.Ceiling(bounds.Height * density) + 2 * Gutter;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Gutter, height - Gutter);
            canvas.Scale(density, -density);
            canvas.Translate(-bounds.Left, -bounds.Top);
            draw(canvas);
        }

        var area = Reserve(width, height);
        Texture.Write(area, bitmap.GetPixelSpan());

        // The patch includes half of its gutter, so that its own edge pixels are filtered like any others.
        Vector2 corner = new(area.X, area.Y), size = new(width, height);
        var topLeft = new Vector2(bounds.Left, -bounds.Top) + new Vector2(-Gutter, Gutter) / density;
        var covers = new Rect(topLeft - size * Vector2.UnitY / density, topLeft + size * Vector2.UnitX / density);
        return new(new Rect(corner / Side, (corner + size) / Side).Grown(-Gutter / 2f / Side), covers.Grown(-Gutter / 2f / density));
    }

    /// <summary>A screen that overflowed it would be rasterised anew every frame, so it is small only where memory is dear.</summary>
    private static int SideFor(Gpu gpu) => gpu.IsSoftware && Canvas.PixelsPerUnit <= 1 ? 2048 : 4096;

    private PixelArea Reserve(int width, int height)
    {
        for (int i = 0; i < shelves.Count; i++)
        {
            var (y, room, used) = shelves[i];
            if (height <= room && height * 3 >= room * 2 && used + width <= Side)
            {
                shelves[i] = (y, room, used + width);
                return new(used, y, width, height);
            }
        }

        int top = shelves is [.., var last] ? last.Y + last.Height : 0, shelf = height + height / 8;
        if (top + shelf > Side)
        {
            Emptying?.Invoke();
            shelves.Clear();
            top = 0;
        }

        shelves.Add((top, shelf, width));
        return new(0, top, width, height);
    }
}
