/*
 * Keeps a mesh's vertices and indices in GL buffers under one vertex array and draws them as
 * instances. The constructor uploads everything once, and either moves open-water triangles to the
 * front or, for large meshes on a software renderer, may cut the mesh into parts. Draw sends a
 * range of indices for a run of instances, while DrawSifted passes a single instance through a
 * TriangleSieve. Both read poses and tints from whichever array buffer is bound, so
 * DrawList.BindInstances has to come first.
 */
using Silk.NET.OpenGL;

namespace Fernhollow.Desktop.Rendering;

/// <summary>A mesh's copy on the GPU.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Water this far from land is opaque. Mirrors water.glsl.</summary>
    private const float ClearWaterReach = 6;

    /// <summary>
    /// Fields 0 to 3 are read per vertex, and 4 to 7 per instance.
    /// </summary>
    private const uint FirstInstanceField = 4;

    private readonly Gpu gpu;
    private readonly uint array, vertices, indices;
    private readonly MeshParts? parts;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        (this.gpu, Source) = (gpu, mesh);
        var gl = gpu.Gl;
        (array, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        VertexLayout.Describe(gl, [Field.Float3, Field.Float3, Field.Bytes4, Field.Bytes4], sizeof(Vertex));
        for (uint field = 0; field < 4; field++)
        {
            gl.VertexAttribDivisor(FirstInstanceField + field, 1);
        }

        bool hasOpenWater = false;
        foreach (ref var vertex in mesh.Vertices.AsSpan())
        {
            IsGlossy |= vertex.Gloss > 0;
            hasOpenWater |= IsOpenWater(vertex);
        }

        // Open water is drawn by index range, which sifting takes no account of, so such a mesh
        // gets no parts.
        parts = gpu.IsSoftware && !hasOpenWater && IndexCount >= MeshParts.LeastIndices ? new MeshParts(mesh) : null;
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, hasOpenWater ? OpenWaterFirst() : mesh.Indices, BufferUsageARB.StaticDraw);
    }

    public Mesh Source { get; }
    public uint Id => array;
    public bool IsGlossy { get; }
    public bool HasParts => parts is not null;
    public int IndexCount => Source.Indices.Length;

    /// <summary>How many of the first indices make triangles far from any shore, which are cheaper to draw.</summary>
    public int OpenWaterIndices { get; private set; }

    /// <summary>Set by each use, and cleared by the store's sweep.</summary>
    public bool InUse { get; set; }

    /// <summary>The distance of its nearest instance in the list being sorted.</summary>
    public float Nearest { get; set; }

    public GroundIndex Ground => field ??= new GroundIndex(Source);

    /// <summary>Draws instances from the bound array buffer.</summary>
    public void Draw(int firstIndex, int indexCount, int firstInstance, int instances)
    {
        Bind(firstInstance);
        gpu.DrawInstances(firstIndex, indexCount, instances);
    }

    /// <summary>Draws one instance, without the triangles that cannot be seen.</summary>
    public void DrawSifted(TriangleSieve sieve, in Matrix4x4 toClipSpace, bool mirrored, int instance)
    {
        // Call only when HasParts is true. The matrix starts from the mesh's own space, so the
        // frustum can be tested against the parts' unposed boxes.
        sieve.Begin(Source, toClipSpace, mirrored);
        parts!.SiftWithin(new Frustum(toClipSpace), sieve);
        Bind(instance);
        sieve.Draw();
        // The vertex array remembers its element buffer, so the mesh's own indices are put back
        // for the next Draw.
        gpu.Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(array);
        gpu.Gl.DeleteBuffer(vertices);
        gpu.Gl.DeleteBuffer(indices);
    }

    private static bool IsOpenWater(in Vertex vertex) =>
        vertex.Shore >= ClearWaterReach / Mesh.ShoreReach * byte.MaxValue && vertex.Colour >> 24 == byte.MaxValue;

    private void Bind(int firstInstance)
    {
        gpu.Gl.BindVertexArray(array);
        ReadOnlySpan<Field> fields = [Field.Float4, Field.Float4, Field.Float4, Field.Float4];
        // The draw call is given no first instance, so the fields themselves are pointed at that
        // instance's bytes.
        VertexLayout.Describe(gpu.Gl, fields, sizeof(Instance), FirstInstanceField, firstInstance * sizeof(Instance));
    }

    /// <summary>
    /// Open triangles fill the array from the front and the others from the back, in reverse. If
    /// the second and fourth of four are open, the order becomes 2, 4, 3, 1 and OpenWaterIndices
    /// ends at 6.
    /// </summary>
    private int[] OpenWaterFirst()
    {
        int[] sorted = new int[IndexCount];
        int nearShore = sorted.Length;
        for (int first = 0; first < sorted.Length; first += 3)
        {
            var corners = Source.Indices.AsSpan(first, 3);
            var all = Source.Vertices;
            bool open = IsOpenWater(all[corners[0]]) && IsOpenWater(all[corners[1]]) && IsOpenWater(all[corners[2]]);
            corners.CopyTo(sorted.AsSpan(open ? OpenWaterIndices : nearShore -= 3));
            OpenWaterIndices += open ? 3 : 0;
        }

        return sorted;
    }
}
