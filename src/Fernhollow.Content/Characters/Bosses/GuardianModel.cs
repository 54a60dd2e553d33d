/*
 * Builds a floating idol with two separate fists and animates it with its own state chart. Build
 * sets up the parts, the warning marks on the floor and the trigger that hurts, and gives the
 * model a state machine. The chart wakes the idol on a flag, then leaves hovering for a slam or a
 * punch according to the attack kind, and a hit makes it stagger from any state. The clips also
 * decide when the marks, the glaring eyes and the punch's trigger are active, so their times
 * matter to the fight and not just to its looks.
 */
using Fernhollow.Content.Props;
using Fernhollow.Content.Scenes.Dunes;
using Fernhollow.Content.Sound;
using static Fernhollow.Content.Props.PropParts;
using static Fernhollow.Game.Bosses.GuardianBoss;

namespace Fernhollow.Content.Characters.Bosses;

/// <summary>
/// A hovering stone idol with a sun for a mane and two loose fists. Its origin is at the height of the hero's middle.
/// </summary>
public static class GuardianModel
{
    /// <summary>
    /// Both the name and the path of the punch's damage trigger, which hangs directly from the
    /// model.
    /// </summary>
    public const string Blow = "Blow";

    /// <summary>
    /// These have to match the nesting in Build, where parts get just the last piece of the path as
    /// their name.
    /// </summary>
    private const string Idol = "idol", Head = "idol/head", Mane = "idol/head/mane", Glare = "idol/head/glare",
        Stars = "idol/stars";
    /// <summary>
    /// The fists belong to the model and not to the idol, so the idol's movements don't carry them
    /// and each clip has to move them itself.
    /// </summary>
    private const string Left = "left", Right = "right", BlowMark = "blow mark", WaveMark = "wave mark";
    /// <summary>
    /// The punch lands BlowAt seconds into its clip, BlowReach in front. Mark and trigger share the
    /// reach and the radius, so the floor shows exactly where it will hurt. AboveFloor is taken off
    /// the marks' height: 0.12 − 0.42 puts them at −0.3, just over the floor.
    /// </summary>
    private const float BlowAt = 1.35f, BlowRadius = 2.3f, BlowReach = 3.2f, AboveFloor = 0.42f;

    private static Colour Stone => 0xC98F5A;
    private static Paint Gold => Paint.Glossy(Signals.Gold);

    /// <summary>
    /// Asleep, it is shrunk to a tenth, and rising starts from that size with no fade. Attacks
    /// begin from hovering alone and return to it, so if the attack kind still names the same
    /// attack by then, that attack plays again.
    /// </summary>
    private static StateChart Chart => Cached.Value(static () => new StateChart()
        .State(new Clip("asleep", 1).Scale("", (0, 0.1f, 0.1f, 0.1f)))
        .State(Rise()).State(Hover()).State(Slam()).State(Punch()).State(Stagger())
        .When("asleep", "rise", static machine => machine.GetBool(ActivatedFlag), fade: 0)
        .AtEnd("rise", "hover")
        .OnTrigger(StateChart.Any, "stagger", HitTrigger)
        .AtEnd("stagger", "hover")
        .When("hover", "slam", static machine => machine.GetInt(AttackKind) == AreaAttack)
        .When("hover", "punch", static machine => machine.GetInt(AttackKind) == MeleeAttack)
        .AtEnd("slam", "hover")
        .AtEnd("punch", "hover"));

