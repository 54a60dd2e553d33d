using SkiaSharp;

namespace Fernhollow.Desktop.Panels;

/// <summary>Sets text glyph by glyph from the atlas. Glyphs are white, so one copy serves every colour.</summary>
internal sealed class TextPainter
{
    /// <summary>As fractions of the type's size: what rounds and fattens every letter, and the outline beyond that.</summary>
    private const float Plumpness = 0.014f, OutlineWidth = 0.115f, OutlineDrop = 0.045f;

    /// <summary>Glyphs are kept in this many sizes between one and its double.</summary>
    private const float SizesPerOctave = 3;

    private readonly Dictionary<(char Letter, int Step, bool Outline), Patch> glyphs = [];
    private readonly Atlas atlas;
    private readonly QuadBatch batch;

    public TextPainter(Atlas atlas, QuadBatch batch)
    {
        (this.atlas, this.batch) = (atlas, batch);
        atlas.Emptying += glyphs.Clear;
    }

    /// <summary>Adds one line's letters, or the outline that goes under them, in the batch's placement and tint.</summary>
    /// <param name="text">The line.</param>
    /// <param name="pen">Where its baseline starts.</param>
    /// <param name="size">The size of the type.</param>
    /// <param name="pixels">About how many pixels that size should be rasterised at.</param>
    /// <param name="outline">Which of the two to add.</param>
    public void Add(ReadOnlySpan<char> text, Vector2 pen, float size, float pixels, bool outline)
    {
        int step = (int)MathF.Round(MathF.Log2(MathF.Max(pixels, 8)) * SizesPerOctave);
        foreach (char letter in text)
        {
            if (!char.IsWhiteSpace(letter) && !char.IsControl(letter))
            {
                if (!glyphs.TryGetValue((letter, step, outline), out var glyph))
                {
                    glyph = glyphs[(letter, step, outline)] = Rasterise(letter, MathF.Pow(2, step / SizesPerOctave), outline);
                }

                batch.Add(new(pen + glyph.Covers.Min * size, pen + glyph.Covers.Max * size), glyph.OnSheet);
            }

            pen.X += GameFont.Shared.Advance(letter) * size;
        }
    }

    private Patch Rasterise(char letter, float pixels, bool outline)
    {
        float reach = pixels * (outline ? Plumpness + OutlineWidth : Plumpness), drop = outline ? pixels * OutlineDrop : 0;
        using var path = GameFont.Shared.Trace(letter, pixels);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var edge = new SKPaint { Color = SKColors.White, IsAntialias = true };
        (edge.IsStroke, edge.StrokeWidth, edge.StrokeJoin) = (true, 2 * reach, SKStrokeJoin.Round);
        var bounds = SKRect.Inflate(path.Bounds, reach, reach + drop);
        var patch = atlas.Add(bounds, density: 1, canvas =>
        {
            for (int pass = outline ? 2 : 1; pass > 0; pass--)
            {
                canvas.DrawPath(path, fill);
                canvas.DrawPath(path, edge);
                canvas.Translate(0, drop);
            }
        });
        return patch with { Covers = new(patch.Covers.Min / pixels, patch.Covers.Max / pixels) };
    }
}
