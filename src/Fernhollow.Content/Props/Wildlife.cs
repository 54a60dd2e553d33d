/*
 * Places flocks of birds and schools of fish on a Level, and builds their meshes and clips. A
 * flock is one trigger object with a child for each bird, which has its own ClipPlayer; a school
 * is one object with FishMovement and a child for each fish. The bird clips find what they move by
 * path, so the names Body and Wings given in Birds must match those in Peck, Hop and Fly.
 */
using Fernhollow.Content.Sound;
using Fernhollow.Game.World;
using Fernhollow.Game.World.Ambient;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Props;

/// <summary>The birds and fish that bring a place to life.</summary>
public static class Wildlife
{
    /// <summary>
    /// Used in turn when no colour is passed, so in a flock of four the last bird repeats the first
    /// one's colour.
    /// </summary>
    private static readonly Colour[] Plumage = [0x4DA6FF, 0xFF6A5A, 0xFFD23C];
    private static readonly Colour[] Scales = [0xFF8A2E, 0xFFD23C, 0xFF6F9C];

    extension(Level level)
    {
        /// <summary>A flock that pecks about on flat ground, within a radius, until the hero comes near.</summary>
        public SceneObject Birds(Vector3 at, int count = 4, float radius = 1.8f, Colour? colour = null)
        {
            // Reaches 2 units beyond the outermost bird, 3.8 for the default radius, so the hero
            // sets it off before touching one.
            var flock = level.Place("Birds", at).Tagged(Tags.Birds).OnLayer(Layers.Unseen).With(BallTrigger(radius + 2));
            for (int i = 0; i < count; i++)
            {
                var feathers = colour ?? Plumage[i % Plumage.Length];
                // Shares the circle out evenly, then jitters it: four birds start from 0, 90, 180
                // and 270 degrees, each between half the radius and all of it. With a count of 0
                // the loop, and so this division, is not reached.
                var bird = flock.AddChild("Bird",
                    Compass.Direction(360f * i / count + level.Dice.Spread(25)) * radius * level.Dice.Between(0.5f, 1));
                var body = Small(bird, "Body", Cached.Mesh(feathers, static (mesh, feathers) => DrawBird(mesh, feathers)));
                // A child of the body, so the tilt in Fly carries the wings along. They start
                // inactive and appear when Fly shows them.
                var wings = Small(body, "Wings", Cached.Mesh(static mesh => DrawWings(mesh)));
                (wings.LocalPosition, wings.Active) = (new(0, 0.3f, 0), false);
                bird.Add(new ClipPlayer(Peck, Hop, Fly) { Fade = 0.1f });
            }

            return flock.With(new EffectOnTouch(Tags.Player, Sounds.OneShot(Sfx.Flutter)), new BirdTrigger());
        }

        /// <summary>A school about a point under water. It needs open water for its radius and two units more.</summary>
        public SceneObject Fish(Vector3 at, int count = 5, float radius = 4)
        {
            var school = level.Place("Fish", at);
            for (int i = 0; i < count; i++)
            {
                // Starts within one unit of the middle and flattened to 0.3 in height, whatever
                // the radius, which only goes to FishMovement.
                var fish = school.AddChild("Fish", level.Dice.InSphere() * new Vector3(1, 0.3f, 1));
                // The clip sits on the body and leaves the transform of the fish above it alone. A
                // random start and speed keep the school from wriggling in step.
                Small(fish, "Body", Cached.Mesh(Scales[i % Scales.Length], static (mesh, colour) => DrawFish(mesh, colour)))
                    .With(new ClipPlayer(Wriggle),
                        new AnimationOffset { startTime = level.Dice.Value(), speed = level.Dice.Between(0.8f, 1.3f) });
            }

            return school.With(new FishMovement { roamRadius = radius });
        }
    }

    // A bird flies off to its right, so it is modelled facing +x, and pecks by rolling.
    private static Clip Peck => Cached.Value(static () => new Clip(BirdTrigger.IdleClip, 1.8f, loops: true)
        .Rotate("Body", (0.7f, 0, 0, 0), (0.85f, 0, 0, -45), (1, 0, 0, -10), (1.15f, 0, 0, -45), (1.4f, 0, 0, 0)));

