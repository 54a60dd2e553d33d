namespace Fernhollow.Engine.Graphics;

public enum Shading
{
    Lit,

    /// <summary>Its own colour, whatever the light. Fog still applies.</summary>
    Unlit,

    /// <summary>Unlit and free of fog, for clouds and far hills.</summary>
    Backdrop,

    /// <summary>Unlit, and added to what lies behind: beams, halos and sparks.</summary>
    Glowing,

    /// <summary>A liquid in its vertex colours, seen from both sides, with foam at the shore and drifting glints.</summary>
    Water,
}

/// <summary>How a mesh's vertex colours are shown. Views that share a material change together.</summary>
public sealed class Material
{
    /// <summary>Multiplies the vertex colours. Alpha below 1 makes the mesh translucent.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Also multiplies the vertex colours, for a pale mesh that comes in many colours and can still be tinted.</summary>
    public Colour Dye { get; init; } = Colour.White;

    /// <summary>What a renderer multiplies by.</summary>
    public Colour Tint => Colour * Dye;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    public Shading Shading { get; init; }

    /// <summary>Slides the water's pattern along the object's own x and z, in units.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Set when the vertex colours themselves have alpha.</summary>
    public bool Translucent { get; init; }

    public bool TwoSided { get; init; }
}
