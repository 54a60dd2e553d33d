/*
 * Builds the clips of a critter and the chart that chooses between them. EnemyPlacing hands the
 * chart to a StateMachine on the model, whose parent carries the enemy's rules; the conditions
 * read the machine's parameters and, for some kinds, those rules directly. Clips reach the parts
 * by the paths in Critter, so a renamed part must be renamed there too. Resting and Striding end
 * by calling the kind's Flourish for its own movements. Leap stays out of the chart and is played
 * by a ClipPlayer of the snow monster's own.
 */
using Fernhollow.Content.Sound;
using Fernhollow.Game.Enemies;
using static Fernhollow.Content.Characters.Enemies.Critter;

namespace Fernhollow.Content.Characters.Enemies;

/// <summary>How critters move: one set of clips, fitted to each kind's gait.</summary>
public static class CritterClips
{
    /// <summary>
    /// Each name is both a clip's and its state's: Chart adds states by clip alone and then refers
    /// to them by these names.
    /// </summary>
    public const string Idle = "idle", Walk = "walk", Angry = "angry", Flinch = "flinch", Strike = "strike", Dead = "dead";

    private const float Breath = 1.6f;
    private const float Hurry = 0.62f;

    /// <summary>
    /// Idle, walking, angry, striking, flinching and dead, steered by the parameters of <see cref="EnemyParams"/>.
    /// </summary>
    public static StateChart Chart(Critter kind) => Cached.Value(kind, static kind => new StateChart()
        .State(Resting(kind)).State(Striding(kind, vigour: 1)).State(Striding(kind, vigour: 2)).State(Striking(kind))
        .State(Flinching()).State(Dying(kind))
        .When(StateChart.Any, Dead, machine => machine.GetBool(EnemyParams.Dead), fade: 0.05f)
        .OnTrigger(StateChart.Any, Flinch, EnemyParams.Knock, fade: 0.03f)
        .OnTrigger(StateChart.Any, Strike, EnemyParams.Strike, fade: 0.04f)
        .AtEnd(Flinch, Idle)
        .AtEnd(Strike, Idle)
        .When(Idle, Angry, IsAngry).When(Walk, Angry, IsAngry)
        .When(Angry, Idle, machine => !IsAngry(machine), fade: 0.3f)
        .When(Idle, Walk, IsWalking).When(Walk, Idle, machine => !IsWalking(machine)));

    /// <summary>The snow monster's crouch, which is held in the air at its half-way point, and its landing.</summary>
    public static Clip Leap => Cached.Value(static () => new Clip(EnemyParams.LeapClip, 0.7f)
        .Scale("", (0, 1, 1, 1), (0.36f, 1.3f, 0.6f, 1.3f), (0.5f, 0.85f, 1.3f, 0.85f), (0.62f, 1.2f, 0.8f, 1.2f), (0.7f, 1, 1, 1))
        .Rotate("", (0, 0, 0, 0), (0.36f, -14, 0, 0), (0.5f, 22, 0, 0), (0.7f, 0, 0, 0))
        .Cue(0.02f, model => Sounds.Play(Sfx.Growl, model.Position))
        .Cue(0.45f, model => Sounds.Play(Sfx.Whoosh, model.Position)));

    // "angry" is not cleared when a chase ends, and some kinds never set it, so for those with states the state decides.
    private static bool IsAngry(StateMachine machine) => machine.Owner.Parent?.Get<EnemyManager>() is { } enemy and not SnowMonster
        ? enemy.currentState == EnemyManager.EnemyState.Chasing
        : machine.GetBool(EnemyParams.Angry) || machine.GetBool(EnemyParams.Active);

    /// <summary>
    /// The model's parent holds the rules. The snow monster's walk follows its flag, and the
    /// crocodile's follows the angry parameter, because IsAngry goes by its chasing state instead.
    /// Other kinds, and enemies without an EnemyManager, use the walk parameter.
    /// </summary>
    private static bool IsWalking(StateMachine machine) => machine.Owner.Parent?.Get<EnemyManager>() switch
    {
        SnowMonster monster => monster.flag,
        CrocodileMonster => machine.GetBool(EnemyParams.Angry),
        _ => machine.GetBool(EnemyParams.Walk),
    };

