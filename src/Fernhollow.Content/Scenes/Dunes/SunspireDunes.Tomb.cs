/*
 * Builds the boss hall, with all its places measured from Arena, which itself follows from
 * GuardianBoss.HeroStart. Tomb raises the shell and the ledge, then the guardian, then the four
 * blocks. The bridge, title, burst and model start inactive and are handed to GuardianBoss, which
 * holds them for the fight. The temple's stairs teleport to TombEntry, and a teleport on the ledge
 * leads back to the plaza.
 */
using Fernhollow.Content.Characters.Bosses;
using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Story;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Scenes.Dunes;

// The guardian's tomb: one great hall under a painted night sky, with the last cage on a high ledge at its far end.
public sealed partial class SunspireDunes
{
    /// <summary>
    /// Walls, floor, roof, columns and the guardian's trigger take their sizes from these.
    /// LedgeHeight sets both the ledge's top and the bridge's head, so the two keep meeting.
    /// </summary>
    private const float HallWidth = 44, HallLength = 62, HallHeight = 16, LedgeHeight = 8.5f;
    private const float BlockSize = 1.7f;
    private const string GuardianName = "dunes_guardian";

    /// <summary>The middle of the floor.</summary>
    public static Vector3 Arena => GuardianBoss.HeroStart + new Vector3(0, -0.5f, 12);

    /// <summary>
    /// The hall reaches 31 south of Arena, so the hero arrives 10 inside the south wall.
    /// </summary>
    public static Vector3 TombEntry => Arena + Vector3.Back * 21;

    public GuardianBoss Guardian { get; private set; } = null!;
    public GuardianBlock[] Blocks { get; private set; } = [];

    /// <summary>The foot and the head of the bridge that the win brings.</summary>
    public Vector3[] TombBridge { get; } = [Arena + Vector3.Forward * 4, Arena + new Vector3(0, LedgeHeight, 22)];

    private static Colour TombStone => 0xB98CA8;

    /// <summary>
    /// The ring carries the damage and its size, and the flames are a separate child that copies
    /// that size, so what is seen matches what hurts.
    /// </summary>
    private static Template Shockwave => new("Shockwave", wave =>
    {
        var ring = wave.Add(new ShockwaveRingDamage
        {
            aX = 2,
            bZ = 2,
            expandSpeed = 10,
            lifeTime = 3,
            perTargetCooldown = 2,
            targetMask = LayerSet.Of(Layers.Fighters),
        });

        // A wall has no thickness to be stretched with its radius.
        var flames = Cached.Mesh(static mesh => mesh.Grid(96, 1, (column, row) =>
            Compass.Direction(360f * column / 96).Raised(row == 0 ? -0.45f : 0.15f + 0.35f * (column % 2)),
            Paint.Patterned(point => Signals.Hurts.Blend(Signals.Sting, 1 + point.Y * 1.5f)) with { Shade = 0 }, closed: true));
        // The flames are modelled at radius 1, so Widening can use the ring's size directly as a
        // scale. Both sides are drawn, as the wall is seen from within and without.
        wave.AddChild("Flames").With(
            new MeshView(flames, new() { Shading = Shading.Unlit, TwoSided = true }) { CastsShadow = false }, new Widening(ring));
    });

