namespace Fernhollow.Engine.Graphics;

/// <summary>A soft round shadow projected straight down onto whatever lies below its object.</summary>
public sealed class BlobShadow(float radius) : Component
{
    /// <summary>Whether blob shadows show at all, those of objects made later included.</summary>
    public static bool Shown { get; set; } = true;

    public float Radius { get; set; } = radius;

    /// <summary>How far below the object the shadow can still fall.</summary>
    public float Reach { get; init; } = 30;

    protected internal override void SwitchedOn() => Drawables.BlobShadows.Add(this);
}
