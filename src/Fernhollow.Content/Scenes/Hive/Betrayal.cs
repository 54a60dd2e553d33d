/*
 * Stages a timed scene in which a villain steals a pot of honey and a gecko follows him down a
 * hatch. Build makes one SetPiece, and Ambush, Theft and Pursuit each add shots, actors, effects
 * and sounds to it. Times count from the start of the piece, not of the method, and actors cross
 * between the parts, so a moment changed in one method often has a partner in another. Positions
 * are local to the stage; only the spoken lines turn theirs into world space.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Content.Characters.Bosses;
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Story;

namespace Fernhollow.Content.Scenes.Hive;

/// <summary>
/// The set piece between the fights, before the throne. The evil bear drops in, traps the cub and the queen under jars, and
/// makes off down the cellar hatch with the royal honey. Only Pemmi is left to go after him.
/// </summary>
internal static class Betrayal
{
    /// <summary>
    /// These marks are shared by the actors, the camera and the effects, so moving one shifts
    /// whatever is aimed at it.
    /// </summary>
    private static Vector3 Cub => new(-3, 0, -2);
    private static Vector3 Queen => new(0.2f, 0, 1.5f);
    private static Vector3 Landing => new(4.2f, 0, 0.2f);
    private static Vector3 Pot => new(4.4f, 0, 3.6f);
    private static Vector3 Hatch => new(4.5f, 0, -2.6f);
    private static Vector3 Gecko => new(-1.2f, 0, -4.4f);

    /// <summary>Returns the stage, and the lines that are spoken on it before the film.</summary>
    public static (SceneObject Stage, Cinematic[] Lines) Build(SceneObject stage)
    {
        var piece = new SetPiece(stage, Honey.SetPieceSeconds);
        // The shots join end to end: Ambush covers 0 to 5.6, Theft 5.6 to 9 and Pursuit 9 to the
        // end. A border between them has to be moved on both sides.
        Ambush(piece);
        Theft(piece);
        Pursuit(piece);
        return (stage,
        [
            Line(HiveScene.Queen, "queen_end_1", new(-3.6f, 2.2f, -7.5f), Queen.Raised(1.7f)),
            Line(Storytelling.Pemmi, "queen_end_2", new(-0.6f, 1.3f, -5.6f), Cub + new Vector3(0.6f, 0.5f, -0.4f)),
            Line(HiveScene.Queen, "queen_end_3", new(-1, 3.9f, -4), Queen.Raised(3.5f)),
            Line(HiveScene.Villain, "queen_end_4", new(0, 3, -10), new(0.5f, 1.2f, 0)),
        ]);

        // The camera points are turned into world space while Build runs, so the stage must
        // already stand in its final place.
        Cinematic Line(string speaker, string text, Vector3 eye, Vector3 target) =>
            Cinematic.Line(speaker, text, stage.ToWorld(eye), stage.ToWorld(target));
    }

    private static void Ambush(SetPiece piece)
    {
        piece.Shot((0, new(0, 3, -10), new(1.5f, 4.5f, 0)), (1, new(1.5f, 2, -9), Landing.Raised(1.8f)),
            (3, new(3.6f, 1.2f, -4.6f), Landing.Raised(1.8f)));
        piece.Cue(0, static () => GameManager.instance.SwitchMusic(HiveScene.FinaleMusic));
        // 0.9 is the moment at which the villain's path in Theft touches the ground. The dust, the
        // slam and the queen's start all hang on it.
        piece.Effect(0.9f, Effects.Dust(2.4f), Landing);
        piece.Sound(0.9f, Sfx.Slam);
        piece.Sound(1.5f, Sfx.Roar);

        piece.Shot((3, new(-5, 1.6f, -9.5f), new(-1.5f, 2.2f, 0)), (5.6f, new(-2, 2.6f, -10.5f), new(-0.4f, 2.2f, 0)));
        // The cub begins to knock at 3.9, just after the jar has landed at 3.8.
        piece.Cast("Cub", Cub, 110, static mark => BearModel.Build(mark.With(new BlobShadow(0.6f)), BearLook.Hero))
            .Turns((3.9f, 160))
            .Acts(BearClips.Idle, (3.9f, StoryClips.Knock), (10, BearClips.Cheer));
        // The queen floats 1.9 above her mark, which is why her jar is so much taller than the
        // cub's.
        piece.Cast("Queen", Queen.Raised(1.9f), 205, static mark => BeeQueenModel.Build(mark.With(new BlobShadow(1.2f))))
            .Turns((0.9f, 140), (4.7f, 180))
            .Acts(BeeQueenClips.Weary, (0.9f, BeeQueenClips.Startled), (2.4f, BeeQueenClips.Angry), (4.6f, BeeQueenClips.Startled));
        DropJar(piece, "Cub's Jar", Cub, radius: 1.15f, height: 2.6f, at: 3.8f);
        DropJar(piece, "Queen's Jar", Queen, radius: 2.6f, height: 6.4f, at: 4.6f);
    }

    /// <summary>
    /// The time given is that of the landing; the jar appears half a second earlier.
    /// </summary>
    private static void DropJar(SetPiece piece, string name, Vector3 over, float radius, float height, float at)
    {
        const float Fall = 0.5f, From = 14;
        var glass = new Material { Translucent = true, Shading = Shading.Unlit };
        // The height falls with the square of the time, so the jar speeds up like a falling thing.
        // For the cub's jar it is 14 at 3.3, 14 * (1 - 0.25) = 10.5 at 3.55, and 0 at 3.8.
        piece.Cast(name, over, 0, mark =>
            mark.With(new MeshView(Cached.Mesh((radius, height), static (mesh, jar) => DrawJar(mesh, jar.radius, jar.height)), glass)))
            .Appears(at - Fall)
            .Moves(time => over.Raised(From * (1 - MathF.Pow(Scalar.Progress(at - Fall, at, time), 2))));
        piece.Effect(at, Effects.Dust(radius), over);
        piece.Sound(at, Sfx.Thump);
    }

    private static void Theft(SetPiece piece)
    {
        const float Overhead = 2.9f;
        // Lies 2.2 from the middle of the hatch, just outside its gold rim of radius 2, so the
        // leap starts on solid ground.
        var brink = new Vector3(4.5f, 0, -0.4f);
        // One path as a function of time, used by both the villain and the pot. He drops in by
        // 0.9, waits until 5.6, stops at the pot from 6.2 to 6.9, then leaps in an arc and sinks
        // to -6 by 8.9, when both disappear.
        var escape = Curve.Straight(
            (0.2f, Landing.Raised(16)), (0.6f, Landing.Raised(10)), (0.9f, Landing),
            (5.6f, Landing), (6.2f, Pot + Vector3.Back), (6.9f, Pot + Vector3.Back), (7.7f, brink),
            (7.95f, Vector3.Lerp(brink, Hatch, 0.33f).Raised(1.5f)), (8.15f, Vector3.Lerp(brink, Hatch, 0.67f).Raised(1.8f)),
            (8.35f, Hatch.Raised(1)), (8.9f, Hatch.Raised(-6)));
        piece.Shot((5.6f, new(9, 3, -5.5f), Pot.Raised(1.6f)), (7.2f, new(8.6f, 3, -7.5f), Landing.Raised(2)),
            (9, new(7.5f, 4.2f, -8.5f), Hatch.Raised(0.8f)));
        piece.Cast("Villain", Landing, 200, static mark => EvilBearModel.Build(mark.With(new BlobShadow(1))))
            .Appears(0.2f, until: 8.9f)
            .Moves(escape)
            .Turns((5.4f, 360), (6.6f, 180))
            .Acts(BearClips.Cheer, (0.9f, EvilBearModel.Gloat), (5.6f, StoryClips.Run), (6.3f, StoryClips.Carry));
        // The pot rests on its mark until 6.25. By 6.6 it has blended over to 2.9 above the
        // villain's path and follows him from then on. He starts to move at 6.9, so the lift must
        // be over by then.
        piece.Cast("Royal Honey", Pot, 0, static mark => mark.Decor("Pot", Cached.Mesh(DrawRoyalPot)))
            .Appears(0, until: 8.9f)
            .Moves(time => Vector3.Lerp(Pot, escape(time).Raised(Overhead), Scalar.Smooth(6.25f, 6.6f, time)));
        piece.Sound(6.3f, Sfx.Growl);

        // The hole is only drawn: a dark hexagon 0.04 above the ground inside a raised rim.
        // Whoever goes down simply moves below it.
        piece.Cast("Shaft", Hatch, 0, static mark => mark.Decor("Dark", Cached.Mesh(static mesh =>
        {
            mesh.HexCell(new(0, 0.04f, 0), 1.7f, Paint.Glowing(0x3A2478), Paint.Glowing(0x0C0620));
            mesh.HexBand(new(1.7f, 0.12f), new(2, 0), Paint.Glossy(Signals.Gold));
        })));
        // The lid is a little wider than the dark hexagon, 1.75 against 1.7, and lies above the
        // rim, so it hides the shaft until it flies off at 7.1. That has to come before the
        // villain's leap at 7.7.
        piece.Cast("Lid", Hatch, 0, static mark =>
            mark.Decor("Lid", Cached.Mesh(static mesh => mesh.CombTop(1.75f, Wax.Golden, default)), new(0, 0.25f, 0)))
            .Appears(0, until: 8.4f)
            .Sweeps(7.1f, (7.5f, Hatch + new Vector3(-2, 5, 1)), (8.4f, Hatch + new Vector3(-6, 16, 4)));
        piece.Effect(7.15f, Effects.Pop(1.6f), Hatch);
        piece.Sound(7.15f, Sfx.Pop);
        piece.Sound(8.3f, Sfx.Whoosh);
    }

    private static void Pursuit(SetPiece piece)
    {
        // The gecko's first place is 1.14 from the cub, inside the jar's radius of 1.15. The path
        // below therefore leaves it at 3.6, ahead of the jar's landing at 3.8.
        var (beside, brink) = (Cub + new Vector3(0.9f, 0, -0.7f), Hatch + new Vector3(-2.2f, 0, -0.6f));
        piece.Shot((9, new(-0.9f, 0.7f, -8.4f), new(-1.9f, 0.9f, -3.4f)), (11.2f, new(-0.5f, 0.6f, -7.2f), new(-1.6f, 0.7f, -3.8f)));
        // The last shot dives towards the hatch. The eye stays 0.1 to one side, since a view
        // straight down would have no clear upward direction.
        piece.Shot((11.2f, new(-1.5f, 1.2f, -7.5f), Gecko.Raised(0.4f)), (12.3f, new(2.6f, 2.6f, -6.6f), brink.Raised(1)),
            (13, Hatch + new Vector3(0, 4.5f, -1.4f), Hatch), (Honey.SetPieceSeconds, Hatch + new Vector3(0, 0.9f, -0.1f), Hatch));
        piece.Cast("Pemmi", beside, 140, static mark => GeckoModel.Build(mark.With(new BlobShadow(0.5f)), scale: 1.3f))
            .Moves(Curve.Straight(
                (3.6f, beside), (3.85f, ((beside + Gecko) / 2).Raised(1.3f)), (4.1f, Gecko), (11.3f, Gecko), (12.2f, brink),
                (12.5f, ((brink + Hatch) / 2).Raised(1.7f)), (12.75f, Hatch.Raised(1.4f)), (13.2f, Hatch.Raised(-1.5f))))
            .Turns((9.1f, 320), (9.9f, 170), (11, 78))
            .Acts(GeckoClips.Idle, (3.6f, GeckoClips.Hurt), (4.1f, GeckoClips.Idle),
                (10.3f, GeckoClips.Swing), (10.8f, GeckoClips.Cheer), (11.2f, GeckoClips.Run));
        // Timed to fall within the swing, which begins at 10.3 and gives way to the cheer at 10.8.
        piece.Effect(10.5f, Effects.Sparkle(0x8FE052), Gecko.Raised(0.6f));
        piece.Sound(10.5f, Sfx.Swing);
        // Matches the moment the path leaves the brink for the hatch.
        piece.Sound(12.2f, Sfx.Jump);
    }

    private static void DrawRoyalPot(MeshBuilder mesh)
    {
        // Scales both the pot and its stars by 1.5 until the method ends, so the sizes below are
        // those before scaling.
        using var large = mesh.At(default, null, new(1.5f));
        HiveProps.Pot(mesh, 0xF0508C);
        mesh.Around(4, _ => mesh.Slab(new(0, 0.42f, 0.58f), MeshBuilder.Star(0.2f, 0.1f), 0.05f, Paint.Glowing(Wax.Lamplight)));
    }

    /// <summary>A glass jar, upside down, with a streak of light down it.</summary>
    private static void DrawJar(MeshBuilder mesh, float radius, float height)
    {
        // The foot and the top are nearly solid at 0.8. Between them the glass is clearest in the
        // middle, 0.14, and thickens towards the sides: still about 0.15 at half the radius, but
        // 0.69 at the full one. Only X counts, so this suits a view along Z.
        var glass = Paint.Patterned(point => ((Colour)0xD8FAFF).WithAlpha(
            point.Y < 0.3f || point.Y > height * 0.95f
                ? 0.8f : 0.14f + 0.55f * MathF.Pow(MathF.Abs(point.X) / radius, 6))) with
        { Shade = 0 };
        // The outline begins at the foot's edge, not at the axis, so the jar is open below and can
        // drop over someone. It ends on the axis, which closes the top.
        mesh.Lathe(default,
            [new(radius * 0.92f, 0), new(radius * 0.92f, 0.28f), new(radius, 0.45f),
                new(radius, height * 0.9f), new(radius * 0.85f, height), new(0, height)], glass, sides: 24);
        // Heading 215 points to negative Z, the side from which the shots look at the jars.
        var streak = Compass.Direction(215) * radius;
        mesh.Capsule(streak.Raised(height * 0.5f), streak.Raised(height * 0.82f),
            radius * 0.05f, Paint.Flat(Colour.White.WithAlpha(0.8f)), sides: 6);
    }
}
