namespace Fernhollow.Desktop.Panels;

/// <summary>Collects flat pieces of one texture, placed by a matrix and tinted, and draws them in one call.</summary>
internal sealed class QuadBatch(Gpu gpu)
{
    private readonly TriangleStream<Corner> stream = new(gpu, Field.Float3, Field.Float2, Field.Bytes4);
    private (ShaderProgram? Program, GpuTexture? Texture, DepthUse Depth) style;
    private uint tint;

    /// <summary>Takes the pieces that follow into the space that the program expects.</summary>
    public Matrix4x4 Placement { get; set; }

    public void Tint(Colour colour) => tint = (colour * new Colour(colour.A, colour.A, colour.A)).Packed;

    /// <summary>Says how the pieces that follow are drawn, which ends the batch if that is a change.</summary>
    public void Use(ShaderProgram program, GpuTexture texture, DepthUse depth = DepthUse.None)
    {
        if (style != (program, texture, depth))
        {
            Flush();
            style = (program, texture, depth);
        }
    }

    public void Add(Rect area, Rect onSheet) => stream.AddQuad(
        At(area.Min, onSheet.Min),
        At(new(area.Min.X, area.Max.Y), new(onSheet.Min.X, onSheet.Max.Y)),
        At(area.Max, onSheet.Max),
        At(new(area.Max.X, area.Min.Y), new(onSheet.Max.X, onSheet.Min.Y)));

    /// <summary>Adds the part of a picture that lies between its middle and an outline, given in fractions of the picture.</summary>
    public void AddFan(Rect area, Rect onSheet, ReadOnlySpan<Vector2> outline)
    {
        for (int i = 1; i < outline.Length; i++)
        {
            stream.Add(At(area.Centre, onSheet.Centre));
            stream.Add(At(area.PointAt(outline[i - 1]), onSheet.PointAt(outline[i - 1])));
            stream.Add(At(area.PointAt(outline[i]), onSheet.PointAt(outline[i])));
        }
    }

    public void Flush()
    {
        if (!stream.IsEmpty)
        {
            style.Program!.Use();
            style.Texture!.Bind();
            gpu.State(style.Depth, blends: true);
            stream.Draw();
        }
    }

    private Corner At(Vector2 point, Vector2 onSheet) => new(Vector3.Transform(new Vector3(point, 0), Placement), onSheet, tint);

    private readonly record struct Corner(Vector3 Position, Vector2 OnSheet, uint Colour);
}
