/*
 * Builds the places that carry the hero elsewhere or change the light. Each builder joins a
 * trigger to the game component that answers it, and most also add stonework and keep the ground
 * about them clear. Teleport and portal share the drawing of their dais and of the swirl above it.
 * The portal's departure is a single clip, SendHome, which moves the portal's children by name and
 * takes its timing from ReturnHub, so names and times must keep in step with both.
 */
using Fernhollow.Content.Scenes;
using Fernhollow.Content.Sound;
using Fernhollow.Game.World;
using Fernhollow.Game.World.Ambient;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Props;

/// <summary>Teleports, the portal home, and the way into a cave with its torch.</summary>
public static class Gateways
{
    private const float TeleportRadius = 2;
    private const float PortalRadius = 1.7f;
    /// <summary>
    /// Half the arch's width, 2.3. It sets the legs just outside the dais, whose rim is at 1.95.
    /// </summary>
    private const float Span = PortalRadius + 0.6f;

    /// <summary>The portal takes the hero to its own origin, which therefore is as high as the hero's.</summary>
    private const float PortalLift = 0.5f;

    /// <summary>Where the camera is set down behind a teleport's arrival: the orbit's own distance and pitch, looking north.</summary>
    private static Vector3 Arrival =>
        new(0, 6.5f * Scalar.Sin(GameplayScene.CameraPitch), -6.5f * Scalar.Cos(GameplayScene.CameraPitch));

    extension(Level level)
    {
        /// <summary>A one-way teleport. Keep its destination at least 4 units from any other teleport.</summary>
        public Teleport Teleport(Vector3 at, Vector3 to)
        {
            var stone = level.Palette.Rock;
            level.Scenery(at, mesh => DrawDais(mesh, TeleportRadius, stone, Signals.Magic));
            // The arrival is marked by a small slab and star with no trigger, which keeps the
            // teleport one-way.
            level.Scenery(to, mesh => mesh
                .Drum(new(0, -0.1f, 0), 1.1f, 0.15f, stone.Lighter(0.3f), 0.04f)
                .FlatStar(new(0, 0.04f, 0), 0.7f, Signals.Magic, 4));
            level.KeepClear(at, TeleportRadius + 1.5f);
            level.KeepClear(to, 2.5f);

            // The trigger is narrower than the dais, so the hero has to step well onto it, and
            // tall, so that a jump across still meets it.
            var pad = level.Place("Teleport", at).OnLayer(Layers.Unseen)
                .With(new CapsuleShape(1.2f, 7) { Centre = new(0, 2.3f, 0), IsTrigger = true });
            Swirl(pad.AddChild("Swirl"), Signals.Magic, TeleportRadius);
            // The sparkle appears above the pad, because the effect is spawned from its own
            // object's position and not from the hero's.
            pad.Add(new EffectOnTouch(Tags.Player, Effects.Sparkle(Signals.Magic, Sfx.Teleport)) { Offset = Vector3.Up });
            // Hero and camera are raised by the same 0.6, so Arrival stays the offset between
            // them. Add hands back the component it was given, hence the return type.
            return pad.Add(new Teleport { playerPos = to.Raised(0.6f), cameraPos = to.Raised(0.6f) + Arrival });
        }

