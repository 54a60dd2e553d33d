/*
 * Draws meshes, sky, water, blob shadows and sprites onto one surface. Draw settles the frame's
 * values and the lamps, sorts the visible meshes into three lists, and then paints from opaque to
 * translucent, so that what blends finds its background in place. The lists are refilled on each
 * call, which lets one instance serve several viewpoints in a frame. WarmNextShader is a separate
 * path that borrows the opaque list and keeps its progress in a field from call to call.
 */
namespace Fernhollow.Desktop.Rendering;

/// <summary>Draws the scene from one viewpoint.</summary>
internal sealed class WorldPass(Gpu gpu, MeshStore meshes, MeshPainter painter, Lamps lamps, SunShadows shadows, FrameUniforms uniforms)
{
    /// <summary>Meshes that look smaller than this many radians are left out.</summary>
    private const float Speck = 0.003f;

    /// <summary>Glossy things nearer than this get their highlights pixel by pixel.</summary>
    private const float GlossDistance = 30;

    /// <summary>Two triangles with no area, of which one counts as open water.</summary>
    private static readonly Mesh Nothing = new([default, new() { Colour = uint.MaxValue, Shore = byte.MaxValue }], [0, 0, 0, 1, 1, 1]);

    /// <summary>The ways of drawing a mesh that each make a driver compile something, the commonest first.</summary>
    private static readonly (Technique Technique, bool Blends, bool Hides, bool GivesWay)[] Variants =
    [
        (Technique.Plain, false, true, false),
        (Technique.Plain, false, true, true),
        (Technique.Detailed, false, true, false),
        (Technique.Detailed, false, true, true),
        (Technique.Unlit, false, true, false),
        (Technique.OpenWater, false, true, false),
        (Technique.ShoreWater, true, false, false),
        (Technique.Glowing, true, false, false),
        (Technique.Unlit, true, true, false),
        (Technique.Detailed, true, true, false),
        (Technique.Detailed, true, false, false),
    ];

    private readonly DrawList opaque = new(gpu), water = new(gpu), translucent = new(gpu);
    private readonly SkyPass sky = new(gpu);
    private readonly BlobPass blobs = new(gpu);
    private readonly SpritePass sprites = new(gpu);
    /// <summary>
    /// Steps counts the warming calls made under this kind of shadows, not the shaders compiled.
    /// </summary>
    private (ShadowKind Shadows, int Steps) warmed;

    public void Draw(Surface surface, in Viewpoint view, SunLight? sun)
    {
        var frame = new FrameValues(view.ViewProjection(surface.Aspect), view.Eye, Atmosphere.Current);
        frame.KeepInSight(view.Subject);
        if (sun is not null)
        {
            frame.ShineFrom(-sun.Owner.Forward, sun.Colour, sun.Intensity);
            // Reads the scenery's map and cover, so SunShadows.Update must have run with this sun
            // beforehand.
            shadows.Describe(ref frame);
        }

        var frustum = new Frustum(frame.ViewProjection);
        // Has to precede Gather, which asks for each mesh which of the chosen lamps reach it.
        lamps.Choose(frustum, view.Eye);
        Gather(frustum, view.Eye);
        sprites.Gather(view, frame.Brightness);

        uniforms.Set(frame);
        gpu.Target(surface);
        // Colour needs no clearing, as the sky fills each pixel that the opaque meshes leave
        // empty.
        gpu.ClearDepth();
        painter.Draw(opaque, frame.ViewProjection);
        sky.Draw(view, surface.Aspect);
        painter.Draw(water, frame.ViewProjection);
        // Where there is no sun to cast shadows by, blob shadows stand in for them.
        blobs.Draw(frustum, view.Eye, shown: BlobShadow.Shown || shadows.SunIsMissed);
        DrawTranslucent(frame.ViewProjection);
    }

    /// <returns>Whether there was one left to warm.</returns>
    public bool WarmNextShader(Surface surface)
    {
        // A change in the kind of shadows starts the count again. With 11 variants, steps 0 to 10
        // draw one each, step 11 warms blobs and sprites, and the next call returns false.
        int step = warmed.Shadows == painter.Shadows ? warmed.Steps : 0;
        if (step > Variants.Length)
        {
            return false;
        }

        warmed = (painter.Shadows, step + 1);
        uniforms.Set(default);
        gpu.Target(surface);
        if (step == Variants.Length)
        {
            blobs.Warm();
            sprites.Warm();
            return true;
        }

        var (technique, blends, hides, givesWay) = Variants[step];
        opaque.Clear();
        opaque.Add(new MeshDraw
        {
            Mesh = meshes[Nothing],
            Technique = technique,
            Blends = blends,
            HidesWhatFollows = hides,
            GivesWay = givesWay,
        });
        opaque.SortNearFirst();
        // The triangles have no area, so this makes the driver ready its shader without lighting a
        // pixel.
        painter.Draw(opaque, Matrix4x4.Identity);
        return true;
    }

