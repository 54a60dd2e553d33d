namespace Fernhollow.Engine.UI;

/// <summary>Gives each active child with a box its place, in order.</summary>
public abstract class Arrangement : Component
{
    public float Spacing { get; set; } = 12;
    public float Padding { get; set; }

    /// <summary>Grows the box to the right or downwards until it holds all the children, as a scrolled list needs.</summary>
    public bool FitsContent { get; set; }

    internal abstract void Arrange(Vector2 size);

    internal abstract Rect Fit(Rect rect);

    private protected Box? Member(int child) => Owner.Children[child] is { Active: true } shown ? shown.Get<Box>() : null;

    private protected static Rect Reaching(Rect rect, Vector2 size) =>
        new(new(rect.Min.X, MathF.Min(rect.Min.Y, rect.Max.Y - size.Y)), new(MathF.Max(rect.Max.X, rect.Min.X + size.X), rect.Max.Y));
}

/// <summary>Sets its children side by side from the left. Each keeps its own size, and its own place across the row.</summary>
public class Row : Arrangement
{
    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Align { get; set; } = Align.Middle;

    private protected virtual Vector2 Direction => Vector2.UnitX;

    internal override void Arrange(Vector2 size)
    {
        float room = Along(size);
        float reached = (room - Length(size)) * (int)Align / 2 - room / 2 + Padding;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is { } box)
            {
                var own = box.Place.In(size);
                var across = own.Centre * (Vector2.One - Vector2.Abs(Direction));
                box.Slot = Rect.Around(across + Direction * (reached + Along(own.Size) / 2), own.Size);
                reached += Along(own.Size) + Spacing;
            }
        }
    }

    internal override Rect Fit(Rect rect) => Reaching(rect, Vector2.Abs(Direction) * Length(rect.Size));

    private float Along(Vector2 size) => MathF.Abs(Vector2.Dot(size, Direction));

    private float Length(Vector2 size)
    {
        float length = 2 * Padding - Spacing;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            length += Member(i) is { } box ? Along(box.Place.In(size).Size) + Spacing : 0;
        }

        return length;
    }
}

/// <summary>A row that runs downwards.</summary>
public sealed class Column : Row
{
    private protected override Vector2 Direction => -Vector2.UnitY;
}

/// <summary>Sets its children in equal cells, line by line from the top, as many to a line as fit, centred.</summary>
public sealed class Grid : Arrangement
{
    public Vector2 CellSize { get; set; } = new(120);

    /// <summary>A fixed number of cells to a line; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    internal override void Arrange(Vector2 size)
    {
        int columns = ColumnsIn(size.X);
        var first = new Vector2(-(columns - 1) * Pitch.X / 2, (size.Y - CellSize.Y) / 2 - Padding);
        for (int i = 0, cell = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is { } box)
            {
                box.Slot = Rect.Around(first + Pitch * new Vector2(cell % columns, -(cell / columns)), CellSize);
                cell++;
            }
        }
    }

    internal override Rect Fit(Rect rect)
    {
        int cells = 0;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            cells += Member(i) is null ? 0 : 1;
        }

        float lines = MathF.Ceiling((float)cells / ColumnsIn(rect.Size.X));
        return Reaching(rect, new(0, lines * Pitch.Y - Spacing + 2 * Padding));
    }

    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width - 2 * Padding + Spacing) / Pitch.X));
}
