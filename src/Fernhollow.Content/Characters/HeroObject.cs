/*
 * Puts the hero together from its bear, its gecko, its effects and its physics. Build makes the
 * moving player: a root with a rigid body and a capsule, whose first child is the model, and a
 * PlayerController that is given the swing's trigger, the trim material, the sounds and the
 * splash. Model makes only the looks, with the state machine on the bear, and can be used without
 * Build. The arc, wake and stars that it adds start switched off, and the clips of HeroClips show
 * them.
 */
using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Content.Tables;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Game.Player;
using Fernhollow.Game.World;

namespace Fernhollow.Content.Characters;

/// <summary>Builds the object "Player": the cub with Pemmi on its back, its body, its effects and its sounds.</summary>
public static class HeroObject
{
    private static ParticleStyle RunDust => new()
    {
        Colours = [0xFFFFFF, 0xFFF6E0],
        Rate = 16,
        Life = (0.25f, 0.42f),
        Size = (0.18f, 0.34f),
        EndSize = 0.1f,
        Area = new(0.18f, 0.02f, 0.1f),
        Velocity = new(0, 0.9f, 0),
        Scatter = new(0.6f, 0.3f, 0.4f),
    };

    private static ParticleStyle Bubbles => new()
    {
        Shape = ParticleShape.Ring,
        Colours = [0xE8FCFF],
        Rate = 7,
        Life = (0.6f, 1.1f),
        Size = (0.08f, 0.2f),
        EndSize = 1.5f,
        Area = new(0.15f),
        Velocity = new(0, 1.6f, 0),
        Scatter = new(0.4f),
    };

    private static ParticleStyle Ripples => new()
    {
        Shape = ParticleShape.Ripple,
        Colours = [Colour.White.WithAlpha(0.7f)],
        Rate = 4,
        Life = (0.8f, 0.9f),
        Size = (0.8f, 0.9f),
        EndSize = 2.6f,
    };

    /// <summary>The controller makes the splash one unit down, so its spray sits that much higher.</summary>
    private static Template Splash => new("Water Splash", splash =>
    {
        // The source beside it already plays the splash, so the spray is made without a sound. The
        // whole object removes itself after its time of 2.
        splash.With(Sounds.Source(Sfx.Splash, playsWhenShown: true), new AutoDestroy { time = 2 });
        Effects.Splash(sound: null).Spawn(Vector3.Up, parent: splash);
    });

    /// <summary>
    /// Takes the point on the ground. The root itself sits one capsule radius above that, so code
    /// that moves the hero must allow for the difference.
    /// </summary>
    public static PlayerController Build(Vector3 soles, float yaw = 0)
    {
        var hero = new SceneObject(Paths.Player)
        {
            Tag = Tags.Player,
            Layer = Layers.Fighters,
            Position = soles.Raised(PlayerController.Radius),
            Rotation = Turn.Yaw(yaw),
        };
        // Puts the capsule's lower end on the soles. With a radius of 0.5 and a height of 1.6 the
        // centre is 0.3 above the root, and 0.5 + 0.3 − 0.8 is 0.
        var centre = Vector3.Up * (PlayerController.Height / 2 - PlayerController.Radius);
        // Physics neither pulls the hero down nor tips it over, so falling and turning are left to
        // code. The capsule's zero friction keeps it from sticking to walls that it is pushed
        // against.
        hero.Add(new RigidBody { UsesGravity = false, LocksRotation = true, Continuous = true });
        hero.Add(new CapsuleShape(PlayerController.Radius, PlayerController.Height) { Centre = centre, Friction = 0 });

        // The controller counts on the model being the first child and the bubbles the fourth.
        var trim = new Material();
        // The same material instance goes to the bear, to the gecko and to the controller, so what
        // the controller does to it shows on the model.
        var bear = Model(hero, Vector3.Down * PlayerController.Radius, trim);
        hero.AddChild(HeroParts.RunClouds, new(0, -0.32f, -0.25f)).With(new ParticleEffect(RunDust)).Active = false;
        hero.AddChild("Shadow").Add(new BlobShadow(0.55f));
        hero.AddChild("Bubbles", new(0, 0.4f, 0.6f)).With(new ParticleEffect(Bubbles)).Active = false;

        // A body of the model's own bears what is carried, and keeps the swing's contacts apart from the hero's.
        bear.Add(new RigidBody { IsKinematic = true, Interpolates = false });
        // Reaches 1.65 ahead of the model and 0.65 behind it, and turns with the model. It stays
        // off until something switches it on, since an active trigger would count hits all the
        // time.
        var swing = bear.AddChild(HitVolumes.Attack, new(0, 0.3f, 0.5f)).With(new SphereShape(1.15f) { IsTrigger = true });
        (swing.Tag, swing.Layer, swing.Active) = (Tags.PlayerAttack, Layers.Unseen, false);

        hero.Add(new CosmeticPlayer());
        // Meshes and materials are both made from StudioHats in the same order, so one index fits
        // both lists. Each hat has a material of its own.
        return hero.Add(new PlayerController
        {
            cosmeticMeshes = [.. CosmeticTable.StudioHats.Select(hat => hat.Mesh)],
            cosmeticMaterials = [.. CosmeticTable.StudioHats.Select(_ => new Material())],
            attackTrigger = swing,
            playerMaterial = trim,
            jumpSound = Sounds.OneShot(Sfx.Jump),
            attackSound = Sounds.OneShot(Sfx.Swing),
            damageSound = Sounds.OneShot(Sfx.Hurt),
            footstepSound = Sounds.OneShot(Sfx.Footstep),
            swimSound = Sounds.OneShot(Sfx.Swim),
            waterSplashFX = Splash,
        });
    }

