namespace Fernhollow.Content.Kit;

// Round shapes choose their number of facets from their size, unless they are given sides.
public sealed partial class MeshBuilder
{
    public MeshBuilder Ball(Vector3 at, float radius, Paint paint, int sides = 0) => Ball(at, new Vector3(radius), paint, null, sides);

    public MeshBuilder Ball(Vector3 at, Vector3 radii, Paint paint, Quaternion? rotation = null, int sides = 0) =>
        Globe(at, radii, paint, rotation, sides, fromLatitude: -90);

    /// <summary>The upper half of a ball, open below.</summary>
    public MeshBuilder Dome(Vector3 at, Vector3 radii, Paint paint, Quaternion? rotation = null, int sides = 0) =>
        Globe(at, radii, paint, rotation, sides, fromLatitude: 0);

    /// <summary>A limb with round ends, which may taper.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null, int sides = 0)
    {
        float length = Vector3.Distance(from, to), tip = endRadius ?? radius;
        int columns = Sides(MathF.Max(radius, tip), sides), cap = Math.Max(2, columns / 4);
        var along = Turn.Between(Vector3.Up, to - from);
        return Grid(columns, 2 * cap + 1, (column, row) => from + along * (row <= cap
            ? OnGlobe(360f * column / columns, 90f * row / cap - 90) * radius
            : (OnGlobe(360f * column / columns, 90f * (row - cap - 1) / cap) * tip).Raised(length)), paint, closed: true);
    }

    /// <summary>A cylinder with flat ends. An end radius of 0 makes a cone.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null, int sides = 0)
    {
        float length = Vector3.Distance(from, to), tip = endRadius ?? radius;
        Vector2[] profile = [new(0, 0), new(radius, 0), new(radius, 0), new(tip, length), new(tip, length), new(0, length)];
        return Lathe(from, tip > 0 ? profile : profile[..4], paint, Turn.Between(Vector3.Up, to - from), sides);
    }

    /// <summary>An upright cylinder with rounded edges, standing on a point.</summary>
    public MeshBuilder Drum(Vector3 foot, float radius, float height, Paint paint, float rounding = 0.08f, int sides = 0)
    {
        rounding = MathF.Min(rounding, MathF.Min(radius, height / 2.2f));
        float inner = radius - rounding;
        return Lathe(foot, [new(0, 0), new(inner, 0), new(radius, rounding), new(radius, height - rounding),
            new(radius - rounding * 0.3f, height - rounding * 0.3f), new(inner, height), new(inner * 0.9f, height),
                new(0, height)], paint, null, sides);
    }

    /// <summary>
    /// A profile of (radius, height) points, from the bottom up, turned about the vertical. A repeated point is a crease.
    /// </summary>
    public MeshBuilder Lathe(Vector3 at, IReadOnlyList<Vector2> profile, Paint paint, Quaternion? rotation = null, int sides = 0)
    {
        int columns = Sides(profile.Max(point => point.X), sides);
        var turn = rotation ?? Turn.None;
        return Grid(columns, profile.Count - 1, (column, row) =>
            at + turn * (OnGlobe(360f * column / columns, 0) * profile[row].X).Raised(profile[row].Y), paint, closed: true);
    }

    /// <summary>A ring that lies flat unless it is turned.</summary>
    public MeshBuilder Ring(Vector3 at, float radius, float thickness, Paint paint, Quaternion? rotation = null, int sides = 0)
    {
        int rows = Math.Min(8, Sides(thickness, 0));
        var profile = Enumerable.Range(0, rows + 1)
            .Select(row => new Vector2(radius - thickness * Scalar.Cos(360f * row / rows), -thickness * Scalar.Sin(360f * row / rows)));
        return Lathe(at, [.. profile], paint, rotation, sides);
    }

    /// <summary>A tube with open ends along a curve; both functions take 0..1. A radius of 0 closes it to a point.</summary>
    public MeshBuilder Tube(Func<float, Vector3> curve, Func<float, float> radius, Paint paint, int segments = 8, int sides = 0)
    {
        int columns = Sides(MathF.Max(radius(0), radius(0.5f)), sides);
        var frames = new Quaternion[segments + 1];
        var turn = Turn.None;
        for (int i = 0; i <= segments; i++)
        {
            var heading = curve(Scalar.Clamp01((i + 0.1f) / segments)) - curve(Scalar.Clamp01((i - 0.1f) / segments));
            frames[i] = turn = Turn.Between(turn * Vector3.Up, heading) * turn;
        }

        return Grid(columns, segments, (column, row) =>
            curve((float)row / segments) + frames[row] * OnGlobe(360f * column / columns, 0) * radius((float)row / segments),
            paint, closed: true);
    }

