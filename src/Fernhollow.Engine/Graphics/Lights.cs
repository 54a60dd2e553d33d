namespace Fernhollow.Engine.Graphics;

public enum ShadowKind
{
    None,
    Hard,
    Soft,
}

public enum ShadowDetail
{
    Low,
    High,
    VeryHigh,
}

/// <summary>
/// Parallel light along its object's forward. The scenery's shadows are always there; the settings are for moving things.
/// </summary>
public sealed class SunLight : Component
{
    public static ShadowDetail ShadowDetail { get; set; }

    /// <summary>How far from the camera moving things cast shadows.</summary>
    public static float ShadowDistance { get; set; } = 20;

    public Colour Colour { get; set; } = 0xFFF1D6;
    public float Intensity { get; set; } = 1;
    public ShadowKind Shadows { get; set; }

    protected internal override void SwitchedOn() => Drawables.Suns.Add(this);
}

/// <summary>Light from a point, fading to nothing at its range. The few nearest to the camera shine.</summary>
public sealed class PointLight : Component
{
    public Colour Colour { get; set; } = Colour.White;
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 10;

    protected internal override void SwitchedOn() => Drawables.PointLights.Add(this);
}