    private void Tomb()
    {
        TombHall();
        // The ledge's middle is 26.5 north and its depth 9, so its back touches the north wall at
        // 31.
        var ledge = Arena + new Vector3(0, LedgeHeight, 26.5f);
        Masonry(ledge.Raised(-LedgeHeight), new(20, LedgeHeight, 9), TombStone);
        Cages[3] = level.Cage(3, ledge);
        level.Scenery(ledge + new Vector3(0, 4, 5.2f), Desert.DrawStoneHead, Compass.South, scale: 2.6f);
        level.Plant(Desert.Brazier, ledge + new Vector3(-3.8f, 0, 2), 1.4f);
        level.Plant(Desert.Brazier, ledge + new Vector3(3.8f, 0, 2), 1.4f);
        level.Plant(Desert.Pot, ledge + new Vector3(-7, 0, 2.5f), 1.4f);
        level.Teleport(ledge + Vector3.Right * 7, Plaza);
        level.Heart(Arena + new Vector3(-17, 0, -18));
        level.Heart(Arena + new Vector3(17, 0, -18));

        // The guardian must exist before the blocks, because Block copies Guardian into each one.
        // LightBridge runs first, as its result is an argument here, and it also sets Keys[3].
        Guardian = RaiseGuardian(Arena + Vector3.Forward * 4, LightBridge());
        Vector3[] plinths = [new(-11, 0, -7), new(11, 0, -7), new(-12, 0, 13), new(12, 0, 13)];
        Blocks = [.. plinths.Select(plinth => Block(Arena + plinth))];
    }

    private void TombHall()
    {
        // The slab's top is at -0.01 and the tiles' tops are at 0.01, so the slab shows only as
        // joints between them.
        level.Block(Arena.Raised(-2), new(HallWidth, 1.99f, HallLength), 0x5A4478);
        level.Scenery(Arena, mesh =>
        {
            for (int i = 0; i < 11 * 15; i++)
            {
                // Alternating by i alone gives a chequerboard because a row has 11 tiles, an odd
                // number: tile 0 and tile 11, which starts the next row, differ. An even row
                // length would give stripes.
                var tile = i % 2 == 0 ? (Colour)0xC79A86 : 0xB4869A;
                mesh.Box(new(i % 11 * 4 - 20, -0.04f, i / 11 * 4 - 28), new(3.85f, 0.1f, 3.85f),
                    tile.Darker(0.06f * Noise.At(i * 0.7f)), 0);
            }

            mesh.Spot(new(0, 0.03f, 4), 7, Desert.Lapis, 32)
                .Slab(new(0, 0.04f, 4), MeshBuilder.Star(6.4f, 4, 12), 0.02f, Signals.Gold, Turn.Pitch(90));
        });
        foreach (float side in (float[])[-1, 1])
        {
            // The middle of each wall is 1 outside the hall, half its thickness, so the inner face
            // lies on the hall's edge. The end walls are 4 wider to close the corners.
            Wall(Arena + Vector3.Right * side * (HallWidth / 2 + 1), new(2, HallHeight, HallLength));
            Wall(Arena + Vector3.Forward * side * (HallLength / 2 + 1), new(HallWidth + 4, HallHeight, 2));
            for (int bay = -2; bay <= 2; bay++)
            {
                var foot = Arena + new Vector3(side * (HallWidth / 2 - 1), 0, bay * 12);
                Column(foot, HallHeight, radius: 1.1f);
                level.Plant(Desert.Brazier, foot + new Vector3(-side * 0.5f, 0, 6), 1.5f);
                level.Scenery(foot + new Vector3(side * 0.8f, 7, 6), Desert.DrawStoneHead, -side * 90, scale: 1.7f);
            }
        }

        // The roof casts no shadow, or nothing in here would be lit.
        level.SolidBox(Arena.Raised(HallHeight + 1), new(HallWidth, 2, HallLength));
        level.Place("Tomb Roof", Arena.Raised(HallHeight)).Add(new MeshView(Cached.Mesh(static mesh =>
        {
            // A dice of its own with a fixed seed gives the same sky each time and leaves the
            // level's dice untouched.
            var dice = new Dice(5);
            mesh.Box(Vector3.Up * 0.5f, new(HallWidth + 4, 1, HallLength + 4), Paint.Glowing(0x232060, 0.7f), 0);
            for (int star = 0; star < 60; star++)
            {
                mesh.FlatStar(new(dice.Spread(HallWidth / 2), -0.05f, dice.Spread(HallLength / 2)), dice.Between(0.3f, 0.8f),
                    Paint.Glowing(0xFFE88A));
            }
        }))
        { CastsShadow = false, DrawDistance = 60 });

        void Wall(Vector3 foot, Vector3 size)
        {
            // Two masses are stacked, the seam at 5, each with its own frieze and lip. The full
            // height must therefore be well above 5; here it is 16, leaving 11 for the upper part.
            Masonry(foot, size with { Y = 5 }, TombStone);
            Masonry(foot.Raised(5), size with { Y = size.Y - 5 }, 0x6F5AA8);
        }
    }

