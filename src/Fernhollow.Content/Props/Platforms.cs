using Fernhollow.Content.Sound;
using Fernhollow.Game.World.Ambient;
using Fernhollow.Game.World.Platforms;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Props;

/// <summary>A platform that travels between two places, given as the middle of its top.</summary>
public sealed record Ride(SceneObject Deck, Vector3 Start, Vector3 End)
{
    private const float Docked = 0.15f;

    public bool IsAtStart => Vector3.Distance(Deck.Position, Start) < Docked;
    public bool IsAtEnd => Vector3.Distance(Deck.Position, End) < Docked;
}

/// <summary>Whatever moves, lifts or throws the hero. A platform's position is the middle of its top.</summary>
public static class Platforms
{
    private const float UsualWidth = 4.5f;

    /// <summary>A launch is both a vertical speed and an impulse, and both decay: a power of p reaches a height of p² / 17.</summary>
    private const float LaunchDrag = 17;

    extension(Level level)
    {
        /// <summary>Darts to and fro along one world axis, and takes as long on the way as it rests at each end.</summary>
        public Ride Shuttle(Vector3 from, Vector3 to, float rest = 2, float width = UsualWidth)
        {
            var direction = Enum.GetValues<MotionPlate.TypeDirection>().MaxBy(way => Vector3.Dot(MotionPlate.AxisOf(way), to - from));
            float distance = Vector3.Distance(from, to);
            if (Vector3.Distance(from + MotionPlate.AxisOf(direction) * distance, to) > 0.01f)
            {
                throw new ArgumentException($"A shuttle runs along one axis, not from {from} to {to}; a ferry goes anywhere.",
                    nameof(to));
            }

            MarkTrack(level, t => Vector3.Lerp(from, to, t), distance);
            var plate = new MotionPlate
            {
                motion = MotionPlate.TypeMotion.Move,
                direction = direction,
                distance = distance,
                timeDelay = 2 * rest,
            };
            return new(Decks.Square(level.Place("Shuttle", from), new(width)).With(plate, new SoundOnMove(Sfx.Slide)), from, to);
        }

        /// <summary>Glides gently to and fro between any two places. The phase is the share of its round that it starts at.</summary>
        public Ride Ferry(Vector3 from, Vector3 to, float speed = 4, float rest = 1.5f, float width = UsualWidth, float phase = 0)
        {
            var (run, deck) = (to - from, Decks.Square(level.Place("Ferry", from), new(width)));
            var round = ThereAndBack(run.Length() / speed, rest, (clip, curve) => clip.Move("", time => run * curve(time).Y));
            MarkTrack(level, t => from + run * t, run.Length());
            deck.With(Carrier(width), new MovingPlateform(), new ClipPlayer(round),
                new AnimationOffset { startTime = phase * round.Length });
            return new(deck, from, to);
        }

        /// <summary>Rises from the ground on a bellows, which leaves no room to be caught underneath.</summary>
        public Ride Lift(Vector3 foot, float height, float speed = 4, float rest = 2, float width = 4)
        {
            const float Proud = 0.06f;
            var lift = level.Place("Lift", foot);
            var deck = Decks.Square(lift.AddChild("Deck", new(0, Proud, 0)), new(width), flies: false)
                .With(Carrier(width), new LiftTrigger());
            deck.AddChild("Shaft", new(0, -Decks.Thickness - height, 0)).OnLayer(Layers.Props)
                .Add(StandingBox(new(width - 0.1f, height, width - 0.1f)));
            lift.Part("Bellows", Cached.Mesh(width, static (mesh, width) => DrawBellows(mesh, width)), new(0, -Decks.Thickness, 0));
            var round = ThereAndBack(height / speed, rest, (clip, curve) => clip
                .Move("Deck", time => curve(time) * (height - Proud))
                .Scale("Bellows", time => new(1, 0.2f + curve(time).Y * height, 1)));
            lift.Add(new ClipPlayer(round) { PlaysWhenShown = true });
            level.KeepClear(foot, width);
            return new(deck, foot.Raised(Proud), foot.Raised(height));
        }

