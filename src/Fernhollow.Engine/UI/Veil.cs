namespace Fernhollow.Engine.UI;

/// <summary>Fades its object and all below it together. What is fully faded takes no touches.</summary>
public sealed class Veil(float alpha = 1) : Component
{
    public float Alpha { get; set; } = alpha;
}