    private SceneObject LightBridge()
    {
        const int Slabs = 12;
        // From 18 north and 8.5 up the length comes to about 19.9, so each of the 12 slabs is
        // about 1.66 long, less a joint of 0.1.
        Vector3 foot = TombBridge[0], way = TombBridge[1] - foot;
        float length = way.Length();
        var bridge = level.Place("Bridge", foot);
        var deck = bridge.Part("Deck", MeshBuilder.Make(mesh =>
        {
            for (int i = 0; i < Slabs; i++)
            {
                mesh.Box(new(0, -0.2f, length * (i + 0.5f) / Slabs), new(6, 0.4f, length / Slabs - 0.1f),
                    Paint.Glowing(Signals.Magic.Darker(i % 2 * 0.2f), 0.6f), 0.1f);
            }
        }));
        // The deck is modelled flat along its own forward axis and then tilted to the slope. Its
        // top is at 0, so the walking surface runs exactly from foot to head.
        deck.LocalRotation = Turn.Look(way);
        // One box covers all the slabs, so the joints are not gaps underfoot.
        deck.Add(new BoxShape(new(6, 0.4f, length)) { Centre = new(0, -0.2f, length / 2) });
        (Keys[3] = level.Key(3, foot + way * 0.6f)).SetParent(bridge);
        bridge.Active = false;
        return bridge;
    }

    private GuardianBoss RaiseGuardian(Vector3 at, SceneObject bridge)
    {
        var tomb = level.Place("Tomb", at).OnLayer(Layers.Props)
            .With(StandingBox(new(4.4f, 2, 6)), new MeshView(Cached.Mesh(static mesh =>
        {
            mesh.Box(new(0, 0.8f, 0), new(4.2f, 1.6f, 6), Desert.Lapis, 0.3f)
                .Box(new(0, 1.8f, 0), new(4.6f, 0.6f, 6.4f), Paint.Glossy(Signals.Gold), 0.25f);
            // What is drawn after this is raised, turned and enlarged 1.4 times until lid is
            // disposed, so the two boxes have to come first.
            using var lid = mesh.At(new(0, 3, 0.8f), Turn.Yaw(180), new(1.4f));
            Desert.DrawStoneHead(mesh);
        })));
        var title = level.Place("Boss Title", at + new Vector3(0, 7.6f, -1), Compass.South).With(
            new WorldText { Size = 1.7f, MaxWidth = 16, Colour = Signals.Gold }, new LocalisedText(GuardianName));
        var burst = level.Place("Boss Burst", at.Raised(2))
            .Add(new ParticleEffect(Effects.Stars(Signals.Gold, 3.5f) with { Burst = 70, Life = (0.8f, 1.6f) }));
        (title.Active, burst.Owner.Active) = (false, false);

        var guardian = level.Place("Guardian", at.Raised(0.45f), Compass.South).OnLayer(Layers.Fighters);
        var model = GuardianModel.Build(guardian);
        model.Active = false;
        // The guardian faces south, so 8 forward is 8 south of it, and -0.45 undoes its lift off
        // the floor. The trigger covers z -11 to 3 from Arena, and the hero enters at -21, well
        // outside it.
        guardian.AddChild(Boss.EnableTrigger, new(0, -0.45f, 8)).OnLayer(Layers.Unseen)
            .Add(BoxTrigger(new(HallWidth, HallHeight, 14)));
        // At 5000 against a block's 2, the guardian is hardly moved by one that hits it.
        guardian.With(
            new RigidBody { Mass = 5000, UsesGravity = false, LocksRotation = true, Damping = 1 },
            new CapsuleShape(1.5f, 4.6f) { Centre = new(0, 2, 0), Friction = 0 });
        Vector3 face = at.Raised(4), close = at + new Vector3(2.5f, 2.5f, -10);
        // The title's clip swells to 1.15 at 0.5 seconds, settles at 1 and shrinks away from 3 to
        // 3.4. The last line of the death scene looks at TombBridge[1], where the bridge meets the
        // ledge.
        return guardian.Add(new GuardianBoss
        {
            hp = 3,
            speed = 150,
            meleeRange = 5.5f,
            delayAttack = 1.6f,
            boss = model,
            tomb = tomb,
            brigde = bridge,
            particleSpawnBoss = burst,
            bossText =
                title.Add(new ClipPlayer(new Clip("title", 3.4f)
                .Scale("", (0, 0, 0, 0), (0.5f, 1.15f, 1.15f, 1), (0.7f, 1, 1, 1), (3, 1, 1, 1), (3.4f, 0, 0, 0)))),
            spawnShockwavePos = guardian.AddChild("Shockwave Origin"),
            shockWave = Shockwave,
            startCinematics =
            [
                Cinematic.View(at + new Vector3(0, 2.5f, -13), face.Raised(0.5f), seconds: 3.2f),
                Cinematic.Line(GuardianName, "dunes_boss_1", close, face.Raised(-1)),
                Cinematic.Line(
                    Storytelling.Pemmi, "dunes_boss_2", Arena + new Vector3(-16, 3, -14), Arena + new Vector3(-8, 0, -3)),
            ],
            deathCinematic =
            [
                Cinematic.Line(GuardianName, "dunes_boss_3", Arena + new Vector3(0, 11, -20), Arena.Raised(1)),
                Cinematic.Line(Storytelling.Pemmi, "dunes_boss_4", Arena + new Vector3(10, 7, -4), TombBridge[1]),
            ],
        });
    }

