namespace Fernhollow.Engine.Graphics;

/// <summary>Bold outlined text centred on its object. It is read from the side that the object's forward points to.</summary>
public sealed class WorldText(string text = "") : Component, IText
{
    public string Text { get; set; } = text;

    /// <summary>The height of a line, in units.</summary>
    public float Size { get; set; } = 0.6f;

    /// <summary>Longer text shrinks to fit this many units.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    public Colour Colour { get; set; } = Colour.White;
    public Colour Outline { get; set; } = 0x3A2A22;

    protected internal override void SwitchedOn() => Drawables.Texts.Add(this);
}
