namespace Fernhollow.Desktop.OpenGL;

/// <summary>A rectangle of a surface, in pixels from its bottom left corner.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);

/// <summary>Somewhere to draw: the window (framebuffer 0) or an <see cref="Offscreen"/>.</summary>
public readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public PixelArea Area => new(0, 0, Width, Height);
    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;
}
