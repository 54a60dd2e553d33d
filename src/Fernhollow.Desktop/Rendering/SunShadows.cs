using Silk.NET.OpenGL;

namespace Fernhollow.Desktop.Rendering;

/// <summary>
/// The two shadow maps. The scenery's is drawn once and kept for as long as the scenery stays the same; that of moving
/// things is drawn every frame, round the camera, at the qualities that have it. Each covers a box in the sun's space.
/// </summary>
internal sealed class SunShadows(Gpu gpu, MeshStore meshes, MeshPainter painter)
{
    public const int SceneryUnit = 1, MovingUnit = 2;

    private const int SceneryMapSize = 4096;
    private const int SmallestMapSize = 256;
    private const float FinestTexel = 0.02f;

    /// <summary>Of scenery that spreads wider only the heart is covered, or the camera's surroundings once it leaves that.</summary>
    private const float WidestCover = 280;

    private const float LeastCoverAhead = 15;

    /// <summary>How many texels a surface is lifted off itself before it looks for shadow.</summary>
    private const float Lift = 1.3f;

    private readonly DrawList casters = new(gpu);
    private Offscreen? sceneryMap, movingMap;
    private Matrix4x4 toSunSpace;
    private Bounds scenery, sceneryCover, movingCover;
    private Vector3 heart;
    private int drawnScenery;

    /// <summary>What the last sun that shone had moving things cast. A sun that is hidden, as in a cave, still has its say.</summary>
    private ShadowKind chosen;

    private bool sunIsHidden;

    /// <summary>Whether moving things would cast sun shadows, were the sun not hidden.</summary>
    public bool SunIsMissed => sunIsHidden && chosen != ShadowKind.None;

    /// <summary>Brings the maps up to date for the screen's view.</summary>
    public void Update(SunLight? sun, in Viewpoint view)
    {
        (chosen, sunIsHidden) = (sun?.Shadows ?? chosen, sun is null);
        painter.Shadows = sun is null ? ShadowKind.None : chosen;
        if (sun is not null)
        {
            UpdateScenery(sun, view.Eye);
        }

        if (painter.Shadows != ShadowKind.None)
        {
            DrawMoving(view);
        }

        // Lit shaders read the scenery's map even when there is no sun.
        (sceneryMap ?? Offscreen.Sized(ref sceneryMap, gpu, 1, 1, InternalFormat.DepthComponent16)).Texture.Bind(SceneryUnit);
        movingMap?.Texture.Bind(MovingUnit);
    }

    /// <summary>Tells the shaders where the maps lie.</summary>
    public void Describe(ref FrameValues frame)
    {
        frame.ToSceneryMap = toSunSpace * ToUnitBox(sceneryCover);
        frame.SceneryTexel = 1f / sceneryMap!.Surface.Width;
        frame.ShadowLift = Lift * MathF.Max(sceneryCover.Size.X, sceneryCover.Size.Y) * frame.SceneryTexel;
        if (painter.Shadows != ShadowKind.None)
        {
            frame.SceneryToMovingScale = sceneryCover.Size / movingCover.Size;
            frame.SceneryToMovingOffset = (sceneryCover.Min - movingCover.Min) / movingCover.Size;
            frame.MovingTexel = 1f / movingMap!.Surface.Width;
            frame.ShadowLift = MathF.Max(frame.ShadowLift, Lift * movingCover.Size.X * frame.MovingTexel);
        }
    }

    private static bool Casts(MeshView view) => view is { CastsShadow: true, Material: { Shading: Shading.Lit, Alpha: > 0.5f } };

    private static Matrix4x4 ToUnitBox(Bounds box) => Matrix4x4.CreateTranslation(-box.Min) * Matrix4x4.CreateScale(Vector3.One / box.Size);

    private void UpdateScenery(SunLight sun, Vector3 eye)
    {
        var fingerprint = new HashCode();
        fingerprint.Add(sun.Rotation);
        foreach (var view in Drawables.Meshes.Items)
        {
            if (view.IsScenery && view.CastsShadow)
            {
                fingerprint.Add(view);
            }
        }

        bool changed = drawnScenery != (drawnScenery = fingerprint.ToHashCode());
        if (changed)
        {
            toSunSpace = Matrix4x4.CreateFromQuaternion(sun.Rotation.Inverted);
            (scenery, heart) = MeasureScenery();
        }

        var here = Vector3.Transform(eye, toSunSpace);
        if (changed || !Serves(sceneryCover, here))
        {
            var cover = sceneryCover = CoverFor(Serves(CoverFor(heart), here) ? heart : here);
            uint texelsWanted = (uint)(MathF.Max(cover.Size.X, cover.Size.Y) / FinestTexel);
            int size = Math.Clamp((int)BitOperations.RoundUpToPowerOf2(texelsWanted), SmallestMapSize, SceneryMapSize);
            DrawMap(ref sceneryMap, size, cover, ofScenery: true);
        }
    }

