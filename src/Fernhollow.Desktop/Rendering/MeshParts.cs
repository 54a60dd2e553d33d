namespace Fernhollow.Desktop.Rendering;

/// <summary>A run of a mesh's triangles, with the range of vertices that they use and the box that they stay in.</summary>
internal readonly record struct MeshPart(int FirstIndex, int IndexCount, int FirstVertex, int LastVertex, Bounds Bounds, bool Sways);

/// <summary>
/// A large mesh cut into runs of triangles, each with its own bounds. Meshes are built shape by shape, so a run is
/// compact, and of a chunk of scenery that reaches off the screen only the runs in sight need be drawn.
/// </summary>
internal sealed class MeshParts
{
    /// <summary>Smaller meshes are not worth cutting.</summary>
    public const int LeastIndices = 2 * PartIndices;

    private const int PartIndices = 3 * 96;
    private const float Sway = 0.25f;

    private readonly MeshPart[] parts;

    public MeshParts(Mesh mesh)
    {
        parts = new MeshPart[(mesh.Indices.Length + PartIndices - 1) / PartIndices];
        for (int part = 0, first = 0; part < parts.Length; part++, first += PartIndices)
        {
            var indices = mesh.Indices.AsSpan(first, Math.Min(PartIndices, mesh.Indices.Length - first));
            var (bounds, least, most, sways) = (Bounds.Empty, int.MaxValue, 0, false);
            foreach (int index in indices)
            {
                ref var vertex = ref mesh.Vertices[index];
                (bounds, sways) = (bounds.Including(vertex.Position), sways || vertex.Sway > 0);
                (least, most) = (Math.Min(least, index), Math.Max(most, index));
            }

            parts[part] = new(first, indices.Length, least, most, bounds.Grown(sways ? Sway : 0), sways);
        }
    }

    /// <summary>Passes the parts that a frustum in the mesh's own space may show through a sieve.</summary>
    public void SiftWithin(in Frustum frustum, TriangleSieve sieve)
    {
        foreach (ref var part in parts.AsSpan())
        {
            if (frustum.MayShow(part.Bounds))
            {
                sieve.Add(part);
            }
        }
    }
}
