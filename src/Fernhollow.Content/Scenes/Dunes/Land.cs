/*
 * Samples a height and colour function once, on a grid of points 2 apart, and builds both the
 * collision meshes and the drawn tiles from those samples. The constructor bakes the solids, so
 * Lay only has to wrap them in shapes and hand the level one scenery mesh for each tile. Under
 * answers height queries from the same samples, and agrees with the solids because both split a
 * cell along the same diagonal.
 */
namespace Fernhollow.Content.Scenes.Dunes;

/// <summary>Rolling ground, sampled on a grid and cut into tiles that match a level's chunks.</summary>
internal sealed class Land
{
    private const float Cell = 2;
    private const int TileCells = 16, SolidCells = 8;

    private readonly Vector2 corner;
    private readonly int columns, rows;
    private readonly (float Height, Colour Colour)[,] samples;
    private readonly Mesh[] solids;

    public Land(Vector2 corner, int tilesAcross, int tilesAlong, Func<Vector2, (float Height, Colour Colour)> sample)
    {
        (this.corner, columns, rows) = (corner, tilesAcross * TileCells, tilesAlong * TileCells);
        samples = new (float, Colour)[columns + 1, rows + 1];
        foreach (var (x, z) in Steps(1, columns + 1, rows + 1))
        {
            samples[x, z] = sample(corner + new Vector2(x, z) * Cell);
        }

        // A tile's edges run straight between every second point, so that it meets a coarse neighbour without a crack.
        foreach (var (x, z) in Steps(1, columns + 1, rows + 1))
        {
            // Only odd points on a tile's edge change: (5, 16) takes the mean of (4, 16) and (6,
            // 16). Elsewhere both offsets are 0 and a height is averaged with itself. The
            // neighbours read are even points, which keep their height, so the order of the loop
            // doesn't matter.
            var (dx, dz) = (z % TileCells == 0 ? x % 2 : 0, x % TileCells == 0 ? z % 2 : 0);
            samples[x, z].Height = (samples[x - dx, z - dz].Height + samples[x + dx, z + dz].Height) / 2;
        }

        solids =
        [
            .. Steps(SolidCells, columns, rows)
                .Select(at => MeshBuilder.Make(mesh => Draw(mesh, default, at.X, at.Z, SolidCells, stride: 1))),
        ];
    }

    /// <summary>The point of the ground above or below another.</summary>
    public Vector3 Under(Vector3 point)
    {
        var cell = (point.XZ - corner) / Cell;
        int x = Math.Clamp((int)cell.X, 0, columns - 1), z = Math.Clamp((int)cell.Y, 0, rows - 1);
        float u = cell.X - x, v = cell.Y - z, near = samples[x, z].Height, far = samples[x + 1, z + 1].Height;
        // The cell's diagonal runs from near to far, and side is the third corner of the triangle
        // that holds the point. With u = 0.75 and v = 0.25 the height is a quarter of near, half
        // of side and a quarter of far.
        float side = u > v ? samples[x + 1, z].Height : samples[x, z + 1].Height;
        return point.WithY(near + (side - near) * MathF.Max(u, v) + (far - side) * MathF.Min(u, v));
    }

    public void Lay(Level level)
    {
        foreach (var (x, z) in Steps(TileCells, columns, rows))
        {
            var middle = PointAt(x + TileCells / 2, z + TileCells / 2).Flat;
            level.Scenery(middle, mesh => Draw(mesh, middle, x, z, TileCells, stride: mesh.Detail == 1 ? 1 : 2));
        }

        var ground = new SceneObject("Sand");
        foreach (var solid in solids)
        {
            ground.AddChild("Solid").Add(new MeshShape(solid));
        }
    }

    private static IEnumerable<(int X, int Z)> Steps(int step, int across, int along) =>
        from z in Enumerable.Range(0, along / step) from x in Enumerable.Range(0, across / step) select (x * step, z * step);

    /// <summary>
    /// Only the height lookup is clamped, so a point past the border keeps its own place and Draw
    /// can still take a normal there.
    /// </summary>
    private Vector3 PointAt(int x, int z) =>
        (corner + new Vector2(x, z) * Cell).AtHeight(samples[Math.Clamp(x, 0, columns), Math.Clamp(z, 0, rows)].Height);

    private void Draw(MeshBuilder mesh, Vector3 origin, int left, int near, int cells, int stride)
    {
        int width = cells / stride + 1;
        for (int i = 0; i < width * width; i++)
        {
            int x = left + i % width * stride, z = near + i / width * stride;
            // Neighbours one cell away are used whatever the stride, so shading agrees between
            // fine and coarse tiles and across their edges.
            var normal = Vector3.Cross(PointAt(x, z + 1) - PointAt(x, z - 1), PointAt(x + 1, z) - PointAt(x - 1, z));
            int at = mesh.Corner(PointAt(x, z) - origin, normal, Paint.Flat(samples[x, z].Colour));
            if (x > left && z > near)
            {
                // The indices count on corners being added row by row, which puts the point one
                // row back at a distance of width.
                mesh.Face(at - width - 1, at - 1, at);
                mesh.Face(at - width - 1, at, at - width);
            }
        }
    }
}
