using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Player;
using Fernhollow.Game.World;
using Fernhollow.Game.World.Platforms;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Characters.Bosses;

/// <summary>Puts the turtle boss together: his body, his rocks and what is left of him.</summary>
public static class Admiral
{
    /// <summary>His object's name, and the key of his name as a speaker.</summary>
    public const string Name = "Admiral Snapwick";

    /// <summary>His solid body is widest below this height, so an arena's wall need be no higher.</summary>
    public const float Waist = 1;

    public const float Radius = 2;

    private const int Bear = 3;
    private const float WakingDistance = 8;
    private const int RockColour = 0xB79A8E;

    /// <summary>The sleeping turtle, who takes the hero to his arena long before a swing could reach him.</summary>
    public static TurtleBoss Build(
        Level level, Vector3 at, float yaw, Vector3 arenaMiddle, PlayerController hero, CameraController camera)
    {
        var turtle = level.Place(Name, at, yaw).OnLayer(Layers.Fighters);
        AdmiralModel.Build(turtle).Add(new StateMachine(AdmiralClips.Chart));
        var thorns = turtle.AddChild("Thorns").Tagged(Tags.Damage).OnLayer(Layers.Fighters)
            .Add(BoxTrigger(new(2 * Radius + 0.1f, 1.6f, 2 * Radius + 0.1f)));
        var entrance = turtle.AddChild(Boss.EnableTrigger).OnLayer(Layers.Unseen).Add(BallTrigger(WakingDistance));
        thorns.Enabled = false;

        // The turtle hears of all its volumes, and would take a swing at either of these for a hit.
        var swing = hero.attackTrigger.Require<Collider>();
        PhysicsWorld.IgnorePair(thorns, swing);
        PhysicsWorld.IgnorePair(entrance, swing);

        (camera.focusTarget, camera.focusOffset) = (turtle.AddChild("Middle", Vector3.Up).With(new BlobShadow(3)), new(0, 3.6f, -8));

        // It clears the floor, which would count as a wall, and it is pointed, so that nobody rides on it.
        var hull = Cached.Mesh(
            static mesh => mesh.Lathe(default, [new(Radius, 0.25f), new(Radius, Waist), new(0, 3.2f)], Colour.White, sides: 24));
        return turtle.With(
            new MeshShape(hull) { Convex = true, Friction = 0 },
            new RigidBody { Mass = 2000, IsKinematic = true, UsesGravity = false, LocksRotation = true },
            new Knocks()).Add(new TurtleBoss
            {
                fallingRocksHolder = level.Place("Falling Rocks", arenaMiddle),
                fallingRock = Rock,
                keyTemplate = Pickups.KeyTemplate(Bear),
            });
    }

    /// <summary>The beaten turtle, hidden until then. His belly throws the hero up to a height.</summary>
    public static SceneObject BuildBeaten(Level level, Vector3 at, float yaw, float bounceHeight)
    {
        var beaten = level.Place("Beaten Admiral", at, yaw).OnLayer(Layers.Unseen);
        AdmiralModel.Build(beaten).Add(new StateMachine(AdmiralClips.Aground));
        beaten.AddChild("Middle", Vector3.Up).Add(new BlobShadow(3));
        beaten.With(
            BallTrigger(Radius + 0.3f, height: -0.2f),
            new JumpPad { power = Platforms.PowerToReach(bounceHeight) },
            new EffectOnTouch(Tags.Player, Effects.Sparkle(Signals.Switch, Sfx.Boing)) { Offset = new(0, 2, 0) });
        beaten.Active = false;
        return beaten;
    }

    private static Template Rock => new("Rock", rock =>
    {
        rock.Part("Model", Cached.Mesh(static mesh => DrawRock(mesh)));
        var mark = Cached.Mesh(static mesh =>
            mesh.Spot(default, 1.1f, Signals.Sting.WithAlpha(0.35f), 16).Ring(default, 1.1f, 0.08f, Signals.Sting, sides: 16));
        rock.AddChild("Mark").With(
            new MeshView(mark, new() { Shading = Shading.Unlit, Translucent = true }) { CastsShadow = false }, new LandingMark());
        rock.Tagged(Tags.Damage).OnLayer(Layers.Unseen).With(BallTrigger(0.75f), new FallingRock { particles = Rubble });
    });

    private static Template Rubble => new("Rubble", rubble =>
    {
        // It is spawned lying on its back.
        var upright = rubble.AddChild("Burst")
            .With(new ParticleEffect(Effects.Chips(RockColour, 1.3f)), new ParticleEffect(Effects.DustRing(1.5f)));
        upright.LocalRotation = Turn.Pitch(90);
        rubble.With(Sounds.Source(Sfx.Thump, playsWhenShown: true), new AutoDestroy { time = 1.5f });
    });

    private static void DrawRock(MeshBuilder mesh)
    {
        mesh.Ball(default, new Vector3(0.85f, 0.75f, 0.8f), RockColour, sides: 8);
        mesh.Around(4, lump => mesh
            .Ball(new(0, lump % 2 * 0.6f - 0.3f, 0.5f), 0.45f, ((Colour)RockColour).Darker(0.07f * lump), sides: 6)
            .Rod(new(0, 0.3f - lump % 2 * 0.6f, 0.6f), new(0, 0.6f - lump % 2 * 1.2f, 1.1f), 0.2f,
                Paint.Glowing(Signals.Sting, 0.3f), endRadius: 0, sides: 5));
    }

    /// <summary>Stays on the ground under a falling rock, and grows as that comes down.</summary>
    private sealed class LandingMark : Component
    {
        private Vector3 spot;
        private float age;

        protected override void Started()
        {
            Owner.Active = PhysicsWorld.CastRay(Position, Vector3.Down, 22, out var ground, Layers.Walls);
            spot = ground.Point.Raised(0.08f);
        }

        protected override void AfterUpdate()
        {
            age += Time.Delta;
            (Position, Owner.LocalScale) = (spot, new(Scalar.Blend(0.5f, 1.1f, age / FallingRock.FallSeconds)));
        }
    }

    /// <summary>Makes his collisions with the wall, and with the hero's paw, heard and seen.</summary>
    private sealed class Knocks : Component
    {
        private readonly Template crash = Effects.Shatter(0xFFF1CF, 1.6f, Sfx.Slam);
        private readonly Template blow = Effects.Pop(1.3f, Sfx.EnemyHit);

        protected override void Collided(Contact contact)
        {
            if (contact.Other.Owner.Layer == Layers.Default)
            {
                crash.Spawn(contact.Point);
            }
        }

        protected override void TriggerEntered(Collider other)
        {
            if (other.IsHeroAttack && Require<TurtleBoss>() is { stun: true, health: > 0 })
            {
                blow.Spawn(other.Position);
            }
        }
    }
}