    /// <summary>Whether a cover holds all the scenery that is close to the camera.</summary>
    private bool Serves(Bounds cover, Vector3 eye)
    {
        var (reach, held) = (new Vector3(LeastCoverAhead), cover.Grown(FinestTexel));
        return Vector3.GreaterThanOrEqualAll(Vector3.Clamp(eye - reach, scenery.Min, scenery.Max), held.Min)
            && Vector3.LessThanOrEqualAll(Vector3.Clamp(eye + reach, scenery.Min, scenery.Max), held.Max);
    }

    /// <summary>The box round all the scenery, and the point that its triangles gather round.</summary>
    private (Bounds All, Vector3 Heart) MeasureScenery()
    {
        Bounds? all = null;
        var (weighted, triangles) = (Vector3.Zero, 0);
        foreach (var view in Drawables.Meshes.Items)
        {
            if (view.IsScenery && Casts(view))
            {
                var box = view.Mesh.Bounds.Transformed(view.Owner.Matrix * toSunSpace);
                all = all?.Including(box) ?? box;
                (weighted, triangles) = (weighted + box.Centre * view.Mesh.TriangleCount, triangles + view.Mesh.TriangleCount);
            }
        }

        return ((all ?? default).Grown(1), weighted / Math.Max(1, triangles));
    }

    private Bounds CoverFor(Vector3 eye)
    {
        var size = Vector3.Min(scenery.Size, new Vector3(WidestCover, WidestCover, float.MaxValue));
        var corner = Vector3.Max(scenery.Min, Vector3.Min(eye - size / 2, scenery.Max - size));
        return new Bounds(corner, corner + size);
    }

    private void DrawMoving(in Viewpoint view)
    {
        int size = SunLight.ShadowDetail switch
        {
            ShadowDetail.Low => 1024,
            ShadowDetail.High => 2048,
            _ => 4096,
        };

        // Moving the cover by whole texels keeps the shadows' edges from crawling as the camera moves.
        float width = SunLight.ShadowDistance * 1.5f;
        float texel = width / size;
        var middle = Vector3.Transform(view.Eye + view.Forward * (SunLight.ShadowDistance / 2), toSunSpace);
        movingCover = Bounds.Around(Vector3.Round(middle / texel) * texel, new Vector3(width, width, 2 * width));
        DrawMap(ref movingMap, size, movingCover, ofScenery: false);
    }

    private void DrawMap(ref Offscreen? map, int size, Bounds cover, bool ofScenery)
    {
        var toClipSpace = toSunSpace * ToUnitBox(cover) * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One);
        var frustum = new Frustum(toClipSpace);
        casters.Clear();
        foreach (var view in Drawables.Meshes.Items)
        {
            if (view.IsScenery == ofScenery && Casts(view) && frustum.MayShow(view.Bounds))
            {
                casters.Add(new MeshDraw
                {
                    Mesh = meshes[view.Mesh],
                    Instance = Instance.Of(view.Owner.Matrix, Colour.White),
                    Technique = Technique.Caster,
                    TwoSided = true,
                    HidesWhatFollows = true,
                });
            }
        }

        gpu.Target(Offscreen.Sized(ref map, gpu, size, size, InternalFormat.DepthComponent16).Surface);
        gpu.ClearDepth();

        // The map's edge stays clear: it is what everything outside the cover reads.
        gpu.Clip(new PixelArea(2, 2, size - 4, size - 4));
        var program = painter.ProgramFor(Technique.Caster);
        program.Use();
        program.Set("toMap", toClipSpace);
        gpu.DepthBias(slope: 1.5f, steps: 3);
        casters.SortNearFirst();
        painter.Draw(casters, toClipSpace);
        gpu.DepthBias(0, 0);
        casters.Clear();
    }
}
