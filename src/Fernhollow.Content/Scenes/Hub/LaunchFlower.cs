using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Hub;

namespace Fernhollow.Content.Scenes.Hub;

/// <summary>A launch platform: a giant daisy that spins up, crouches, and pops its middle into the sky on a spring.</summary>
public static class LaunchFlower
{
    /// <summary>The platform stands the hero one unit above its origin, and the hero's soles are 0.42 below that.</summary>
    private const float Top = 0.58f;

    /// <summary>Out to the tips of the petals, so that a cub who runs across the flower off its middle is launched too.</summary>
    private const float Reach = 2.4f;

    private const float Pop = 3.2f;
    private const float End = 4.5f;

    private static Clip Launch => Cached.Value(static () => new Clip("launch", End)
        .Rotate("Petals", time => new(0, 55 * MathF.Pow(MathF.Min(time, Pop), 3) + 500 * MathF.Max(0, time - Pop), 0))
        .Scale("Petals", (0, 1, 1, 1), (Pop - 0.1f, 0.8f, 2.6f, 0.8f), (Pop + 0.15f, 1.3f, 0.6f, 1.3f), (Pop + 0.6f, 1, 1, 1))
        .Move("Middle", (Pop - 0.05f, 0, 0, 0), (Pop + 0.1f, 0, 3.4f, 0), (Pop + 0.35f, 0, 1.9f, 0), (Pop + 0.6f, 0, 2.8f, 0),
        (End, 0, 2.3f, 0))
        .Show("Sparks", until: Pop + 0.5f)
        .Cue(Pop, flower => Effects.Celebration().Spawn(flower.Position.Raised(2)))
        .Fly("Camera", (0, new(4.5f, 2.2f, -6), new(0, 1.4f, 0)), (Pop - 0.2f, new(-2.5f, 2, -4.5f), new(0, 1.4f, 0)),
            (End, new(-4, 1.5f, -8), new(0, 8, 0))));

    public static void Build(Level level, Vector3 at, float yaw, LevelInfo destination, Colour petals)
    {
        level.Scenery(at, mesh =>
        {
            mesh.Drum(default, 3.3f, 0.12f, 0xFFF3D6, 0.05f, sides: 24);
            mesh.Around(5, _ => mesh.Dome(new(0, 0.1f, 2.3f), new(0.6f, 0.1f, 1.25f), 0x4CB43A, sides: 10));
        }, yaw);
        level.SolidHull(at, mesh => mesh.Lathe(default, [new(3.3f, 0), new(1.3f, Top)], Colour.White, sides: 12));
        level.KeepClear(at, 3.6f);

        var flower = level.Place($"Launch {destination.Scene}", at, yaw);
        (flower.Tag, flower.Layer) = (Tags.LaunchPlateForm, Layers.Unseen);
        flower.AddChild("Petals").Add(new MeshView(Cached.Mesh(petals, static (mesh, petals) => mesh.Around(10, i => mesh.Ball(
            new(0, 0.3f, 1.85f), new Vector3(0.55f, 0.14f, 0.95f),
            Paint.Glossy(i % 2 == 0 ? petals : petals.Lighter(0.55f), 0.3f), Turn.Pitch(8), sides: 12)))));
        flower.AddChild("Middle").Add(new MeshView(Cached.Mesh(Middle)));
        flower.AddChild("Twinkle", Vector3.Up).Add(new ParticleEffect(Effects.Twinkle(petals.Lighter(0.6f), radius: 1.8f)));
        flower.AddChild("Sparks", Vector3.Up * 0.5f)
            .With(new ParticleEffect(Effects.Twinkle(0xFFF2B0, 2) with { Rate = 40, Velocity = new(0, 5, 0) })).Active = false;
        flower.AddChild("Camera").With(new Camera(), new SoundListener()).Active = false;
        flower.With(
            new CapsuleShape(Reach, 3) { Centre = Vector3.Up, IsTrigger = true },
            new ClipPlayer(Launch) { Enabled = false },
            Sounds.Source(Sfx.Launch),
            new LaunchPlateform { levelName = destination.Scene, ID = destination.Number });
    }

    /// <summary>The cushion, and under it the spring, which stays in the ground until the launch.</summary>
    private static void Middle(MeshBuilder mesh)
    {
        mesh.Drum(new(0, 0.1f, 0), 1.35f, Top - 0.1f, 0xFFD23C, rounding: 0.22f);
        mesh.Slab(new(0, Top, 0), MeshBuilder.Star(0.9f, 0.42f), 0.04f, Paint.Glowing(0xFF8A2E, 0.4f), Turn.Pitch(90));
        mesh.Tube(t => (Compass.Direction(t * 1800) * 0.6f).Raised(-3.4f * t), _ => 0.11f, 0x4CB43A, segments: 45, sides: 5);
    }
}