    private static Clip Resting(Critter kind)
    {
        // The clip lasts two breaths, 3.2 s, to leave time for one look to either side and a
        // blink. The head's last key is at 3.2 too, so a change to Breath means moving these keys
        // as well.
        var clip = new Clip(Idle, 2 * Breath, loops: true)
            .Scale(BodyPart, Curve.Wave(new(-0.015f, 0.03f, -0.015f), Breath, middle: Vector3.One))
            .Rotate(HeadPart, (0, 0, 0, 0), (0.5f, 0, 20, 4), (1.3f, 0, 20, 4), (1.9f, 0, -20, -4), (2.7f, 0, -20, -4), (3.2f, 0, 0, 0))
            .Scale(EyesPart, (1.5f, 1, 1, 1), (1.6f, 1, 0.1f, 1), (1.7f, 1, 1, 1));
        kind.Flourish(clip, vigour: 0, Breath);
        return clip;
    }

    private static Clip Striding(Critter kind, int vigour)
    {
        var (gait, angry) = (kind.Gait, vigour == 2);
        // Legs that step in turn land twice a stride, so the body springs twice; a hopper springs
        // once. Angry, the default gait's stride of 0.5 s shrinks to 0.31 s, and its step grows
        // from 0.16 to 0.224.
        float beat = gait.Seconds * (angry ? Hurry : 1), effort = angry ? 1.4f : 1, springs = gait.Hops ? 1 : 2;
        var clip = new Clip(angry ? Angry : Walk, beat, loops: true)
            .Move(FramePart, time => Vector3.Up * gait.Bounce * effort * MathF.Abs(Scalar.Sin(180 * springs * time / beat)))
            .Rotate(FramePart, Curve.Wave(new(gait.Hops ? -10 : 0, 0, gait.Waddle * effort), beat))
            .Rotate(BodyPart, _ => new(angry ? 7 : 0, 0, 0))
            .Scale(BodyPart, Curve.Wave(new Vector3(-0.02f, 0.04f, -0.02f) * effort, beat / springs, -0.25f, Vector3.One))
            .Rotate(HeadPart, Curve.Wave(new(3 * effort, 0, 0), beat / springs, -0.3f))
            .Scale(EyesPart, _ => new(1, angry ? 0.72f : 1, 1))
            .Move(FirstLegs, time => Footfall(time / beat))
            .Move(SecondLegs, time => Footfall(time / beat + (gait.Hops ? 0 : 0.5f)));
        // Passes the shortened beat when angry, so that the kind's own waves still close with the
        // loop.
        kind.Flourish(clip, vigour, beat);
        return clip;

        // From a quarter before the stride's start to a quarter after it, the foot is lifted and
        // swings forward; for the other half it stays down and slides back. The second legs run
        // half a stride later, so one set is down while the other swings, unless the kind hops.
        Vector3 Footfall(float t) => new Vector3(0, 0.6f * MathF.Max(0, Scalar.Cos(360 * t)), Scalar.Sin(360 * t)) * gait.Step * effort;
    }

