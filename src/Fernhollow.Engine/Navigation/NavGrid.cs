/*
 * Column answers from its dictionary, or has Bake drop a point onto each convex piece there and
 * stack the floors that pass as linked cells. SidesOf joins cells across their borders and Walk
 * follows those joins, so both may bake further columns on the way. Baked cells are not brought up
 * to date here; NavMap starts a new grid when the scenery version changes.
 */
namespace Fernhollow.Engine.Navigation;

/// <summary>The walkable ground, baked from the scenery's colliders one column at a time, when first asked for.</summary>
internal sealed class NavGrid
{
    private const float Sky = 1000;
    private const float SteepestNormal = 0.75f;
    private const float HighestStep = 0.5f;

    /// <summary>A little over half a cell, so that no wall, however thin, fits between two cells.</summary>
    private const float Clearance = 0.55f;

    private const float Headroom = 1.8f;

    /// <summary>How far towards each corner the ground has to go on, which keeps walkers back from drops.</summary>
    private const float Foothold = 0.45f;

    private readonly Dictionary<(int X, int Z), NavCell?> columns = [];
    /// <summary>
    /// Bake fills this for one column, and HasRoom and HasFooting read it, so they only make sense
    /// during that bake.
    /// </summary>
    private readonly List<Convex> pieces = [];
    private readonly List<Gap> floors = [];

    /// <summary>
    /// Counts columns without ground too, as their null is stored as well. NavSearch limits its
    /// baking by it.
    /// </summary>
    public int BakedColumns => columns.Count;

    /// <summary>The topmost cell of a column.</summary>
    public NavCell? Column(int x, int z)
    {
        if (!columns.TryGetValue((x, z), out var top))
        {
            columns[(x, z)] = top = Bake(new(x + 0.5f, 0, z + 0.5f));
        }

        return top;
    }

    /// <summary>
    /// Rounds down, where a cast alone would take −0.5 to column 0 instead of −1.
    /// </summary>
    public NavCell? Column(Vector3 at) => Column((int)MathF.Floor(at.X), (int)MathF.Floor(at.Z));

    /// <summary>
    /// Walk's indices and the diagonals in NavSearch rely on this order, which goes round the cell.
    /// </summary>
    public NavCell?[] SidesOf(NavCell cell) =>
        cell.Sides ??= [Beside(
            cell, Vector3.Right), Beside(cell, Vector3.Forward), Beside(cell, Vector3.Left), Beside(cell, Vector3.Back)];

    /// <summary>The cell at which a straight walk arrives, or null when something is in its way.</summary>
    public NavCell? Walk(NavCell start, Vector3 from, Vector3 to)
    {
        var way = to - from;
        var cell = start;
        while (cell is not null)
        {
            // The share of the whole way at which it leaves this cell, 1 or more if it ends first.
            // From x = 0.2 with a way of 1, the border at 1 gives 0.8 and the next one 1.8.
            float toSideX = way.X == 0 ? 1 : (cell.Centre.X + MathF.CopySign(0.5f, way.X) - from.X) / way.X;
            float toSideZ = way.Z == 0 ? 1 : (cell.Centre.Z + MathF.CopySign(0.5f, way.Z) - from.Z) / way.Z;
            if (MathF.Min(toSideX, toSideZ) >= 1)
            {
                break;
            }

            cell = SidesOf(cell)[toSideX < toSideZ ? (way.X > 0 ? 0 : 2) : (way.Z > 0 ? 1 : 3)];
        }

        return cell;
    }

    private NavCell? Beside(NavCell cell, Vector3 direction)
    {
        var border = cell.Under(cell.Centre + direction / 2);
        var other = Column(cell.Centre + direction);
        // Heights are compared at the shared border, so cells on one slope join even when their
        // centres differ by more than a step.
        while (other is not null && MathF.Abs(other.Under(border).Y - border.Y) > HighestStep)
        {
            other = other.Below;
        }

        return other;
    }

    private NavCell? Bake(Vector3 centre)
    {
        var shaft = Bounds.Around(centre, new(2 * Clearance, 2 * Sky, 2 * Clearance));
        pieces.Clear();
        foreach (var collider in PhysicsWorld.Colliders.Near(shaft))
        {
            if (collider.IsScenery)
            {
                collider.CollectPieces(shaft, pieces);
            }
        }

        floors.Clear();
        foreach (var piece in pieces)
        {
            var above = centre.WithY(piece.Bounds.Max.Y + 1);
            if (piece.Stops(Convex.Sphere(above, 0), Vector3.Down, Sky, out var touch) && touch.Normal.Y > SteepestNormal)
            {
                floors.Add(touch with { Point = above.Raised(-touch.Width) });
            }
        }

        // Lowest first, so that the next floor is the one overhead and the last cell made is the
        // topmost.
        floors.Sort(static (a, b) => a.Point.Y.CompareTo(b.Point.Y));
        NavCell? top = null;
        for (int i = 0; i < floors.Count; i++)
        {
            // Of floors at 0 and 1.5 only the upper can stay; of two at one height, one.
            bool covered = i + 1 < floors.Count && floors[i + 1].Point.Y - floors[i].Point.Y < Headroom;
            if (!covered && HasRoom(floors[i].Point) && HasFooting(floors[i].Point))
            {
                top = new(floors[i].Point, floors[i].Normal) { Below = top };
            }
        }

        return top;
    }

    private bool HasRoom(Vector3 ground)
    {
        // Reaches from 0.5 to 1.8 above the ground, so what is lower than a step does not block.
        var walker = Convex.Capsule(ground.Raised(HighestStep + Clearance), ground.Raised(Headroom - Clearance), Clearance);
        foreach (var piece in pieces)
        {
            if (piece.GapTo(walker).Width < 0)
            {
                return false;
            }
        }

        return true;
    }

    private bool HasFooting(Vector3 ground)
    {
        const float Rise = HighestStep + 0.1f;
        for (int corner = 0; corner < 4; corner++)
        {
            var outwards = new Vector3(corner % 2 == 0 ? 1 : -1, 0, corner < 2 ? 1 : -1);
            var toe = Convex.Sphere(ground.Raised(Rise) + outwards * Foothold, 0.05f);
            bool stands = false;
            for (int i = 0; i < pieces.Count && !stands; i++)
            {
                // The toe falls from 0.6 above the ground to 0.6 below it, and any piece may catch
                // it.
                stands = pieces[i].Stops(toe, Vector3.Down, 2 * Rise, out _);
            }

            if (!stands)
            {
                return false;
            }
        }

        return true;
    }
}
