namespace Fernhollow.Engine.Graphics;

/// <summary>A scene's sky, fog and ambient light. Each scene starts with a fair day.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current { get; set; } = new();

    /// <summary>Ambient light on what faces up.</summary>
    public Colour AmbientSky { get; set; } = new(0.5849056f, 0.5849056f, 0.5849056f);

    /// <summary>Ambient light on what faces sideways.</summary>
    public Colour AmbientEquator { get; set; } = new(0.4556486f, 0.5246862f, 0.55f);

    /// <summary>Ambient light on what faces down.</summary>
    public Colour AmbientGround { get; set; } = new(0.2523723f, 0.317f, 0.222851f);

    public Colour Zenith { get; set; } = 0x3F8FFF;

    /// <summary>The colour of the sky's edge and of the fog.</summary>
    public Colour Horizon { get; set; } = 0xC9E8FF;

    public float FogStart { get; set; } = 60;
    public float FogEnd { get; set; } = 340;
}