    /// <summary>
    /// Rears back and squats with a glare and its head up for the whole wind-up, so that it is seen coming, then throws
    /// itself forward for the snap and settles.
    /// </summary>
    private static Clip Striking(Critter kind)
    {
        // Both times come from the Strike component, so that the lunge is seen when the volume
        // hurts. The wind-up must last longer than 0.1 s and the snap at least that long, or the
        // keys below fall out of order. The type needs its namespace here because Strike alone
        // means the string constant above.
        const float Snap = Enemies.Strike.WindUpSeconds, Done = Snap + Enemies.Strike.SnapSeconds;
        // Scales with the kind: a bee of height 0.85 draws back about 0.21 and then lunges 0.43
        // past its place. Only the frame moves, so the enemy itself stays where its rules put it.
        float rear = 0.25f * kind.Height;
        return new Clip(Strike, Done + 0.15f)
            .Move(FramePart, (0, 0, 0, 0), (Snap - 0.1f, 0, 0.08f, -rear), (Snap, 0, 0.08f, -rear), (Snap + 0.1f, 0, 0, 2 * rear),
                (Done, 0, 0, 2 * rear), (Done + 0.15f, 0, 0, 0))
            .Rotate(FramePart, (0, 0, 0, 0), (Snap - 0.1f, -20, 0, 0), (Snap, -22, 0, 0), (Snap + 0.1f, 16, 0, 0), (Done, 12, 0, 0),
                (Done + 0.15f, 0, 0, 0))
            .Scale(BodyPart, (0, 1, 1, 1), (Snap - 0.1f, 1.14f, 0.84f, 1.14f), (Snap, 1.16f, 0.82f, 1.16f),
                (Snap + 0.1f, 0.9f, 1.12f, 0.9f), (Done + 0.15f, 1, 1, 1))
            .Rotate(HeadPart, (0, 0, 0, 0), (Snap - 0.1f, -16, 0, 0), (Snap, -18, 0, 0), (Snap + 0.1f, 10, 0, 0), (Done + 0.15f, 0, 0, 0))
            .Scale(EyesPart, (0, 1, 1, 1), (0.12f, 1.15f, 0.55f, 1.15f), (Snap + 0.05f, 1.15f, 0.45f, 1.15f), (Done + 0.15f, 1, 1, 1))
            .Cue(Snap, model => Sounds.Play(Sfx.Whoosh, model.Position));
    }

    /// <summary>
    /// The same for all kinds, as its distances are fixed. The chart leaves it by way of Idle, from
    /// where a chasing enemy goes on to Angry.
    /// </summary>
    private static Clip Flinching() => new Clip(Flinch, 0.45f)
        .Move(FramePart, (0, 0, 0, 0), (0.14f, 0, 0.4f, -0.5f), (0.45f, 0, 0, 0))
        .Rotate(FramePart, (0, 0, 0, 0), (0.14f, -28, 0, 0), (0.45f, 0, 0, 0))
        .Scale(EyesPart, _ => new(1.1f, 0.15f, 1))
        .Cue(0.01f, model => Sounds.Play(Sfx.EnemyHit, model.Position));

    /// <summary>Somersaults onto its back, kicks, and swells up just before it pops.</summary>
    private static Clip Dying(Critter kind)
    {
        // The frame rolls about the feet, so upside down the body would hang below the ground;
        // lifting it by nearly its height lays the back on the ground instead. For a bee that is
        // 0.78. The roll passes 180 degrees, to 188 and back to 176, to rock it on its back.
        float back = kind.Height * 0.92f;
        return new Clip(Dead, 1)
            .Move(
                FramePart, (0, 0, 0, 0), (0.2f, 0, back + 0.7f, -0.3f), (0.42f, 0, back, -0.5f),
                (0.52f, 0, back + 0.18f, -0.5f), (0.62f, 0, back, -0.5f))
            .Rotate(FramePart, (0, 0, 0, 0), (0.4f, -20, 0, 172), (0.6f, -20, 0, 188), (0.8f, -20, 0, 176))
            .Scale(FramePart, (0, 1.3f, 0.65f, 1.3f), (0.15f, 1, 1, 1), (0.8f, 1, 1, 1), (0.98f, 1.25f, 1, 1.25f))
            .Scale(EyesPart, _ => new(1.1f, 0.12f, 1))
            .Move(FirstLegs, Curve.Wave(new(0, 0, 0.1f), 0.2f))
            .Move(SecondLegs, Curve.Wave(new(0, 0, -0.1f), 0.2f));
    }
}
