namespace Fernhollow.Engine.Graphics;

/// <summary>Something that shows a text, on a canvas or in the world.</summary>
public interface IText
{
    string Text { get; set; }
}
