using System.Runtime.InteropServices;

namespace Fernhollow.Content.Kit;

/// <summary>Gathers shapes into one mesh. Shapes are given in the current frame, which <see cref="At"/> moves.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Placement frame = new(Matrix4x4.Identity);

    /// <summary>Multiplies the number of facets of round shapes. Below 1 gives a coarse mesh for the distance.</summary>
    public float Detail { get; set; } = 1;

    public bool IsEmpty => indices.Count == 0;

    public static Mesh Make(Action<MeshBuilder> recipe, float detail = 1)
    {
        var builder = new MeshBuilder { Detail = detail };
        recipe(builder);
        return builder.ToMesh();
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>Moves, turns and scales the frame until the result is disposed: <c>using (mesh.At(...)) { ... }</c>.</summary>
    public FrameScope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var scope = new FrameScope(this);
        frame = new(Compose(position, rotation, scale) * frame.Matrix);
        return scope;
    }

    /// <summary>Draws something twice: with side 1 for the right and side −1 for the left.</summary>
    public MeshBuilder Pair(Action<float> draw)
    {
        draw(1);
        draw(-1);
        return this;
    }

    /// <summary>Draws something several times, the frame turned evenly about its vertical axis.</summary>
    public MeshBuilder Around(int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            using var turned = At(default, Turn.Yaw(360f * i / count));
            draw(i);
        }

        return this;
    }

    /// <summary>Copies a finished mesh in.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Quaternion? rotation = null, float scale = 1)
    {
        using var placed = At(at, rotation, new(scale));
        int first = vertices.Count;
        vertices.AddRange(mesh.Vertices);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[first..])
        {
            (vertex.Position, vertex.Normal) = (frame.Point(vertex.Position), frame.Normal(vertex.Normal));
        }

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Face(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>
    /// A smooth sheet through <paramref name="point"/>(u, v), both in 0..1. Seen from its front, u runs right and v runs up.
    /// A closed sheet joins up along u.
    /// </summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> point, Paint paint, bool closed = false) =>
        Grid(columns, rows, (column, row) => point((float)column / columns, (float)row / rows), paint, closed);

    /// <summary><see cref="Surface"/> by whole grid lines: columns 0..columns and rows 0..rows.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, Vector3> point, Paint paint, bool closed = false)
    {
        int width = closed ? columns : columns + 1;
        var points = new Vector3[width * (rows + 1)];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = point(i % width, i / width);
        }

        int first = vertices.Count;
        var normals = new Vector3[points.Length];
        for (int cell = 0; cell < columns * rows; cell++)
        {
            int row = cell / columns * width, column = cell % columns, next = (column + 1) % width;
            Join(row + column, row + width + column, row + width + next);
            Join(row + column, row + width + next, row + next);
        }

        for (int row = 0; row < points.Length; row += width)
        {
            ShareNormalIfPole(points.AsSpan(row, width), normals.AsSpan(row, width));
        }

        for (int i = 0; i < points.Length; i++)
        {
            Corner(points[i], normals[i], paint);
        }

        return this;

        void Join(int a, int b, int c)
        {
            var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            if (normal.LengthSquared() > 1e-14f)
            {
                normal = Vector3.Normalize(normal);
                (normals[a], normals[b], normals[c]) = (normals[a] + normal, normals[b] + normal, normals[c] + normal);
                Face(first + a, first + b, first + c);
            }
        }
    }

    /// <summary>A flat polygon, fanned from its first corner. The corners go clockwise as seen from the front.</summary>
    public MeshBuilder Polygon(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        int first = vertices.Count;
        foreach (var corner in corners)
        {
            Corner(corner, normal, paint);
        }

        for (int i = 2; i < corners.Length; i++)
        {
            Face(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>Adds one vertex and returns its number, for <see cref="Face"/>.</summary>
    public int Corner(Vector3 point, Vector3 normal, in Paint paint)
    {
        vertices.Add(paint.Finish(point, frame.Point(point), frame.Normal(normal)));
        return vertices.Count - 1;
    }

    public void Face(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(frame.Mirrors ? c : b);
        indices.Add(frame.Mirrors ? b : c);
    }

    private static Matrix4x4 Compose(Vector3 position, Quaternion? rotation, Vector3? scale) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(rotation ?? Turn.None)
        * Matrix4x4.CreateTranslation(position);

    private static void ShareNormalIfPole(ReadOnlySpan<Vector3> row, Span<Vector3> normals)
    {
        var sum = Vector3.Zero;
        for (int i = 0; i < row.Length; i++)
        {
            if (!(row[i] - row[0]).IsNearZero)
            {
                return;
            }

            sum += normals[i];
        }

        normals.Fill(sum);
    }

    public readonly struct FrameScope(MeshBuilder builder) : IDisposable
    {
        private readonly Placement outer = builder.frame;

        public void Dispose() => builder.frame = outer;
    }

    private readonly struct Placement
    {
        private readonly Matrix4x4 forNormals;

        public Placement(Matrix4x4 matrix)
        {
            Matrix = matrix;
            Mirrors = matrix.GetDeterminant() < 0;
            Matrix4x4.Invert(matrix, out var inverse);
            forNormals = Matrix4x4.Transpose(inverse);
        }

        public Matrix4x4 Matrix { get; }
        public bool Mirrors { get; }

        public Vector3 Point(Vector3 point) => Vector3.Transform(point, Matrix);

        public Vector3 Normal(Vector3 normal) =>
            Vector3.TransformNormal(normal, forNormals) is var turned && turned.LengthSquared() > 0
                ? Vector3.Normalize(turned) : Vector3.Up;
    }
}