        /// <summary>A long plate that turns a right angle in 4.5 seconds, then rests. It starts with its length along z.</summary>
        public SceneObject TurningPlate(Vector3 at, float length = 11, float width = 3.5f, float rest = 2.5f, bool clockwise = true) =>
            Decks.Square(level.Place("Turning Plate", at), new(width, length)).With(new MotionPlate
            {
                motion = MotionPlate.TypeMotion.Rotate,
                direction = clockwise ? MotionPlate.TypeDirection.RIGHT : MotionPlate.TypeDirection.LEFT,
                timeDelay = rest,
            });

        /// <summary>A disc that never stops turning, in degrees a second.</summary>
        public SceneObject RotatingPlatform(Vector3 at, float radius = 3, float speed = 40) =>
            Decks.Round(level.Place("Rotating Platform", at), radius)
                .With(new RigidBody { IsKinematic = true }, new RotationPlatform { rotationSpeed = speed });

        /// <summary>
        /// Waits at <see cref="ResetAnimation.RestPlace"/> until the hero steps on, then flies once through some points.
        /// </summary>
        /// <param name="callFrom">A pad that calls it back. It belongs on the way to the platform, so that nobody is stranded.</param>
        /// <param name="through">The points after the start.</param>
        /// <param name="speed">In units a second.</param>
        /// <param name="width">Of the square deck.</param>
        public Ride TravellingPlatform(Vector3 callFrom, Vector3[] through, float speed = 5, float width = 5.5f)
        {
            const float Boarding = 0.7f;
            var start = ResetAnimation.RestPlace;
            List<KeyFrame> keys = [new(Boarding, default)];
            foreach (var point in through)
            {
                keys.Add(new(keys[^1].Time + Vector3.Distance(keys[^1].Value, point - start) / speed, point - start));
            }

            var (route, end) = (Curve.Flowing([.. keys]), keys[^1].Time);
            MarkTrack(level, t => start + route(Scalar.Blend(Boarding, end, t)), (end - Boarding) * speed);
            var deck = Decks.Square(level.Place("Travelling Platform", start), new(width));
            var journey = deck.Add(new ClipPlayer(new Clip("travel", end).Move("", route)));
            var travel = deck.With(BoxTrigger(new(width - 1.6f, 0.2f, width - 1.6f)), new SoundOnMove(Sfx.Whoosh))
                .Add(new TravelPlatform { anim = journey });
            level.FloorButton("Platform Call", callFrom, Signals.Moves, radius: 1.8f).Add(new ResetAnimation { travel = travel });
            return new(deck, start, through[^1]);
        }

        /// <summary>A trampoline that throws the hero straight up to a height. Aim two units above the place to be reached.</summary>
        public SceneObject JumpPad(Vector3 at, float height)
        {
            var pad = level.Volume("Jump Pad", at, new(1.7f, 0.4f, 1.7f));
            level.Scenery(at, DrawPadFrame);
            pad.Part("Skin", Cached.Mesh(static mesh => DrawPadSkin(mesh)), new(0, 0.12f, 0));
            level.KeepClear(at, 2.5f);
            return pad.With(new JumpPad { power = PowerToReach(height) },
                new AnimationTrigger { anim = pad.Add(new ClipPlayer(Bounce)) });
        }

        /// <summary>A block whose yellow edge the hero can hang from: up to 3.5 high for a jump, or 7 for a double jump.</summary>
        public SceneObject LedgeBlock(Vector3 foot, Vector3 size, float yaw = 0)
        {
            var stone = level.Palette.Rock;
            level.Scenery(foot, mesh => DrawLedge(mesh, size, stone), yaw);
            return level.Place("Ledge", foot, yaw).OnLayer(Layers.MovingPlatform).With(StandingBox(size));
        }
    }

    /// <summary>The power of a pad that throws the hero straight up to a height.</summary>
    public static float PowerToReach(float height) => MathF.Sqrt(LaunchDrag * height);

