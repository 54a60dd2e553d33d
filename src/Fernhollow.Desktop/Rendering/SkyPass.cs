namespace Fernhollow.Desktop.Rendering;

/// <summary>Fills whatever the opaque world has left empty.</summary>
internal sealed class SkyPass(Gpu gpu)
{
    private readonly TriangleStream<Corner> stream = new(gpu, Field.Float2, Field.Float3);
    private ShaderProgram? program;

    public void Draw(in Viewpoint view, float aspect)
    {
        // One triangle that overhangs the screen covers it with no seam.
        foreach (var at in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 3), new(3, -1)])
        {
            stream.Add(new Corner(at, view.Rotation * new Vector3(at.X * view.Spread * aspect, at.Y * view.Spread, 1)));
        }

        (program ??= new ShaderProgram(gpu, "sky")).Use();
        gpu.State(DepthUse.Test, blends: false);
        stream.Draw();
    }

    private readonly record struct Corner(Vector2 OnScreen, Vector3 Ray);
}
