using Fernhollow.Content.Sound;
using Fernhollow.Game.Story;
using Fernhollow.Game.World;
using Fernhollow.Game.World.Ambient;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Props;

/// <summary>Levers and floor buttons. A lever is thrown by each walk into it, so keep it beside the way and not on it.</summary>
public static class Switches
{
    extension(Level level)
    {
        /// <summary>A lever that opens a <see cref="Doors.Gate"/>, with a shot that shows it happen from the gate's front.</summary>
        public Lever Lever(Vector3 at, Door gate, float yaw = 0)
        {
            var (lever, door) = (BuildLever(level, at, yaw), gate.Object);
            lever.outputAnimator = door.Require<StateMachine>();
            lever.cinematic = Cinematic.Line(Storytelling.Pemmi, "lever_gate",
                door.ToWorld(new(2, 3.5f, -8)), door.Position.Raised(1.8f), seconds: 3.5f);
            return lever;
        }

        /// <summary>
        /// A lever that lowers some blocks by one unit, and raises them again. Each is given by the middle of its raised top.
        /// </summary>
        public Lever Lever(Vector3 at, Vector3[] cubes, Vector3 cubeSize, float yaw = 0)
        {
            var lever = BuildLever(level, at, yaw);
            foreach (var top in cubes)
            {
                lever.itemCube.Add(level.Place("Lever Cube", top).With(
                    new MeshView(Cached.Mesh(cubeSize, static (mesh, size) => DrawCube(mesh, size))),
                    new BoxShape(cubeSize) { Centre = new(0, -cubeSize.Y / 2, 0) },
                    new SoundOnMove(Sfx.Slide)));
            }

            return lever;
        }

        /// <summary>A bridge that is always there, and seen only while a button is held down and for some seconds after.</summary>
        /// <param name="button">Where the button lies.</param>
        /// <param name="through">The middle of the bridge's top, from end to end. It may bend and slope.</param>
        /// <param name="width">Of the bridge.</param>
        /// <param name="seconds">How long it takes to fade; it shows in a third of that.</param>
        /// <param name="light">Its colour and its button's, where the usual one would not stand out.</param>
        public TempleButton TempleBridge(Vector3 button, Vector3[] through, float width = 3, float seconds = 5, Colour? light = null)
        {
            var bridge = level.Place("Temple Bridge", default);
            var mesh = new MeshBuilder();
            foreach (var (from, to) in through.Zip(through.Skip(1)))
            {
                var (turn, length) = (Turn.Look(to - from), Vector3.Distance(from, to));
                level.SolidBox((from + to) / 2 + turn * Vector3.Down * 0.2f, new(width, 0.4f, length), turn);
                DrawSpan(mesh, from, turn, width, length, light ?? Signals.Magic);
            }

            foreach (var bend in through[1..^1])
            {
                level.SolidDrum(bend.Raised(-0.4f), width * 0.6f, 0.4f);
                mesh.Drum(bend.Raised(-0.4f), width * 0.6f, 0.43f, Paint.Glowing(Signals.Gold, 0.6f));
            }

            var fade = bridge.With(new MeshView(mesh.ToMesh()) { CastsShadow = false }).Add(new FadeMaterial { duration = seconds });
            return level.FloorButton("Temple Button", button, light ?? Signals.Magic).Add(new TempleButton { fade = fade });
        }

        /// <summary>A round button in the ground that clicks when the hero steps on it. Add the rule that it sets off.</summary>
        public SceneObject FloorButton(string name, Vector3 at, Colour colour, float radius = 1.1f)
        {
            var stone = level.Palette.Rock;
            level.Scenery(at, mesh => mesh.Drum(new(0, -0.1f, 0), radius + 0.25f, 0.17f, stone.Lighter(0.3f), 0.05f));
            level.KeepClear(at, radius + 1);
            var button = level.Volume(name, at, new(radius * 1.5f, 0.6f, radius * 1.5f));
            button.Part("Cap", Cached.Mesh((colour, radius), static (mesh, look) => DrawCap(mesh, look.colour, look.radius)));
            return button.With(new AnimationTrigger { anim = button.Add(new ClipPlayer(Press)) });
        }
    }

