using Fernhollow.Desktop.Panels;

namespace Fernhollow.Desktop.Rendering;

/// <summary>Turns the engine's state into pixels. It reads the scene and changes nothing in it.</summary>
public sealed class Renderer
{
    private const int FramesBetweenSweeps = 300;

    private readonly Gpu gpu;
    private readonly MeshStore meshes;
    private readonly SunShadows shadows;
    private readonly WorldPass world;
    private readonly PanelPass panels;
    private Offscreen? enlarged;
    private Atmosphere? sceneAir;
    private int framesSinceSweep;

    public Renderer(Gpu gpu)
    {
        this.gpu = gpu;
        var lamps = new Lamps();
        var uniforms = new FrameUniforms(gpu);
        var painter = new MeshPainter(gpu, lamps);
        meshes = new MeshStore(gpu);
        shadows = new SunShadows(gpu, meshes, painter);
        world = new WorldPass(gpu, meshes, painter, lamps, shadows, uniforms);
        Models = new ModelPass(gpu, meshes, painter, uniforms);
        Pictures = new PictureStore(gpu);
        panels = new PanelPass(gpu, Models, Pictures);
    }

    public ModelPass Models { get; }
    public PictureStore Pictures { get; }

    /// <summary>Draws the world at twice the size and halves it, for smooth edges where time does not matter.</summary>
    public bool Supersamples { get; set; }

    /// <summary>Draws the frame as the player sees it.</summary>
    public void Draw(Surface surface) => Draw(surface, Camera.OnScreen is { } camera ? Viewpoint.Of(camera) : null, withPanels: true);

    /// <summary>Draws the frame from any viewpoint. With none there is no world behind the panels.</summary>
    public void Draw(Surface surface, Viewpoint? viewpoint, bool withPanels)
    {
        gpu.ResetCounts();
        RenewMeshesAndPictures();
        var sun = Drawables.Suns.Items is [var first, ..] ? first : null;
        shadows.Update(sun, viewpoint ?? new Viewpoint(Vector3.Zero, Turn.None));
        DrawPictures(sun);
        if (viewpoint is not { } view)
        {
            gpu.Target(surface);
            gpu.Clear(Colour.Black);
        }
        else if (Supersamples)
        {
            var twice = Offscreen.Sized(ref enlarged, gpu, 2 * surface.Width, 2 * surface.Height).Surface;
            DrawWorld(twice, view, sun);
            gpu.Copy(twice, surface);
        }
        else
        {
            DrawWorld(surface, view, sun);
        }

        if (withPanels)
        {
            panels.Draw(surface);
        }
    }

    /// <summary>
    /// Readies one more of the shaders that play will need, until all are. A driver compiles a shader when it first draws
    /// with it, which would stall a frame; called after each of the first frames, this hides that behind the loading screen.
    /// </summary>
    /// <returns>Whether there was one left to ready.</returns>
    public bool WarmNextShader(Surface surface) => world.WarmNextShader(surface);

    private void DrawWorld(Surface surface, in Viewpoint view, SunLight? sun)
    {
        world.Draw(surface, view, sun);
        panels.WorldTexts.Draw(surface, view);
    }

    private void DrawPictures(SunLight? sun)
    {
        foreach (var camera in Drawables.Cameras.Items)
        {
            if (camera.Target is { } picture && Pictures.SurfaceFor(picture) is { } surface)
            {
                DrawWorld(surface, Viewpoint.Of(camera), sun);
            }
        }

        Pictures.ForgetShown();
    }

    private void RenewMeshesAndPictures()
    {
        // Every scene brings an atmosphere of its own, also one that follows itself.
        bool newScene = sceneAir != (sceneAir = Atmosphere.Current);
        Pictures.Sweep(all: newScene);
        if (newScene || ++framesSinceSweep >= FramesBetweenSweeps)
        {
            framesSinceSweep = 0;
            meshes.Sweep(all: newScene);
        }

        if (newScene)
        {
            meshes.UploadScene();
        }
    }
}
