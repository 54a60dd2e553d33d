using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Enemies;
using Fernhollow.Game.Player;

namespace Fernhollow.Content.Characters.Enemies;

/// <summary>
/// Puts enemies into a level, each standing on a point. All are slower than the hero. Unless told otherwise they face −z,
/// towards a hero who comes from the start.
/// </summary>
public static class EnemyPlacing
{
    private const float Facing = 180;

    /// <summary>How far a hurting volume stands out from the solid body in it.</summary>
    private const float Bristle = 0.1f;

    /// <summary>A physics chaser's origin is this far above its feet, within reach of its ground ray.</summary>
    private const float ChaserHips = 0.4f;

    private const float BeeHeight = 1.7f;

    extension(Level level)
    {
        /// <summary>
        /// Slow and short-sighted: the first enemy to meet. Like all roamers it strolls within 5 units, and keeps off edges.
        /// </summary>
        public EvilTurtle Turtle(Vector3 at, float yaw = Facing) =>
            Roamer<EvilTurtle>(level.Place("Turtle", at, yaw), new TurtleModel(), radius: 0.7f, speed: 2, sight: 6);

        public DarkRabbit Rabbit(Vector3 at, float yaw = Facing) =>
            Roamer<DarkRabbit>(level.Place("Dark Rabbit", at, yaw), new RabbitModel(), radius: 0.48f, speed: 4, sight: 7);

        public EvilFennec Fennec(Vector3 at, float yaw = Facing) =>
            Roamer<EvilFennec>(level.Place("Fennec", at, yaw), new FennecModel(), radius: 0.5f, speed: 5, sight: 8);

        public EvilPenguin Penguin(Vector3 at, float yaw = Facing) =>
            Roamer<EvilPenguin>(level.Place("Penguin", at, yaw), new PenguinModel(), radius: 0.52f, speed: 3, sight: 7);

        /// <summary>Lurks in the ground with only its head showing, and stays wherever its last chase ended.</summary>
        public SandBearMonster SandBear(Vector3 at, float yaw = Facing) =>
            Roamer<SandBearMonster>(level.Place("Sand Bear", at, yaw), new SandBearModel(), radius: 0.65f, speed: 4, sight: 7);

        /// <summary>Hovers above the point and drifts within 5 units of it, over gaps too.</summary>
        public BeeEnemies Bee(Vector3 at, float yaw = Facing)
        {
            var bee = level.Place("Bee", at.Raised(BeeHeight), yaw);
            Furnish(bee, new BeeModel(), feet: -0.4f, shadow: 0.55f);
            var sting = Flesh(bee, radius: 0.4f, height: 0.8f, middle: 0, kinematic: false);
            bee.Add(new SoundSource(Sounds.Clip(Sfx.Buzz)) { SpatialBlend = 1, Loops = true, PlaysWhenShown = true, Volume = 0.25f });
            return Striking(bee.Add(Armed(new BeeEnemies { speed = 4, range = 7 * 7, Chasing = 10 * 10 })), sting, 0.4f, 0.8f, 0);
        }

        /// <summary>
        /// Cruises within 5 units of the point, in water whose surface is at −2. It hunts a little slower than the hero swims.
        /// </summary>
        public CrocodileMonster Crocodile(Vector3 at, float yaw = Facing)
        {
            var crocodile = level.Place("Crocodile", at.WithY(CrocodileMonster.HuntingHeight), yaw);
            Furnish(crocodile, new CrocodileModel(), feet: 0, shadow: 0.9f);
            crocodile.Children[0].LocalPosition = new(0, 0, -0.7f);
            var jaws = Flesh(crocodile, radius: 0.7f, height: 1.4f, middle: 0, kinematic: false);
            var rules = crocodile.Add(Armed(new CrocodileMonster { speed = 2, range = 9 * 9, Chasing = 12 * 12 }));
            return Striking(rules, jaws, 0.7f, 1.4f, 0);
        }

        /// <summary>Wants level, plain ground near height 0, and will creep off any edge after the hero.</summary>
        public SnowMonster SnowMonster(Vector3 at, float yaw = Facing)
        {
            var monster = level.Place("Snow Monster", at, yaw);
            Furnish(monster, new SnowMonsterModel(), feet: 0, shadow: 0.8f).Add(new ClipPlayer(CritterClips.Leap) { Enabled = false });
            var claws = Flesh(monster, radius: 0.62f, height: 1.4f, middle: 0.7f, kinematic: false);
            var rules = monster.Add(Armed(new SnowMonster { speed = 7, jump = 5, gravity = 1, range = 12 * 12 }));
            return Striking(rules, claws, 0.62f, 1.4f, 0.7f);
        }

        /// <summary>Takes two blows. Given a text key, Pemmi says it the first time that the hero gets away.</summary>
        public ReindeerController Reindeer(Vector3 at, float yaw = Facing, string? hint = null)
        {
            var deer = level.Place("Reindeer", at, yaw);
            Furnish(deer, new ReindeerModel(), feet: 0, shadow: 0.8f);

            // With a body of its own the hurting volume keeps its contacts to itself, so that one swing counts once.
            var antlers = Flesh(deer, radius: 0.65f, height: 1.7f, middle: 0.85f, kinematic: true);
            antlers.Add(new RigidBody { IsKinematic = true });
            deer.Add(new NavAgent { Radius = 0.8f, Acceleration = 12 });
            return Striking(deer.Add(new ReindeerController
            {
                playerLayer = LayerSet.Of(Layers.Fighters),
                HP = 2,
                hasHelper = hint is not null,
                text = hint ?? "",
                deathAnimationTime = 1,
                deathSound = Sounds.OneShot(Sfx.EnemyHit),
                deathFX = Pop(1.3f),
            }), antlers, 0.65f, 1.7f, 0.85f);
        }