    /// <summary>
    /// The sine takes degrees, so 720 * 0.5 = 360 makes two hops, each 0.25 high, and ends on the
    /// ground.
    /// </summary>
    private static Clip Hop => Cached.Value(static () => new Clip(BirdTrigger.JumpClip, 0.5f)
        .Move("Body", time => new(0, 0.25f * MathF.Abs(Scalar.Sin(720 * time)), 0))
        .Cue(0, static bird => Sounds.Play(Sfx.Chirp, bird.Position)));

    /// <summary>
    /// The wave's period equals the clip's length, so the loop has no jump. The wings' height
    /// scales between 0.1 and 1.9, which never turns them inside out.
    /// </summary>
    private static Clip Fly => Cached.Value(static () => new Clip(BirdTrigger.FlyClip, 0.16f, loops: true)
        .Show("Body/Wings")
        .Rotate("Body", _ => new(0, 0, 25))
        .Scale("Body/Wings", Curve.Wave(new(0, 0.9f, 0.2f), period: 0.16f, middle: new(1, 1, 0.9f))));

    private static Clip Wriggle =>
        Cached.Value(static () => new Clip("wriggle", 0.5f, loops: true).Rotate("", Curve.Wave(new(0, 14, 0), period: 0.5f)));

    /// <summary>
    /// One draw distance for body and wings, so that they drop out together.
    /// </summary>
    private static SceneObject Small(SceneObject parent, string name, Mesh mesh) =>
        parent.AddChild(name).With(new MeshView(mesh) { DrawDistance = 45 });

    private static void DrawBird(MeshBuilder mesh, Colour feathers)
    {
        mesh.Ball(new(0, 0.24f, 0), new Vector3(0.24f, 0.2f, 0.19f), feathers, sides: 9);
        mesh.Ball(new(0.07f, 0.2f, 0), new Vector3(0.19f, 0.16f, 0.16f), Signals.Cream, sides: 7);
        mesh.Ball(new(0.15f, 0.44f, 0), 0.15f, feathers, sides: 9);
        mesh.Rod(new(0.27f, 0.43f, 0), new(0.41f, 0.41f, 0), 0.05f, 0xFFA62B, endRadius: 0, sides: 5);
        mesh.Ball(new(-0.28f, 0.34f, 0), new Vector3(0.17f, 0.04f, 0.09f), feathers.Darker(0.25f), Turn.Roll(-30), sides: 6);
        mesh.Pair(side => mesh
            .Ball(new(0.23f, 0.48f, side * 0.105f), 0.03f, 0x2A2030, sides: 5)
            .Ball(new(-0.04f, 0.26f, side * 0.17f), new Vector3(0.16f, 0.1f, 0.05f), feathers.Darker(0.25f), sides: 6));
    }

    /// <summary>
    /// The pitch changes sign with the side, so the two wings mirror each other.
    /// </summary>
    private static void DrawWings(MeshBuilder mesh) => mesh.Pair(side =>
        mesh.Ball(new(0, 0.1f, side * 0.34f), new Vector3(0.15f, 0.03f, 0.28f), Signals.Cream, Turn.Pitch(-side * 25), sides: 7));

    private static void DrawFish(MeshBuilder mesh, Colour colour)
    {
        mesh.Ball(default, new Vector3(0.16f, 0.26f, 0.42f), Paint.Glowing(colour, 0.25f), sides: 10);
        // Only 0.012 larger than the body across, but much shorter, so it shows as a white band
        // round the middle.
        mesh.Ball(new(0, 0, 0.02f), new Vector3(0.172f, 0.272f, 0.12f), Paint.Glowing(Colour.White, 0.25f), sides: 8);
        mesh.Slab(new(0, 0, -0.32f), [new(0, 0), new(0.36f, 0.26f), new(0.26f, 0), new(0.36f, -0.26f)],
            0.04f, colour.Lighter(0.3f), Turn.Yaw(90));
        mesh.Ball(new(0, 0.25f, -0.08f), new Vector3(0.03f, 0.12f, 0.17f), colour.Lighter(0.3f), sides: 6);
        mesh.Pair(side => mesh.Ball(new(side * 0.11f, 0.06f, 0.27f), 0.045f, 0x2A2030, sides: 5));
    }
}
