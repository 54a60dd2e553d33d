using System.Runtime.InteropServices;

namespace Fernhollow.Engine.Graphics;

/// <summary>One corner of a mesh, laid out as the renderer uploads it: 32 bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>A <see cref="Maths.Colour.Packed"/> colour.</summary>
    public uint Colour;

    /// <summary>How much it shines by itself, whatever the light; 255 is fully.</summary>
    public byte Glow;

    /// <summary>How strong a highlight it takes.</summary>
    public byte Gloss;

    /// <summary>How far the wind moves it; 255 is a quarter of a unit.</summary>
    public byte Sway;

    /// <summary>On water, the distance to land: 0 at the shore and 255 at <see cref="Mesh.ShoreReach"/> or more.</summary>
    public byte Shore;
}

/// <summary>Triangles that never change. For corners a, b, c the front faces along (b − a) × (c − a).</summary>
[KeptAcrossRuns]
public sealed class Mesh
{
    public const float ShoreReach = 12;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        var bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (ref var vertex in vertices.AsSpan())
        {
            bounds = bounds.Including(vertex.Position);
        }

        Bounds = bounds;
    }

    public static Mesh Empty { get; } = new([], []);

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;
}
