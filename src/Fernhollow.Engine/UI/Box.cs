namespace Fernhollow.Engine.UI;

/// <summary>
/// An object's rectangle on a canvas; an object without one fills its parent. The object's local position shifts it from
/// its place, and its local scale and roll act about the pivot.
/// </summary>
public sealed class Box(Place place) : Component
{
    public Box()
        : this(Place.Fill())
    {
    }

    public Place Place { get; set; } = place;

    /// <summary>In fractions of the box, from its bottom left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The shift from its place in canvas units: the object's local position.</summary>
    public Vector2 Offset
    {
        get => Owner.LocalPosition.AsVector2();
        set => Owner.LocalPosition = new(value, 0);
    }

    /// <summary>In canvas units. A new size keeps the box where it is anchored.</summary>
    public Vector2 Size
    {
        get => Pane.Of(Owner).Size;
        set
        {
            var (growth, held) = (value - Size, (Place.AnchorMin + Place.AnchorMax) / 2);
            Place = Place with { OffsetMin = Place.OffsetMin - growth * held, OffsetMax = Place.OffsetMax + growth * (Vector2.One - held) };
        }
    }

    /// <summary>The box's middle in screen pixels. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => Pane.Of(Owner).Centre;
        set
        {
            var parent = Pane.Of(Owner.Parent);
            Offset += parent.ToLocal(value) - parent.ToLocal(ScreenPosition);
        }
    }

    public Rect ScreenRect => Pane.Of(Owner).Bounds;

    /// <summary>The rectangle that a row or a grid gave it, from the middle of the parent.</summary>
    internal Rect? Slot { get; set; }

    /// <summary>A screen point in canvas units from the box's middle.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Pane.Of(Owner).ToLocal(screenPoint);
}

public static class Boxes
{
    /// <summary>Makes a new child with a box.</summary>
    public static SceneObject AddBox(this SceneObject parent, string name, Place place) => parent.AddChild(name).With(new Box(place));

    /// <summary>Makes a new child that fills its parent.</summary>
    public static SceneObject AddBox(this SceneObject parent, string name) => parent.AddBox(name, Place.Fill());
}
