using Silk.NET.OpenGL;

namespace Fernhollow.Desktop.OpenGL;

/// <summary>
/// A surface that draws into a texture. A texture of depths makes a shadow map; any other gets a depth and stencil buffer too.
/// </summary>
public sealed class Offscreen : IDisposable
{
    private readonly GL gl;
    private readonly uint depthBuffer;

    public Offscreen(Gpu gpu, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        const FramebufferTarget Bound = FramebufferTarget.Framebuffer;
        gl = gpu.Gl;
        Texture = new GpuTexture(gpu, width, height, format);
        Surface = new Surface(gl.GenFramebuffer(), width, height);
        uint previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(Bound, Surface.Framebuffer);
        if (format == InternalFormat.DepthComponent16)
        {
            gl.FramebufferTexture2D(Bound, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture.Handle, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        else
        {
            depthBuffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(Bound, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depthBuffer);
            gl.FramebufferTexture2D(Bound, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
        }

        gl.BindFramebuffer(Bound, previous);
    }

    /// <summary>What has been drawn. Its first row is the bottom of the picture.</summary>
    public GpuTexture Texture { get; }

    public Surface Surface { get; }

    /// <summary>Keeps an offscreen surface if it has the right size, and replaces it otherwise.</summary>
    public static Offscreen Sized(ref Offscreen? kept, Gpu gpu, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        if (kept is null || kept.Surface.Width != width || kept.Surface.Height != height)
        {
            kept?.Dispose();
            kept = new Offscreen(gpu, width, height, format);
        }

        return kept;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Surface.Framebuffer);
        gl.DeleteRenderbuffer(depthBuffer);
        Texture.Dispose();
    }
}
