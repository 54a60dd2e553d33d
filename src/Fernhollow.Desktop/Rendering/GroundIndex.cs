namespace Fernhollow.Desktop.Rendering;

/// <summary>The triangles of a mesh that face upwards, sorted into a grid by where they lie in its x and z.</summary>
internal sealed class GroundIndex
{
    private const float CellSize = 1.5f;
    private const int MostCellsAcross = 64;

    /// <summary>Triangles steeper than about 75° count as walls.</summary>
    private const float LeastUpwardness = 0.25f;

    private readonly Mesh mesh;
    private readonly Vector2 cellsPerUnit;
    private readonly int columns, rows;

    /// <summary>Where each cell's triangles begin in <see cref="triangles"/>.</summary>
    private readonly int[] starts;

    private readonly int[] triangles;

    public GroundIndex(Mesh mesh)
    {
        this.mesh = mesh;
        var size = mesh.Bounds.Size.XZ + new Vector2(0.01f);

        // A sparse mesh would only fill a fine grid with the same few triangles.
        int mostAcross = Math.Clamp((int)MathF.Sqrt(mesh.TriangleCount) / 3, 1, MostCellsAcross);
        columns = Math.Clamp((int)(size.X / CellSize), 1, mostAcross);
        rows = Math.Clamp((int)(size.Y / CellSize), 1, mostAcross);
        cellsPerUnit = new Vector2(columns, rows) / size;

        // A counting sort: the first round sizes the cells, the second fills each from its end.
        starts = new int[columns * rows + 1];
        Distribute(into: null);
        for (int cell = 1; cell < starts.Length; cell++)
        {
            starts[cell] += starts[cell - 1];
        }

        Distribute(triangles = new int[starts[^1]]);
    }

    /// <summary>Lists, once each, the triangles whose bounds meet a square.</summary>
    public void Find(Vector2 centre, float reach, List<(Vector3 A, Vector3 B, Vector3 C)> found)
    {
        Vector2 from = centre - new Vector2(reach), to = centre + new Vector2(reach);
        var (first, last) = (CellAt(from), CellAt(to));
        for (int row = first.Row; row <= last.Row; row++)
        {
            for (int column = first.Column; column <= last.Column; column++)
            {
                int cell = row * columns + column;
                foreach (int triangle in triangles.AsSpan(starts[cell]..starts[cell + 1]))
                {
                    var corners = Corners(triangle);
                    var (low, high) = Extent(corners);
                    bool meets = Vector2.LessThanOrEqualAll(low, to) && Vector2.LessThanOrEqualAll(from, high);

                    // A triangle may lie in several of these cells; only the first of them reports it.
                    if (meets && CellAt(Vector2.Max(low, from)) == (column, row))
                    {
                        found.Add(corners);
                    }
                }
            }
        }
    }

    private static (Vector2 Low, Vector2 High) Extent(in (Vector3 A, Vector3 B, Vector3 C) corners) =>
        (Vector3.Min(corners.A, Vector3.Min(corners.B, corners.C)).XZ, Vector3.Max(corners.A, Vector3.Max(corners.B, corners.C)).XZ);

    private void Distribute(int[]? into)
    {
        for (int triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var corners = Corners(triangle);
            var normal = Vector3.Cross(corners.B - corners.A, corners.C - corners.A);
            if (normal.Y <= LeastUpwardness * normal.Length() || (At(triangle, 0).Sway | At(triangle, 1).Sway | At(triangle, 2).Sway) != 0)
            {
                continue;
            }

            var (low, high) = Extent(corners);
            var (first, last) = (CellAt(low), CellAt(high));
            for (int row = first.Row; row <= last.Row; row++)
            {
                for (int cell = row * columns + first.Column; cell <= row * columns + last.Column; cell++)
                {
                    if (into is null)
                    {
                        starts[cell]++;
                    }
                    else
                    {
                        into[--starts[cell]] = triangle;
                    }
                }
            }
        }
    }

    private ref Vertex At(int triangle, int corner) => ref mesh.Vertices[mesh.Indices[3 * triangle + corner]];

    private (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle) =>
        (At(triangle, 0).Position, At(triangle, 1).Position, At(triangle, 2).Position);

    private (int Column, int Row) CellAt(Vector2 point)
    {
        var cell = (point - mesh.Bounds.Min.XZ) * cellsPerUnit;
        return (Math.Clamp((int)cell.X, 0, columns - 1), Math.Clamp((int)cell.Y, 0, rows - 1));
    }
}
