namespace Fernhollow.Engine.Graphics;

public enum PictureFormat
{
    Default,
    Colour16,
    HalfFloat,
}

/// <summary>A picture that a camera draws into and a panel can show. The renderer keeps its pixels until it is released.</summary>
public sealed class RenderPicture(int width, int height, PictureFormat format = PictureFormat.Default)
{
    public int Width => width;
    public int Height => height;
    public PictureFormat Format => format;
    public bool IsCreated { get; private set; } = true;

    public void Create() => IsCreated = true;

    public void Release() => IsCreated = false;
}
