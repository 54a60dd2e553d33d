namespace Fernhollow.Content.Kit;

public sealed partial class Level
{
    /// <summary>The tallest rock that the camera looks past.</summary>
    private const float CameraRock = 3.5f;

    private readonly List<Island> islands = [];

    /// <summary>Land with a cliff down to the <see cref="Floor"/>.</summary>
    /// <param name="at">The middle of its top.</param>
    /// <param name="size">Its whole width and length.</param>
    /// <param name="yaw">Turns it.</param>
    /// <param name="squareness">2 is an ellipse, 3 a pebble, 8 nearly a rectangle.</param>
    /// <param name="depth">How far the cliff goes down, for land that stands on other land.</param>
    public Island Island(Vector3 at, Vector2 size, float yaw = 0, float squareness = 3, float? depth = null) =>
        Raise(new(this, at, size, yaw, squareness, Underside.Cliff, depth ?? MathF.Max(2, at.Y - Floor + 0.5f)));

    public Island FloatingIsland(Vector3 at, Vector2 size, float yaw = 0, float squareness = 2.6f) =>
        Raise(new(this, at, size, yaw, squareness, Underside.Floating, 1.2f + 0.3f * MathF.Min(size.X, size.Y)));

    /// <summary>Land with a flat underside: the roof of a cave, an arch, a shelf.</summary>
    public Island Slab(Vector3 at, Vector2 size, float thickness, float yaw = 0, float squareness = 3) =>
        Raise(new(this, at, size, yaw, squareness, Underside.Flat, thickness));

    /// <summary>A slope of turf with a path up it, between the middles of its two ends. The hero walks up to 30°.</summary>
    public void Ramp(Vector3 from, Vector3 to, float width = 5, bool path = true)
    {
        const float Band = 0.6f;
        var (low, high) = from.Y <= to.Y ? (from, to) : (to, from);
        float length = Vector2.Distance(low.XZ, high.XZ), rise = high.Y - low.Y, half = width / 2, yaw = (high - low).Heading;
        float foot = -MathF.Max(1, low.Y - Floor);
        var palette = Palette;
        float trodden = MathF.Min(1.2f, half - 1);
        Vector2[] turf =
        [
            new(-half + 0.2f, -0.6f), new(-half - 0.22f, -0.55f), new(-half - 0.25f, -0.25f), new(-half, 0),
            new(-trodden - 0.4f, 0), new(-trodden, 0), new(trodden, 0), new(trodden + 0.4f, 0),
            new(half, 0), new(half + 0.25f, -0.25f), new(half + 0.22f, -0.55f), new(half - 0.2f, -0.6f),
        ];
        var turfPaint = Paint.Patterned(point => path && MathF.Abs(point.X) < trodden + 0.1f
            ? palette.PathAt(low + Turn.Yaw(yaw) * point)
            : palette.GroundAt(low + Turn.Yaw(yaw) * point)) with
        { Shade = 0 };
        var rock = Paint.Patterned(point => palette.CliffAt(low + point, Palette.Stratum((int)MathF.Round((point.Y - foot) / Band))));
        Scenery(low, mesh =>
        {
            int rows = Math.Max(2, (int)(length / 2));
            mesh.Grid(turf.Length - 1, rows,
                (column, row) => new(turf[column].X, turf[column].Y + rise * row / rows, length * row / rows), turfPaint);
            Vector3[] corners = [new(-half, 0, 0), new(half, 0, 0), new(half, rise, length), new(-half, rise, length)];
            mesh.Grid(8, (int)((rise - foot) / Band) + 1, (column, row) =>
            {
                var top = corners[(column + 1) / 2 % 4].Raised(-0.1f);
                return top.WithY(MathF.Min(top.Y, foot + row * Band));
            }, rock);
        }, yaw);
        SolidHull(low, mesh => mesh.Grid(4, 1, (column, row) => new(
            column is 0 or 3 ? -half : half, row == 0 ? foot : column < 2 ? 0 : rise, column < 2 ? 0 : length), Colour.White,
            closed: true), yaw);
        KeepClear(low, high, half);
    }