        /// <summary>
        /// Shrugs off swings: it has to be stomped on, which bounces the hero, or lured into water. Wants level ground.
        /// </summary>
        public Enemy Hopper(Vector3 at, float yaw = Facing)
        {
            var hopper = level.Place("Hopper", at.Raised(ChaserHips), yaw);
            Furnish(hopper, new HopperModel(), feet: -ChaserHips, shadow: 0.65f);
            hopper.With(CharacterBody(), new SphereShape(0.6f) { Centre = new(0, 0.6f - ChaserHips, 0) });

            // The soft top is narrower than the body, so it cannot be touched from the side; the sting lies low, out of a stomp's way.
            Volume(hopper, HitVolumes.Death, new SphereShape(0.54f) { Centre = new(0, 0.8f, 0) });
            var sting = Volume(hopper, HitVolumes.Attack, new BoxShape(new(1.25f, 0.4f, 1.25f)) { Centre = new(0, -0.15f, 0) });
            return Striking(hopper.Add(new Enemy
            {
                movementType = PhysicsChaser.MovementType.Jump,
                speed = 3,
                jump = 6,
                range = 8,
                groundCheckLayers = Layers.Ground,
                attackSound = Sounds.OneShot(Sfx.Boing),
                deathSound = Sounds.OneShot(Sfx.EnemyHit),
                deathFX = Pop(1),
            }), sting, 0.6f, 1.2f, 0.6f - ChaserHips);
        }

        /// <summary>
        /// Runs at its target from anywhere in an arena, shoving but not hurting. A blow throws it back a unit and dazes it.
        /// </summary>
        public EvilBear EvilBear(Vector3 at, SceneObject target, float yaw = Facing)
        {
            var bear = level.Place(Game.Bosses.HoleTrigger.OpponentName, at.Raised(ChaserHips), yaw);
            bear.Layer = Layers.Fighters;
            var machine = EvilBearModel.Build(bear, Vector3.Down * ChaserHips).Add(new StateMachine(EvilBearModel.Chart));
            bear.With(CharacterBody(), new CapsuleShape(0.7f, 2.5f) { Centre = new(0, 1.25f - ChaserHips, 0) }, new BlobShadow(0.95f));
            return bear.Add(new EvilBear
            {
                target = target,
                anim = machine,
                speed = 4,
                range = 60,
                force = 900,
                groundCheckLayers = Layers.Ground,
                attackSound = Sounds.OneShot(Sfx.Growl),
            });
        }
    }

    private static T Roamer<T>(SceneObject root, Critter kind, float radius, byte speed, float sight)
        where T : GroundRoamer, new()
    {
        float height = MathF.Max(kind.Height, 2 * radius);
        Furnish(root, kind, feet: 0, shadow: radius + 0.15f);
        var bite = Flesh(root, radius, height, middle: height / 2, kinematic: true);
        root.Add(new NavAgent { Radius = radius + Bristle });
        var rules = root.Add(Armed(new T { speed = speed, range = sight * sight, Chasing = sight + 4 }));
        return Striking(rules, bite, radius, height, height / 2);
    }

    /// <summary>Arms the volume that hurts only for the snap that the enemy shows coming.</summary>
    private static T Striking<T>(T enemy, SceneObject volume, float radius, float height, float middle)
        where T : Component
    {
        enemy.Owner.Add(new Strike { enemy = enemy, volume = volume, radius = radius, tall = height, middle = middle });
        return enemy;
    }

    private static T Armed<T>(T enemy)
        where T : EnemyManager
    {
        (enemy.deathSound, enemy.attackSound, enemy.deathFX) = (Sounds.OneShot(Sfx.EnemyHit), Sounds.OneShot(Sfx.Growl), Pop(1));
        (enemy.groundCheckDistance, enemy.groundCheckLayers) = (0.5f, Layers.Ground);
        return enemy;
    }

    /// <summary>The cloud that it vanishes in, which starts at its middle although it is made at its feet.</summary>
    private static Template Pop(float size) => new("Pop", place =>
    {
        Effects.Pop(size).Spawn(place.Position.Raised(0.5f));
        place.Destroy();
    });

    /// <summary>Adds the animated model and its shadow, and returns the model.</summary>
    private static SceneObject Furnish(SceneObject root, Critter kind, float feet, float shadow)
    {
        root.Layer = Layers.Fighters;
        var model = kind.Build(root, Vector3.Up * feet).With(new StateMachine(CritterClips.Chart(kind)));
        root.AddChild("Shadow", new(0, 0.3f, 0)).Add(new BlobShadow(shadow));
        return model;
    }

    /// <summary>Adds the body, its solid shape and the volume that hurts, and returns that volume.</summary>
    private static SceneObject Flesh(SceneObject root, float radius, float height, float middle, bool kinematic)
    {
        root.With(
            kinematic ? new RigidBody { IsKinematic = true } : CharacterBody(),
            new CapsuleShape(radius, height) { Centre = new(0, middle, 0) });
        return Volume(root, HitVolumes.Attack, new CapsuleShape(radius + Bristle, height + 2 * Bristle) { Centre = new(0, middle, 0) });
    }

    private static RigidBody CharacterBody() => new() { UsesGravity = false, LocksRotation = true, Continuous = true };

    private static SceneObject Volume(SceneObject root, string name, Collider shape)
    {
        shape.IsTrigger = true;
        return new SceneObject(name, root) { Layer = Layers.Fighters }.With(shape);
    }
}
