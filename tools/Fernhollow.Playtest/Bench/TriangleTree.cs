using System.Runtime.CompilerServices;

namespace Fernhollow.Playtest.Bench;

/// <summary>A mesh's triangles in nested boxes, for telling fast whether a line of sight runs through the mesh.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 8;

    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Built = [];

    private readonly Vector3[] corners;
    private readonly int[] indices;
    private readonly int[] triangles;
    private readonly List<Node> nodes = [];

    private TriangleTree(Mesh mesh)
    {
        corners = [.. mesh.Vertices.Select(vertex => vertex.Position)];
        indices = mesh.Indices;
        triangles = [.. Enumerable.Range(0, mesh.TriangleCount)];
        var middles = triangles.Select(t => (Corner(t, 0) + Corner(t, 1) + Corner(t, 2)) / 3).ToArray();
        Split(0, triangles.Length, middles);
    }

    public static TriangleTree Of(Mesh mesh) => Built.GetValue(mesh, static mesh => new TriangleTree(mesh));

    /// <summary>
    /// Where the line from one point to another meets a triangle that an eye at the first would see, and that is not let
    /// through, as a share of the way; null where it meets none.
    /// </summary>
    /// <param name="bothSides">Whether back faces are drawn, and so hide too.</param>
    /// <param name="letThrough">Given the share of the way, whether that point of the mesh is not drawn.</param>
    public float? Blocks(Vector3 from, Vector3 to, bool bothSides, Func<float, bool>? letThrough)
    {
        var way = to - from;
        var inverse = Vector3.One / way;
        Span<int> stack = stackalloc int[64];
        int depth = 0;
        stack[depth++] = 0;
        while (depth > 0)
        {
            var node = nodes[stack[--depth]];
            if (!Crosses(node.Box, from, inverse))
            {
                continue;
            }

            if (node.Count == 0)
            {
                stack[depth++] = node.First;
                stack[depth++] = node.First + 1;
                continue;
            }

            for (int i = node.First; i < node.First + node.Count; i++)
            {
                if (Meets(triangles[i], from, way, bothSides) is { } share && letThrough?.Invoke(share) != true)
                {
                    return share;
                }
            }
        }

        return null;
    }

    /// <summary>Whether the line from a point along a way, whose components are inverted, passes through a box.</summary>
    public static bool Crosses(Bounds box, Vector3 from, Vector3 inverse)
    {
        var near = (box.Min - from) * inverse;
        var far = (box.Max - from) * inverse;
        var (low, high) = (Vector3.Min(near, far), Vector3.Max(near, far));
        float enter = MathF.Max(MathF.Max(low.X, low.Y), MathF.Max(low.Z, 0));
        float leave = MathF.Min(MathF.Min(high.X, high.Y), MathF.Min(high.Z, 1));
        return enter <= leave;
    }

    private Vector3 Corner(int triangle, int corner) => corners[indices[3 * triangle + corner]];

    private int Split(int first, int count, Vector3[] middles)
    {
        var box = Bounds.Empty;
        for (int i = first; i < first + count; i++)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                box = box.Including(Corner(triangles[i], corner));
            }
        }

        int place = nodes.Count;
        nodes.Add(new(box, first, count));
        if (count <= LeafSize)
        {
            return place;
        }

        var size = box.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        Array.Sort(triangles, first, count, Comparer<int>.Create((a, b) => middles[a][axis].CompareTo(middles[b][axis])));
        int half = count / 2;

        // The two children sit side by side, so a node need only know the first.
        int children = nodes.Count;
        nodes.Add(default);
        nodes.Add(default);
        nodes[children] = nodes[Split(first, half, middles)];
        nodes[children + 1] = nodes[Split(first + half, count - half, middles)];
        nodes[place] = new(box, children, 0);
        return place;
    }

    private float? Meets(int triangle, Vector3 from, Vector3 way, bool bothSides)
    {
        var (a, b, c) = (Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2));
        var (ab, ac) = (b - a, c - a);
        var facing = Vector3.Cross(ab, ac);
        float toward = Vector3.Dot(facing, way);
        if (toward == 0 || (!bothSides && toward > 0))
        {
            return null;
        }

        var p = Vector3.Cross(way, ac);
        float det = Vector3.Dot(ab, p);
        var s = from - a;
        float u = Vector3.Dot(s, p) / det;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(way, q) / det;
        float share = Vector3.Dot(ac, q) / det;
        return u >= 0 && v >= 0 && u + v <= 1 && share > 0 && share < 1 ? share : null;
    }

    private readonly record struct Node(Bounds Box, int First, int Count);
}
