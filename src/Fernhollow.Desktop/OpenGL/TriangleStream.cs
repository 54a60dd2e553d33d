using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Fernhollow.Desktop.OpenGL;

/// <summary>Triangles that are made anew each frame: add their corners, then draw them with the program and state in use.</summary>
public sealed unsafe class TriangleStream<TCorner>
    where TCorner : unmanaged
{
    private readonly Gpu gpu;
    private readonly uint array;
    private readonly uint buffer;
    private readonly List<TCorner> corners = [];

    /// <param name="gpu">Where to draw.</param>
    /// <param name="fields">The fields of <typeparamref name="TCorner"/>, for the shader's locations 0, 1, 2 and so on.</param>
    public TriangleStream(Gpu gpu, params ReadOnlySpan<Field> fields)
    {
        this.gpu = gpu;
        (array, buffer) = (gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer());
        Bind();
        VertexLayout.Describe(gpu.Gl, fields, sizeof(TCorner));
    }

    public bool IsEmpty => corners.Count == 0;

    public void Add(in TCorner corner) => corners.Add(corner);

    /// <summary>Adds two triangles; the corners go round the outline.</summary>
    public void AddQuad(in TCorner a, in TCorner b, in TCorner c, in TCorner d) =>
        corners.AddRange((ReadOnlySpan<TCorner>)[a, b, c, a, c, d]);

    /// <summary>Draws what has been added, in one call, and forgets it.</summary>
    public void Draw()
    {
        if (IsEmpty)
        {
            return;
        }

        Bind();
        gpu.Gl.BufferData<TCorner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gpu.DrawTriangles(0, corners.Count);
        corners.Clear();
    }

    private void Bind()
    {
        gpu.Gl.BindVertexArray(array);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
    }
}
