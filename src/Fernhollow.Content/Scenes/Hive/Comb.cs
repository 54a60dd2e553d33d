namespace Fernhollow.Content.Scenes.Hive;

/// <summary>
/// The hive's ground: six-sided columns on one grid. A place is taken to the column nearest to it, and a later column
/// replaces an earlier one. <see cref="Finish"/> draws only the sides that no neighbour hides.
/// </summary>
internal sealed class Comb(Level level, float waterLine)
{
    public const float Radius = 3;
    public const float Spacing = Radius * Hexagons.Pitch;

    private const float FloatingThickness = 1.1f;

    private readonly Dictionary<(int Across, int Along), (Vector3 Top, Wax Wax)> columns = [];

    /// <summary>One column. Returns the middle of its top.</summary>
    public Vector3 Column(Vector3 top, Wax wax)
    {
        var cell = CellAt(top);
        top = new(cell.Across * 1.5f * Radius, top.Y, (cell.Along + cell.Across / 2f) * Spacing);
        columns[cell] = (top, wax);
        return top;
    }

    /// <summary>Level columns in rings round one, with a few lower ones beyond for a swimmer to climb out on.</summary>
    public Vector3 Terrace(Vector3 top, int rings, Wax wax)
    {
        var middle = Column(top, wax);
        int flat = 1 + 3 * rings * (rings + 1);
        foreach (var (i, offset) in Hexagons.Spiral(rings + 1, Spacing).Index())
        {
            if (i < flat)
            {
                Column(middle + offset, wax);
            }
            else if (i % 4 == 0 && !columns.ContainsKey(CellAt(middle + offset)))
            {
                Column((middle + offset).WithY(waterLine + 0.7f), i % 8 == 0 ? Wax.Moss : Wax.Golden);
            }
        }

        return middle;
    }

    /// <summary>A line of cream columns, which steps up by whole units where it has to climb, between verges of another wax.</summary>
    public void Way(Vector3 from, Vector3 to, Wax? verge = null)
    {
        int steps = (int)(Vector3.Distance(from, to) / Spacing * 2) + 1;
        var tops = Enumerable.Range(0, steps + 1).Select(step => Vector3.Lerp(from, to, (float)step / steps))
            .Select(at => at.WithY(MathF.Round(at.Y))).ToList();
        foreach (var beside in tops.SelectMany(top => Hexagons.Spiral(1, Spacing).Select(offset => top + offset)))
        {
            if (verge is not null && HeightAt(beside) < waterLine + 1)
            {
                Column(beside, verge);
            }
        }

        tops.ForEach(top => level.KeepClear(Column(top, Wax.Cream), Radius - 0.4f));
    }

    /// <summary>The point of the ground under or over a place.</summary>
    public Vector3 On(float x, float z) => new(x, HeightAt(new(x, 0, z)), z);

    /// <summary>A lone column off the grid, of any size.</summary>
    public Vector3 Pillar(Vector3 top, float radius, Wax wax)
    {
        Raise(top, radius, wax, _ => waterLine);
        return top;
    }

    public Vector3 Floating(Vector3 top, float radius, Wax wax)
    {
        level.Scenery(top, mesh => mesh.FloatingComb(radius, FloatingThickness, wax, top.XZ));
        level.Place("Comb", top).Add(Hexagons.Prism(radius, FloatingThickness));
        return top;
    }

    /// <summary>Raises and dresses the columns. Whatever needs clear ground must have said so by now.</summary>
    public void Finish()
    {
        foreach (var (top, wax) in columns.Values)
        {
            float Beside(int side) => HeightAt(top + Compass.Direction(60 * side) * Spacing);
            Raise(top, Radius, wax, Beside);
            Dress(top, wax, [.. Enumerable.Range(0, Hexagons.Sides).Where(side => Beside(side) < top.Y - 0.5f)]);
        }
    }

    private static (int Across, int Along) CellAt(Vector3 point)
    {
        float across = point.X / (1.5f * Radius), along = point.Z / Spacing - across / 2;
        Vector3 exact = new(across, along, -across - along), whole = Vector3.Round(exact), error = Vector3.Abs(whole - exact);

        // The three coordinates add up to nothing, so the one that was rounded furthest follows from the others.
        return error.X > error.Y && error.X > error.Z ? ((int)(-whole.Y - whole.Z), (int)whole.Y)
            : error.Y > error.Z ? ((int)whole.X, (int)(-whole.X - whole.Z))
            : ((int)whole.X, (int)whole.Y);
    }

    private float HeightAt(Vector3 point) => columns.TryGetValue(CellAt(point), out var column) ? column.Top.Y : waterLine;

    private void Raise(Vector3 top, float radius, Wax wax, Func<int, float> groundBeside)
    {
        float[] grounds = [.. Enumerable.Range(0, Hexagons.Sides).Select(groundBeside)];
        level.Scenery(top, mesh =>
        {
            mesh.CombTop(radius, wax, top.XZ);
            for (int side = 0; side < Hexagons.Sides; side++)
            {
                if (grounds[side] < top.Y)
                {
                    mesh.CombSide(side, radius, top.Y - (grounds[side] > waterLine ? grounds[side] - 0.2f : level.Floor), wax, top.XZ);
                }
            }
        });
        level.Solid(top, Turn.None, Layers.Default, Hexagons.Prism(radius, top.Y - level.Floor));
        if (grounds.Contains(waterLine))
        {
            level.Shore(top, radius * 0.92f);
        }
    }

    private void Dress(Vector3 top, Wax wax, int[] edges)
    {
        var dice = level.Dice;
        if (edges.Length > 0 && wax != Wax.Cream && dice.Chance(0.7f))
        {
            var rim = top + Compass.Direction(60 * dice.Pick(edges) + dice.Spread(15)) * 1.5f;
            bool tall = dice.Chance(wax.IsMossy ? 0.4f : 0.2f) && level.IsClear(rim, 4);
            Strew(tall ? level.Palette.Trees : level.Palette.Bushes, rim, room: 1);
        }

        for (int i = 0; i < (wax.IsMossy ? 7 : wax == Wax.Cream ? 0 : 1); i++)
        {
            var at = top + (dice.InCircle() * 2.4f).AtHeight(0);
            Strew(wax.IsMossy && i > 1 ? level.Palette.Tufts : level.Palette.Flowers, at, room: 0);
        }

        void Strew(IReadOnlyList<Prop> props, Vector3 at, float room)
        {
            if (level.IsClear(at, room))
            {
                level.Plant(dice.Pick(props), at, dice.Between(0.9f, 1.3f));
            }
        }
    }
}
