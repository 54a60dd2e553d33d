namespace Fernhollow.Engine.Navigation;

/// <summary>A square of ground, one unit wide, with room to stand on all of it.</summary>
internal sealed class NavCell(Vector3 centre, Vector3 normal)
{
    public Vector3 Centre => centre;

    /// <summary>The next storey down in the same column.</summary>
    public NavCell? Below { get; set; }

    /// <summary>The cells that can be walked to, towards +x, +z, −x and −z; null until they have been baked.</summary>
    public NavCell?[]? Sides { get; set; }

    // What the search with this number knows of the cell.
    public int Search { get; set; }
    public float Cost { get; set; }
    public bool IsSettled { get; set; }
    public NavCell? CameFrom { get; set; }

    /// <summary>The point of its plane above or below another.</summary>
    public Vector3 Under(Vector3 point) => point.WithY(centre.Y - Vector3.Dot((point - centre).Flat, normal) / normal.Y);

    /// <summary>Its nearest point seen from above, kept just inside its borders.</summary>
    public Vector3 Nearest(Vector3 point) => Under(Bounds.Around(centre, new(0.998f)).ClosestPoint(point));
}
