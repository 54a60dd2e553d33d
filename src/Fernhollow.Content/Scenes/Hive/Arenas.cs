/*
 * Supplies the building pieces of the arenas: platforms, a honey lake, a domed chamber and the
 * debris of a broken platform. The extension methods add them as children of a given object, most
 * of their views going through Decor, which turns shadows off and sets the draw distance. Meshes
 * are cached by the values they are built from, so equal pieces share one mesh. Two small
 * components add movement: Flung throws debris when it is shown, and Splashes answers falls into
 * the lake.
 */
using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Bosses;

namespace Fernhollow.Content.Scenes.Hive;

/// <summary>
/// What the two arenas are made of. None of it counts as scenery, whose shadow map would have to stretch to reach it.
/// </summary>
internal static class Arenas
{
    /// <summary>
    /// Shared by the solid prism, the drawn comb and the wedges of debris, so that shape and
    /// picture agree.
    /// </summary>
    public const float Thickness = 1.1f;

    extension(SceneObject parent)
    {
        public SceneObject Decor(string name, Mesh mesh, Vector3 at = default) =>
            parent.AddChild(name, at).With(new MeshView(mesh) { CastsShadow = false, DrawDistance = HiveScene.ArenaSight });

        /// <summary>A solid piece of comb, by the middle of its top.</summary>
        public SceneObject Platform(Vector3 at, float radius, Wax wax)
        {
            // The platform object itself carries the solid, and the comb is a child with only a
            // view.
            var platform = parent.AddChild("Platform", at).With(Hexagons.Prism(radius, Thickness));
            platform.Decor("Comb", CombMesh(radius, wax));
            return platform;
        }

        /// <summary>A lake of honey. Its solid floor lies a little below its surface, so that what falls in is seen to sink.</summary>
        public SceneObject HoneyLake(string name, Vector3 at, float surface, float radius)
        {
            const float Sinking = 0.7f, Depth = 30;
            // The box's top lies 0.7 under the surface whatever its depth. With a surface of 0 the
            // middle is at -15.7 and the top at -15.7 + 15 = -0.7.
            var lake = parent.AddChild(name, at)
                .With(new BoxShape(new(2 * radius, Depth, 2 * radius)) { Centre = new(0, surface - Sinking - Depth / 2, 0) });
            var top = lake.AddChild("Surface", new(0, surface, 0));
            top.Add(new MeshView(Cached.Value(radius, Liquid), new() { Shading = Shading.Water }) { CastsShadow = false });
            top.Add(new ParticleEffect(Bubbles(radius / 2)));
            return lake.With(new Splashes(top));
        }

        /// <summary>The dome of an arena, with columns and candles round its edge.</summary>
        public void Chamber(Vector3 floor, float radius, Colour dusk)
        {
            var chamber = parent.AddChild("Chamber", floor);
            Vault.Build(chamber, radius, cellsRound: 72, dusk);
            // One mesh serves all six bays, which differ only in their turn: 30, 90 and so on to
            // 330 degrees.
            var bay = Cached.Mesh(radius, DrawBay);
            for (int i = 0; i < Hexagons.Sides; i++)
            {
                chamber.Decor("Bay", bay).LocalRotation = Turn.Yaw(30 + 60 * i);
            }
        }
    }

    /// <summary>
    /// The lambda is static and sees only the key, so whatever else should change the look has to
    /// join the key, or a cached mesh of another look would be returned.
    /// </summary>
    public static Mesh CombMesh(float radius, Wax wax) =>
        Cached.Mesh((radius, wax), static (mesh, look) => mesh.FloatingComb(look.radius, Thickness, look.wax));

    /// <summary>A platform in six wedges.</summary>
    public static Template Debris(float radius, Wax wax) => new("Broken Platform", debris =>
    {
        var rules = new BreakPlatform();
        var wedge = Cached.Mesh((radius, wax), static (mesh, look) => DrawWedge(mesh, look.radius * 0.95f, look.wax));
        for (int i = 0; i < Hexagons.Sides; i++)
        {
            // The same wedge serves as picture and as collision shape.
            var piece = debris.Decor("Piece", wedge).OnLayer(Layers.Loose).With(new MeshShape(wedge) { Convex = true });
            // The rules are given each body as it is made. Flung needs that body on the same
            // object, because it asks for it when it throws.
            rules.rigidbodies.Add(piece.Add(new RigidBody()));
            piece.Add(new Flung());
        }

        debris.With(rules, new ParticleEffect(Effects.Chips(wax.Cells, 2)),
            new ParticleEffect(Effects.DustRing(2)), Sounds.Source(Sfx.Crumble, playsWhenShown: true));
    });

    /// <summary>
    /// Built anew on each read from the honey chips, with the shape, burst, velocity and spin
    /// replaced.
    /// </summary>
    public static ParticleStyle Splash =>
        Effects.Chips(Wax.Honey, 1.3f) with { Shape = ParticleShape.Puff, Burst = 24, Velocity = new(0, 8, 0), Spin = 0 };

