/*
 * Turns panels, icons and photos into patches of the atlas and remembers them by art, size and
 * density. A request that finds no patch goes to a Rasterise overload, which gives the atlas the
 * bounds and a callback that draws. When the atlas starts afresh, its event clears the remembered
 * patches, so none points at overwritten pixels. Parsed icon drawings are kept apart and survive
 * that, so they need not be read again.
 */
using SkiaSharp;
using Svg.Skia;

namespace Fernhollow.Desktop.Panels;

/// <summary>Keeps art in the atlas. Each patch covers a box of the asked size round the origin, and any shadow beyond it.</summary>
internal sealed class ArtRaster
{
    /// <summary>Icons are kept in this many sizes between one and its double.</summary>
    private const float SizesPerOctave = 3;

    /// <summary>
    /// Parsed once on another thread and thrown away; it never reaches the atlas.
    /// </summary>
    private const string Practice = """<svg xmlns="http://www.w3.org/2000/svg"><path d="M0 0H9V9Z" stroke="red"/></svg>""";

    private readonly Dictionary<(Art Art, Vector2 Size, float Density), Patch> patches = [];
    /// <summary>
    /// A null entry records a missing file, so that it is not looked for again at each request.
    /// </summary>
    private readonly Dictionary<string, SKSvg?> drawings = [];
    private readonly Atlas atlas;

    public ArtRaster(Atlas atlas)
    {
        this.atlas = atlas;
        // This can fire in the middle of a Rasterise call. The new patch is stored only after that
        // call returns, so it outlives the clearing.
        atlas.Emptying += patches.Clear;

        // Reading the first SVG takes a third of a second, which is better spent while the game boots.
        Task.Run(static () => SKSvg.CreateFromSvg(Practice).Dispose());
    }

    public Patch Panel(PanelArt art, Vector2 size, float density) =>
        patches.TryGetValue((art, size, density), out var known) ? known : patches[(art, size, density)] = Rasterise(art, size, density);

    /// <summary>The icon as large as fits a box, or nothing when its file is missing.</summary>
    public Patch? Icon(IconArt art, Vector2 box, float density)
    {
        if (DrawingOf(art.Path) is not { } drawing)
        {
            return null;
        }

        var own = new Vector2(drawing.CullRect.Width, drawing.CullRect.Height);
        // The tighter direction decides: a 24x24 drawing in a 48x36 box gets min(2, 1.5) = 1.5.
        float scale = MathF.Min(box.X / own.X, box.Y / own.Y);
        // Rounds the pixels per drawing unit to a third of an octave. Scale 1.5 at density 2 asks
        // for 3, whose logarithm 1.585 becomes 5/3, giving about 3.17. Nearby sizes thus share a
        // patch, at most about 12% off the exact density.
        density = MathF.Pow(2, MathF.Round(MathF.Log2(scale * density) * SizesPerOctave) / SizesPerOctave);
        // The key holds the drawing's own size and not the box, or each box size would need its
        // own patch.
        if (!patches.TryGetValue((art, own, density), out var patch))
        {
            patch = patches[(art, own, density)] = Rasterise(drawing, own, density);
        }

        // The stored patch covers the drawing's own units, so only the copy handed out is scaled
        // to the box.
        return patch with { Covers = new(patch.Covers.Min * scale, patch.Covers.Max * scale) };
    }

    /// <summary>The picture filling a box, or nothing when its file is missing.</summary>
    public Patch? Photo(PhotoArt art, Vector2 size, float density) =>
        patches.TryGetValue((art, size, density), out var known) ? known
        : Assets.Load<byte[]>(art.Path) is { } file ? patches[(art, size, density)] = Rasterise(file, size, art.CornerRadius, density)
        : null;

