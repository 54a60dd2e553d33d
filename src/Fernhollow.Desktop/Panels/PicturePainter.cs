namespace Fernhollow.Desktop.Panels;

/// <summary>Turns pictures into pieces of a batch: sliced, cut short or swept round.</summary>
internal sealed class PicturePainter(ArtRaster raster, QuadBatch batch)
{
    /// <summary>
    /// A sliced panel keeps this many units between its corners: next to none across, and enough down for its shading.
    /// </summary>
    private static readonly Vector2 Middle = new(2, 72);

    public void AddIcon(Picture picture, IconArt art, Vector2 size, float density)
    {
        if (raster.Icon(art, size, density) is { } patch)
        {
            AddFilled(picture, patch);
        }
    }

    public void AddPhoto(Picture picture, PhotoArt art, Vector2 size, float density)
    {
        if (raster.Photo(art, Vector2.Round(size), density) is { } patch)
        {
            AddFilled(picture, patch);
        }
    }

    public void AddPanel(Picture picture, PanelArt art, Vector2 size, float density)
    {
        var whole = Vector2.Max(Vector2.Round(size), Vector2.One);
        if (picture.FillStyle == FillStyle.Radial)
        {
            AddFilled(picture, raster.Panel(art, whole, density));
            return;
        }

        // The shadow's blur makes the edge uneven for a way beyond the corner.
        float corner = MathF.Ceiling(MathF.Min(art.Radius, MathF.Min(whole.X, whole.Y) / 2) + art.Shadow / 2 + art.Border) + 2;
        var corners = new Vector2(corner, corner + art.Lip + art.Sink);
        var kept = Vector2.Min(whole, 2 * corners + Middle);
        var patch = raster.Panel(art, kept, density);

        // A bar that is not full stays rounded at both ends.
        var box = Rect.Around(Vector2.Zero, size);
        box = box with { Max = box.PointAt(Reach(picture)) };
        var outer = new Rect(box.Min + patch.Covers.Min + kept / 2, box.Max + patch.Covers.Max - kept / 2);
        var sourceInner = Rect.Around(Vector2.Zero, Vector2.Max(kept - 2 * corners, Vector2.Zero));
        var inner = Rect.Around(box.Centre, Vector2.Max(box.Size - kept + sourceInner.Size, Vector2.Zero));
        var sheetInner = new Rect(OnSheet(patch, sourceInner.Min), OnSheet(patch, sourceInner.Max));
        for (int slice = 0; slice < 9; slice++)
        {
            if (Slice(outer, inner, slice) is { IsEmpty: false } area)
            {
                batch.Add(area, Slice(patch.OnSheet, sheetInner, slice));
            }
        }
    }

    /// <summary>Adds a whole texture with its corners cut round.</summary>
    public void AddRounded(Vector2 size, float radius)
    {
        const int Steps = 6;
        Span<Vector2> outline = stackalloc Vector2[4 * (Steps + 1) + 1];
        for (int i = 0; i < outline.Length; i++)
        {
            var (quarter, step) = Math.DivRem(i % (outline.Length - 1), Steps + 1);
            var side = new Vector2(quarter < 2 ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
            var point = side * (size / 2 - new Vector2(radius)) + Heading(90 * (quarter + (float)step / Steps)) * radius;
            outline[i] = new Vector2(0.5f) + point / size;
        }

        batch.AddFan(Rect.Around(Vector2.Zero, size), new(Vector2.Zero, Vector2.One), outline);
    }

    /// <summary>Adds as much of a patch as the picture's fill asks for.</summary>
    public void AddFilled(Picture picture, Patch patch)
    {
        if (picture.FillStyle != FillStyle.Radial)
        {
            var reach = Reach(picture);
            batch.Add(patch.Covers with { Max = patch.Covers.PointAt(reach) }, patch.OnSheet with { Max = patch.OnSheet.PointAt(reach) });
            return;
        }

        // Steps of 45° meet every corner of the square.
        Span<Vector2> outline = stackalloc Vector2[9];
        for (int i = 0; i < outline.Length; i++)
        {
            var towards = Heading(MathF.Min(45 * i, 360 * picture.Fill));
            outline[i] = new Vector2(0.5f) + towards / (2 * MathF.Max(MathF.Abs(towards.X), MathF.Abs(towards.Y)));
        }

        batch.AddFan(patch.Covers, patch.OnSheet, outline);
    }

    private static Vector2 Heading(float degrees) => new(Scalar.Sin(degrees), Scalar.Cos(degrees));

    private static Vector2 Reach(Picture picture) => new(picture.Fill, 1);

    private static Vector2 OnSheet(Patch patch, Vector2 point) => patch.OnSheet.PointAt((point - patch.Covers.Min) / patch.Covers.Size);

    private static Rect Slice(Rect outer, Rect inner, int slice)
    {
        ReadOnlySpan<Vector2> cuts = [outer.Min, inner.Min, inner.Max, outer.Max];
        var (row, column) = Math.DivRem(slice, 3);
        return new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