        /// <summary>The way back to the village. All of it is one object, so that a boss can keep it hidden.</summary>
        /// <param name="at">The middle of its floor.</param>
        /// <param name="yaw">The heading of a hero who walks up to it. Its camera needs 8 clear units on that side.</param>
        public SceneObject ExitPortal(Vector3 at, float yaw = 0)
        {
            var portal = level.Place("Exit Portal", at.Raised(PortalLift), yaw).OnLayer(Layers.Unseen);
            // The portal's origin is lifted by 0.5, so whatever belongs on the ground is set down
            // again by the same amount.
            var (floor, rock) = (new Vector3(0, -PortalLift, 0), level.Palette.Rock);
            portal.Part("Dais", Cached.Mesh(rock, static (mesh, stone) => DrawDais(mesh, PortalRadius, stone, Signals.Gold)), floor);
            // Two levels, because two clips are at work: Swirl plays its own endless loop while
            // SendHome spins and stretches Funnel around it. On a single object they would contend
            // for the same rotation and scale.
            Swirl(portal.AddChild("Funnel", floor).AddChild("Swirl"), Signals.Gold, PortalRadius);
            // Just the two legs are solid, which leaves the way between them open. The mesh is
            // cached by stone colour, since that differs with the level's palette.
            portal.SlightPart("Arch", Cached.Mesh(rock, static (mesh, stone) => DrawArch(mesh, stone)), floor).OnLayer(Layers.Props).With(
                new CapsuleShape(0.3f, 3) { Centre = new(-Span, 1, 0) },
                new CapsuleShape(0.3f, 3) { Centre = new(Span, 1, 0) });
            // Starts disabled so that it does not take the view from the usual camera while the
            // portal merely stands there. SendHome finds it by its name.
            portal.AddChild("Camera").Add(new Camera { Enabled = false, Priority = 1 });
            // Clears a strip from the portal to 6 units back along the approach, where the
            // departure's camera flies.
            level.KeepClear(at, at - portal.Forward * 6, PortalRadius + 1.5f);
            // The clip player starts disabled, or the portal would play its departure as soon as
            // it was placed.
            return portal.With(BallTrigger(0.7f), new ClipPlayer(SendHome) { Enabled = false }, new ReturnHub());
        }

        /// <summary>The torch on its stand. The day comes back only at a teleport or a story trigger, so end the cave with one.</summary>
        public Torch Torch(Vector3 at)
        {
            var stone = level.Palette.Rock;
            // The stand is scenery and the torch an object of its own, so the torch can go without
            // taking the stand along.
            level.Scenery(at, mesh =>
                mesh.Lathe(default, [new(0.7f, 0), new(0.6f, 0.15f), new(0.25f, 0.25f), new(0.2f, 0.5f), new(0, 0.5f)], stone));
            level.KeepClear(at, 2);
            var torch = level.Place("Torch", at).OnLayer(Layers.Unseen);
            torch.With(new MeshView(Cached.Mesh(static mesh => DrawTorch(mesh))), BallTrigger(1.1f, height: 1));
            torch.AddChild("Flame", new(0, 1.75f, 0))
                .With(new ParticleEffect(Flames), new PointLight { Colour = 0xFFB347, Range = 8, Intensity = 1.2f });
            torch.Add(new EffectOnTouch(Tags.Player, Effects.Sparkle(0xFFA62B, Sfx.Ignite)) { Offset = new(0, 1.5f, 0) });
            return torch.Add(new Torch());
        }

        /// <summary>
        /// An unseen curtain across a cave's opening that puts the sun out. The yaw leads inwards; every opening needs one.
        /// </summary>
        public SceneObject CaveMouth(Vector3 foot, float yaw, float width = 10, float height = 10) =>
            level.Volume("Cave Mouth", foot, new(width, height, 0.5f), yaw).Tagged(Tags.LightCave).With(new CaveMouth());
    }

    private static ParticleStyle Flames => new()
    {
        Colours = [0xFF7A1F, 0xFFA62B, 0xFFD23C],
        Rate = 18,
        Size = (0.18f, 0.36f),
        Area = new(0.12f),
        Velocity = new(0, 1.3f, 0),
        Scatter = new(0.3f),
    };

    /// <summary>
    /// Both motions fit the 6 seconds exactly: 60 degrees a second makes one turn, and a wave of 2
    /// seconds runs three times. Otherwise the loop would jump.
    /// </summary>
    private static Clip Turning => Cached.Value(static () => new Clip("turn", 6, loops: true)
        .Rotate("", time => new(0, 60 * time, 0))
        .Scale("", Curve.Wave(new(0, 0.12f, 0), period: 2, middle: Vector3.One)));