    /// <summary>
    /// A smooth mound on flat ground: a knoll, a drift, a dune. Up to an eighth of its width high, it can be walked over.
    /// </summary>
    public void Hill(Vector3 foot, Vector2 size, float height, float yaw = 0)
    {
        var palette = Palette;
        var turf =
            Paint.Patterned(point => palette.GroundAt(foot + Turn.Yaw(yaw) * point).Lighter(0.1f * point.Y / height)) with { Shade = 0 };
        Scenery(foot, mesh => Draw(mesh, (int)(24 * mesh.Detail), (int)(6 * mesh.Detail)), yaw);
        SolidHull(foot, mesh => Draw(mesh, 24, 6), yaw);
        KeepClear(foot, MathF.Max(size.X, size.Y) / 2);

        void Draw(MeshBuilder mesh, int columns, int rows) => mesh.Surface(columns, rows, (u, v) =>
            (Compass.Direction(-360 * u).XZ * size / 2 * (1 - v)).AtHeight((height + 0.05f) * (1 - (1 - v) * (1 - v)) - 0.05f),
            turf, closed: true);
    }

    /// <summary>
    /// A lumpy, solid rock, partly sunk into the ground. Its size is its whole width, height and length. One no taller than
    /// <see cref="CameraRock"/> lets the camera past it, and so gives way where it would hide the hero.
    /// </summary>
    public void Boulder(Vector3 foot, Vector3 size, Colour? colour = null)
    {
        bool slight = size.Y <= CameraRock;
        float seed = Dice.Between(0, 100), yaw = Dice.Between(0, 360);
        var rock = colour ?? Palette.Rock;
        var paint =
            Paint.Patterned(point => rock.Darker(0.1f + 0.1f * Noise.At(point.Y * 1.2f + seed, point.X * 0.3f))) with { Shade = 1.6f };
        Scenery(foot, mesh => Draw(mesh, (int)(14 * mesh.Detail), (int)(8 * mesh.Detail)), yaw, givesWay: slight);
        SolidHull(foot, mesh => Draw(mesh, 8, 5), yaw, slight ? Layers.Props : Layers.Default);
        KeepClear(foot, MathF.Max(size.X, size.Z) / 2);

        void Draw(MeshBuilder mesh, int columns, int rows) => mesh.Surface(columns, rows, (u, v) =>
        {
            float latitude = Scalar.Blend(-35, 90, v);
            var unit = (Compass.Direction(-360 * u) * (v == 1 ? 0 : MathF.Pow(Scalar.Cos(latitude), 0.75f))).Raised(Scalar.Sin(latitude));
            unit *= 0.95f + 0.13f * Noise.At(unit.X * 1.5f + unit.Y + seed, unit.Z * 1.5f - unit.Y);
            return (unit * new Vector3(size.X / 2, size.Y * 0.72f, size.Z / 2)).Raised(size.Y * 0.28f);
        }, paint, closed: true);
    }

    /// <summary>A solid block with soft edges: masonry, a step, a wall.</summary>
    public void Block(Vector3 foot, Vector3 size, Paint? paint = null, float yaw = 0)
    {
        var finish = paint ?? Palette.Rock;
        Scenery(foot, mesh => mesh.Box(Vector3.Up * size.Y / 2, size, finish, rounding: 0.14f), yaw);
        SolidBox(foot.Raised(size.Y / 2), size, Turn.Yaw(yaw));
        var along = Turn.Yaw(yaw) * (size.X > size.Z ? Vector3.Right : Vector3.Forward) * MathF.Abs(size.X - size.Z) / 2;
        KeepClear(foot - along, foot + along, 0.6f * MathF.Min(size.X, size.Z));
    }

    /// <summary>Whether a point lies under an island, or within some distance of one, seen from above.</summary>
    public bool IsNearIsland(Vector3 point, float room) => islands.Exists(island => island.IsWithin(room, point));

    /// <summary>The island whose top a point stands on.</summary>
    internal Island? IslandUnder(Vector3 point, float inset = 0) =>
        islands.Find(island => MathF.Abs(island.Top.Y - point.Y) < 0.1f && island.DistanceTo(point) < -inset);

    internal Island NearestIsland(Vector3 point) =>
        islands.MinBy(island => island.DistanceTo(point) + 100 * MathF.Abs(island.Top.Y - point.Y))!;

    internal int IslandsLevelWith(Island island) => islands.Count(other => other.Top.Y == island.Top.Y && other.Overshadows(island));

    private Island Raise(Island island)
    {
        island.Raise();
        islands.Add(island);
        return island;
    }
}
