namespace Fernhollow.Desktop.Rendering;

/// <summary>
/// A large mesh cut into runs of triangles, each with its own bounds. Meshes are built shape by shape, so a run is
/// compact, and of a chunk of scenery that reaches off the screen only the runs in sight need be drawn.
/// </summary>
internal sealed class MeshParts
{
    /// <summary>Smaller meshes are not worth cutting.</summary>
    public const int LeastIndices = 8 * PartIndices;

    private const int PartIndices = 3 * 96;

    private readonly Bounds[] parts;
    private readonly int indexCount;

    public MeshParts(Mesh mesh)
    {
        indexCount = mesh.Indices.Length;
        parts = new Bounds[(indexCount + PartIndices - 1) / PartIndices];
        Array.Fill(parts, Bounds.Empty);
        for (int i = 0; i < indexCount; i++)
        {
            ref var part = ref parts[i / PartIndices];
            part = part.Including(mesh.Vertices[mesh.Indices[i]].Position);
        }
    }

    /// <summary>Draws the parts that a frustum in the mesh's own space may show, from the bound vertex array.</summary>
    public void DrawWithin(in Frustum frustum, Gpu gpu)
    {
        const float Sway = 0.25f;

        // At most every other part begins a run.
        Span<uint> counts = stackalloc uint[parts.Length / 2 + 1];
        Span<nint> byteOffsets = stackalloc nint[counts.Length];
        int runs = 0;
        for (int part = 0, lastShown = -2; part < parts.Length; part++)
        {
            if (!frustum.MayShow(parts[part].Grown(Sway)))
            {
                continue;
            }

            if (lastShown != part - 1)
            {
                (counts[runs], byteOffsets[runs]) = (0, part * PartIndices * sizeof(int));
                runs++;
            }

            counts[runs - 1] += (uint)Math.Min(PartIndices, indexCount - part * PartIndices);
            lastShown = part;
        }

        if (runs > 0)
        {
            gpu.DrawRuns(counts[..runs], byteOffsets);
        }
    }
}
