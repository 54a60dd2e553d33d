namespace Fernhollow.Engine.Graphics;

/// <summary>A ribbon through world points that always faces the camera.</summary>
public sealed class LineView : Component
{
    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.1f;
    public Material Material { get; set; } = new() { Shading = Shading.Unlit };

    protected internal override void SwitchedOn() => Drawables.Lines.Add(this);
}
