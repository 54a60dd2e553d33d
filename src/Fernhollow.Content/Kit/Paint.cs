namespace Fernhollow.Content.Kit;

/// <summary>The finish of a shape. A colour or a number such as <c>0xFFCC33</c> converts to a plain one.</summary>
public readonly record struct Paint(Colour Colour)
{
    /// <summary>How much lighter the shape is on top, and darker and cooler below.</summary>
    public float Shade { get; init; } = 1;

    public float Glow { get; init; }
    public float Gloss { get; init; }

    /// <summary>How much the wind moves the shape, growing with the height above the builder's current origin.</summary>
    public float Sway { get; init; }

    /// <summary>The colour at a point of the builder's current frame, in place of <see cref="Colour"/>.</summary>
    public Func<Vector3, Colour>? Pattern { get; init; }

    public static implicit operator Paint(Colour colour) => new(colour);

    public static implicit operator Paint(int rgb) => new(rgb);

    public static Paint Flat(Colour colour) => new(colour) { Shade = 0 };

    public static Paint Glowing(Colour colour, float glow = 1) => new(colour) { Glow = glow, Shade = 0.4f };

    public static Paint Glossy(Colour colour, float gloss = 0.8f) => new(colour) { Gloss = gloss };

    public static Paint Patterned(Func<Vector3, Colour> pattern) => new(Colour.White) { Pattern = pattern };

    internal Vertex Finish(Vector3 localPoint, Vector3 position, Vector3 normal)
    {
        var colour = Pattern?.Invoke(localPoint) ?? Colour;
        float facing = normal.Y * Shade;
        return new Vertex
        {
            Position = position,
            Normal = normal,
            Colour = (facing > 0 ? colour.Lighter(0.1f * facing) : colour.Darker(-0.2f * facing)).Packed,
            Glow = ToByte(Glow),
            Gloss = ToByte(Gloss),
            Sway = ToByte(Sway * localPoint.Y),
        };
    }

    private static byte ToByte(float share) => (byte)(Scalar.Clamp01(share) * 255);
}
