/*
 * Makes a box of water to swim in, and later the surface that is seen. The constructor places the
 * trigger and its current; Pour then takes the islands and covers the box with cells, grouped into
 * tiles that each get a fine and a coarse mesh. Sheet colours every corner by its distance to
 * land, which ShoreDistance works out from the shores field. Pour refills that field for each
 * cell, so a cell must be covered before the next one is begun.
 */
using Fernhollow.Game.World;

namespace Fernhollow.Content.Kit;

/// <summary>A body of water. Its surface is meshed last, when all the shores are known, and finely only beside them.</summary>
internal sealed class Water
{
    /// <summary>
    /// An upper limit: Pour rounds the number of cells up, so a side of 20 becomes three cells of
    /// 6.67.
    /// </summary>
    private const float CellSize = 8;
    private const int CellsPerTile = 8;
    private const float HorizonDistance = 850;

    private readonly SceneObject volume;
    private readonly Material material = new() { Shading = Shading.Water };
    private readonly Palette palette;
    private readonly Vector2 size;
    private readonly float depth;
    private readonly bool endless;
    /// <summary>
    /// The islands near the cell in hand, not all of them; ShoreDistance is right only for points
    /// in that cell.
    /// </summary>
    private List<Island> shores = [];

    public Water(Level level, Vector3 middle, Vector2 size, float depth, float yaw, float current, bool endless)
    {
        (palette, this.size, this.depth, this.endless) = (level.Palette, size, depth, endless);
        volume = level.Place(endless ? "Sea" : "Water", middle, yaw);
        (volume.Tag, volume.Layer) = (Tags.Swim, Layers.Unseen);
        // Lowered by half its depth, so that the top of the box is the water's surface, at the
        // object's own height.
        volume.Add(new BoxShape(size.AtHeight(depth)) { Centre = Vector3.Down * depth / 2, IsTrigger = true });
        volume.Add(new River { speed = current, swimMovement = volume.Forward.XZ * current });
    }

    /// <summary>
    /// Gives the distance from a world point to a shore that is no island. Without it, only islands
    /// count.
    /// </summary>
    public Func<Vector3, float>? Offshore { get; init; }

    public void Pour(List<Island> islands)
    {
        float height = volume.Position.Y;
        // Keeps the islands that cut the surface. With water at 0 and a depth of 5, a top at 2
        // reaches down to -3 and counts; a top at 6 ends at 1 and doesn't.
        var wet = islands.FindAll(island =>
            island.Underside != Underside.Floating && island.Top.Y > height && island.Top.Y - island.Depth < height);
        int columns = (int)MathF.Ceiling(size.X / CellSize), rows = (int)MathF.Ceiling(size.Y / CellSize);
        var cell = size / new Vector2(columns, rows);
        var cells = Enumerable.Range(0, columns * rows).Select(i => (Column: i % columns, Row: i / columns));
        foreach (var tile in cells.GroupBy(at => (at.Column / CellsPerTile, at.Row / CellsPerTile)))
        {
            Sheet fine = new(this), coarse = new(this);
            foreach (var (column, row) in tile)
            {
                var corner = new Vector2(column, row) * cell - size / 2;
                var middle = volume.ToWorld((corner + cell / 2).AtHeight(0));
                // The spare CellSize matters because the search is from the cell's middle, while
                // its corners lie up to 5.7 away and need their shores too.
                shores = wet.FindAll(island => island.IsWithin(Mesh.ShoreReach + CellSize, middle));
                float distance = ShoreDistance(middle);
                // A cell whose middle is 6.4 or more inside land lies wholly under it, as no
                // corner is further than 5.7 from the middle.
                if (distance > -CellSize * 0.8f)
                {
                    fine.Cover(corner, cell, distance < CellSize * 0.9f ? 6 : shores.Count > 0 ? 2 : 1);
                    coarse.Cover(corner, cell, distance < CellSize * 0.9f ? 3 : 1);
                }
            }

            Show(fine.ToMesh(), coarse.ToMesh());
        }

        if (endless)
        {
            ReachTheHorizon();
        }
    }