    private static SKRect Around(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    private static SKColor Skia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    private static void Paint(SKCanvas canvas, PanelArt art, SKRect box)
    {
        // With y downwards this lowers the top edge and leaves the bottom where it is. The box is
        // a copy, so the caller's is unchanged.
        box.Top += art.Sink;
        // Corners can't exceed half the shorter side: a 200x40 panel with radius 30 gets 20.
        float radius = MathF.Min(art.Radius, MathF.Min(box.Width, box.Height) / 2);
        using var paint = new SKPaint { IsAntialias = true };
        if (art.Shadow > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, art.Shadow / 4);
            using var shadow = new SKPaint { Color = new(30, 16, 30, 110), MaskFilter = blur };
            canvas.DrawRoundRect(box with { Top = box.Top + art.Shadow / 3, Bottom = box.Bottom + art.Shadow / 3 }, radius, radius, shadow);
        }

        // The lip's colour fills nearly the whole box, and the shorter face drawn over it leaves a
        // strip showing at the bottom.
        if (art.Lip > 0)
        {
            paint.Color = Skia(art.LipColour);
            canvas.DrawRoundRect(SKRect.Inflate(box, -0.5f, -0.5f), radius, radius, paint);
        }

        // The face ends under the middle of the border, so that no seam shows between them.
        float half = art.Border / 2;
        // Half the border's width inwards, so that the outer edge of the stroke drawn along this
        // line falls on the box.
        var inside = SKRect.Inflate(box, -half, -half);
        // With border 4 and lip 6 the face ends 2 + 6 + 2 = 10 above the box's bottom. The border
        // covers the lowest 4, which leaves the full 6 of lip in view.
        var face = art.Lip > 0 ? inside with { Bottom = inside.Bottom - art.Lip - half } : inside;
        Shade(canvas, face, radius - half, art.Top, art.Bottom);
        if (art.Gloss > 0)
        {
            // Small faces get a thinner margin: a height of 40 gives 3 units beyond the half
            // border, a height of 16 gives 2.
            float inset = half + MathF.Min(3, face.Height / 8);
            var shine = new SKRect(face.Left + inset * 1.4f, face.Top + inset, face.Right - inset * 1.4f, face.MidY);
            Shade(canvas, shine, radius - inset, Colour.White.WithAlpha(art.Gloss * 1.5f), Colour.White.WithAlpha(art.Gloss * 0.15f));
        }

        if (art.Border > 0)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (Skia(art.BorderColour), true, art.Border);
            // Drawn last, to cover the edges of the lip and the face.
            canvas.DrawRoundRect(inside, radius - half, radius - half, paint);
        }
    }

    private static void Shade(SKCanvas canvas, SKRect area, float radius, Colour top, Colour bottom)
    {
        // The gradient runs between the area's own top and bottom, so the shine fades over its own
        // height and not the panel's.
        using var gradient = SKShader.CreateLinearGradient(
            new(0, area.Top), new(0, area.Bottom), [Skia(top), Skia(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    /// <summary>
    /// The bounds grow by the shadow on each side while the panel keeps its size. A shadow of 12 is
    /// shifted down by 4 and blurred with a sigma of 3, which leaves 8 units below for it to fade.
    /// </summary>
    private Patch Rasterise(PanelArt art, Vector2 size, float density) =>
        atlas.Add(SKRect.Inflate(Around(size), art.Shadow, art.Shadow), density, canvas => Paint(canvas, art, Around(size)));

    private Patch Rasterise(SKPicture drawing, Vector2 size, float density) =>
        atlas.Add(Around(size), density, canvas => canvas.DrawPicture(drawing, -size.X / 2, -size.Y / 2));

    /// <summary>
    /// The file is decoded inside the callback and released with it, so only the atlas keeps
    /// pixels. The photo is stretched to the size, whatever its own proportions.
    /// </summary>
    private Patch Rasterise(byte[] file, Vector2 size, float radius, float density) => atlas.Add(Around(size), density, canvas =>
    {
        using var photo = SKImage.FromEncodedData(file);
        using var corners = new SKRoundRect(Around(size), radius);
        // The clip must be set before the image is drawn, since it rounds only what comes after.
        canvas.ClipRoundRect(corners, antialias: true);
        canvas.DrawImage(photo, Around(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    });

    private SKPicture? DrawingOf(string path)
    {
        if (!drawings.TryGetValue(path, out var drawing))
        {
            drawings[path] = drawing = Assets.Load<string>(path) is { } source ? SKSvg.CreateFromSvg(source) : null;
        }

        return drawing?.Picture;
    }
}
