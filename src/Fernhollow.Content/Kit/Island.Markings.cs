namespace Fernhollow.Content.Kit;

// Markings lie just above the turf and fade into its colour at their edges, where they also dip, so that they can cross.
public sealed partial class Island
{
    private const float MarkingEdge = 0.008f;
    private const float MarkingMiddle = 0.03f;

    /// <summary>A trodden path that curves through some points; their heights do not matter.</summary>
    public Island Path(params Vector3[] through) => Path(2.6f, through);

    public Island Path(float width, params Vector3[] through)
    {
        var keys = new KeyFrame[through.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = new(i == 0 ? 0 : keys[i - 1].Time + Vector2.Distance(through[i - 1].XZ, through[i].XZ), through[i].WithY(Top.Y));
        }

        var curve = Curve.Flowing(keys);
        int steps = Math.Max(2, (int)(keys[^1].Time / 1.2f));
        var spine = Enumerable.Range(0, steps + 1).Select(step => curve(keys[^1].Time * step / steps)).ToArray();
        for (int step = 0; step < steps; step++)
        {
            level.KeepClear(spine[step], spine[step + 1], width / 2);
        }

        Mark(Top, 4, steps, closed: false, Palette.PathAt, (column, row) =>
        {
            var along = (spine[Math.Min(row + 1, steps)] - spine[Math.Max(row - 1, 0)]).Unit;
            float side = Math.Sign(column - 2), fringe = column is 0 or 4 ? 0.4f : 0;
            float reach = width / 2 * (0.9f + 0.16f * Noise.At(spine[row].XZ * 0.45f + new Vector2(side * 9))) + fringe;
            return (spine[row] + Vector3.Cross(Vector3.Up, along) * side * reach, fringe == 0);
        });
        return Patch(spine[0], width * 0.47f).Patch(spine[^1], width * 0.47f);
    }

    /// <summary>A round patch of path, or of another colour: a square, a beach, a sheet of ice.</summary>
    public Island Patch(Vector3 at, float radius, Colour? colour = null)
    {
        level.KeepClear(at = at.WithY(Top.Y), radius);
        int sides = Math.Clamp((int)(radius * 6), 12, 40);
        Mark(at, sides, 2, closed: true, colour is { } plain ? _ => plain : Palette.PathAt, (column, row) =>
        {
            var outward = Compass.Direction(-360f * column / sides);
            float reach = radius * (1 + 0.07f * Noise.At((at + outward * radius).XZ * 0.5f));
            return (at + outward * (row == 0 ? reach + 0.4f : row == 1 ? reach : 0), row > 0);
        });
        return this;
    }

    /// <summary>Darkens the turf round the foot of something.</summary>
    internal void Darken(Vector3 at, float radius)
    {
        const int Sides = 10;
        level.Trim(at, mesh =>
        {
            int middle = mesh.Corner(Vector3.Up * MarkingMiddle / 2, Vector3.Up, Paint.Flat(Palette.GroundAt(at).Darker(0.3f)));
            for (int i = 0; i < Sides; i++)
            {
                var point = OnTurf(at + Compass.Direction(360f * i / Sides) * radius);
                mesh.Corner((point - at).Raised(MarkingEdge / 2), Vector3.Up, Paint.Flat(Palette.GroundAt(point)));
                mesh.Face(middle, middle + 1 + i, middle + 1 + (i + 1) % Sides);
            }
        });
    }

    private void Mark(Vector3 near, int columns, int rows, bool closed, Func<Vector3, Colour> colour, Func<int, int,
        (Vector3 At, bool Inside)> point)
    {
        var paint =
            Paint.Patterned(local => local.Y > MarkingEdge * 2 ? colour(near + local) : Palette.GroundAt(near + local)) with { Shade = 0 };
        level.Scenery(near, mesh => mesh.Grid(columns, rows, (column, row) =>
        {
            var (at, inside) = point(column, row);
            return (OnTurf(at) - near).WithY(inside ? MarkingMiddle : MarkingEdge);
        }, paint, closed));
    }

    /// <summary>The point itself when there is turf under it, on this island or one level with it; else the rim nearby.</summary>
    private Vector3 OnTurf(Vector3 point) =>
        level.IslandUnder(point, inset: 0.15f) is not null ? point : level.NearestIsland(point).EdgeTowards(point, inset: 0.15f);
}
