using Fernhollow.Content.Props;
using Fernhollow.Content.Scenes.Peak;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Bosses;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Characters.Bosses;

/// <summary>Puts the yeti boss together: his body, his shield, his snow fort and what he throws.</summary>
public static class Mufflewump
{
    /// <summary>His object's name, and the key of his name as a speaker.</summary>
    public const string Name = "Old Mufflewump";

    public const float Radius = 1.9f;

    /// <summary>A wave spans the whole rink, either way.</summary>
    public const float WaveLength = 26;

    private const float ShieldRadius = 3.1f;

    /// <summary>On his outstretched right mitten.</summary>
    private static readonly Vector3 SnowballPlace = new(3.7f, 4.3f, 0.1f);

    /// <summary>The sleeping yeti, facing north. His key and his way home are the caller's to set.</summary>
    /// <param name="level">The level.</param>
    /// <param name="foot">Where he stands.</param>
    /// <param name="entrances">Where the hero is taken from.</param>
    public static YetiBoss Build(Level level, Vector3 foot, params Bounds[] entrances)
    {
        var yeti = level.Place(Name, foot.Raised(YetiModel.Soles)).OnLayer(Layers.Props);
        var model = YetiModel.Build(yeti).With(new StateMachine(YetiClips.Chart) { Enabled = false });
        Arrows(model, YetiClips.BackArrows, Cached.Mesh(static mesh => DrawBackArrows(mesh)));
        Arrows(model, YetiClips.SideArrows, Cached.Mesh(static mesh => DrawSideArrows(mesh)));

        // He is seen before his state machine runs, so he is built asleep.
        model.At(YetiModel.ShutEyes).Active = true;
        yeti.AddChild(Boss.EnableTrigger).OnLayer(Layers.Unseen).With([.. entrances.Select(entrance =>
            new BoxShape(entrance.Size) { Centre = yeti.ToLocal(entrance.Centre), IsTrigger = true })]);
        yeti.Part(YetiBoss.Wall, Cached.Mesh(static mesh => DrawFort(mesh)), new(0, -YetiModel.Soles, 0))
            .With(new Crumbles()).Active = false;
        return yeti.With(new CapsuleShape(Radius, 14), new RigidBody { IsKinematic = true }).Add(new YetiBoss
        {
            protection = Shield(level, foot),
            handR = yeti.AddChild("Right Hand", SnowballPlace - YetiBoss.SnowballGrip),
            snowballTemplate = Snowball(foot.Y),
            shockwaveTemplate = Wave,
        });
    }

    private static Template Wave => new("Shockwave", wave =>
    {
        var roll = Cached.Value(static () => new Clip("roll", 0.6f, loops: true).Rotate("", time => new(600 * time, 0, 0)));
        wave.Part("Roller", Cached.Mesh(static mesh => DrawRoller(mesh))).Add(new ClipPlayer(roll) { PlaysWhenShown = true });
        wave.Tagged(Tags.Damage).OnLayer(Layers.Unseen).With(
            new BoxShape(new(WaveLength, 0.9f, 0.9f)) { IsTrigger = true },
            new ParticleEffect(new() { Rate = 70, Size = (0.5f, 0.9f), Area = new(WaveLength / 2, 0.4f, 0.4f), Scatter = new(2) }),
            Sounds.Source(Sfx.DoorRumble, playsWhenShown: true));
    });

    private static Template Snowball(float floor) => new("Snowball", ball => ball.Tagged(Tags.Damage).OnLayer(Layers.Unseen).With(
        new MeshView(Cached.Mesh(static mesh => DrawSnowball(mesh))), BallTrigger(1.1f), new BlobShadow(1), new Splats(floor)));

    /// <summary>A crown of icicles that sinks out of sight, and a bubble that shrinks into the ice with them.</summary>
    private static SceneObject Shield(Level level, Vector3 foot)
    {
        var shield = level.Place("Shield", foot.WithY(YetiBoss.ShieldDown)).OnLayer(Layers.Props);
        var crown = shield.Part("Icicles", Cached.Mesh(static mesh => DrawCrown(mesh)), new(0, foot.Y - YetiBoss.ShieldUp, 0));
        crown.AddChild("Bubble").With(
            new MeshView(Cached.Mesh(static mesh => DrawBubble(mesh)), new() { Shading = Shading.Unlit, Translucent = true })
            {
                CastsShadow = false,
            },
            new Swells(shield));

        // No wider than him by a hero's width, so that it never closes round one who has just struck.
        return shield.With(new CapsuleShape(Radius + 0.3f, 22) { Enabled = false });
    }

    private static void Arrows(SceneObject model, string name, Mesh mesh)
    {
        var arrows = model.AddChild(name)
            .With(new MeshView(mesh, new() { Shading = Shading.Unlit }) { CastsShadow = false }, new OnTheIce());
        (arrows.LocalScale, arrows.Active) = (new(1 / YetiModel.Size), false);
    }

    private static void DrawBackArrows(MeshBuilder mesh)
    {
        for (float x = -10; x <= 10; x += 5)
        {
            DrawChevrons(mesh, new(x, 0, 4), Compass.North);
            DrawChevrons(mesh, new(x, 0, 10), Compass.North);
        }
    }