    private static Clip Bounce => Cached.Value(static () => new Clip("bounce", 0.6f)
        .Scale("Skin", (0, 1, 0.3f, 1), (0.1f, 0.92f, 5, 0.92f), (0.25f, 1.04f, 0.4f, 1.04f), (0.4f, 1, 2, 1), (0.6f, 1, 1, 1))
        .Cue(0, static pad => Effects.Dust(1.3f, Sfx.Boing).Spawn(pad.Position.Raised(0.3f))));

    private static BoxShape Carrier(float width) => BoxTrigger(new(width - 1, 0.3f, width - 1));

    /// <summary>A round that rests, goes, rests and comes back. The tracks are given a curve whose y runs from 0 to 1.</summary>
    private static Clip ThereAndBack(float travel, float rest, Func<Clip, Func<float, Vector3>, Clip> addTracks)
    {
        float half = rest + travel;
        var curve = Curve.Eased((rest, 0, 0, 0), (half, 0, 1, 0), (half + rest, 0, 1, 0), (2 * half, 0, 0, 0));
        return addTracks(new Clip("round", 2 * half, loops: true), curve);
    }

    /// <summary>Beads in the air that show where a platform is going to go.</summary>
    private static void MarkTrack(Level level, Func<float, Vector3> track, float length)
    {
        int beads = Math.Max(2, (int)(length / 1.6f));
        for (int i = 0; i <= beads; i++)
        {
            level.Trim(track((float)i / beads).Raised(-Decks.Thickness / 2), mesh =>
                mesh.Ball(default, 0.12f, Paint.Glowing(Signals.Cream, 0.6f), sides: 5));
        }
    }

    private static void DrawBellows(MeshBuilder mesh, float width)
    {
        const int Folds = 7;
        for (int fold = 0; fold < Folds; fold++)
        {
            float outer = width * 0.52f, inner = width * 0.42f, rise = 1f / Folds;
            mesh.Lathe(new(0, fold * rise, 0), [new(inner, 0), new(outer, rise * 0.4f), new(outer, rise * 0.6f), new(inner, rise)],
                Paint.Flat(fold % 2 == 0 ? Signals.Moves : Signals.Cream), sides: 16);
        }
    }

    private static void DrawPadFrame(MeshBuilder mesh)
    {
        mesh.Ring(new(0, 0.1f, 0), 1.2f, 0.19f, Signals.Cream, sides: 18);
        mesh.Around(6, _ => mesh.Ball(new(0, 0.12f, 1.22f), new Vector3(0.24f, 0.22f, 0.24f), Paint.Glossy(Signals.Grip), sides: 8));
    }

    private static void DrawPadSkin(MeshBuilder mesh)
    {
        mesh.Dome(default, new(1.1f, 0.16f, 1.1f), Paint.Glowing(Signals.Switch, 0.25f), sides: 18);
        mesh.FlatStar(new(0, 0.15f, 0), 0.6f, Paint.Glowing(Signals.Cream, 0.3f));
    }

    private static void DrawLedge(MeshBuilder mesh, Vector3 size, Colour stone)
    {
        int courses = Math.Max(1, (int)MathF.Round(size.Y / 1.2f));
        for (int i = 0; i < courses; i++)
        {
            // Two blocks to a course, each course laid across the one below.
            var split = i % 2 == 0 ? new Vector3(size.X / 2, 0, 0) : new Vector3(0, 0, size.Z / 2);
            var (middle, shade) = (new Vector3(0, size.Y * (i + 0.5f) / courses, 0), i % 2 * 0.05f);
            mesh.Pair(side => mesh.Box(middle + split * side / 2, size.WithY(size.Y / courses) - split,
                stone.Lighter(0.18f + 0.1f * side + shade), 0.14f));
        }

        mesh.FlatStar(new(0, size.Y, 0), MathF.Min(size.X, size.Z) * 0.25f, Signals.Grip, points: 4);
        mesh.Pair(side =>
        {
            var corner = new Vector3(side * size.X / 2, size.Y - 0.13f, side * size.Z / 2);
            mesh.Capsule(corner, corner with { X = -corner.X }, 0.17f, Signals.Grip, sides: 8);
            mesh.Capsule(corner, corner with { Z = -corner.Z }, 0.17f, Signals.Grip, sides: 8);
        });
    }
}
