/*
 * Draws small scenes that between them use meshes, materials, lights, shadows, particles, lines,
 * water and render pictures, and saves them mostly from one fixed eye. Everything runs through
 * them in order; BuildIsland furnishes most of them, and each adds or switches off what its
 * picture is about. Island, Tree and Toy are recipes run by MeshBuilder.Make, while Sea and
 * OpenWater also write shore and colour values into the finished vertices. Shadow settings are
 * static rather than part of a scene, so the order of the saves decides which settings a picture
 * shows.
 */
namespace Fernhollow.Playtest.Gallery.Shots;

/// <summary>One of everything that the renderer can draw.</summary>
public static class RendererShots
{
    /// <summary>
    /// The post stands at Target, the hedge halfway to it and the pool just above it, so moving
    /// either point moves those tests along with the view.
    /// </summary>
    public static readonly Vector3 Eye = new(0, 4, -9), Target = new(0, 1, 2);

    public static readonly Colour Hedge = 0x2E7D32, Post = 0xE02020;

    /// <summary>Further away than one shadow map reaches.</summary>
    private static readonly Vector3 FarOff = new(500, 0, 0);

    [Shot("renderer")]
    private static void Everything(Studio studio)
    {
        var island = studio.InBareScene(BuildIsland);
        // Particles live for 1, so playing for 2 lets each effect reach its steady crowd before
        // the first picture.
        island.Play(2);
        studio.Save("day", Eye, Target);
        studio.Save("above", new(16, 16, -20), Vector3.Zero);
        // The sea lies at y = -2, so an eye at y = -5 looks up from below its surface.
        studio.Save("underwater", new(4, -5, -18), new(0, 0, 0));

        // With the blobs hidden, the ground under the toy and the balls is darkened by the sun's
        // own shadows alone, which the next two pictures compare.
        BlobShadow.Shown = false;
        (SunLight.ShadowDetail, SunLight.ShadowDistance) = (ShadowDetail.Low, 20);
        Scene.First<SunLight>()!.Shadows = ShadowKind.Hard;
        studio.Save("hard-shadows", Eye, Target);
        (SunLight.ShadowDetail, SunLight.ShadowDistance) = (ShadowDetail.VeryHigh, 60);
        Scene.First<SunLight>()!.Shadows = ShadowKind.Soft;
        studio.Save("soft-shadows", Eye, Target);
        // BuildIsland names the sun's object, and this lookup depends on that name. A frame is run
        // after the switch so that the picture is taken without the sun.
        Scene.At("Sun").Active = false;
        island.Frames(1);
        studio.Save("cave", Eye, Target);

        var game = studio.InBareScene(() =>
        {
            BuildIsland();
            // The sea's outermost ring of 600 reaches under this island as well, so only the land
            // has to be built again.
            new SceneObject("Far Island") { Position = FarOff }.Add(new MeshView(MeshBuilder.Make(Island)) { IsScenery = true });
        });
        studio.Save("far-before", Eye, Target);
        // Eye and target shift by the same amount, so the far island is framed just as the near
        // one is and the two pictures can be compared.
        studio.Save("far", FarOff + Eye, FarOff + Target);

        var picture = new RenderPicture(640, 360);
        new SceneObject("Lens") { Position = Eye, Rotation = Turn.Look(Target - Eye) }.Add(new Camera { Target = picture });
        new SceneObject("Canvas").With(new Canvas()).AddBox("View").Add(new Picture { Art = Art.Of(picture) });
        // The lens draws into the render picture and the canvas shows that picture, so a frame
        // must run before there is anything to save.
        game.Frames(1);
        studio.Save("picture");

        studio.InBareScene(() =>
        {
            BuildIsland();
            Scene.At("Sun").Active = false;
            var dark = new Colour(0.01f, 0.01f, 0.01f);
            // Ambient light and sky are all close to black and the sun is off, which leaves the
            // torch as the only real light.
            Atmosphere.Current = new() { AmbientSky = dark, AmbientEquator = dark, AmbientGround = dark, Zenith = dark, Horizon = dark };
            new SceneObject("Torch") { Position = new(-1, 1.8f, -2) }.Add(new PointLight { Colour = 0xFFB866, Intensity = 1.3f });
        }).Play(2);
        studio.Save("torch", Eye, Target);

        // A hedge that gives way between the eye and a red post, which shows through it only while it is the subject.
        studio.InBareScene(() =>
        {
            BuildIsland();
            var hedge = MeshBuilder.Make(mesh => mesh.Box(default, new(6, 3, 0.6f), Hedge));
            // Halfway between eye and target is (0, 2.5, -3.5), squarely on the line of sight to
            // the post.
            new SceneObject("Hedge") { Position = Vector3.Lerp(Eye, Target, 0.5f) }.Add(new MeshView(hedge) { GivesWay = true });
            new SceneObject("Post") { Position = Target }.Add(new MeshView(MeshBuilder.Make(mesh => mesh.Box(default, Vector3.One, Post))));
            new SceneObject("Lens") { Position = Eye, Rotation = Turn.Look(Target - Eye) }
                .Add(new Camera { IsMain = true, FieldOfView = 60, Subject = Target });
        }).Play(1);
        studio.Save("gives-way");
        // Nothing else changes between the two saves, so any difference between them comes from
        // the subject.
        Camera.Main.Subject = null;
        studio.Save("in-the-way");

        // The same post under open water, which thins over it only while it is the subject.
        studio.InBareScene(() =>
        {
            new SceneObject("Sun") { Rotation = Turn.Euler(52, 35, 0) }.Add(new SunLight());
            // The post is a cube of side 1 centred on Target, so its top is 0.5 above it and the
            // surface at 0.9 covers it by 0.4.
            new SceneObject("Pool") { Position = Target.Raised(0.9f) }.Add(new MeshView(OpenWater(), new() { Shading = Shading.Water }));
            new SceneObject("Post") { Position = Target }.Add(new MeshView(MeshBuilder.Make(mesh => mesh.Box(default, Vector3.One, Post))));
            new SceneObject("Lens") { Position = Eye, Rotation = Turn.Look(Target - Eye) }
                .Add(new Camera { IsMain = true, FieldOfView = 60, Subject = Target });
        }).Play(1);
        studio.Save("water-thinned");
        Camera.Main.Subject = null;
        studio.Save("water-whole");

        studio.Sheet("sheet", MeshBuilder.Make(Tree), MeshBuilder.Make(Toy),
            MeshBuilder.Make(mesh => mesh.Box(default, Vector3.One, 0xE0A060)));
    }

