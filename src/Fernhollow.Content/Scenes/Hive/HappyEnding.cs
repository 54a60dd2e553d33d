/*
 * Stages the closing film as a timeline on one SetPiece, then prepares the spoken lines and the
 * panel that follow it. Build is the way in: Rescue, Invitation and Picnic add shots, actors,
 * sounds and effects to the same piece, and shared time constants keep them in step. An actor from
 * one method can give way to one from another, as when Rescue's villain is replaced by the bear
 * that Invitation casts in the same spot. Build and Panel hand their results to the HoleTrigger
 * through its fields. The Party view links the film's end, the last line and the panel's camera.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Content.Characters.Bosses;
using Fernhollow.Content.Characters.Enemies;
using Fernhollow.Content.Props;
using Fernhollow.Content.Screens;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Story;

namespace Fernhollow.Content.Scenes.Hive;

/// <summary>
/// The end of the story, on the cellar's island. The queen fishes the evil bear out of the honey, the cub hands him the
/// invitation that blew into the puddle, the dark goes out of his fur, and the picnic is held after all.
/// </summary>
internal static class HappyEnding
{
    /// <summary>
    /// Seconds from the start of the film, in rising order. Curves mix them with plain numbers,
    /// such as the keys at 3 and 3.7 between Lifted and SetDown, so a changed time must still fall
    /// between its neighbours.
    /// </summary>
    private const float Lifted = 2.2f, SetDown = 4.3f, Handed = 5.7f, Changed = 7.4f;

    /// <summary>
    /// These places are measured from the stage. Whatever works outside the stage, such as the
    /// spoken lines and the panel's camera, has to put them through ToWorld first.
    /// </summary>
    private static Vector3 Stuck => new(3, -HoneyCellar.HoneyBelowIsland - 1.1f, -12);
    private static Vector3 Bear => new(1.3f, 0, -3.2f);
    private static Vector3 Cub => new(-1.2f, 0, -3.6f);
    private static Vector3 Queen => new(4.3f, 1.3f, -2);
    private static Vector3 Gecko => new(-2.5f, 0, -4.3f);
    private static (Vector3 Eye, Vector3 Target) Party => (new(0, 3.6f, -12), new(0.2f, 0.9f, -1));

    /// <summary>Builds the film, the lines after it and the last panel, and tells the hole of them.</summary>
    public static void Build(SceneObject stage, HoleTrigger hole)
    {
        var piece = new SetPiece(stage, HoleTrigger.EndingSeconds);
        Rescue(piece);
        Invitation(piece);
        Picnic(piece);

        // An actor takes the part of the Pemmi that was steered.
        piece.Cue(0, () => hole.pemmi.Active = false);
        hole.endCine = stage;
        hole.endCinematics =
        [
            Line(Storytelling.Pemmi, "ending_1", new(-1.8f, 1.3f, -8), new(-1.1f, 0.5f, -4)),
            Line(HiveScene.Reformed, "ending_2", new(0.9f, 1.7f, -7.4f), Bear.Raised(1.3f)),
            Line(HiveScene.Queen, "ending_3", new(4.4f, 2.4f, -6.6f), Queen.Raised(0.9f)),
            Line(Storytelling.Pemmi, "ending_4", Party.Eye, Party.Target),
        ];
        Panel(stage, hole);

        // Turns stage places into world places, so that the lines above can be written with the
        // same coordinates as the film.
        Cinematic Line(string speaker, string text, Vector3 eye, Vector3 target) =>
            Cinematic.Line(speaker, text, stage.ToWorld(eye), stage.ToWorld(target));
    }

    private static void Rescue(SetPiece piece)
    {
        var grip = new Vector3(1.6f, 2, 0.2f);
        // One path serves both actors: the bear follows it as it is, and the queen follows it with
        // grip added, which keeps her at the same distance from him while she carries him.
        var lift = Curve.Flowing(
            (Lifted, Stuck), (3, Stuck + new Vector3(0, 4.2f, 1.5f)), (3.7f, Bear + new Vector3(0.4f, 2.2f, -2)), (SetDown, Bear));
        // Both are offsets on top of the shared path. The descent shrinks to nothing at 2.0, just
        // before the lift starts at 2.2. The retreat grows to (1.4, -0.7, 1) by 5.3, which takes
        // her from Bear + grip, (2.9, 2, -3), to exactly Queen, (4.3, 1.3, -2).
        var (descent, retreat) = (Curve.Eased((0.5f, 0, 9, 4), (Lifted - 0.2f, 0, 0, 0)),
            Curve.Eased((SetDown, 0, 0, 0), (SetDown + 1, Queen - Bear - grip)));
        piece.Shot((0, Stuck + new Vector3(-1, 2.4f, -5), Stuck.Raised(1.8f)),
            (Lifted, Stuck + new Vector3(-3, 3, -6.5f), Stuck.Raised(3.2f)),
            (3.3f, new(-1.5f, 3, -16.5f), new(3, 4, -8)), (SetDown + 0.4f, new(-2.5f, 2.6f, -12.5f), Bear.Raised(2.2f)));
        piece.Cue(0, static () => GameManager.instance.SwitchMusic(HiveScene.EndingMusic));
        // He struggles up and down on a sine until the lift begins, and is gone at Changed, the
        // moment when the reformed bear appears at the same place.
        piece.Cast("Villain", Stuck, 195, static mark => EvilBearModel.Build(mark.With(new BlobShadow(1))))
            .Appears(0, until: Changed)
            .Moves(time => lift(time).Raised(time < Lifted ? 0.15f * MathF.Sin(time * 7) : 0))
            .Turns((SetDown, 235))
            .Acts(EvilBearModel.Plunge, (SetDown, StoryClips.Sheepish), (Handed, StoryClips.Read));
        piece.Cast("Queen", Queen, 195, Majesty)
            .Moves(time => lift(time) + grip + descent(time) + retreat(time))
            .Turns((SetDown, 215))
            .Acts(BeeQueenClips.Haughty, (Changed, BeeQueenClips.Gracious));
        foreach (float time in (float[])[0.05f, 0.9f, Lifted + 0.1f])
        {
            piece.Effect(time, Effects.Burst("Splash", null, Arenas.Splash), Stuck.Raised(1));
            piece.Sound(time, Sfx.Splash);
        }

        piece.Sound(1.2f, Sfx.Buzz);
        piece.Effect(SetDown, Effects.Dust(1.6f), Bear);
    }

    private static void Invitation(SetPiece piece)
    {
        var (entrance, held) = (Cub + new Vector3(-2, 0, 1.6f), new Vector3(0.55f, 0.95f, -0.35f));
        // Takes over at 4.7, when Rescue's last camera key falls, and ends at 8, where Picnic's
        // shot begins. Move these limits together, or the shots will overlap or leave a gap.
        piece.Shot((SetDown + 0.4f, new(-1.2f, 1.5f, -8.8f), new(-0.5f, 1.1f, -3.4f)),
            (Changed + 0.6f, new(0.1f, 1.6f, -7.6f), Bear + new Vector3(-0.6f, 1.4f, 0)));
        piece.Cast("Cub", entrance, 110, static mark => BearModel.Build(mark.With(new BlobShadow(0.6f)), BearLook.Hero))
            .Moves(SetDown, (Handed - 0.4f, Cub))
            .Turns((Changed + 0.4f, 165))
            .Acts(BearClips.Idle, (SetDown, StoryClips.Run), (Handed - 0.5f, StoryClips.Offer),
                (Handed + 0.6f, BearClips.Idle), (Changed + 0.2f, BearClips.Cheer));
        // The letter is an actor of its own and is not attached to the cub. It stays in his paws
        // because its keys repeat his, with held added; it then rests until 5.6 and reaches the
        // bear at 6.1.
        piece.Cast("Invitation", entrance + held, 0, static mark => mark.Decor("Letter", Cached.Mesh(DrawInvitation)))
            .Appears(0, until: Changed)
            .Moves(SetDown, (Handed - 0.4f, Cub + held), (Handed - 0.1f, Cub + held),
                (Handed + 0.4f, Bear + new Vector3(-0.85f, 1.1f, -0.7f)));
        piece.Sound(Handed, Sfx.Hint);
        piece.Cast("Pemmi", Gecko, 150, static mark => GeckoModel.Build(mark.With(new BlobShadow(0.5f)), scale: 1.2f))
            .Acts(GeckoClips.Idle, (Changed, GeckoClips.Cheer));

        // Starts 0.08 seconds ahead of the swap, so the burst is already under way when one bear
        // replaces the other. It has no sound because the next line brings its own.
        piece.Effect(Changed - 0.08f, Effects.Pop(2.2f, sound: null), Bear.Raised(1.3f));
        piece.Sound(Changed, Sfx.Solved);
        piece.Cast("Thistle", Bear, 195, Reformed).Appears(Changed)
            .Acts(BearClips.Cheer, (HoleTrigger.EndingSeconds - 0.1f, BearClips.Greet));
    }

    /// <summary>A little smaller than in her fight, to fit in the picture.</summary>
    private static SceneObject Majesty(SceneObject mark)
    {
        var queen = BeeQueenModel.Build(mark.With(new BlobShadow(0.9f)));
        queen.LocalScale = new(0.75f);
        return queen;
    }

    /// <summary>The evil bear as he was before he sulked, with a flower for a crown.</summary>
    private static SceneObject Reformed(SceneObject mark)
    {
        // The height is multiplied by the same size as the model, since its origin is at the hips:
        // scaled without the lift, the legs would sink into the ground.
        var bear = BearModel.Build(mark.With(new BlobShadow(1)), new(0xC9A4F5, 0xE8405C));
        (bear.LocalPosition, bear.LocalScale) = (new(0, BearModel.HipHeight * EvilBearModel.Size, 0), new(EvilBearModel.Size));
        bear.At("head/cosmetic").Require<MeshView>().Mesh = Cached.Mesh(static mesh =>
        {
            // The blossom is drawn at a fifth of its size, so its radius of 1.3 becomes 0.26
            // before the bear's own scale.
            using var worn = mesh.At(new(0.1f, 0.03f, 0.05f), Turn.Euler(25, 0, -14), new(0.2f));
            HiveProps.Blossom(mesh, 1.3f, 0xFFFFFF);
        });
        return bear;
    }

    private static void Picnic(SetPiece piece)
    {
        const float Cheering = Changed + 0.6f;
        piece.Shot((Cheering, new(0.4f, 1.8f, -8), Bear.Raised(1.5f)), (HoleTrigger.EndingSeconds, Party.Eye, Party.Target));
        piece.Cast("Spread", default, 0, static mark => mark.Decor("Spread", Cached.Mesh(DrawSpread)));
        for (int bear = 0; bear < CagedBears.Count; bear++)
        {
            // The loop variable is copied because the lambda below would otherwise share one
            // variable that goes on changing. Seats lie 25 degrees apart on a circle of 4.6 round
            // (0, 0, -1.2), and the guests look towards a point halfway to the final camera.
            var (guest, seat) = (bear, new Vector3(0, 0, -1.2f) + Compass.Direction(-112 + 25 * bear) * 4.6f);
            // Multiplying by 3 modulo 8 mixes up the starts: guests 0, 1, 2 and 3 wait 0, 0.33,
            // 0.66 and 0.11 seconds, so the cheer doesn't run along the row in order.
            piece.Cast($"Guest {bear}", seat, (Party.Eye / 2 - seat).Heading, mark =>
                CagedBears.Model(mark.With(new BlobShadow(0.6f)), guest))
                .Acts(BearClips.Idle, (Changed + 0.11f * (bear * 3 % 8), bear % 3 == 1 ? BearClips.Greet : BearClips.Cheer));
        }

        var confetti = Effects.Confetti with
        {
            Burst = 40,
            Rate = 30,
            Life = (3, 4),
            Area = new(7, 1, 5),
            Velocity = default,
            Scatter = new(2),
            Gravity = 4.5f,
        };
        piece.Cast("Confetti", new(0, 7, -2), 0, mark => mark.With(new ParticleEffect(confetti))).Appears(Changed);
        piece.Cast("Bees", new(0, 5.5f, 9), 0, static mark =>
        {
            // AddSwarm plays a clip that turns and moves the object it is given, so the bees get a
            // child and the mark keeps its place.
            HiveLandmarks.AddSwarm(mark.AddChild("Swarm"), radius: 7, bees: 6);
            return mark;
        }).Appears(Cheering);
        piece.Sound(Cheering, Sfx.Cheer);
    }

    /// <summary>The panel keeps to the foot of the screen and brings a camera, so that the picnic goes on above it.</summary>
    private static void Panel(SceneObject stage, HoleTrigger hole)
    {
        var canvas = new SceneObject("Ending Canvas").Hidden().Opening(sound: Sfx.Prize);
        var panel = canvas.AddPanel("Panel", Place.Bottom(0, 24, 900, 170));
        panel.AddTitle("ending_title", Tone.Gold);
        panel.AddText("Note", Place.Fill(36, 52, 330, 22), "ending_note", size: 25, align: Align.Start);
        hole.returnHub = panel.AddTouchButton("Hub", Place.BottomRight(30, 32, 282, 76), "ui_village", Tone.Teal, Icon.Home).OnEnter();
        hole.endCanvas = canvas;

        // The canvas is not a child of the stage, hence the world places. Aiming 0.4 lower than
        // the film's last view lifts the picnic in the picture, clear of the panel.
        var (eye, target) = (stage.ToWorld(Party.Eye), stage.ToWorld(Party.Target.Raised(-0.4f)));
        // The first and last keys match, so the loop closes without a jump. The legs cover 3, 6
        // and 3 units in 6, 12 and 6 seconds, an average of half a unit a second throughout.
        var drift = new Clip("drift", 24, loops: true)
            .Fly("", (0, eye, target), (6, eye + Vector3.Right * 3, target), (18, eye + Vector3.Left * 3, target), (24, eye, target));
        canvas.AddChild("Camera")
            .With(new Camera { Priority = 1, FieldOfView = 50, Far = HiveScene.ArenaSight },
                new ClipPlayer(drift) { PlaysWhenShown = true });
    }

    /// <summary>An envelope with a heart for a seal, and the puddle's stain across one corner.</summary>
    private static void DrawInvitation(MeshBuilder mesh)
    {
        using var tilted = mesh.At(default, Turn.Euler(12, 10, 6));
        mesh.Box(default, new(0.9f, 0.62f, 0.04f), Paint.Glowing(0xFFFDF4, 0.6f), 0.02f);
        mesh.Ball(new(0.28f, -0.17f, 0), new Vector3(0.15f, 0.12f, 0.03f), Paint.Glowing(0x9CCBE8, 0.5f), sides: 10);
        // The first pair of strokes draws the flap's folds. The second makes the heart: two
        // mirrored capsules narrow from 0.07 to 0.03 and meet at the bottom point.
        mesh.Pair(side => mesh
            .Capsule(new(0.42f * side, 0.28f, -0.02f), new(0, -0.02f, -0.02f), 0.012f, 0xC9A77A, sides: 4)
            .Capsule(new(0.055f * side, 0.04f, -0.01f), new(0, -0.08f, -0.01f),
                0.07f, Paint.Glowing(0xF2385A, 0.4f), endRadius: 0.03f, sides: 8));
    }

    private static void DrawSpread(MeshBuilder mesh)
    {
        const int Squares = 8;
        const float Square = 0.6f;
        for (int i = 0; i < Squares * Squares; i++)
        {
            var corner = new Vector3(i % Squares - Squares / 2, 0, i / Squares - Squares / 2) * Square + Vector3.Up * 0.04f;
            // Adds the parity of column and row to get three shades of gingham: square 0 gives 0,
            // white; squares 1 and 8 give a half, the mix; square 9 gives 1, full red.
            var check = ((Colour)0xFFFFFF).Blend(0xF0463C, (i % 2 + i / Squares % 2) / 2f);
            mesh.Polygon(Paint.Flat(check), corner, corner + Vector3.Forward * Square,
                corner + new Vector3(Square, 0, Square), corner + Vector3.Right * Square);
        }

        // One ring makes seven pots: a large one in the middle, then six small ones at 1.4 from
        // it, coloured by indexes 1 to 6.
        foreach (var (i, at) in Hexagons.Spiral(1, 1.4f).Index())
        {
            using var placed = mesh.At(at, null, new(i == 0 ? 1.3f : 0.55f));
            HiveProps.Pot(mesh, i == 0 ? 0xF0508C : CagedBears.ColourOf(i));
        }

        var (dice, palette) = (new Dice(4), HiveProps.Palette);
        for (int i = 0; i < 90; i++)
        {
            // The cloth reaches 2.4 from the middle along its sides and about 3.4 at its corners,
            // so plants that start at 3.6 stay off it.
            var at = Compass.Direction(dice.Between(0, 360)) * dice.Between(3.6f, 6.3f);
            mesh.Add(dice.Pick(i % 3 == 0 ? palette.Flowers : palette.Tufts).Fine, at, Turn.Yaw(i * 47));
        }

        // The headings keep to the northern half, behind the picnic, because the camera looks in
        // from the south. Adding 180 turns the trees to face the middle.
        foreach (var (i, heading) in ((float[])[-80, -52, -20, 18, 50, 84]).Index())
        {
            mesh.Add(palette.Trees[i % palette.Trees.Count].Fine, Compass.Direction(heading) * 6.2f, Turn.Yaw(heading + 180), 1.1f);
        }
    }
}