    /// <summary>
    /// The angle grows with the square of time, so the funnel spins ever faster. It squats to 0.4
    /// of its height at 3.1 seconds, then shoots up to 22 times its height while thinning to a
    /// fifth. The fixed times must stay in order and below LeaveAfter, and ThrowAfter must too.
    /// </summary>
    private static Clip SendHome => Cached.Value(static () => new Clip("send home", ReturnHub.LeaveAfter)
        .Rotate("Funnel", time => new(0, 110 * time * time, 0))
        .Scale("Funnel", (0, 1, 1, 1), (2.7f, 0.7f, 1.6f, 0.7f), (3.1f, 1.1f, 0.4f, 1.1f),
            (3.4f, 0.6f, 14, 0.6f), (ReturnHub.LeaveAfter, 0.2f, 22, 0.2f))
        .Fly("Camera",
            (0, new(-3, 2.5f, -7.5f), new(0, 2, 0)),
            (ReturnHub.ThrowAfter, new(1.5f, 0.8f, -5.5f), new(0, 1.7f, 0)),
            (ReturnHub.LeaveAfter, new(2, 0.4f, -5.5f), new(0, 14, 0)))
        .Cue(0, static portal => Sounds.Play(Sfx.Launch))
        .Cue(ReturnHub.ThrowAfter, static portal =>
        {
            // The pop is passed a null sound because it would otherwise bring its own default one.
            Effects.Pop(1.6f, sound: null).Spawn(portal.Position);
            Effects.Celebration().Spawn(portal.Position);
        }));

    private static void Swirl(SceneObject swirl, Colour colour, float radius)
    {
        var mesh = Cached.Mesh((colour, radius), static (mesh, look) => DrawSwirl(mesh, look.colour, look.radius));
        // Replaces Twinkle's ball with a flat patch inside the dais, from which the sparks rise at
        // 2.2.
        var floor = new Vector3(radius, 0, radius) * 0.8f;
        // The sheets are thin and seen from inside as well as outside, so they are drawn
        // two-sided, and being light they cast no shadow.
        swirl.With(
            new MeshView(mesh, new() { Shading = Shading.Unlit, Translucent = true, TwoSided = true }) { CastsShadow = false },
            new ParticleEffect(Effects.Twinkle(colour, radius * 0.8f) with { Velocity = new(0, 2.2f, 0), Area = floor }),
            new ClipPlayer(Turning) { PlaysWhenShown = true });
    }

    private static void DrawSwirl(MeshBuilder mesh, Colour colour, float radius)
    {
        const float Height = 3;
        // The glow is strongest at the floor, with an alpha of 0.45, and fades to nothing at 2.1,
        // the top of the cylinder, so no upper edge shows. The ribbons fade likewise between 1 and
        // 3.
        var fading = Paint.Patterned(point =>
            colour.Lighter(0.25f).WithAlpha(0.45f * Scalar.Progress(Height * 0.7f, 0, point.Y))) with
        { Shade = 0 };
        mesh.Lathe(default, [new(radius * 0.8f, 0.1f), new(radius * 0.8f, Height * 0.7f)], fading, sides: 20);
        var ribbon = Paint.Patterned(point => colour.Lighter(0.6f).WithAlpha(Scalar.Progress(Height, 1, point.Y))) with { Shade = 0 };
        // Each ribbon winds through 200 degrees while it climbs 3 units. The sine makes it 0.3
        // wide halfway and pointed at both ends.
        mesh.Around(3, _ => mesh.Surface(14, 1, (u, v) =>
            Compass.Direction(200 * u) * (radius * 0.83f) + Vector3.Up * (Height * u + 0.3f * v * Scalar.Sin(180 * u)), ribbon));
    }

