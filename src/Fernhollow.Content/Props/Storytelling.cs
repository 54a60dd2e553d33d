using Fernhollow.Game.Story;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Props;

/// <summary>
/// Signs, hints and story shots. Every text is a key of the language files; shots come from <see cref="Cinematic.Line"/> and
/// <see cref="Cinematic.View"/>.
/// </summary>
public static class Storytelling
{
    /// <summary>The key of the companion's name, as a speaker.</summary>
    public const string Pemmi = "Pemmi";

    extension(Level level)
    {
        /// <summary>A sign that a swing reads out. The yaw is the heading of a hero who faces it.</summary>
        public Sign Sign(Vector3 at, string text, float yaw = 0)
        {
            var wood = level.Palette.Wood;
            level.Slight(at, mesh => DrawSign(mesh, wood), yaw);
            level.SolidPost(at, 0.25f, 1.8f);
            level.KeepClear(at, 2);
            var sign = level.Place("Sign", at, yaw).OnLayer(Layers.Unseen).With(BallTrigger(1.9f, height: 0.5f));
            sign.AddChild("Bubble", new(0, 2.55f, 0)).With(
                new MeshView(Cached.Mesh(static mesh => DrawBubble(mesh))) { DrawDistance = 40, GivesWay = true },
                new ClipPlayer(Bob) { PlaysWhenShown = true });
            return sign.Add(new Sign { text = text });
        }

        /// <summary>An unseen ball in which Pemmi gives a hint, once.</summary>
        public SceneObject Hint(Vector3 at, string text, float radius = 4) =>
            level.Place("Hint", at).OnLayer(Layers.Unseen).With(BallTrigger(radius), new TootipTrigger { tooltipText = text });

        /// <summary>
        /// An unseen box that plays shots once, and stands the hero at a place with a heading. It also ends a walk by
        /// torchlight.
        /// </summary>
        /// <remarks>Set <c>dontPlayAgain</c> (the name is then its identity across scenes) or <c>endInvoke</c> on the result.</remarks>
        public CinematicTrigger StoryTrigger(string name, Vector3 foot, Vector3 size,
            Vector3 standAt, float yaw, params Cinematic[] shots) =>
            level.Volume(name, foot, size)
                .Add(new CinematicTrigger { cinematics = shots, newPlayerPosition = standAt.Raised(0.5f), newPlayerAngle = yaw });

        /// <summary>
        /// The opening fly-over, shown at the first visit. In each shot the camera glides some 4 units forwards and 2 to the
        /// right.
        /// </summary>
        public LevelIntro Intro(params Cinematic[] shots) =>
            level.Place("Level Intro", default).With(new OpeningGlide())
                .Add(new LevelIntro { id = level.Number, introCinematic = shots });
    }

    private static Clip Bob => Cached.Value(static () => new Clip("bob", 4, loops: true)
        .Move("", Curve.Wave(new(0, 0.1f, 0), period: 2))
        .Rotate("", Curve.Wave(new(0, 25, 0), period: 4)));

    private static void DrawSign(MeshBuilder mesh, Colour wood)
    {
        mesh.Capsule(default, new(0, 1.85f, 0), 0.11f, wood.Darker(0.25f), sides: 8);
        using var board = mesh.At(new(0, 1.3f, -0.13f), Turn.Roll(3));
        mesh.Box(default, new(1.6f, 1, 0.16f), wood, 0.08f);
        mesh.Box(new(0, 0, -0.06f), new(1.34f, 0.76f, 0.08f), Paint.Glowing(Signals.Cream, 0.2f), 0.04f);
        for (int line = 0; line < 3; line++)
        {
            float y = 0.2f - 0.2f * line;
            mesh.Capsule(new(-0.48f, y, -0.095f), new(line == 2 ? 0.1f : 0.48f - 0.1f * line, y, -0.095f),
                0.032f, wood.Darker(0.45f), sides: 4);
        }
    }

    private static void DrawBubble(MeshBuilder mesh)
    {
        var white = Paint.Glowing(Colour.White, 0.6f);
        mesh.Ball(default, new Vector3(0.42f, 0.3f, 0.14f), white, sides: 12);
        mesh.Rod(new(-0.05f, -0.15f, 0), new(-0.16f, -0.46f, 0), 0.11f, white, endRadius: 0, sides: 6);
        for (int dot = -1; dot <= 1; dot++)
        {
            mesh.Ball(new(dot * 0.18f, 0, 0), new Vector3(0.06f, 0.06f, 0.17f), Signals.Switch, sides: 7);
        }
    }
}
