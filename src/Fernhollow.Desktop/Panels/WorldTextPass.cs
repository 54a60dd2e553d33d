using Fernhollow.Desktop.Rendering;

namespace Fernhollow.Desktop.Panels;

/// <summary>Draws the texts that stand in the world, after the world and against its depths.</summary>
internal sealed class WorldTextPass(Gpu gpu, Atlas atlas, QuadBatch batch, TextPainter painter)
{
    /// <summary>Type smaller than this on the screen is left out; none is rasterised larger than the other.</summary>
    private const float FewestPixels = 3, MostPixels = 128;

    /// <summary>How much of a text shows while it stands between the eye and the view's subject.</summary>
    private const float InTheWay = 0.2f;

    /// <summary>The widest that a text is taken to be when it has no width of its own.</summary>
    private const float WidestText = 8;

    private ShaderProgram? program;

    public void Draw(Surface surface, in Viewpoint view)
    {
        foreach (var text in Drawables.Texts.Items)
        {
            var fromEye = text.Position - view.Eye;
            float pixelsPerUnit = text.Owner.Scale.Y * surface.Height / (2 * view.Spread * fromEye.Length());
            bool facesEye = Vector3.Dot(fromEye, text.Owner.Forward) < 0 && Vector3.Dot(fromEye, view.Forward) > 0;
            if (facesEye && text.Size * pixelsPerUnit >= FewestPixels)
            {
                batch.Use(program ??= new ShaderProgram(gpu, "sprite"), atlas.Texture, DepthUse.Test);
                Add(text, pixelsPerUnit, view.Subject is { } subject && Hides(text, view.Eye, subject) ? InTheWay : 1);
            }
        }

        // Text is often laid right on a board.
        gpu.DepthBias(-1, -4);
        batch.Flush();
        gpu.DepthBias(0, 0);
    }

    /// <summary>Whether the line from the eye to the subject passes through the text, short of the subject.</summary>
    private static bool Hides(WorldText text, Vector3 eye, Vector3 subject)
    {
        var (facing, line) = (text.Owner.Forward, subject - eye);
        float across = Vector3.Dot(line, facing);
        float along = MathF.Abs(across) < 1e-4f ? -1 : Vector3.Dot(text.Position - eye, facing) / across;
        if (along <= 0 || along * line.Length() > line.Length() - SightCut.Radius)
        {
            return false;
        }

        var met = text.Owner.Rotation.Inverted * (eye + line * along - text.Position) / text.Owner.Scale.Y;
        return MathF.Abs(met.X) < MathF.Min(text.MaxWidth, WidestText) / 2 + SightCut.Radius
            && MathF.Abs(met.Y) < text.Size + SightCut.Radius;
    }

    private void Add(WorldText text, float pixelsPerUnit, float shown)
    {
        var all = text.Text.AsSpan();
        float size = text.Size / TextLayout.LineHeight;
        foreach (var line in all.Split('\n'))
        {
            size = MathF.Min(size, text.MaxWidth / TextLayout.Measure(all[line]));
        }

        // Whole octaves, so that walking up to a sign rasterises its letters only a few times.
        float pixels = MathF.Min(MathF.Pow(2, MathF.Ceiling(MathF.Log2(size * pixelsPerUnit))), MostPixels);

        // The reader faces the object, so has its right on the left.
        batch.Placement = Matrix4x4.CreateScale(-1, 1, 1) * text.Owner.Matrix;
        foreach (bool outline in (ReadOnlySpan<bool>)[true, false])
        {
            var colour = outline ? text.Outline.WithAlpha(text.Outline.A * text.Colour.A) : text.Colour;
            batch.Tint(colour.WithAlpha(colour.A * shown));
            float baseline = all.Count('\n') * TextLayout.LineHeight / 2 - TextLayout.BaselineDrop;
            foreach (var line in all.Split('\n'))
            {
                painter.Add(all[line], new Vector2(-TextLayout.Measure(all[line]) / 2, baseline) * size, size, pixels, outline);
                baseline -= TextLayout.LineHeight;
            }
        }
    }
}
