namespace Fernhollow.Engine.UI;

/// <summary>A description of what a picture shows. The host rasterises it at the size that it has on the screen.</summary>
public abstract record Art
{
    /// <summary>The SVG text asset at a path, as large as fits the box.</summary>
    public static IconArt Icon(string path) => new(path);

    /// <summary>A rounded rectangle. A radius of half the box or more makes a pill or a disc.</summary>
    public static PanelArt Rounded(float radius, Colour colour) => new(radius, colour, colour);

    public static RenderArt Of(RenderPicture picture) => new(picture);
}

public sealed record IconArt(string Path) : Art;

/// <summary>A rounded rectangle, shaded from top to bottom and sliced to any size. Lengths are in canvas units.</summary>
public sealed record PanelArt(float Radius, Colour Top, Colour Bottom) : Art
{
    /// <summary>The width of a line just inside the edge.</summary>
    public float Border { get; init; }

    public Colour BorderColour { get; init; }

    /// <summary>The height of a band along the bottom, which makes it look thick.</summary>
    public float Lip { get; init; }

    public Colour LipColour { get; init; }

    /// <summary>How far the top edge lies below the top of the box, as on a pressed button.</summary>
    public float Sink { get; init; }

    /// <summary>How far a soft shadow spreads outside the box.</summary>
    public float Shadow { get; init; }

    /// <summary>The strength of a shine along the top, in 0..1.</summary>
    public float Gloss { get; init; }
}

/// <summary>The encoded picture at an asset path, stretched over the box.</summary>
public sealed record PhotoArt(string Path) : Art
{
    public float CornerRadius { get; init; } = 14;
}

/// <summary>What a camera drew, stretched over the box.</summary>
public sealed record RenderArt(RenderPicture Picture) : Art
{
    public float CornerRadius { get; init; }
}