    private void Gather(in Frustum frustum, Vector3 eye)
    {
        opaque.Clear();
        water.Clear();
        translucent.Clear();
        foreach (var view in Drawables.Meshes.Items)
        {
            var bounds = view.Bounds;
            // Measured to the nearest point of the box, so it is 0 with the eye inside, and a
            // large mesh is not dropped for a distant centre. At 100 away, a box whose diagonal is
            // 0.3 or less is a speck.
            float distance = Vector3.Distance(bounds.ClosestPoint(eye), eye);
            bool nearEnough = distance <= view.DrawDistance && bounds.Size.Length() > distance * Speck;
            if (nearEnough && view.Material.Alpha > 0 && frustum.MayShow(bounds))
            {
                Add(view, bounds, distance, eye);
            }
        }

        // Near first lets the depth test reject what is hidden before it is shaded; what blends
        // must go far first to layer properly.
        opaque.SortNearFirst();
        water.SortFarFirst();
        translucent.SortFarFirst();
    }

    private void Add(MeshView view, in Bounds bounds, float distance, Vector3 eye)
    {
        var mesh = meshes[distance > view.CoarseDistance ? view.CoarseMesh ?? view.Mesh : view.Mesh];
        byte reaching = lamps.Reaching(bounds);
        bool detailed = reaching != 0 || (mesh.IsGlossy && !view.IsScenery && distance < GlossDistance);
        var draw = MeshDraw.Of(mesh, view.Owner.Matrix, view.Material, distance, detailed) with { Lamps = reaching };
        // The pattern covers both techniques, so a mesh drawn in any other way stays whole even if
        // its view gives way.
        draw.GivesWay = view.GivesWay && draw.Technique is Technique.Plain or Technique.Detailed;

        blobs.Offer(view, mesh, bounds, distance);
        if (draw.Technique == Technique.ShoreWater)
        {
            AddWater(draw, view.Material);
        }
        else if (draw.Blends)
        {
            // Sorting goes by the centre instead of the nearest point, which would bring a wide
            // mesh forward too early. This is also the distance that sprites are compared with.
            translucent.Add(draw with { Distance = Vector3.Distance(bounds.Centre, eye) });
        }
        else
        {
            opaque.Add(draw);
        }
    }

    private void AddWater(MeshDraw draw, Material material)
    {
        // Open water comes first among the mesh's indices. With 600 of 900 open, those 600 are
        // drawn as opaque and the blended draw starts at 600. Faded or lamplit water is blended
        // whole.
        if (draw.Mesh.OpenWaterIndices > 0 && material.Alpha >= 1 && draw.Lamps == 0)
        {
            // The sea is near wherever one stands, yet mostly behind the land, so it comes last.
            opaque.Add(draw with { Technique = Technique.OpenWater, Blends = false, HidesWhatFollows = true, Distance = float.MaxValue });
            draw.FirstIndex = draw.Mesh.OpenWaterIndices;
        }

        // False when the whole mesh was open water, which leaves no shore to blend.
        if (draw.FirstIndex < draw.Mesh.IndexCount)
        {
            water.Add(draw);
        }
    }

    private void DrawTranslucent(in Matrix4x4 viewProjection)
    {
        // Merges two lists that both run far to near. With meshes at 50, 40 and 10 and a sprite at
        // 20, the first two meshes share one call, then come the sprite and the last mesh.
        for (int first = 0, next = 0; first < translucent.Count; first = next)
        {
            sprites.DrawBeyond(translucent[first].Distance);
            do
            {
                // The first mesh is taken unchecked: DrawBeyond has just drawn each sprite at its
                // distance or further, so it is due, and the loop is sure to advance.
                next++;
            }
            while (next < translucent.Count && translucent[next].Distance > sprites.NextDistance);
            painter.Draw(translucent, viewProjection, first, next);
        }

        // Draws the sprites nearer than the last mesh, or all of them when there are no
        // translucent meshes.
        sprites.DrawBeyond(0);
    }
}