    private static void BuildIsland()
    {
        new SceneObject("Sun") { Rotation = Turn.Euler(52, 35, 0) }.Add(new SunLight());
        new SceneObject("Island").Add(new MeshView(MeshBuilder.Make(Island)) { IsScenery = true });
        new SceneObject("Sea") { Position = new(0, -2, 0) }.Add(new MeshView(Sea(), new() { Shading = Shading.Water }));
        new SceneObject("Toy") { Position = new(0, 0, -2), Rotation = Turn.Yaw(190) }
            .With(new MeshView(MeshBuilder.Make(Toy)), new BlobShadow(0.6f));

        // The balls share one white mesh, so they differ only by material: plain, half
        // transparent, unlit and glowing.
        var ball = MeshBuilder.Make(mesh => mesh.Ball(default, 0.4f, Paint.Glossy(Colour.White)));
        Material[] materials =
        [
            new() { Colour = 0xFFC928 },
            new() { Colour = new Colour(1, 0.3f, 0.5f, 0.5f) },
            new() { Colour = 0x40C0FF, Shading = Shading.Unlit },
            new() { Colour = 0xFF8020, Shading = Shading.Glowing },
        ];
        foreach (var (index, material) in materials.Index())
        {
            new SceneObject("Ball") { Position = new(2 + 1.2f * index, 1.5f, -1) }.With(new MeshView(ball, material),
                new BlobShadow(0.45f));
        }

        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            var style = new ParticleStyle
            {
                Shape = shape,
                Rate = 8,
                Life = (1, 1),
                Size = (0.4f, 0.6f),
                EndSize = 1,
                Scatter = Vector3.One
            };
            // The enum's value sets the place: shape 0 stands at x = -5, shape 3 at x = 1. Two
            // shapes with equal values would overlap.
            new SceneObject("Particles") { Position = new(-5 + 2 * (int)shape, 3.5f, 1) }.Add(new ParticleEffect(style));
        }

