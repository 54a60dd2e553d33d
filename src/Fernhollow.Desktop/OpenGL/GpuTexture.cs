/*
 * Owns one OpenGL texture from its creation to Dispose. The constructor allocates storage without
 * contents, Write uploads pixels into part of it, and MakeSmallerCopies may follow once they are
 * in place. The methods that change the texture bind it to unit 0 first, which replaces whatever
 * was bound there.
 */
using Silk.NET.OpenGL;

namespace Fernhollow.Desktop.OpenGL;

/// <summary>A smoothly filtered picture on the GPU, of red, green, blue and alpha bytes unless it is told otherwise.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;

    public GpuTexture(Gpu gpu, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        (gl, Width, Height) = (gpu.Gl, width, height);
        Handle = gl.GenTexture();
        bool holdsDepth = format == InternalFormat.DepthComponent16;
        // The calls below act on the bound texture, so this must come before them.
        Bind();
        var channels = holdsDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        var channelType = holdsDepth ? PixelType.UnsignedShort : PixelType.UnsignedByte;
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, channels, channelType, null);
        // OpenGL's own default expects smaller copies, and without them the texture would count as
        // incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        if (holdsDepth)
        {
            // Sampling now yields the result of comparing a reference depth with the stored one,
            // not the depth itself.
            Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        }
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>
    /// The span holds four bytes a pixel without gaps between rows, so a 10x5 area needs 200 bytes.
    /// </summary>
    public void Write(PixelArea area, ReadOnlySpan<byte> pixels)
    {
        Bind();
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>Adds halved copies of what has been written, so that it stays calm when it is drawn small.</summary>
    public void MakeSmallerCopies(int count)
    {
        Bind();
        // Levels run from 0 to count: with 3, a 1024 pixel side gets copies of 512, 256 and 128.
        // Pixels written later do not reach the copies until this runs again.
        Set(TextureParameterName.TextureMaxLevel, (GLEnum)count);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
