namespace Fernhollow.Content.Kit;

public enum Underside
{
    /// <summary>A cliff down to the level's floor.</summary>
    Cliff,

    /// <summary>Floats, tapering to a point.</summary>
    Floating,

    /// <summary>Flat below: a roof, an arch or a shelf.</summary>
    Flat,
}

/// <summary>A piece of land with a flat top, shaped between an ellipse and a rectangle. Islands may overlap to make other shapes.</summary>
public sealed partial class Island
{
    private readonly Level level;
    private readonly Quaternion turn;
    private readonly float squareness;

    internal Island(Level level, Vector3 top, Vector2 size, float yaw, float squareness, Underside underside, float depth)
    {
        (this.level, this.squareness, turn) = (level, squareness, Turn.Yaw(yaw));
        (Top, Size, Underside, Depth, Palette) = (top, size, underside, depth, level.Palette);
    }

    /// <summary>The middle of its top.</summary>
    public Vector3 Top { get; }

    /// <summary>Its whole width and length.</summary>
    public Vector2 Size { get; }

    public float Depth { get; }
    public Underside Underside { get; }
    public Palette Palette { get; }

    internal (int Trees, int Bushes, int Flowers)? Dressing { get; private set; }

    /// <summary>The point of its top that lies this far east and north of the middle.</summary>
    public Vector3 At(float x, float z) => Top + new Vector3(x, 0, z);

    /// <summary>The point of its rim in a <see cref="Compass"/> heading from the middle, or some way in from that.</summary>
    public Vector3 Edge(float heading, float inset = 0) => Within(heading, 1) - Compass.Direction(heading) * inset;

    /// <summary>The point of its rim on the way to somewhere else, or some way in from that.</summary>
    public Vector3 EdgeTowards(Vector3 point, float inset = 0) => Edge((point - Top).Heading, inset);

    /// <summary>The point a share of the way from the middle to the rim.</summary>
    public Vector3 Within(float heading, float share)
    {
        var direction = Compass.Direction(heading);
        return Top + direction * (share / Reach((turn.Inverted * direction).XZ));
    }

    /// <summary>About how far a point lies outside the rim, seen from above; negative inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var local = (turn.Inverted * (point - Top)).XZ;
        float reach = Reach(local);
        return reach < 1e-3f ? -MathF.Min(Size.X, Size.Y) / 2 : (reach - 1) / Slope(local / reach).Length();
    }

    /// <summary>The level direction straight out of the cliff at a point of the rim.</summary>
    public Vector3 OutwardAt(Vector3 point) => turn * Slope((turn.Inverted * (point - Top)).XZ).Unit.AtHeight(0);

    /// <summary>Has the palette's plants strewn over it when the level is finished, clear of paths and objects.</summary>
    public Island Dressed(int trees = 0, int bushes = 0, int flowers = 0)
    {
        Dressing = (trees, bushes, flowers);
        return this;
    }

    /// <summary>Whether the rim comes within some distance of a point. Most points are ruled out by a cheaper test.</summary>
    internal bool IsWithin(float distance, Vector3 point) =>
        Vector2.Distance(point.XZ, Top.XZ) < 2 * distance + Size.Length() / 2 && DistanceTo(point) < distance;

    internal bool Overshadows(Island other) =>
        Top.Y > other.Top.Y - 0.01f
        && Top.Y - Depth < other.Top.Y + 7
        && Vector2.Distance(Top.XZ, other.Top.XZ) < (Size.Length() + other.Size.Length()) / 2;

    /// <summary>1 on the rim, 0 in the middle.</summary>
    private float Reach(Vector2 local)
    {
        var share = Vector2.Abs(local) / (Size / 2);
        return MathF.Pow(MathF.Pow(share.X, squareness) + MathF.Pow(share.Y, squareness), 1 / squareness);
    }

    /// <summary>The gradient of <see cref="Reach"/> at a point of the rim.</summary>
    private Vector2 Slope(Vector2 local)
    {
        var share = Vector2.Abs(local) / (Size / 2);
        return Vector2.CopySign(new Vector2(MathF.Pow(share.X, squareness - 1), MathF.Pow(share.Y, squareness - 1)) / (Size / 2), local);
    }
}
