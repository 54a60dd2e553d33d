namespace Fernhollow.Engine.UI;

public enum Align
{
    Start,
    Middle,
    End,
}

/// <summary>Text in its object's box. It wraps at spaces and shrinks until it fits.</summary>
public sealed class Label(string text = "") : Visual, IText
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = text;

    /// <summary>The size of the type in canvas units, when there is room.</summary>
    public float Size { get; set; } = 28;

    /// <summary>It shrinks no further than this, and then spills over.</summary>
    public float SmallestSize { get; set; } = 12;

    public bool Wraps { get; set; } = true;

    /// <summary>Left, centred or right.</summary>
    public Align Align { get; set; } = Align.Middle;

    /// <summary>Top, centred or bottom.</summary>
    public Align VerticalAlign { get; set; } = Align.Middle;

    /// <summary>The colour round the letters; clear for none.</summary>
    public Colour Outline { get; set; } = Colour.Clear;

    /// <summary>Its lines as they are set in a box of this size.</summary>
    public TextLayout LaidOut(Vector2 box)
    {
        layout.Set(new(Text ?? "", box, Size, MathF.Min(Size, SmallestSize), Wraps, Align, VerticalAlign));
        return layout;
    }
}