    public static SceneObject Build(SceneObject parent)
    {
        var model = parent.AddChild("Model");
        var idol = model.Part(Idol, Cached.Mesh(DrawBody), new(0, 1.5f, 0));
        var head = idol.Part("head", Cached.Mesh(DrawHead), new(0, 2.1f, 0.1f));
        head.Part("mane",
            Cached.Mesh(
            static mesh => mesh.Slab(default, MeshBuilder.Star(2.4f, 1.65f, 12), 0.2f, Gold with { Glow = 0.3f }, bulge: 0.2f)),
            new(0, 0, -0.5f));
        // The same eyes at 1.25 times the size, in the colour of danger. They enclose the ordinary
        // ones, which are part of the head's mesh and needn't be hidden.
        head.Part("glare", Cached.Mesh(static mesh => DrawEyes(mesh, Signals.Sting, 1.25f))).Active = false;
        idol.Part("stars", Cached.Mesh(static mesh => mesh.Around(5, _ =>
            mesh.Slab(new(0, 0, 1.6f), MeshBuilder.Star(0.35f, 0.16f), 0.05f, Paint.Glowing(0xFFDD44), bulge: 0.08f))),
            new(0, 3.8f, 0)).Active = false;
        model.Part(Left, Cached.Mesh(DrawFist), new(-2.5f, 1.3f, 0.6f));
        model.Part(Right, Cached.Mesh(DrawFist), new(2.5f, 1.3f, 0.6f));
        model.AddChild("Shadow", Vector3.Up).Add(new BlobShadow(1.9f));
        Mark(model, BlowMark, new(0, 0.12f - AboveFloor, BlowReach), BlowRadius);
        // The full size of the wave's mark. The slam shrinks it from 4.5 to 0.9 as a countdown to
        // the wave.
        Mark(model, WaveMark, new(0, 0.12f - AboveFloor, 0), 4.5f);
        // Off until the punch clip shows it, for 0.2 seconds from BlowAt; active any longer, it
        // would hurt after the blow has landed.
        model.AddChild(Blow, new(0, 0, BlowReach)).Tagged(Tags.Damage).OnLayer(Layers.Fighters)
            .With(BallTrigger(BlowRadius)).Active = false;
        return model.With(new StateMachine(Chart));
    }

    /// <summary>
    /// A ring with a faint disc inside, hidden until a clip shows it. The radius goes through the
    /// cache as an argument, because the two marks differ in size and a static lambda can't capture
    /// it.
    /// </summary>
    private static void Mark(SceneObject model, string name, Vector3 at, float radius) =>
        model.AddChild(name, at).With(new MeshView(
        Cached.Mesh(radius, static (mesh, radius) => mesh.Ring(default, radius, 0.12f, Signals.Sting, sides: 28)
            .Spot(default, radius, Signals.Sting.WithAlpha(0.35f), 28)),
        new() { Shading = Shading.Unlit, Translucent = true })
        { CastsShadow = false }).Active = false;

    /// <summary>
    /// Springs up from a tenth of its size, overshooting to 1.25 in height before it settles at 0.8
    /// seconds. The roar comes as the head starts to tip back, and fists and head are back in place
    /// at 2, where hovering takes over.
    /// </summary>
    private static Clip Rise() => new Clip("rise", 2)
        .Scale("", (0, 0.1f, 0.1f, 0.1f), (0.5f, 0.9f, 1.25f, 0.9f), (0.8f, 1, 1, 1))
        .Move(Left, (0.5f, 0, 0, 0), (1, -0.8f, 3, 0), (1.6f, -0.8f, 3.2f, 0), (2, 0, 0, 0))
        .Move(Right, (0.5f, 0, 0, 0), (1, 0.8f, 3, 0), (1.6f, 0.8f, 3.2f, 0), (2, 0, 0, 0))
        .Rotate(Head, (0.6f, 0, 0, 0), (1, -22, 0, 0), (1.6f, -22, 0, 0), (2, 0, 0, 0))
        .Cue(0.6f, static _ => Sounds.Play(Sfx.Roar));

    /// <summary>
    /// The fists' phases are half a period apart, so one rises as the other sinks. The mane turns
    /// 15 × 2 = 30 degrees in a loop, exactly one of its 12 points, so starting again from 0
    /// doesn't show.
    /// </summary>
    private static Clip Hover() => new Clip("hover", 2, loops: true)
        .Move(Idol, Curve.Wave(new(0, 0.18f, 0), period: 2))
        .Move(Left, Curve.Wave(new(0, 0.25f, 0.35f), period: 2, phase: 0.2f))
        .Move(Right, Curve.Wave(new(0, 0.25f, 0.35f), period: 2, phase: 0.7f))
        .Rotate(Mane, time => new(0, 0, 15 * time));