    private static void DrawDais(MeshBuilder mesh, float radius, Colour stone, Colour light)
    {
        mesh.Drum(new(0, -0.2f, 0), radius + 0.25f, 0.28f, stone.Lighter(0.3f), sides: 22);
        // The drum's top is at 0.08, so this spot lies 0.01 above it and the two surfaces do not
        // flicker through each other.
        mesh.Spot(new(0, 0.09f, 0), radius * 0.8f, Paint.Glowing(light.Blend(Signals.Iron, 0.15f), 0.8f), sides: 22);
        mesh.FlatStar(new(0, 0.09f, 0), radius * 0.6f, Paint.Glowing(light.Lighter(0.5f)), points: 4);
        // Turns what is drawn from here on by 45 degrees, so the four posts stand on the
        // diagonals, clear of the approach and of the arch's legs. It holds to the end of the
        // method, so anything that should stay straight must come before it.
        using var askew = mesh.At(default, Turn.Yaw(45));
        mesh.Around(4, _ =>
            mesh.Drum(new(0, 0, radius + 0.2f), 0.3f, 0.4f, stone, sides: 8).Gem(new(0, 0.8f, radius + 0.2f), 0.24f, light));
    }

    /// <summary>A striped arch that bears a little house.</summary>
    private static void DrawArch(MeshBuilder mesh, Colour stone)
    {
        // An odd number of stripes gives both feet the same red.
        const int Stripes = 15;
        const float Top = 4.2f;
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            mesh.Capsule(OnArch(stripe), OnArch(stripe + 1), stripe % 2 == 0 ? 0.3f : 0.26f,
                stripe % 2 == 0 ? 0xF0523F : Signals.Cream, sides: 9);
        }

        mesh.Pair(side => mesh.Drum(new(side * Span, 0, 0), 0.5f, 0.45f, stone.Lighter(0.3f), 0.12f, sides: 10));
        // Moves the origin to just above the arch's top for the house, so the leg bases have to be
        // drawn before this.
        using var crown = mesh.At(new(0, Top + 0.25f, 0));
        mesh.Box(default, new(1.1f, 0.85f, 0.7f), Paint.Glowing(Signals.Cream, 0.3f));
        mesh.Slab(default, [new(-0.85f, 0.38f), new(0, 1.15f), new(0.85f, 0.38f)], 0.9f, Paint.Glowing(0xF0523F, 0.3f));
        mesh.Box(new(0, -0.14f, 0), new(0.34f, 0.56f, 0.74f), 0x8A4B25);

        static Vector3 OnArch(int joint)
        {
            float angle = 180f * joint / Stripes;
            // Joint 0 is the right foot and joint 15 the left. The power of 0.85 lifts the
            // shoulders: at joint 1 the height is about 1.1 instead of 0.87. Abs is needed because
            // rounding may leave the sine at 180 degrees slightly negative, and a fractional power
            // of that is not a number.
            return new(Span * Scalar.Cos(angle), Top * MathF.Pow(MathF.Abs(Scalar.Sin(angle)), 0.85f), 0);
        }
    }

    private static void DrawTorch(MeshBuilder mesh)
    {
        // The handle starts at 0.4, below the stand's top at 0.5, so the torch looks planted in
        // it.
        mesh.Rod(new(0, 0.4f, 0), new(0, 1.4f, 0), 0.07f, 0x9A5B2E, endRadius: 0.12f, sides: 8);
        mesh.Lathe(new(0, 1.3f, 0), [new(0.1f, 0), new(0.26f, 0.15f), new(0.28f, 0.3f), new(0, 0.3f)],
            Paint.Glossy(Signals.Gold), sides: 10);
        // The flame is yellow up to 1.6 and turns orange by 2.2, near its tip at 2.3.
        mesh.Lathe(new(0, 1.55f, 0), [new(0.12f, 0), new(0.25f, 0.18f), new(0.15f, 0.45f), new(0, 0.75f)],
            Paint.Patterned(point => ((Colour)0xFFE14D).Blend(0xFF6A1F, (point.Y - 1.6f) / 0.6f)) with { Glow = 1 }, sides: 8);
    }
}
