/*
 * Extension methods on Level that place a crate, a ball, two dummies and a hanging punch bag. Each
 * places an object on a layer, then attaches its mesh, collision shapes, behaviours and, where it
 * moves, a physics body in one With call. The drawing helpers work around the object's own origin,
 * so a drawing, its shapes and the height passed to Raised must agree, and shared constants tie
 * several of them together. All but the crate also carry the effect from Thwack, which answers to
 * the player's attack tag.
 */
using Fernhollow.Content.Sound;
using Fernhollow.Game.World.HitProps;

namespace Fernhollow.Content.Props;

/// <summary>Things to carry, hit and break.</summary>
public static class Toys
{
    /// <summary>Any taller, and a hero who walks up to it would hang from it instead of picking it up.</summary>
    public const float CrateSize = 1.15f;

    /// <summary>
    /// Drawn radius, collision radius, shadow size and height of the centre above the ground at
    /// once, so a change here keeps the ball resting on its spot.
    /// </summary>
    private const float BallRadius = 0.65f;
    /// <summary>
    /// The dummy's origin is the centre of its round bottom, hence the lift by this radius. Its
    /// centre of mass is set 0.3 below that point, and this low weight is what rolls a tipped dummy
    /// upright.
    /// </summary>
    private const float DummyBase = 0.55f;

    private static Colour Sacking => 0xEBC88A;

    extension(Level level)
    {
        /// <summary>A crate that a swing picks up and another puts down: a step for a ledge just out of reach.</summary>
        public SceneObject Crate(Vector3 at, float yaw = 0)
        {
            // The origin is the middle of the cube, so half a side, 0.575, puts its underside on
            // the given point.
            var crate = level.Place("Crate", at.Raised(CrateSize / 2), yaw).OnLayer(Layers.Carryable);
            crate.AddChild("Left Grip", new(-CrateSize / 2, 0, -0.25f));
            crate.AddChild("Right Grip", new(CrateSize / 2, 0, -0.25f));
            // The drawing lambda is static and cannot capture the position or yaw, so the cached
            // mesh has to suit a crate placed anywhere.
            return crate.With(
                new MeshView(Cached.Mesh(static mesh => DrawCrate(mesh))),
                new BoxShape(new(CrateSize)),
                new RigidBody { Mass = 8, LocksRotation = true },
                new BlobShadow(0.8f));
        }

        public SceneObject Ball(Vector3 at) => level.Place("Ball", at.Raised(BallRadius)).OnLayer(Layers.Loose).With(
            new MeshView(Cached.Mesh(static mesh => DrawBall(mesh))),
            new SphereShape(BallRadius) { Bounce = 0.6f },
            new RigidBody { Mass = 0.25f, Damping = 0.5f, AngularDamping = 0.7f },
            new BlobShadow(BallRadius),
            Thwack(Sfx.Boing),
            new BallPhysics());

        /// <summary>
        /// A round-bottomed dummy that is knocked away and rights itself. The yaw is the heading of a hero who faces it.
        /// </summary>
        public SceneObject Dummy(Vector3 at, float yaw = 0) => level.Place("Dummy", at.Raised(DummyBase), yaw).OnLayer(Layers.Loose).With(
            new MeshView(Cached.Mesh(static mesh =>
                DrawDummy(mesh.Ball(default, DummyBase, Paint.Glossy(Signals.Switch, 0.5f), sides: 14)))),
            new SphereShape(DummyBase) { Friction = 1 },
            new SphereShape(0.36f) { Centre = new(0, 0.8f, 0) },
            new RigidBody { Mass = 3, CentreOfMass = new(0, -0.3f, 0), Damping = 1.2f, AngularDamping = 0.8f },
            new BlobShadow(0.6f),
            Thwack(Sfx.Thump),
            new Dummy());

        /// <summary>
        /// A dummy on a post, which rocks away from a hero who comes from the south, and gives way where it stands between
        /// the camera and the cub.
        /// </summary>
        public SceneObject TutorialDummy(Vector3 at) => level.Place("Tutorial Dummy", at)
            .Tagged(Tags.TutorialDummy).OnLayer(Layers.Props).With(
            new MeshView(Cached.Mesh(static mesh =>
            {
                // Drawn before the shift below, so it keeps ground coordinates: it starts 0.3
                // under the ground and ends at 0.8, inside a torso that spans 0.37 to 1.33 once
                // lifted.
                mesh.Rod(new(0, -0.3f, 0), new(0, 0.8f, 0), 0.1f, 0x9A5B2E, sides: 8);
                using var raised = mesh.At(new(0, 0.25f, 0));
                DrawDummy(mesh);
            }))
            { GivesWay = true },
            new CapsuleShape(0.42f, 2) { Centre = new(0, 1, 0) },
            new BlobShadow(0.5f),
            Thwack(Sfx.Thump, height: 1),
            new Dummy());