        var rope = new SceneObject("Rope").Add(new LineView { Material = new() { Colour = 0xC98A4B } });
        rope.Points.AddRange([new(-5, 2.5f, 3), new(-3, 1.6f, 3.5f), new(0, 1.3f, 4), new(3, 1.6f, 4.5f), new(5, 2.5f, 5)]);
    }

    private static void Island(MeshBuilder mesh)
    {
        // The body's top is at -8 + 7.6 = -0.4, above the turf's underside at -0.6, so no gap
        // shows between them. The turf's top is y = 0, the ground for everything else. Sea repeats
        // the radius of 9.6 as IslandRadius, so change both together.
        mesh.Drum(new(0, -8, 0), radius: 9.6f, height: 7.6f, 0xE8A566, sides: 48);
        mesh.Drum(new(0, -0.6f, 0), radius: 10, height: 0.6f, 0x62C332, rounding: 0.28f, sides: 48);
        mesh.Box(new(4.6f, 0.25f, -1.8f), new(1.4f, 0.5f, 1.6f), 0xFFE29A);

        // Markings in layers, as where paths meet, under the first ball: its blob shadow darkens them as it would one.
        for (int layer = 0; layer < 3; layer++)
        {
            mesh.Box(new(2, 0.01f, -1), new(1, 0.02f, 1), 0x62C332);
        }

        mesh.Ball(new(-3, 0.3f, -2), 0.3f, Paint.Glowing(0x7DF9FF));
        mesh.Add(MeshBuilder.Make(Tree), new(-5, 0, 3)).Add(MeshBuilder.Make(Tree), new(5, 0, 5), scale: 0.8f);
    }

    /// <summary>
    /// The callback ignores its argument and adds the same ball each time; Around is what spreads
    /// the four about the trunk.
    /// </summary>
    private static void Tree(MeshBuilder mesh) => mesh
        .Rod(default, new(0, 3, 0), 0.35f, 0x8A5533)
        .Ball(new(0, 4.2f, 0), 1.7f, 0x4FB534)
        .Around(4, _ => mesh.Ball(new(0, 3.3f, 1.3f), 1.1f, 0x46A830));

    private static void Toy(MeshBuilder mesh) => mesh
        .Ball(new(0, 0.5f, 0), 0.5f, 0xD9944A)
        .Ball(new(0, 1.3f, 0), 0.55f, 0xD9944A)
        .Ball(new(0, 1.2f, 0.45f), 0.22f, 0xFFF3DC)
        .Pair(side => mesh.Ball(new(side * 0.22f, 1.45f, 0.45f), 0.09f, Paint.Glossy(0x20140F)));

    /// <summary>A wide disc of water, all of it far enough from any shore to be open water.</summary>
    private static Mesh OpenWater()
    {
        var water = MeshBuilder.Make(mesh => mesh.Lathe(default, [new(40, 0), new(0, 0)], 0, sides: 24));
        // The loop variable is a ref, so the values land in the mesh itself; with a plain copy
        // they would be lost.
        foreach (ref var vertex in water.Vertices.AsSpan())
        {
            (vertex.Shore, vertex.Colour) = (byte.MaxValue, ((Colour)0x1483E8).Packed);
        }

        return water;
    }

    private static Mesh Sea()
    {
        const float IslandRadius = 9.6f;
        // The ring at 9 hides under the island's edge at 9.6, and the rings just outside lie close
        // together because shore and colour are set only at vertices and blended between them.
        // They are reversed to run from the rim inwards, as in OpenWater.
        float[] rings = [0, 9, 12, 16, 22, 60, 600];
        var sea = MeshBuilder.Make(mesh =>
            mesh.Lathe(default, [.. rings.Reverse().Select(radius => new Vector2(radius, 0))], 0, sides: 48));
        foreach (ref var vertex in sea.Vertices.AsSpan())
        {
            // Measures how far a vertex lies beyond the island's edge, as a share of ShoreReach:
            // the ring at 12 is 2.4 out. One share drives both Shore, scaled to 0 to 255, and the
            // blend from shallow to deep colour, so the two stay in step.
            float offshore = Scalar.Progress(0, Mesh.ShoreReach, vertex.Position.Length() - IslandRadius);
            (vertex.Shore, vertex.Colour) = ((byte)(offshore * 255), ((Colour)0x2ED3E0).Blend(0x1483E8, offshore).Packed);
        }

        return sea;
    }
}