    private void ReachTheHorizon()
    {
        // Clears what the last cell left behind, so that out here only Offshore can make a shore.
        shores = [];
        float[] xs = [-HorizonDistance, -size.X / 2, size.X / 2, HorizonDistance],
            zs = [-HorizonDistance, -size.Y / 2, size.Y / 2, HorizonDistance];
        Sheet beyond = new(this);
        // The lines make a three by three grid, and 4 is left out because it is the middle, which
        // Pour has covered. The size must stay below 1700 a side for the lines to keep their
        // order.
        foreach (int i in (ReadOnlySpan<int>)[0, 1, 2, 3, 5, 6, 7, 8])
        {
            Vector2 corner = new(xs[i % 3], zs[i / 3]);
            beyond.Cover(corner, new Vector2(xs[i % 3 + 1], zs[i / 3 + 1]) - corner, 8);
        }

        Show(beyond.ToMesh(), null);
        var sand = Paint.Patterned(point => palette.Seabed.Blend(palette.Deeps, 0.4f + 0.15f * Noise.At(point.XZ * 0.08f)));
        var bed = MeshBuilder.Make(mesh =>
            mesh.Surface(24, 24, (u, v) => (new Vector2(u - 0.5f, v - 0.5f) * size * 1.3f).AtHeight(-depth), sand));
        volume.AddChild("Bed").Add(new MeshView(bed) { CastsShadow = false, DrawDistance = depth });
    }

    private void Show(Mesh mesh, Mesh? coarse) =>
        volume.Add(new MeshView(mesh, material) { CoarseMesh = coarse, CastsShadow = false, DrawDistance = float.MaxValue });

    private float ShoreDistance(Vector3 point)
    {
        float distance = Offshore?.Invoke(point) ?? float.MaxValue;
        foreach (var island in shores)
        {
            distance = MathF.Min(distance, island.DistanceTo(point));
        }

        return distance;
    }

    private sealed class Sheet(Water water)
    {
        private readonly List<Vertex> vertices = [];
        private readonly List<int> indices = [];

        public Mesh ToMesh() => new([.. vertices], [.. indices]);

        /// <summary>Covers a rectangle with a grid of squares, leaving out those that lie under land.</summary>
        public void Cover(Vector2 corner, Vector2 size, int squares)
        {
            // One sheet takes many grids, so each grid's indices count on from the corners already
            // there. Six squares a side need 7 * 7 = 49 corners.
            int first = vertices.Count, width = squares + 1;
            for (int i = 0; i < width * width; i++)
            {
                var point = (corner + size * new Vector2(i % width, i / width) / squares).AtHeight(0);
                // The 0.15 carries the water a little way under the land, so that no gap shows at
                // its edge; further in, the value is 0.
                float shore = Scalar.Clamp01((water.ShoreDistance(water.volume.ToWorld(point)) + 0.15f) / Mesh.ShoreReach);
                var colour = water.palette.Shallows.Blend(water.palette.Deeps, Scalar.Smooth(0.05f, 0.85f, shore));
                // Shore is rounded up, so 0 is kept for corners under land: even 0.001 becomes 1.
                // The test below depends on this.
                vertices.Add(new()
                {
                    Position = point,
                    Normal = Vector3.Up,
                    Colour = colour.Packed,
                    Shore = (byte)MathF.Ceiling(shore * 255)
                });
            }

            for (int i = 0; i < squares * squares; i++)
            {
                int a = first + i / squares * width + i % squares, b = a + width;
                // A square goes only when all four corners are under land; one wet corner keeps it
                // whole.
                if (vertices[a].Shore + vertices[a + 1].Shore + vertices[b].Shore + vertices[b + 1].Shore > 0)
                {
                    indices.AddRange([a, b, b + 1, a, b + 1, a + 1]);
                }
            }
        }
    }
}
