/*
 * Keeps one shared list for each kind of drawable component. A component such as Camera adds
 * itself in SwitchedOn; a MeshView does so only when no ModelView is above it.
 */
namespace Fernhollow.Engine.Graphics;

/// <summary>Everything that a renderer has to look at. Between frames, the lists hold live components only.</summary>
public static class Drawables
{
    public static LiveList<Camera> Cameras { get; } = new();
    public static LiveList<MeshView> Meshes { get; } = new();
    public static LiveList<LineView> Lines { get; } = new();
    public static LiveList<WorldText> Texts { get; } = new();
    public static LiveList<ParticleEffect> Particles { get; } = new();
    public static LiveList<SunLight> Suns { get; } = new();
    public static LiveList<PointLight> PointLights { get; } = new();
    public static LiveList<BlobShadow> BlobShadows { get; } = new();

    /// <summary>
    /// A list added above has to be swept here too, to keep the promise of live components only.
    /// </summary>
    internal static void Sweep()
    {
        Cameras.Sweep();
        Meshes.Sweep();
        Lines.Sweep();
        Texts.Sweep();
        Particles.Sweep();
        Suns.Sweep();
        PointLights.Sweep();
        BlobShadows.Sweep();
    }
}