    /// <summary>It rises with both fists up and its mane whirling, and lands just as the wave is let go.</summary>
    private static Clip Slam() => Fists(
        new Clip("slam", AreaSeconds + 1),
        side => [(0, 0, 0, 0), (1, side * 0.3f, 4.5f, 0), (AreaSeconds - 0.2f, -side, 6, 0), (AreaSeconds, 0, -1, 0.8f),
            (AreaSeconds + 0.6f, 0, -1, 0.8f), (AreaSeconds + 1, 0, 0, 0)])
        .Move(Idol, (0, 0, 0, 0), (AreaSeconds - 0.2f, 0, 2, 0), (AreaSeconds, 0, -0.5f, 0), (AreaSeconds + 1, 0, 0, 0))
        .Rotate(Mane, time => new(0, 0, 80 * MathF.Pow(MathF.Min(time, AreaSeconds), 2)))
        .Scale(WaveMark, time => new(1 - 0.8f * time / AreaSeconds))
        .Show(WaveMark, until: AreaSeconds).Show(Glare, until: AreaSeconds)
        .Cue(0.05f, static _ => Sounds.Play(Sfx.Growl))
        .Cue(AreaSeconds - 0.9f, static _ => Sounds.Play(Sfx.Warning))
        .Cue(AreaSeconds, static model => Effects.Dust(4, Sfx.Slam).Spawn(model.Position));

    /// <summary>It draws both fists back over a mark on the floor, and brings them down on it.</summary>
    private static Clip Punch() => Fists(
        new Clip("punch", MeleeSeconds + 0.4f),
        side => [(0, 0, 0, 0), (BlowAt - 0.15f, side * 0.4f, 3.4f, -1), (BlowAt, -side * 1.6f, -0.9f, BlowReach - 0.6f),
            (MeleeSeconds, -side * 1.6f, -0.9f, BlowReach - 0.6f), (MeleeSeconds + 0.4f, 0, 0, 0)])
        .Rotate(Idol, (0, 0, 0, 0), (BlowAt - 0.15f, -16, 0, 0), (BlowAt, 22, 0, 0), (MeleeSeconds + 0.4f, 0, 0, 0))
        .Show(BlowMark, until: BlowAt + 0.2f).Show(Glare, until: BlowAt).Show(Blow, BlowAt, BlowAt + 0.2f)
        .Cue(0.05f, static _ => Sounds.Play(Sfx.Warning))
        .Cue(BlowAt, static model => Effects.Dust(2.5f, Sfx.Slam).Spawn(model.At(Blow).Position));

    /// <summary>
    /// Apart from the clip's length, the times here are plain seconds and don't follow
    /// StaggerSeconds. Idol and fists are back at rest at 2.8; a clip shorter than that would cut
    /// their return off.
    /// </summary>
    private static Clip Stagger() => Fists(
        new Clip("stagger", StaggerSeconds - 0.2f), side =>
            [(0, 0, 0, 0), (0.2f, side, 1.5f, -1), (0.6f, side * 0.5f, -1, 0), (2.3f, side * 0.5f, -1, 0), (2.8f, 0, 0, 0)])
        .Rotate(Idol, (0, 0, 0, 0), (0.15f, -30, 0, 0), (0.7f, 8, 0, 0), (2.8f, 0, 0, 0))
        .Rotate(Head, Curve.Wave(new(0, 14, 14), period: 0.7f))
        .Rotate(Stars, time => new(0, 200 * time, 0))
        .Show(Stars)
        .Cue(0.1f, static _ => Sounds.Play(Sfx.Dizzy));

    /// <summary>
    /// Writes the fists' keys once for both, with side −1 for left and 1 for right. A positive
    /// factor moves them apart and a negative one together: in the punch, −1.6 brings each from 2.5
    /// to 0.9 off the middle, and BlowReach − 0.6 added to their own 0.6 puts them right over the
    /// mark.
    /// </summary>
    private static Clip Fists(Clip clip, Func<float, KeyFrame[]> keys) => clip.Move(Left, keys(-1)).Move(Right, keys(1));

