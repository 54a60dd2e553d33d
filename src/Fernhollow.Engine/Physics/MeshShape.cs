/*
 * Offers a mesh to the collision code as convex pieces: one hull, or one piece per triangle.
 * Callers pass CollectPieces a world box and get back just the triangles whose boxes overlap it.
 * Corners and triangle boxes are worked out on first use and kept in mesh space.
 */
namespace Fernhollow.Engine.Physics;

/// <summary>The triangles of a mesh, or the solid hull around it. A hull is the cheaper and the safer of the two.</summary>
public sealed class MeshShape : Collider
{
    private readonly Mesh? mesh;
    private readonly Bounds localBounds;
    private Vector3[]? points;
    private Bounds[]? triangleBounds;

    public MeshShape(Mesh mesh) => (this.mesh, localBounds) = (mesh, mesh.Bounds);

    /// <summary>The solid hull around some points.</summary>
    public MeshShape(IEnumerable<Vector3> hull)
    {
        points = [.. hull.Distinct()];
        localBounds = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        Convex = true;
    }

    public bool Convex { get; init; }

    internal override int PieceCount => Convex ? 1 : Points.Length / 3;

    /// <summary>
    /// Read late because an object initializer sets Convex after the constructor has run. Without
    /// Convex, each three successive entries are one triangle, so triangle 2 starts at entry 6.
    /// </summary>
    private Vector3[] Points => points ??= Convex
        ? [.. mesh!.Vertices.Select(vertex => vertex.Position).Distinct()]
        : Array.ConvertAll(mesh!.Indices, index => mesh.Vertices[index].Position);

    internal override Convex Piece(in Convex whole, int index) => Convex ? whole : whole with { Points = new(Points, index * 3, 3) };

    internal override void CollectPieces(Bounds near, List<Convex> pieces)
    {
        if (Convex)
        {
            pieces.Add(Shape);
        }
        else if (Matrix4x4.Invert(Shape.Placement, out var toLocal))
        {
            // The box goes into mesh space, so the kept triangle boxes stay valid when the owner
            // moves. A placement that can't be inverted yields no pieces.
            var local = near.Transformed(toLocal);
            triangleBounds ??= MeasureTriangles();
            for (int i = 0; i < triangleBounds.Length; i++)
            {
                if (triangleBounds[i].Overlaps(local))
                {
                    pieces.Add(Piece(Shape, i));
                }
            }
        }
    }

    internal override Convex Place() => new(Points, Owner.Matrix);

    private Bounds[] MeasureTriangles()
    {
        var bounds = new Bounds[PieceCount];
        for (int i = 0; i < bounds.Length; i++)
        {
            bounds[i] = new Convex(new(Points, i * 3, 3), Matrix4x4.Identity).Bounds;
        }

        return bounds;
    }

    private protected override Bounds Measure(in Convex shape) => Convex ? shape.Bounds : localBounds.Transformed(shape.Placement);
}