    private static Clip Press => Cached.Value(static () => new Clip("press", 0.9f)
        .Move("Cap", (0, 0, 0, 0), (0.08f, 0, -0.09f, 0), (0.6f, 0, -0.09f, 0), (0.9f, 0, 0, 0))
        .Cue(0, static button => Sounds.Play(Sfx.Lever, button.Position)));

    /// <summary>A chart that fades between two poses as a lever's flag changes.</summary>
    internal static StateChart TwoPoses(float seconds, Func<Clip, bool, Clip> pose) => new StateChart()
        .State(pose(new Clip("off", 1), false))
        .State(pose(new Clip("on", 1), true))
        .When("off", "on", static machine => machine.GetBool(Game.World.Lever.EnabledFlag), seconds)
        .When("on", "off", static machine => !machine.GetBool(Game.World.Lever.EnabledFlag), seconds);

    private static Lever BuildLever(Level level, Vector3 at, float yaw)
    {
        var stone = level.Palette.Rock;
        level.Scenery(at, mesh =>
        {
            mesh.Box(new(0, 0.05f, 0), new(1.6f, 0.3f, 1.1f), stone.Lighter(0.2f), 0.1f);
            mesh.Pair(side =>
                mesh.Rod(new(0, 0.2f, side * 0.1f), new(0, 0.2f, side * 0.32f), 0.48f, Paint.Glossy(Signals.Iron), sides: 14));
            mesh.Capsule(new(0, 0.35f, -0.34f), new(0, 0.35f, 0.34f), 0.12f, Signals.Grip);
        }, yaw);
        level.KeepClear(at, 2);
        var lever = level.Place("Lever", at, yaw).Tagged(Tags.Lever).OnLayer(Layers.Unseen);
        lever.Part("Handle", Cached.Mesh(static mesh => mesh
            .Rod(default, new(0, 1.3f, 0), 0.075f, Signals.Cream, sides: 8)
            .Ball(new(0, 1.4f, 0), 0.27f, Paint.Glossy(Signals.Switch) with { Glow = 0.25f })), new(0, 0.3f, 0));
        return lever.With(
            BallTrigger(0.8f, height: 0.6f),
            new StateMachine(Cached.Value(static () =>
                TwoPoses(0.25f, (clip, on) => clip.Rotate("Handle", _ => new(0, 0, on ? -38 : 38))))),
            new EffectOnTouch(Tags.Player, Effects.Sparkle(Signals.Switch, Sfx.Lever)) { Offset = Vector3.Up }).Add(new Lever());
    }

    private static void DrawCube(MeshBuilder mesh, Vector3 size)
    {
        mesh.Box(new(0, -size.Y / 2, 0), size, Paint.Glossy(Signals.Moves, 0.4f), 0.16f);
        mesh.Box(new(0, -0.4f, 0), new(size.X + 0.08f, 0.3f, size.Z + 0.08f), Signals.Switch, 0.08f);
        mesh.Box(new(0, -0.03f, 0), new(size.X - 0.5f, 0.1f, size.Z - 0.5f), Signals.Cream, 0.04f);
    }

    private static void DrawSpan(MeshBuilder mesh, Vector3 from, Quaternion turn, float width, float length, Colour light)
    {
        int slabs = Math.Max(1, (int)MathF.Round(length / 1.5f));
        using var along = mesh.At(from, turn);
        for (int i = 0; i < slabs; i++)
        {
            var paint = Paint.Glowing(light.Darker(i % 2 * 0.18f), 0.6f);
            mesh.Box(new(0, -0.19f, length * (i + 0.5f) / slabs), new(width, 0.4f, length / slabs - 0.1f), paint, 0.1f);
        }
    }

    private static void DrawCap(MeshBuilder mesh, Colour colour, float radius)
    {
        mesh.Drum(default, radius, 0.18f, Paint.Glowing(colour, 0.3f), sides: 18);

        // A paw print.
        var print = Paint.Glowing(Signals.Cream, 0.4f);
        using var top = mesh.At(new(0, 0.18f, -0.15f * radius), null, new(radius, 1, radius));
        mesh.Dome(default, new(0.34f, 0.04f, 0.28f), print, sides: 10);
        foreach (float toe in (float[])[-55, -19, 19, 55])
        {
            mesh.Dome(Compass.Direction(toe) * 0.54f, new(0.13f, 0.04f, 0.15f), print, sides: 8);
        }
    }
}
