using Silk.NET.OpenGL;

namespace Fernhollow.Desktop.OpenGL;

public enum DepthUse
{
    None,
    Test,
    TestAndWrite,
}

/// <summary>The OpenGL context, with the few states that passes differ in. Every draw goes through here and is counted.</summary>
public sealed unsafe class Gpu
{
    /// <summary>
    /// A software renderer fills pixels on its other threads only once it is flushed. Flushing this often keeps them
    /// busy while this thread works through the corners, which saves a third of a frame.
    /// </summary>
    private const int TrianglesBetweenFlushes = 3000;

    private int unflushed;

    public Gpu(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = ((string[])["llvmpipe", "softpipe", "software"]).Any(mark => Name.Contains(mark, StringComparison.OrdinalIgnoreCase));
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Dither);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    public GL Gl { get; }
    public string Name { get; }
    public bool IsSoftware { get; }
    public Vector2 ViewportSize { get; private set; }

    /// <summary>Draw calls since <see cref="ResetCounts"/>.</summary>
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);

    /// <summary>Draws to the whole of a surface from now on.</summary>
    public void Target(Surface surface)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface.Framebuffer);
        Viewport(surface.Area);
        Clip(null);
    }

    public void Viewport(PixelArea area)
    {
        ViewportSize = new(area.Width, area.Height);
        Gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }

    /// <summary>Keeps drawing and clearing inside an area, or lets them go everywhere again.</summary>
    public void Clip(PixelArea? area)
    {
        Switch(EnableCap.ScissorTest, area is not null);
        if (area is { } inside)
        {
            Gl.Scissor(inside.X, inside.Y, (uint)Math.Max(0, inside.Width), (uint)Math.Max(0, inside.Height));
        }
    }

    /// <summary>Sets how triangles meet what is there. Blending always takes colours that are premultiplied by alpha.</summary>
    public void State(DepthUse depth, bool blends, bool cullsBacks = false)
    {
        Switch(EnableCap.DepthTest, depth != DepthUse.None);
        Gl.DepthMask(depth == DepthUse.TestAndWrite);
        Switch(EnableCap.Blend, blends);
        Switch(EnableCap.CullFace, cullsBacks);
    }

    /// <summary>Moves what is drawn away from the eye by a share of its slope and some steps of depth; zeros end that.</summary>
    public void DepthBias(float slope, float steps)
    {
        Switch(EnableCap.PolygonOffsetFill, slope != 0 || steps != 0);
        Gl.PolygonOffset(slope, steps);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }

    public void Clear(Colour colour)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Clears the depths, and the marks of <see cref="OncePerMark"/>.</summary>
    public void ClearDepth()
    {
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>
    /// Leaves each pixel alone that was drawn with the same mark since the surface was cleared, and marks the others;
    /// null ends that. A surface without a stencil lets everything through.
    /// </summary>
    public void OncePerMark(byte? mark)
    {
        Switch(EnableCap.StencilTest, mark is not null);
        if (mark is { } value)
        {
            Gl.StencilFunc(StencilFunction.Notequal, value, byte.MaxValue);
            Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        }
    }

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public void Finish() => Gl.Finish();

    public void DrawTriangles(int firstVertex, int vertexCount)
    {
        Gl.DrawArrays(PrimitiveType.Triangles, firstVertex, (uint)vertexCount);
        Count(vertexCount / 3);
    }

    public void DrawInstances(int firstIndex, int indexCount, int instances)
    {
        void* offset = (void*)(firstIndex * sizeof(int));
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset, (uint)instances);
        Count(indexCount / 3 * instances);
    }

    /// <summary>Stretches one surface's colours over another.</summary>
    public void Copy(Surface from, Surface to)
    {
        Target(to);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        Gl.BlitFramebuffer(
            0, 0, from.Width, from.Height, 0, 0, to.Width, to.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    /// <summary>A surface's red, green, blue and alpha bytes, from the bottom row up.</summary>
    public byte[] Read(Surface surface)
    {
        byte[] pixels = new byte[surface.Width * surface.Height * 4];
        Target(surface);
        Gl.ReadPixels(0, 0, (uint)surface.Width, (uint)surface.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    private void Count(int triangles)
    {
        (DrawCalls, Triangles, unflushed) = (DrawCalls + 1, Triangles + triangles, unflushed + triangles);
        if (IsSoftware && unflushed >= TrianglesBetweenFlushes)
        {
            unflushed = 0;
            Gl.Flush();
        }
    }
}