    private static void DrawSideArrows(MeshBuilder mesh) => mesh.Pair(side =>
    {
        foreach (float z in (float[])[2, 6, 10, 14])
        {
            DrawChevrons(mesh, new(side * 8.5f, 0, z), -side * 90);
        }
    });

    private static void DrawChevrons(MeshBuilder mesh, Vector3 at, float yaw)
    {
        using var placed = mesh.At(at.Raised(0.09f), Turn.Yaw(yaw));
        for (float z = 0; z < 3; z += 1.5f)
        {
            mesh.Polygon(Paint.Flat(Signals.Sting), new(0, 0, z + 0.6f), new(-1.1f, 0, z - 0.2f), new(-1.1f, 0, z + 0.5f),
                new(0, 0, z + 1.3f), new(1.1f, 0, z + 0.5f), new(1.1f, 0, z - 0.2f));
        }
    }

    /// <summary>The same from every side of its x axis, since waves come both tilted and not.</summary>
    private static void DrawRoller(MeshBuilder mesh)
    {
        const int Lumps = 20;
        using var lying = mesh.At(default, Turn.Roll(90));
        for (int lump = 0; lump < Lumps; lump++)
        {
            using var placed = mesh.At(new(0, WaveLength * ((lump + 0.5f) / Lumps - 0.5f), 0), Turn.Yaw(45 * lump));
            mesh.Ball(default, new Vector3(0.68f, 0.9f, 0.68f),
                Paint.Glowing(Signals.Hurts.Lighter(0.15f + lump % 2 * 0.15f), 0.2f), sides: 8);
            mesh.Around(4, _ => mesh.Rod(new(0, 0, 0.55f), new(0, 0, 1.15f), 0.26f, Paint.Glowing(Signals.Sting, 0.4f), 0,
                sides: 4));
        }
    }

    private static void DrawSnowball(MeshBuilder mesh)
    {
        mesh.Ball(default, 1.35f, Paint.Glowing(0xE9E2FF, 0.3f), sides: 14);
        mesh.Pair(up => mesh.Around(5, _ =>
        {
            var outward = new Vector3(0, up * 0.6f, up).Unit;
            mesh.Rod(outward * 1.2f, outward * 1.9f, 0.34f, Paint.Glowing(Signals.Sting, 0.4f), endRadius: 0, sides: 5);
        }));
    }

    private static void DrawCrown(MeshBuilder mesh) => mesh.Around(18, i =>
        Winter.DrawShard(mesh, new(0, -0.1f, ShieldRadius - 0.3f), i % 2 == 0 ? 1.95f : 1.3f, 0.5f, lean: 8, Winter.Ice));

    private static void DrawBubble(MeshBuilder mesh) => mesh.Dome(default, new(ShieldRadius, 6.4f, ShieldRadius),
        Paint.Patterned(point =>
            ((Colour)0x6FE6FF).WithAlpha(0.1f + 0.42f * MathF.Pow(1 - MathF.Abs(point.Z) / ShieldRadius, 2))), sides: 20);

    private static void DrawFort(MeshBuilder mesh)
    {
        for (int course = 0; course < 5; course++)
        {
            for (float brick = -4 + course / 2f; brick <= 4 - course / 2f; brick++)
            {
                var way = Compass.Direction(180 + brick * 15);
                mesh.Box(way * 7.5f + new Vector3(0, 0.6f + 1.2f * course, 2), new(1.95f, 1.16f, 1.1f),
                    Paint.Glowing(((Colour)0x3F8FE6).Lighter(0.12f + 0.12f * Noise.At(brick * 2.7f, course * 3)), 0.2f), 0.14f,
                    Turn.Yaw(brick * 15));
            }
        }
    }

    /// <summary>Keeps a mark on the floor while the yeti jumps.</summary>
    private sealed class OnTheIce : Component
    {
        protected override void AfterUpdate() => Position = Owner.Root.Position.Raised(-YetiModel.Soles);
    }

    private sealed class Swells(SceneObject shield) : Component
    {
        protected override void AfterUpdate() =>
            Owner.LocalScale = new(1, 0.01f + Scalar.Progress(YetiBoss.ShieldDown, YetiBoss.ShieldUp, shield.Position.Y), 1);
    }

    /// <summary>Bursts where the snowball goes through the floor.</summary>
    private sealed class Splats(float floor) : Component
    {
        private readonly Template burst = Effects.Shatter(Colour.White, 2, Sfx.Thump);
        private bool landed;

        protected override void SwitchedOn() => landed = false;

        protected override void AfterUpdate()
        {
            if (!landed && Position.Y < floor + 0.5f)
            {
                landed = true;
                burst.Spawn(Position.WithY(floor));
            }
        }
    }

    /// <summary>Breaks the fort up when the first hit takes it away.</summary>
    private sealed class Crumbles : Component
    {
        protected override void SwitchedOff()
        {
            if (!Owner.Active && Owner.GetAbove<YetiBoss>() is { onAttack: true })
            {
                Effects.Shatter(Winter.Ice, 4).Spawn(Owner.ToWorld(new(0, 3, -4)));
            }
        }
    }
}