    private static void DrawBody(MeshBuilder mesh)
    {
        // The profile begins and ends at radius 0, which closes the body below and above.
        mesh.Lathe(default, [new(0, -1.6f), new(0.55f, -1.2f), new(1.05f, -0.5f), new(1.5f, 0.4f), new(1.35f, 1), new(0, 1.3f)],
            Stone, sides: 16);
        // The rings' radii follow the profile at their heights, such as 1.05 near −0.5, so a
        // change to the body's outline means moving them too.
        mesh.Ring(new(0, -0.55f, 0), 1.05f, 0.16f, Gold, sides: 16)
            .Ring(new(0, -1.15f, 0), 0.62f, 0.12f, Desert.Turquoise, sides: 14);
        mesh.Ring(new(0, 0.95f, 0), 1.2f, 0.28f, Desert.Lapis, sides: 16).Ring(new(0, 0.66f, 0), 1.42f, 0.13f, Gold, sides: 16);
        mesh.Gem(new(0, 0.1f, 1.38f), 0.3f, Signals.Magic);
        mesh.Pair(side => mesh.Dome(new(side * 1.6f, 0.6f, 0), new(0.7f, 0.6f, 0.75f), Gold, Turn.Roll(-side * 25), sides: 12));
    }

    private static void DrawHead(MeshBuilder mesh)
    {
        mesh.Box(default, new(2.3f, 1.8f, 1.7f), Stone.Lighter(0.2f), 0.45f);
        // A dark band whose front lies at 0.9, the depth of the eyes' centres, so that they stand
        // half out of it.
        mesh.Box(new(0, 0.15f, 0.7f), new(1.9f, 0.62f, 0.4f), 0x2B2350, 0.16f);
        mesh.Box(new(0, -0.5f, 0.9f), new(1.1f, 0.6f, 0.6f), Stone.Lighter(0.5f), 0.2f);
        mesh.Ball(new(0, -0.28f, 1.2f), new Vector3(0.24f, 0.15f, 0.14f), Paint.Glossy(Desert.Lapis));
        mesh.Rod(new(0, -0.8f, 0.8f), new(0, -1.45f, 1.05f), 0.2f, Desert.Turquoise, endRadius: 0.26f, sides: 8);
        DrawEyes(mesh, Signals.Magic, 1);
        mesh.Pair(side =>
        {
            mesh.Box(new(side * 0.52f, 0.5f, 0.92f), new(0.95f, 0.22f, 0.25f), Gold, 0.08f, Turn.Roll(side * 16));
            mesh.Rod(new(side * 0.8f, 0.7f, 0), new(side * 1.1f, 2.1f, 0), 0.42f, Desert.Turquoise, endRadius: 0, sides: 6);
            mesh.Rod(new(side * 0.35f, -0.7f, 1.1f), new(side * 0.35f, -1.05f, 1.12f), 0.1f, Desert.Bone, endRadius: 0, sides: 6);
        });
    }

    /// <summary>
    /// Size stretches the eyes but not their places, which is why the glaring pair covers the
    /// ordinary one.
    /// </summary>
    private static void DrawEyes(MeshBuilder mesh, Colour colour, float size) =>
        mesh.Pair(side =>
            mesh.Ball(new(side * 0.5f, 0.14f, 0.9f), new Vector3(0.26f, 0.19f, 0.1f) * size, Paint.Glowing(colour), sides: 10));

    /// <summary>
    /// Symmetrical from left to right, so one mesh does for both hands. The wrist's ring is at the
    /// back and the fingers are in front.
    /// </summary>
    private static void DrawFist(MeshBuilder mesh)
    {
        mesh.Box(default, new(1.3f, 1.2f, 1.3f), Stone.Lighter(0.15f), 0.3f);
        mesh.Ring(new(0, 0, -0.7f), 0.52f, 0.2f, Gold, Turn.Pitch(90), sides: 12);
        for (int finger = -1; finger <= 1; finger++)
        {
            // The fingers stand upright across the front of the block, half sunk into it, 0.4
            // apart.
            mesh.Capsule(
                new(finger * 0.4f, -0.25f, 0.62f), new(finger * 0.4f, 0.3f, 0.62f), 0.23f, Stone.Lighter(0.35f), sides: 8);
        }
    }
}
