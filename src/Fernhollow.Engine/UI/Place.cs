namespace Fernhollow.Engine.UI;

/// <summary>
/// Where a box lies in its parent: two corners, each a fraction of the parent plus an offset in canvas units.
/// A distance from an edge counts inwards; one from the middle counts to the right and up.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)
{
    public static Place Centre(float x, float y, float width, float height) => Pinned(new(0.5f, 0.5f), new(x, y), new(width, height));

    public static Place Top(float x, float y, float width, float height) => Pinned(new(0.5f, 1), new(x, -y), new(width, height));

    public static Place Bottom(float x, float y, float width, float height) => Pinned(new(0.5f, 0), new(x, y), new(width, height));

    public static Place Left(float x, float y, float width, float height) => Pinned(new(0, 0.5f), new(x, y), new(width, height));

    public static Place Right(float x, float y, float width, float height) => Pinned(new(1, 0.5f), new(-x, y), new(width, height));

    public static Place TopLeft(float x, float y, float width, float height) => Pinned(new(0, 1), new(x, -y), new(width, height));

    public static Place TopRight(float x, float y, float width, float height) => Pinned(new(1, 1), new(-x, -y), new(width, height));

    public static Place BottomLeft(float x, float y, float width, float height) => Pinned(new(0, 0), new(x, y), new(width, height));

    public static Place BottomRight(float x, float y, float width, float height) => Pinned(new(1, 0), new(-x, y), new(width, height));

    /// <summary>A size in the middle of the parent, or wherever a row or a grid puts it.</summary>
    public static Place Sized(float width, float height) => Centre(0, 0, width, height);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

    /// <summary>The parent's whole width, less a margin on each side, at a distance from its top.</summary>
    public static Place TopStrip(float y, float height, float margin = 0) =>
        new(Vector2.UnitY, Vector2.One, new(margin, -y - height), new(-margin, -y));

    public static Place BottomStrip(float y, float height, float margin = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(margin, y), new(-margin, y + height));

    /// <summary>A share of the parent, in fractions from its bottom left corner.</summary>
    public static Place Share(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top), default, default);

    /// <summary>A fixed size whose own <paramref name="anchor"/> point lies at an offset from the parent's.</summary>
    public static Place Pinned(Vector2 anchor, Vector2 offset, Vector2 size) =>
        new(anchor, anchor, offset - size * anchor, offset + size * (Vector2.One - anchor));

    /// <summary>The rectangle, measured from the middle of a parent of this size.</summary>
    public Rect In(Vector2 parent) => new(parent * AnchorMin - parent / 2 + OffsetMin, parent * AnchorMax - parent / 2 + OffsetMax);
}