    /// <summary>The hero's looks and state machine alone, for turntables and set pieces.</summary>
    public static SceneObject Model(SceneObject parent, Vector3 soles = default, Material? trim = null)
    {
        var bear = BearModel.Build(parent, BearLook.Hero, soles, HeroParts.Model, trim);
        // The gecko hangs on the body part and not on the bear's root, so it follows every bend of
        // the back. Its size goes to the frame below its root.
        var pemmi = GeckoModel.Build(bear.At(HeroParts.Names.Body), new(0.01f, -0.04f, -0.255f), scale: 0.6f,
            name: HeroParts.Names.Pemmi, material: trim);
        pemmi.LocalRotation = Turn.Roll(26) * Turn.Pitch(-97);
        // The gecko clings upright, pitched by −97. Another −72 brings the head to −169, nearly
        // about-face, so it looks out behind the hero. The half roll then sets the face the right
        // way up.
        pemmi.At("frame/body/head").LocalRotation = Turn.Euler(-72, 0, 0) * Turn.Roll(180) * Turn.Euler(8, -12, -16);
        pemmi.At("frame/body/tail").LocalRotation = Turn.Euler(8, -62, -80);
        // The gecko plays its own loop and has no part in the hero's state machine.
        pemmi.Add(new ClipPlayer(GeckoClips.Idle) { PlaysWhenShown = true });

        bear.AddChild(HeroClips.Arc, new(0, 0.3f, 0.2f)).With(SwingArc()).Active = false;
        bear.AddChild(HeroClips.Wake, new(0, 0.04f, 0.1f)).With(new ParticleEffect(Ripples)).Active = false;
        bear.AddChild(HeroClips.Stars, new(0, 1.12f, 0)).With(new MeshView(Cached.Mesh(DizzyStars))).Active = false;
        return bear.With(new StateMachine(HeroChart.Chart));
    }

    /// <summary>The streak that follows a whirling paw or tail, which is on its +x side.</summary>
    public static MeshView SwingArc() =>
        new(Cached.Mesh(Crescent), new() { Shading = Shading.Unlit, Translucent = true, TwoSided = true }) { CastsShadow = false };

    private static void Crescent(MeshBuilder mesh)
    {
        // Degrees: the streak begins at heading 70 and trails back over 230 more. Headings grow
        // backwards along it because the swing whirls towards negative yaw.
        const float Lead = 70, Sweep = 230;
        // The white turns to teal over the first 62% of the length. The alpha holds at 0.95 for
        // the first 30% and then fades to 0 at the tail.
        var fading = Paint.Patterned(point =>
            ((Colour)0xFFFFFF).Blend(0x7DF2E4, Behind(point) * 1.6f)
                .WithAlpha(0.95f * Scalar.Smooth(1, 0.3f, Behind(point)))) with
        { Shade = 0 };
        mesh.Surface(28, 2, (along, across) =>
        {
            // The root rounds off the front within the first eighth, and the last factor narrows
            // the rest to a point. The width is 0.61 at 0.125, 0.47 halfway and 0 at the end.
            float width = 0.62f * MathF.Sqrt(MathF.Min(1, along * 8)) * (1 - along * along);
            // Stays one degree inside both ends. A front vertex at exactly 70 could round to just
            // below it, and Behind would then wrap it to the far end and paint it as the faded
            // tail.
            var outward = Turn.Yaw(Lead + 1 + (Sweep - 2) * along) * Vector3.Forward;
            return (outward * (1.45f - 0.7f * width * across)).Raised(0.8f * width * (across - 0.5f));
        }, fading);

        static float Behind(Vector3 point) => Scalar.Wrap(point.Heading - Lead, 360) / Sweep;
    }

    private static void DizzyStars(MeshBuilder mesh) =>
        mesh.Around(4, _ => mesh.Slab(new(0, 0, 0.5f), MeshBuilder.Star(0.11f, 0.05f), 0.02f, Paint.Glowing(0xFFDD44), bulge: 0.03f));
}
