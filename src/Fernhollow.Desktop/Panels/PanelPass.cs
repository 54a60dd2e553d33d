/*
 * Turns the gathered panel items into batched quads on a surface. Draw takes them in list order
 * and flushes when the clip changes; Add then chooses by the kind of visual which painter fills
 * the batch, and with which program and texture. The atlas, batch and text painter are shared with
 * WorldTexts, so whoever adds quads must set placement, tint and style first. Models take a
 * detour: they are rendered to an offscreen stage, which then goes into the batch as one quad.
 */
using Fernhollow.Desktop.Rendering;

namespace Fernhollow.Desktop.Panels;

/// <summary>Draws the canvases over the finished world.</summary>
internal sealed class PanelPass
{
    /// <summary>Models are seen through a long lens, with room round their box for what perspective enlarges.</summary>
    private const float ModelLens = 14, ModelMargin = 1.3f;

    private const int StageSide = 1024;

    private readonly Gpu gpu;
    private readonly ModelPass models;
    private readonly PictureStore renders;
    private readonly PanelList list = new();
    private readonly Atlas atlas;
    private readonly QuadBatch batch;
    private readonly TextPainter text;
    private readonly PicturePainter pictures;
    private readonly ShaderProgram textured, flat;
    private Offscreen? stage;

    public PanelPass(Gpu gpu, ModelPass models, PictureStore renders)
    {
        (this.gpu, this.models, this.renders) = (gpu, models, renders);
        (atlas, batch) = (new Atlas(gpu), new QuadBatch(gpu));
        // Waiting quads hold places in the atlas, so they have to be drawn before its contents go.
        atlas.Emptying += batch.Flush;
        text = new TextPainter(atlas, batch);
        pictures = new PicturePainter(new ArtRaster(atlas), batch);
        (textured, flat) = (new ShaderProgram(gpu, "panel"), new ShaderProgram(gpu, "panel", "FLAT"));
        WorldTexts = new WorldTextPass(gpu, atlas, batch, text);
    }

    /// <summary>Shares the glyphs of the panels.</summary>
    public WorldTextPass WorldTexts { get; }

    /// <summary>Atlas pixels to a canvas unit. On a coarse screen it is doubled, which keeps edges even wherever they fall.</summary>
    private static float Density => MathF.Round(Math.Clamp(2 * Canvas.PixelsPerUnit, 1, 3) * 4) / 4;

    public void Draw(Surface surface)
    {
        gpu.Target(surface);
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[textured, flat])
        {
            program.Use();
            program.Set("screen", surface.Size);
        }

        Rect? clip = null;
        foreach (ref readonly var item in list.Gather())
        {
            if (item.Pane.Clip != clip)
            {
                // Waiting quads belong to the old clip. No rectangle equals the initial null, so
                // the first item sets its own clip.
                batch.Flush();
                clip = item.Pane.Clip;
                gpu.Clip(Pixels(item.Pane.Clip));
            }

            // An empty pane has nothing to show, and DrawModel and AddRounded divide by its size.
            if (item.Pane.Size is { X: > 0, Y: > 0 })
            {
                Add(item, surface);
            }
        }