    /// <summary>A box about its centre. Its edges are softly bevelled unless the rounding is 0.</summary>
    public MeshBuilder Box(Vector3 at, Vector3 size, Paint paint, float rounding = 0.06f, Quaternion? rotation = null)
    {
        var turn = rotation ?? Turn.None;
        float bevel = Detail < 0.75f ? 0 : MathF.Min(rounding, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(bevel);
        int first = vertices.Count;

        // Each of the eight corners has three vertices, one on each face that meets there.
        for (int i = 0; i < 24; i++)
        {
            var signs = new Vector3((i / 3 & 1) * 2 - 1, (i / 3 >> 1 & 1) * 2 - 1, (i / 3 >> 2) * 2 - 1);
            var normal = Vector3.Zero;
            normal[i % 3] = signs[i % 3];
            Corner(at + turn * (signs * core + normal * bevel), turn * normal, paint);
        }

        for (int axis = 0; axis < 3; axis++)
        {
            int own = 1 << axis, second = (axis + 1) % 3, third = (axis + 2) % 3, u = 1 << second, v = 1 << third;
            foreach (int side in (ReadOnlySpan<int>)[0, own])
            {
                Outward(V(side, axis), V(side | u, axis), V(side | u | v, axis), V(side | v, axis));
            }

            foreach (int edge in bevel > 0 ? [0, u, v, u | v] : ReadOnlySpan<int>.Empty)
            {
                Outward(V(edge, second), V(edge | own, second), V(edge | own, third), V(edge, third));
            }
        }

        for (int corner = 0; corner < 8 && bevel > 0; corner++)
        {
            Outward(V(corner, 0), V(corner, 1), V(corner, 2));
        }

        return this;

        int V(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>
    /// A flat cut-out in the x-y plane, such as a star or a gable. Every corner must be in sight of the outline's middle.
    /// </summary>
    public MeshBuilder Slab(Vector3 at, IReadOnlyList<Vector2> outline, float thickness, Paint paint,
        Quaternion? rotation = null, float bulge = 0)
    {
        using var placed = At(at, rotation);
        var middle = outline.Aggregate(Vector2.Add) / outline.Count;
        for (int i = 0; i < outline.Count; i++)
        {
            Vector2 a = outline[i], b = outline[(i + 1) % outline.Count];
            (a, b) = Vector2.Cross(a - middle, b - middle) > 0 ? (a, b) : (b, a);
            float z = thickness / 2;
            Polygon(paint, new(middle, z + bulge), new(a, z), new(b, z));
            Polygon(paint, new(middle, -z - bulge), new(b, -z), new(a, -z));
            Polygon(paint, new(a, z), new(a, -z), new(b, -z), new(b, z));
        }

        return this;
    }

    /// <summary>The outline of a star with a point upwards, for <see cref="Slab"/>.</summary>
    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
    [
        .. Enumerable.Range(0, 2 * points).Select(i =>
            new Vector2(Scalar.Sin(180f * i / points), Scalar.Cos(180f * i / points)) * (i % 2 == 0 ? radius : innerRadius)),
    ];

    private static Vector3 OnGlobe(float longitude, float latitude) =>
        new Vector3(Scalar.Cos(longitude), 0, Scalar.Sin(longitude)) * (MathF.Abs(latitude) >= 90 ? 0 : Scalar.Cos(latitude))
        + Vector3.Up * Scalar.Sin(latitude);

    private MeshBuilder Globe(Vector3 at, Vector3 radii, Paint paint, Quaternion? rotation, int sides, float fromLatitude)
    {
        int columns = Sides(MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)), sides);
        int rows = Math.Max(fromLatitude < 0 ? 3 : 2, (int)(columns * (90 - fromLatitude) / 300));
        var turn = rotation ?? Turn.None;
        return Grid(columns, rows, (column, row) =>
            at + turn * (OnGlobe(360f * column / columns, Scalar.Blend(fromLatitude, 90, (float)row / rows)) * radii), paint, closed: true);
    }

    private int Sides(float radius, int wanted) =>
        Math.Max(Math.Min(4, wanted > 0 ? wanted : 4), (int)((wanted > 0 ? wanted : MathF.Min(20, 5 + 13 * MathF.Sqrt(radius))) * Detail));

    /// <summary>Joins vertices of a convex shape into a face, wound to agree with their normals.</summary>
    private void Outward(params ReadOnlySpan<int> corners)
    {
        Vertex a = vertices[corners[0]], b = vertices[corners[1]], c = vertices[corners[2]];
        bool agrees = Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal) > 0;
        for (int i = 2; i < corners.Length; i++)
        {
            indices.AddRange([corners[0], corners[agrees ? i - 1 : i], corners[agrees ? i : i - 1]]);
        }
    }
}
