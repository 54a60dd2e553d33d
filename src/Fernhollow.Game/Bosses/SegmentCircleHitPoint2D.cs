namespace Fernhollow.Game.Bosses;

/// <summary>Where lines meet circles and spheres.</summary>
public static class SegmentCircleHitPoint2D
{
    public const float EPS = 0.000001f;

    /// <summary>A chord that points backwards by less than this is rounding.</summary>
    private const float ChordSlack = 0.0001f;

    public static Vector2 RandomUnitOnCircle()
    {
        var (sin, cos) = MathF.SinCos(Dice.Shared.Value() * MathF.Tau);
        return new(cos, sin);
    }

    public static Vector2 OnCircle(Vector2 centre, float radius) => centre + RandomUnitOnCircle() * radius;

    public static Vector2 InDisk(Vector2 centre, float radius) =>
        centre + RandomUnitOnCircle() * (radius * MathF.Sqrt(Dice.Shared.Value()));

    /// <summary>A random point of the half of a circle that is further from a point.</summary>
    public static Vector2 OnOppositeSide(Vector2 centre, float radius, Vector2 point)
    {
        Vector2 way = RandomUnitOnCircle(), near = point - centre;
        return centre + way * (near.LengthSquared() >= EPS && Vector2.Dot(near, way) > 0 ? -radius : radius);
    }

    /// <summary>Where the line from a through b leaves a circle. Since a lies on the circle, the radius adds nothing.</summary>
    public static Vector2 OtherHitPoint(Vector2 a, Vector2 b, Vector2 centre, float radius, float eps)
    {
        float length = Vector2.Distance(a, b);
        if (length < eps)
        {
            return a;
        }

        var way = (b - a) / length;
        float chord = -2 * Vector2.Dot(a - centre, way);
        return a + way * (chord is > -ChordSlack and < 0 ? 0 : chord);
    }

    /// <summary>Counts, and lists from a towards b, the points where the endless line through both meets a sphere.</summary>
    public static int LineSphere(Vector3 a, Vector3 b, Vector3 centre, float radius, List<Vector3>? hits = null)
    {
        bool isPointOnSphere = IsPoint(b - a) && MathF.Abs(Vector3.DistanceSquared(a, centre) - radius * radius) <= EPS;
        return List(isPointOnSphere ? [0] : Crossings(a, b - a, centre, radius), a, b - a, hits);
    }

    /// <summary><see cref="LineSphere"/> for the stretch between a and b alone.</summary>
    public static int SegmentSphere(Vector3 a, Vector3 b, Vector3 centre, float radius, List<Vector3>? hits = null) =>
        List(Array.FindAll(Crossings(a, b - a, centre, radius), IsOnSegment), a, b - a, hits);

    public static int GetAllHitPositions(Vector3 a, Vector3 b, Vector3 centre, float radius, List<Vector3>? hits = null) =>
        SegmentSphere(a, b, centre, radius, hits);

    public static bool TryGetFirstHitPosition(Vector3 a, Vector3 b, Vector3 centre, float radius, out Vector3 hit)
    {
        bool found = TryFirst(Crossings(a, b - a, centre, radius), IsOnSegment, out float share);
        hit = found ? a + (b - a) * share : default;
        return found;
    }

    public static bool TryGetFirstHitPosition(Vector2 a, Vector2 b, Vector2 centre, float radius, out Vector2 hit)
    {
        bool found = TryFirst(Crossings(a, b - a, centre, radius), IsOnSegment, out float share);
        hit = found ? a + (b - a) * Scalar.Clamp01(share) : default;
        return found;
    }

    public static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 centre, float radius, out Vector3 hit)
    {
        bool found = TryFirst(Crossings(origin, direction, centre, radius), static share => share >= -EPS, out float share);
        hit = found ? origin + direction * share : default;
        return found;
    }

    /// <summary>The first point where the ray from a through b meets a circle, of those that are far enough from a.</summary>
    public static bool TryGetC(Vector2 a, Vector2 b, Vector2 centre, float radius, out Vector2 hit, float minSeparation)
    {
        float least = MathF.Max(minSeparation / Vector2.Distance(a, b), 0);
        bool found = TryFirst(Crossings(a, b - a, centre, radius, tolerance: 0), share => share >= least, out float share);
        hit = found ? a + (b - a) * share : default;
        return found;
    }

    private static bool IsPoint(Vector3 run) => run.LengthSquared() < EPS;

    private static bool IsOnSegment(float share) => share is >= -EPS and <= 1 + EPS;

    private static float[] Crossings(Vector2 start, Vector2 run, Vector2 centre, float radius, float tolerance = EPS) =>
        Crossings(start.AtHeight(0), run.AtHeight(0), centre.AtHeight(0), radius, tolerance);

    /// <summary>The shares of a run, smallest first, at which its line meets a sphere.</summary>
    private static float[] Crossings(Vector3 start, Vector3 run, Vector3 centre, float radius, float tolerance = EPS)
    {
        var offset = start - centre;
        float a = run.LengthSquared(), b = 2 * Vector3.Dot(run, offset), c = offset.LengthSquared() - radius * radius;
        float discriminant = b * b - 4 * a * c;
        if (IsPoint(run) || discriminant < -tolerance)
        {
            return [];
        }

        return discriminant <= tolerance
            ? [-b / (2 * a)]
            : [(-b - MathF.Sqrt(discriminant)) / (2 * a), (-b + MathF.Sqrt(discriminant)) / (2 * a)];
    }

    private static bool TryFirst(float[] shares, Predicate<float> counts, out float share)
    {
        int first = Array.FindIndex(shares, counts);
        share = first < 0 ? 0 : shares[first];
        return first >= 0;
    }

    private static int List(float[] shares, Vector3 start, Vector3 run, List<Vector3>? hits)
    {
        hits?.Clear();
        hits?.AddRange(shares.Select(share => start + run * share));
        return shares.Length;
    }
}