        /// <summary>A punch bag on a rope, in a frame that spans 4 units across the yaw.</summary>
        public SceneObject Rope(Vector3 at, float yaw = 0)
        {
            // Beam is the height of the crossbar, Bag that of the bag's centre, and Span the
            // distance from the middle to a post. Beam - Bag, 2.9, is both the rope's length and
            // the joint's height above the bag, so the rope ends at the crossbar.
            const float Beam = 4, Bag = 1.1f, Span = 2;
            var wood = level.Palette.Wood;
            level.Slight(at, mesh =>
            {
                mesh.Pair(side =>
                    mesh.Capsule(new(side * Span, 0, 0), new(side * Span, Beam + 0.3f, 0), 0.17f, wood.Darker(0.15f), sides: 8));
                mesh.Capsule(new(-Span - 0.5f, Beam, 0), new(Span + 0.5f, Beam, 0), 0.15f, wood, sides: 8);
            }, yaw);
            // SolidPost is given no yaw, so the offset is turned here to keep the solid post in
            // line with the drawn one.
            level.SolidPost(at + Turn.Yaw(yaw) * Vector3.Right * Span, 0.2f, Beam);
            level.SolidPost(at + Turn.Yaw(yaw) * Vector3.Left * Span, 0.2f, Beam);
            level.KeepClear(at, Span + 1);
            return level.Place("Rope", at.Raised(Bag)).OnLayer(Layers.Loose).With(
                new MeshView(Cached.Mesh(static mesh => DrawBag(mesh))),
                new SphereShape(0.45f),
                new RigidBody { Mass = 1, Damping = 0.5f, LocksRotation = true },
                new SpringLink { Length = Beam - Bag, Spring = 300, Damper = 8 },
                new BlobShadow(0.45f),
                Thwack(Sfx.Thump),
                new Rope { jointPos = new(0, Beam - Bag, 0), rope_material = new() { Colour = 0xE9CF96, Shading = Shading.Unlit } });
        }
    }

    /// <summary>
    /// The height is measured from the object's origin. The tutorial dummy's origin is on the
    /// ground, so it asks for 1 where the others, with raised origins, keep 0.3.
    /// </summary>
    private static EffectOnTouch Thwack(Sfx sound, float height = 0.3f) =>
        new(Tags.PlayerAttack, Effects.Sparkle(Signals.Cream, sound)) { Offset = new(0, height, 0) };

    private static void DrawCrate(MeshBuilder mesh)
    {
        // Puts a batten's outer face at 0.48 + 0.095 = 0.575, flush with the collision box, while
        // the panels end at 0.525 and look recessed.
        const float Batten = 0.19f, Edge = (CrateSize - Batten) / 2;
        Colour wood = 0xC9803F;
        mesh.Box(default, new(CrateSize - 0.1f), wood, 0);
        mesh.Around(4, _ =>
        {
            mesh.Pair(side => mesh.Box(new(0, side * Edge, Edge), new(CrateSize, Batten, Batten), Signals.Grip, 0.05f));
            mesh.Box(new(Edge, 0, Edge), new(Batten, CrateSize - Batten, Batten), Signals.Grip.Darker(0.06f), 0.05f);
            // The diagonal's face, at 0.55, lies between panel and battens, and its ends run in
            // behind the battens.
            mesh.Box(new(0, 0, Edge + 0.02f), new(0.17f, 1.2f, 0.1f), wood.Lighter(0.3f), 0.03f, Turn.Roll(45));
        });
    }

    private static void DrawBall(MeshBuilder mesh)
    {
        Colour[] panels = [0xF2493F, Colour.White, 0xFFD62E, Colour.White, 0x3B8BF5, Colour.White];
        // Each panel covers 60 degrees. v runs from the bottom pole at 0, over the equator at 0.5,
        // to the top at 1, where the sine closes the panel to a point.
        mesh.Around(panels.Length, panel => mesh.Surface(3, 10, (u, v) =>
            (Compass.Direction(-u * 360 / panels.Length) * Scalar.Sin(180 * v)).Raised(-Scalar.Cos(180 * v)) * BallRadius,
            Paint.Glossy(panels[panel]) with { Shade = 0 }));
    }

    private static void DrawDummy(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 0.6f, 0), new Vector3(0.42f, 0.48f, 0.36f), Sacking, sides: 12);
        mesh.Capsule(new(-0.7f, 0.8f, 0), new(0.7f, 0.8f, 0), 0.1f, 0x9A5B2E, sides: 7);
        mesh.Ball(new(0, 1.3f, 0), 0.33f, Sacking.Lighter(0.2f), sides: 12);
        mesh.Pair(side =>
        {
            mesh.Ball(new(side * 0.74f, 0.8f, 0), 0.16f, 0xF2493F, sides: 8);
            mesh.Ball(new(side * 0.24f, 1.58f, 0), new Vector3(0.12f, 0.12f, 0.07f), Sacking, sides: 8);
            mesh.Ball(new(side * 0.12f, 1.35f, -0.3f), 0.05f, 0x3A2A22, sides: 6);
        });
        mesh.Box(new(0, 1.2f, -0.31f), new(0.18f, 0.03f, 0.03f), 0x3A2A22, 0);
        // Each disc is narrower and stands 0.012 further out than the last, so that no two faces
        // coincide: radii 0.26, 0.175 and 0.09, in red, white and red.
        for (int ring = 0; ring < 3; ring++)
        {
            mesh.Rod(new(0, 0.68f, -0.25f), new(0, 0.68f, -0.37f - 0.012f * ring),
                0.26f - 0.085f * ring, ring == 1 ? Colour.White : 0xF2493F, sides: 12);
        }
    }

    private static void DrawBag(MeshBuilder mesh)
    {
        mesh.Capsule(new(0, -0.2f, 0), new(0, 0.15f, 0), 0.44f, Paint.Glossy(0xF2493F, 0.4f), endRadius: 0.36f, sides: 12);
        mesh.Ring(new(0, -0.1f, 0), 0.4f, 0.06f, Signals.Cream, sides: 12);
        mesh.Ball(new(0, 0.52f, 0), 0.13f, Sacking, sides: 7);
    }
}
