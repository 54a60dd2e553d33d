namespace Fernhollow.Engine.Navigation;

/// <summary>
/// Where one can walk: the gentle, roomy tops of the solid colliders that have no body and have never moved.
/// Nothing is baked at load, and what has been baked is dropped when that scenery changes.
/// </summary>
public static class NavMap
{
    /// <summary>How far a path's ends may be above the ground, and how far from it in any other direction.</summary>
    private const float Drop = 8, Beside = 3;

    private static readonly NavSearch Search = new();
    private static NavGrid? grid;
    private static int bakedVersion;

    internal static NavGrid Grid
    {
        get
        {
            PhysicsWorld.Colliders.Refresh();
            if (grid is null || bakedVersion != PhysicsWorld.SceneryVersion)
            {
                (grid, bakedVersion) = (new(), PhysicsWorld.SceneryVersion);
            }

            return grid;
        }
    }

    public static bool TryNearest(Vector3 point, float within, out Vector3 nearest)
    {
        var cell = NearestCell(point, within);
        nearest = cell?.Nearest(point) ?? point;
        return cell is not null;
    }

    /// <summary>Fills a path from one point to another, or as near to it as can be walked, and says whether it has corners.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        if (CellUnder(from) is not { } start)
        {
            path.Points.Clear();
            (path.Question, path.IsComplete, path.IsPending) = (default, false, false);
            return false;
        }

        var goal = CellUnder(to);
        var question = (start, goal?.Centre ?? Vector3.Round(to));
        (from, to) = (start.Nearest(from), goal?.Nearest(to) ?? to);
        if (path.Question == question && !path.IsPending)
        {
            (path.Points[0], path.Points[^1]) = (from, path.LastCell!.Nearest(to));
        }
        else
        {
            path.Question = question;
            Search.Find(Grid, start, from, goal, to, path);
        }

        return true;
    }

    /// <summary>The cell that something at a point stands on or would land on; failing that, one close by.</summary>
    internal static NavCell? CellUnder(Vector3 point)
    {
        var cell = Grid.Column(point);
        while (cell is not null && cell.Centre.Y > point.Y + 1)
        {
            cell = cell.Below;
        }

        float height = point.Y - cell?.Centre.Y ?? float.MaxValue;
        if (height < Beside)
        {
            return cell;
        }

        return NearestCell(point, Beside) ?? (height < Drop ? cell : null);
    }

    private static NavCell? NearestCell(Vector3 point, float within)
    {
        var (cells, best, reach) = (Grid, default(NavCell), within);
        for (int x = (int)MathF.Floor(point.X - within); x <= point.X + within; x++)
        {
            for (int z = (int)MathF.Floor(point.Z - within); z <= point.Z + within; z++)
            {
                for (var cell = cells.Column(x, z); cell is not null; cell = cell.Below)
                {
                    float distance = Vector3.Distance(cell.Nearest(point), point);
                    (best, reach) = distance <= reach ? (cell, distance) : (best, reach);
                }
            }
        }

        return best;
    }
}
