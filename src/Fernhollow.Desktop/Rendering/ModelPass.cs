namespace Fernhollow.Desktop.Rendering;

/// <summary>Draws meshes into a rectangle of the surface in use, under a studio's light whatever the scene's weather.</summary>
public sealed class ModelPass
{
    private static readonly Atmosphere StudioAir = new() { FogStart = 1e6f, FogEnd = 2e6f };
    private static readonly Vector3 ToKeyLight = Vector3.Normalize(new(-0.45f, 0.7f, -0.6f));
    private static readonly Colour KeyLight = 0xFFF4E0;

    private readonly Gpu gpu;
    private readonly MeshStore meshes;
    private readonly MeshPainter painter;
    private readonly FrameUniforms uniforms;
    private readonly DrawList opaque, translucent;

    internal ModelPass(Gpu gpu, MeshStore meshes, MeshPainter painter, FrameUniforms uniforms)
    {
        (this.gpu, this.meshes, this.painter, this.uniforms) = (gpu, meshes, painter, uniforms);
        (opaque, translucent) = (new DrawList(gpu), new DrawList(gpu));
    }

    /// <summary>Adds a mesh to the next <see cref="Draw"/>. The tint multiplies its material's colour.</summary>
    public void Add(Mesh mesh, in Matrix4x4 pose, Material material, Colour tint)
    {
        var draw = MeshDraw.Of(meshes[mesh], pose, material, distance: 0, detailed: true);
        draw.Instance = draw.Instance with { Tint = material.Tint * tint };
        draw.Blends |= tint.A < 1;
        (draw.Blends ? translucent : opaque).Add(draw);
    }

    /// <summary>Draws what has been added over what is there. The caller sets its own viewport, clip and state again afterwards.</summary>
    /// <param name="view">Where the meshes are seen from. The key light comes over its left shoulder.</param>
    /// <param name="area">The rectangle that the view fills.</param>
    /// <param name="clip">The part of the surface that may change.</param>
    public void Draw(in Viewpoint view, PixelArea area, PixelArea clip)
    {
        var frame = new FrameValues(view.ViewProjection((float)area.Width / Math.Max(area.Height, 1)), view.Eye, StudioAir);
        frame.ShineFrom(view.Rotation * ToKeyLight, KeyLight);
        uniforms.Set(frame);
        gpu.Viewport(area);
        gpu.Clip(clip);
        gpu.ClearDepth();

        opaque.SortNearFirst();
        translucent.SortFarFirst();
        painter.Draw(opaque, frame.ViewProjection);
        painter.Draw(translucent, frame.ViewProjection);
        opaque.Clear();
        translucent.Clear();
    }
}
