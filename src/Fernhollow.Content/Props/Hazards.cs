using Fernhollow.Content.Sound;
using Fernhollow.Game.World.Platforms;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Props;

/// <summary>What hurts. All of it is purple with pink points.</summary>
public static class Hazards
{
    private const float PatchHeight = 0.7f;

    extension(Level level)
    {
        /// <summary>A patch of brambles, of a width and a length, that can be jumped over.</summary>
        public SceneObject Thorns(Vector3 at, Vector2 size, float yaw = 0) => Patch(level, "Thorns", at, size, yaw, DrawBramble);

        /// <summary>The same as <see cref="Thorns"/>, for floors of stone, ice or wax.</summary>
        public SceneObject Spikes(Vector3 at, Vector2 size, float yaw = 0) => Patch(level, "Spikes", at, size, yaw, DrawSpike);

        /// <summary>
        /// An unseen box that kills. The hero falls on through it and is revived at the start, so leave no floor below.
        /// </summary>
        public SceneObject DeathZone(Vector3 foot, Vector3 size) => level.Volume("Death Zone", foot, size).With(new Deathzone());

        /// <summary>
        /// A pointed rock that hangs over a spot, its top at a height, and drops when the hero comes within a distance.
        /// </summary>
        public SceneObject FallingRock(Vector3 over, float height = 8, float alarm = 5.5f)
        {
            var stone = level.Palette.Rock;
            var rock = level.Place("Falling Rock", over.Raised(height)).OnLayer(Layers.Props).With(
                new MeshView(Cached.Mesh(stone, static (mesh, stone) => DrawHangingRock(mesh, stone))),
                new RigidBody { IsKinematic = true, UsesGravity = false, LocksRotation = true, Mass = 4 },
                new SphereShape(0.6f) { Centre = new(0, -0.6f, 0) },
                new BlobShadow(1.1f),
                new EffectOnImpact(Effects.Shatter(stone, 1.4f, Sfx.Thump)));
            rock.AddChild("Alarm", new(0, -height, 0)).OnLayer(Layers.Unseen).Add(BallTrigger(alarm));

            // The point ends up in the ground, so a fallen rock is harmless.
            rock.AddChild("Point", new(0, -1.9f, 0)).Tagged(Tags.Damage).OnLayer(Layers.Unseen).Add(BallTrigger(0.6f));
            var chips = rock.AddChild("Chips")
                .With(new ParticleEffect(Effects.Chips(stone) with { Velocity = default }), Sounds.Source(Sfx.Crumble, true));
            var dust = rock.AddChild("Dust").With(new ParticleEffect(Effects.DustRing(1.4f)));
            chips.Active = dust.Active = false;
            return rock.With(new NoseTrigger { rockVFX = chips, duskVFX = dust });
        }
    }

    private static SceneObject Patch(Level level, string name, Vector3 at, Vector2 size, float yaw, Action<MeshBuilder, Dice> draw)
    {
        const float Spacing = 1.25f;
        int columns = Math.Max(1, (int)MathF.Round(size.X / Spacing)), rows = Math.Max(1, (int)MathF.Round(size.Y / Spacing));
        level.Scenery(at, mesh =>
        {
            var dice = new Dice(columns * 31 + rows);
            mesh.Box(default, size.AtHeight(0.12f), Signals.Hurts.Darker(0.35f), 0.06f);
            for (int i = 0; i < columns * rows; i++)
            {
                using var cell = mesh.At((size * new Vector2((i % columns + 0.5f) / columns - 0.5f,
                    (i / columns + 0.5f) / rows - 0.5f)).AtHeight(0));
                draw(mesh, dice);
            }
        }, yaw);
        level.KeepClear(at, size.Length() / 2);

        // A little smaller than it looks: a graze is forgiven.
        return level.Volume(name, at, (size - new Vector2(0.5f)).AtHeight(PatchHeight), yaw).Tagged(Tags.Damage);
    }

    private static void DrawBramble(MeshBuilder mesh, Dice dice)
    {
        using var turned = mesh.At(default, Turn.Yaw(dice.Between(0, 360)), new(dice.Between(0.9f, 1.15f)));
        mesh.Dome(default, new(0.6f, 0.55f, 0.6f), Signals.Hurts.Lighter(dice.Between(0, 0.14f)), sides: 8);
        Thorn(Vector3.Up);
        mesh.Around(5, _ => Thorn(new Vector3(0, 0.75f, 0.8f).Unit));

        void Thorn(Vector3 way) => mesh.Rod(way * 0.45f, way * 0.95f, 0.14f, Paint.Glowing(Signals.Sting, 0.3f), endRadius: 0, sides: 4);
    }

    private static void DrawSpike(MeshBuilder mesh, Dice dice)
    {
        float height = dice.Between(0.95f, 1.1f);
        mesh.Lathe(default, [new(0.5f, 0), new(0.42f, 0.2f), new(0.27f, 0.45f)], Paint.Glossy(Signals.Hurts.Lighter(0.1f)), sides: 8);
        mesh.Lathe(default, [new(0.27f, 0.45f), new(0, height)], Paint.Glowing(Signals.Sting, 0.3f), sides: 8);
    }

    private static void DrawHangingRock(MeshBuilder mesh, Colour stone)
    {
        mesh.Ball(new(0, -0.55f, 0), new Vector3(0.85f, 0.65f, 0.85f), stone, sides: 10);
        mesh.Lathe(default, [new(0.3f, -1.7f), new(0.48f, -1.35f), new(0.55f, -1)], Signals.Hurts.Lighter(0.1f), sides: 8);
        mesh.Lathe(default, [new(0, -2.5f), new(0.3f, -1.7f)], Paint.Glowing(Signals.Sting, 0.5f), sides: 8);
        mesh.Around(4, lump => mesh
            .Ball(new(0, -0.3f - 0.15f * (lump % 2), 0.68f), 0.46f, stone.Darker(0.06f * lump), sides: 8)
            .Rod(new(0, -0.65f, 0.72f), new(0, -1.45f, 0.95f), 0.24f, Paint.Glowing(Signals.Sting, 0.3f), endRadius: 0, sides: 6));
    }
}