    private GuardianBlock Block(Vector3 plinth)
    {
        level.Scenery(plinth, mesh => mesh.Spot(Vector3.Up * 0.05f, 1.9f, Paint.Glowing(Signals.Magic, 0.5f), 20)
            .Spot(Vector3.Up * 0.07f, 1.6f, Desert.Lapis, 20));
        // The cube is modelled round its middle, so half its size lifts it to rest on the plinth.
        var block = level.Place(GuardianBoss.Block, plinth.Raised(BlockSize / 2)).OnLayer(Layers.Props);
        block.Part("Model", Cached.Mesh(static mesh => mesh
            .Box(default, new(BlockSize), Paint.Glossy(Signals.Grip, 0.4f), 0.18f)
            .Around(4, _ =>
                mesh.Slab(new(0, 0, BlockSize / 2), MeshBuilder.Star(0.66f, 0.4f, 8), 0.08f, Signals.Switch, bulge: 0.08f))));
        return block.With(
            new BoxShape(new(BlockSize)) { Friction = 0 },
            new RigidBody { Mass = 2, Damping = 1.2f, LocksRotation = true, Continuous = true },
            new EffectOnTouch(Tags.PlayerAttack, Effects.Dust(1.5f, Sfx.Thump))).Add(new GuardianBlock
            {
                guardian = Guardian,
                breakEffect = Effects.Shatter(Signals.Grip, 2),
                returnEffect = Effects.Sparkle(Signals.Magic),
            });
    }

    /// <summary>Keeps the wave's flames on its rim.</summary>
    private sealed class Widening(ShockwaveRingDamage ring) : Component
    {
        /// <summary>
        /// Height stays at 1, so the flames widen with the ring without growing taller.
        /// </summary>
        protected override void AfterUpdate() => Owner.LocalScale = new(ring.aX, 1, ring.bZ);
    }
}