        batch.Flush();
        gpu.Clip(null);
    }

    /// <summary>
    /// Rounds both corners rather than the size, so that neighbours sharing an edge neither gap nor
    /// overlap: 0.4 to 2.6 becomes 0 to 3, and a rectangle starting at 2.6 starts at 3.
    /// </summary>
    private static PixelArea Pixels(Rect rect)
    {
        Vector2 min = Vector2.Round(rect.Min), size = Vector2.Round(rect.Max) - min;
        return new((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private void Add(in DrawItem item, Surface surface)
    {
        var size = item.Pane.Size;
        // Placement and tint go into each corner as it is added, so changing them needs no flush.
        batch.Placement = new Matrix4x4(item.Pane.ToScreen);
        batch.Tint(item.Colour);
        switch (item.Visual)
        {
            case Picture { Fill: 0 }:
                break;
            case Label label:
                AddLabel(label, item);
                break;
            case ModelView model:
                DrawModel(model, item, surface);
                break;
            case Picture { Art: PanelArt art } picture:
                batch.Use(textured, atlas.Texture);
                pictures.AddPanel(picture, art, size, Density);
                break;
            case Picture { Art: IconArt art } picture:
                batch.Use(textured, atlas.Texture);
                pictures.AddIcon(picture, art, size, Density);
                break;
            case Picture { Art: PhotoArt art } picture:
                batch.Use(textured, atlas.Texture);
                pictures.AddPhoto(picture, art, size, Density);
                break;
            // Without a texture for the render, no later case matches and nothing is drawn.
            case Picture { Art: RenderArt art } when renders.TextureOf(art.Picture) is { } texture:
                batch.Use(textured, texture);
                pictures.AddRounded(size, art.CornerRadius);
                break;
            case Picture { Art: null } picture:
                batch.Use(flat, atlas.Texture);
                pictures.AddFilled(picture, new(default, item.Pane.Local));
                break;
            case Backdrop:
                batch.Use(flat, atlas.Texture);
                batch.Add(item.Pane.Local, default);
                break;
        }
    }

    private void AddLabel(Label label, in DrawItem item)
    {
        batch.Use(textured, atlas.Texture);
        var layout = label.LaidOut(item.Pane.Size);
        // The outlines of all lines go in before any letters, so that no line's outline covers
        // another's letters.
        foreach (bool outline in item.Outline.A > 0 ? [true, false] : (ReadOnlySpan<bool>)[false])
        {
            batch.Tint(outline ? item.Outline : item.Colour);
            foreach (var line in layout.Lines)
            {
                text.Add(label.Text.AsSpan(line.Start, line.Length), line.Pen, layout.Size, layout.Size * Density, outline);
            }
        }
    }

    /// <summary>
    /// Draws a model enlarged on a stage of its own, so that its edges are smooth and it fades and clips like any picture.
    /// </summary>
    private void DrawModel(ModelView model, in DrawItem item, Surface surface)
    {
        var parts = model.Pose(item.Pane.Size);
        if (parts.IsEmpty)
        {
            return;
        }

        // From here on the box is 1 high.
        var shrink = Matrix4x4.CreateScale(1 / item.Pane.Size.Y);
        foreach (ref readonly var part in parts)
        {
            models.Add(part.View.Mesh, part.ToBox * shrink, part.View.Material, Colour.White);
        }

        var reach = item.Pane.Size * ModelMargin;
        // Two stage pixels to a screen pixel, or fewer where the stage is too small. At one pixel
        // per unit, a 200 by 100 pane reaches 260 by 130 and gets 520 by 260.
        var pixels = Vector2.Round(reach * MathF.Min(2 * Canvas.PixelsPerUnit, StageSide / MathF.Max(reach.X, reach.Y)));
        var area = Pixels(new(Vector2.Zero, pixels));
        // The distance at which the lens takes in ModelMargin from top to bottom: 0.65 / tan 7° is
        // about 5.3.
        float distance = ModelMargin / 2 / MathF.Tan(ModelLens / 2 * Scalar.ToRadians);

        // Waiting quads are meant for the surface and may show the stage's last model, so they are
        // drawn before both change.
        batch.Flush();
        stage ??= new Offscreen(gpu, StageSide, StageSide);
        gpu.Target(stage.Surface);
        // One more cleared pixel right and below keeps remains of a larger model from showing at
        // the quad's edge.
        gpu.Clip(area with { Width = area.Width + 1, Height = area.Height + 1 });
        gpu.Clear(Colour.Clear);
        models.Draw(new Viewpoint(Vector3.Back * distance, Turn.None, ModelLens, Near: 1, Far: 3 * distance), area, area);

        gpu.Target(surface);
        // Draw still takes this clip as set and will not repeat it for the next item.
        gpu.Clip(Pixels(item.Pane.Clip));
        batch.Use(textured, stage.Texture);
        batch.Add(Rect.Around(Vector2.Zero, reach), new(Vector2.Zero, pixels / StageSide));
    }
}
