namespace Fernhollow.Engine.UI;

/// <summary>Something drawn in its object's box.</summary>
public abstract class Visual : Component
{
    /// <summary>A label's colour; multiplies the colours of a picture or a model.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Keeps touches and keys from what lies under it, as a backdrop does. Objects with pointer handlers always do.</summary>
    public bool BlocksTouches { get; set; }

    internal virtual Pane Covering(in Pane box) => box;
}

public enum FillStyle
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a piece of art, or a plain rectangle when it has none.</summary>
public sealed class Picture(Art? art = null) : Visual
{
    public Art? Art { get; set; } = art;

    /// <summary>How much of it is drawn, in 0..1.</summary>
    public float Fill
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    public FillStyle FillStyle { get; set; }
}

/// <summary>
/// Tints the whole screen behind its object, whatever its box, and keeps touches and keys from all that lies under it.
/// </summary>
public sealed class Backdrop : Visual
{
    public Backdrop(Colour colour) => (Colour, BlocksTouches) = (colour, true);

    /// <summary>How many backdrops are up, each over a page that covers what lies under it.</summary>
    public static int Shown { get; private set; }

    protected internal override void SwitchedOn() => Shown++;

    protected internal override void SwitchedOff() => Shown--;

    internal override Pane Covering(in Pane box) => Pane.Screen with { Alpha = box.Alpha };
}

/// <summary>Repeats its object's picture or label underneath, shifted and dark.</summary>
public sealed class DropShadow : Component
{
    public Vector2 Distance { get; set; } = new(0, -3);
    public Colour Colour { get; set; } = Colour.Black.WithAlpha(0.3f);
}