    /// <summary>
    /// Ripples are born anywhere on a flat area and grow to EndSize while they drift up. In the
    /// longest life of 2.6 that is only about 0.36.
    /// </summary>
    private static ParticleStyle Bubbles(float reach) => new()
    {
        Shape = ParticleShape.Ripple,
        Colours = [0xFFE27A],
        Rate = 9,
        Life = (1.6f, 2.6f),
        Size = (0.5f, 1),
        EndSize = 4,
        Area = new(reach, 0, reach),
        Velocity = new(0, 0.14f, 0),
    };

    private static Mesh Liquid(float radius)
    {
        var honey = Paint.Patterned(point =>
            ((Colour)0xF57F0C).Blend(0xFFB824, 0.4f + 0.5f * Noise.At(point.XZ * 0.09f))) with
        { Shade = 0, Glow = 1 };
        // Maps u and v from 0..1 to -radius..radius, so the sheet is a square about the origin, as
        // wide as the lake's solid box.
        var sheet = MeshBuilder.Make(mesh => mesh.Surface(24, 24, (u, v) => new Vector3(2 * u - 1, 0, 2 * v - 1) * radius, honey));
        // Vertices are copied in the same order with Shore at its highest value, so the old
        // indices still fit.
        return new([.. sheet.Vertices.Select(vertex => vertex with { Shore = byte.MaxValue })], sheet.Indices);
    }

    private static void DrawBay(MeshBuilder mesh, float radius)
    {
        // Moves the whole bay out to 0.84 of the radius. It holds until the method ends, and the
        // placements below are added to it.
        using var atWall = mesh.At(new(0, 0, radius * 0.84f));
        (Vector3 Top, Wax Wax)[] columns =
            [(new(0, 17, 2.6f), Wax.Rose), (new(-4.5f, 12, 0), Wax.Mint), (new(4.5f, 9.5f, 0), Wax.Golden)];
        foreach (var (i, (top, wax)) in columns.Index())
        {
            using var placed = mesh.At(top);
            mesh.CombTop(Comb.Radius, wax, top.XZ);
            mesh.Add(HiveProps.Palette.Bushes[i].Fine, scale: 2.4f);
            for (int side = 0; side < Hexagons.Sides; side++)
            {
                // Sides hang down from the column's top, so a height of top.Y + 1 ends them 1
                // below the floor and hides their lower edge.
                mesh.CombSide(side, Comb.Radius, top.Y + 1, wax, top.XZ);
            }
        }

        mesh.Pair(side =>
        {
            using var beside = mesh.At(new(side * radius * 0.21f, 0, -2));
            // The two sides differ in height: 13 + 2 * side gives 11 and 15. The flame below uses
            // the same sum to sit on its candle.
            HiveProps.Candle(mesh, 1.5f, 13 + 2 * side, side > 0 ? 0xC8A8FF : 0xA8F0D8);
            HiveProps.Flame(mesh, new(0, 13 + 2 * side, 0), 3.4f);
        });
    }

    private static void DrawWedge(MeshBuilder mesh, float radius, Wax wax)
    {
        // The right corner is the left one mirrored in X, which keeps the wedge even on both
        // sides.
        Vector3 tip = new(0, 0, 0.15f), left = Hexagons.Corner(0, radius) + Vector3.Right * 0.1f, right = left with { X = -left.X };
        // The outline is flat and is pitched by 90 degrees to lie level. Setting its middle half a
        // thickness down puts its top at height 0, like a platform's.
        mesh.Slab(new(0, -Thickness / 2, 0), [tip.XZ, left.XZ, right.XZ], Thickness,
            Paint.Patterned(point => point.Z < 0 ? wax.Cells : Wax.Wall) with { Glow = 0.3f }, Turn.Pitch(90));
    }

    /// <summary>Throws a piece of debris outwards, spinning, each time it is shown.</summary>
    private sealed class Flung : Component
    {
        private bool isDue;

        /// <summary>
        /// Only marks the throw as due. The next physics step carries it out and clears the mark,
        /// so each showing gives one throw.
        /// </summary>
        protected override void SwitchedOn() => isDue = true;

        protected override void PhysicsStep()
        {
            if (isDue)
            {
                // The push is added to the speed the piece already has, while the spin replaces
                // the old one.
                var body = Require<RigidBody>();
                (body.Velocity, body.AngularVelocity, isDue) = (body.Velocity + Owner.Forward * 3, Owner.Right * 2.5f, false);
            }
        }
    }

    /// <summary>Throws up honey where someone falls in.</summary>
    private sealed class Splashes(SceneObject surface) : Component
    {
        private readonly Template splash = Effects.Burst("Splash", Sfx.Splash, Splash);

        protected override void Collided(Contact contact)
        {
            if (contact.Other.Owner.Layer == Layers.Fighters)
            {
                // The contact is on the floor under the honey, so its height is swapped for the
                // surface's, read at that moment.
                splash.Spawn(contact.Point.WithY(surface.Position.Y));
            }
        }
    }
}
