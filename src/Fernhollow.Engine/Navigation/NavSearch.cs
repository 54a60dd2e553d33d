namespace Fernhollow.Engine.Navigation;

/// <summary>A* over the cells, with the corners of the result pulled straight.</summary>
internal sealed class NavSearch
{
    private const int MostCells = 8000;

    /// <summary>Baking more than this in one search would be felt as a slow frame.</summary>
    private const int MostNewColumns = 150;

    private readonly PriorityQueue<NavCell, float> open = new();
    private readonly List<NavCell> chain = [];
    private int number;

    /// <summary>Fills a path to the goal's cell or, if that cannot be reached, to the cell nearest the goal.</summary>
    public void Find(NavGrid grid, NavCell start, Vector3 from, NavCell? goal, Vector3 to, NavPath path)
    {
        int bakeLimit = grid.BakedColumns + MostNewColumns;
        var nearest = start;
        number++;
        open.Clear();
        Reach(start, null, to);
        int settled = 0;
        while (nearest != goal && settled < MostCells && grid.BakedColumns < bakeLimit && open.TryDequeue(out var cell, out _))
        {
            if (cell.IsSettled)
            {
                continue;
            }

            (cell.IsSettled, settled) = (true, settled + 1);
            bool nearer = Vector3.DistanceSquared(cell.Centre, to) < Vector3.DistanceSquared(nearest.Centre, to);
            nearest = nearer || cell == goal ? cell : nearest;
            ReachNeighbours(grid, cell, to);
        }

        path.IsComplete = nearest == goal;
        path.IsPending = !path.IsComplete && grid.BakedColumns >= bakeLimit;
        path.LastCell = nearest;
        Straighten(grid, from, nearest, nearest.Nearest(to), path.Points);
    }

    private void ReachNeighbours(NavGrid grid, NavCell cell, Vector3 to)
    {
        var sides = grid.SidesOf(cell);
        for (int i = 0; i < 4; i++)
        {
            if (sides[i] is not { } side)
            {
                continue;
            }

            Reach(side, cell, to);
            int next = (i + 1) % 4;
            if (sides[next] is { } other && grid.SidesOf(side)[next] is { } diagonal && grid.SidesOf(other)[i] == diagonal)
            {
                Reach(diagonal, cell, to);
            }
        }
    }

    private void Reach(NavCell cell, NavCell? from, Vector3 to)
    {
        float cost = from is null ? 0 : from.Cost + Vector3.Distance(from.Centre, cell.Centre);
        if (cell.Search != number || (cost < cell.Cost && !cell.IsSettled))
        {
            (cell.Search, cell.Cost, cell.CameFrom, cell.IsSettled) = (number, cost, from, false);
            open.Enqueue(cell, cost + Vector3.Distance(cell.Centre, to));
        }
    }

    private void Straighten(NavGrid grid, Vector3 from, NavCell last, Vector3 end, List<Vector3> corners)
    {
        chain.Clear();
        for (var cell = last; cell is not null; cell = cell.CameFrom)
        {
            chain.Add(cell);
        }

        // The chain runs from the end back to the start. Each corner is the farthest cell in plain sight of the one before.
        corners.Clear();
        corners.Add(from);
        int at = chain.Count - 1;
        do
        {
            int next = 0;
            while (next < at - 1 && grid.Walk(chain[at], corners[^1], next == 0 ? end : chain[next].Centre) != chain[next])
            {
                next++;
            }

            corners.Add(next == 0 ? end : chain[next].Centre);
            at = next;
        }
        while (at > 0);
    }
}
