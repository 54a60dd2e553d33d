/*
 * Animates the turtle that AdmiralModel builds, through two cached state charts. Chart serves the
 * living boss: sleep, waking and glaring lead to a wind up, which runs into the spin, while the
 * stun flag decides when he turns dizzy and when he winds up again. Aground serves his remains,
 * dropping them once and then looping. The private methods each make one clip, addressing parts by
 * the paths in AdmiralModel, and clips that follow one another share poses such as Sunk and HeadIn
 * so that he doesn't jump between them.
 */
using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Bosses;
using static Fernhollow.Content.Characters.Bosses.AdmiralModel;

namespace Fernhollow.Content.Characters.Bosses;

/// <summary>
/// The Admiral's movements. His thorns are out only when he is about to hurt, and he sees stars only while he can be hurt.
/// </summary>
public static class AdmiralClips
{
    /// <summary>
    /// The fall itself; the clip runs 0.3 seconds longer, so he lies still for a moment before he
    /// paddles.
    /// </summary>
    private const float DropSeconds = 0.7f;

    /// <summary>
    /// Scales the thorns about the shell's centre, which draws them under its surface: the topmost
    /// tip stands at 1.85 + 1.05 = 2.9, and 0.6 of that is 1.74, just below the shell's top at
    /// 1.85.
    /// </summary>
    private static readonly Vector3 Retracted = new(0.6f);
    private static readonly Vector3 Tucked = new(0.35f);
    /// <summary>
    /// An offset from where the head was built, taking it from 1.9 to 1.0 in front of the shell's
    /// centre.
    /// </summary>
    private static readonly Vector3 HeadIn = new(0, -0.2f, -0.9f);
    private static readonly Vector3 Sunk = new(0, -0.25f, 0);

    /// <summary>For the model of a <see cref="TurtleBoss"/>.</summary>
    public static StateChart Chart => Cached.Value(static () => new StateChart()
        .State(Sleep()).State(Wake()).State(Glare()).State(WindUp()).State(Spin()).State(Dizzy()).State(Beaten())
        .OnTrigger(StateChart.Any, "beaten", TurtleBoss.DeadTrigger)
        .OnTrigger("sleep", "wake", TurtleBoss.WakeUpTrigger)
        .When("sleep", "wake", static machine => machine.Owner.GetAbove<TurtleBoss>() is { isInCinmeratic: true })
        .When("sleep", "wind up", Recovers).When("wake", "wind up", Recovers).When("glare", "wind up", Recovers)
        .When("dizzy", "wind up", Recovers)
        .AtEnd("wake", "glare")
        .AtEnd("wind up", "spin")
        .When("spin", "dizzy", static machine => !Recovers(machine))
        .When("wind up", "dizzy", static machine => !Recovers(machine)));

    /// <summary>For what is left of him: he drops out of the sky and lies on his back.</summary>
    public static StateChart Aground =>
        Cached.Value(static () => new StateChart().State(Drop()).State(Paddle()).AtEnd("drop", "paddle"));

    /// <summary>
    /// True while the stun flag is clear. The chart uses it both ways: clear starts a wind up, set
    /// breaks off a wind up or a spin. He therefore goes through the whole wind up after a dizzy
    /// spell and never straight back to spinning.
    /// </summary>
    private static bool Recovers(StateMachine machine) => !machine.GetBool(TurtleBoss.StunFlag);

    /// <summary>
    /// The breathing and the nodding both have a period of 4, the clip's length, so the loop closes
    /// without a jerk.
    /// </summary>
    private static Clip Sleep() => new Clip("sleep", 4, loops: true)
        .Show(ShutEyes).Show(Snores)
        .Scale(Thorns, _ => Retracted)
        .Move(Shell, _ => Sunk)
        .Scale(Shell, Curve.Wave(new(0.015f, 0.05f, 0.015f), period: 4, middle: Vector3.One))
        .Rotate(Head, Curve.Wave(new(3, 0, 0), period: 4, middle: new(20, 0, 8)))
        .Rotate(Hat, _ => new(14, 0, -10));

    /// <summary>
    /// The first keys repeat the pose of sleep. He leaps to 1.3, and at 0.55 the landing, the
    /// thorns' overshoot to 1.15 and the dust coincide; move one and the others must follow.
    /// </summary>
    private static Clip Wake() => new Clip("wake", 1.4f)
        .Show(Eyes)
        .Scale(Thorns, (0, Retracted), (0.4f, Retracted), (0.55f, 1.15f, 1.15f, 1.15f), (0.8f, Vector3.One))
        .Move(Shell, (0, Sunk), (0.3f, 0, 1.3f, 0), (0.55f, 0, -0.1f, 0), (0.7f, 0, 0, 0))
        .Rotate(Head, (0, 20, 0, 8), (0.3f, -25, 0, 0), (0.7f, -12, 18, 0), (1, -12, -18, 0), (1.4f, 0, 0, 0))
        .Move(Hat, (0.1f, 0, 0, 0), (0.45f, 0, 1.3f, 0), (0.8f, 0, 0, 0))
        .Cue(0.2f, static model => Sounds.Play(Sfx.Roar))
        .Cue(0.55f, static model => Effects.Dust(4, Sfx.Thump).Spawn(model.Position));

    /// <summary>
    /// The head nods four times in the 1.6 seconds that the shell takes to sway once, so both are
    /// back at their start when the clip loops.
    /// </summary>
    private static Clip Glare() => new Clip("glare", 1.6f, loops: true)
        .Show(Eyes)
        .Rotate(Shell, Curve.Wave(new(0, 0, 3), period: 1.6f))
        .Rotate(Head, Curve.Wave(new(5, 0, 0), period: 0.4f, middle: new(-4, 0, 0)));

    /// <summary>Rears, pulls himself in, puts out his thorns and starts to turn: the whole of the time before a charge.</summary>
    private static Clip WindUp() => new Clip("wind up", TurtleBoss.RecoverySeconds)
        .Show(Eyes).Show(Skid, from: 1.2f)
        .Rotate(Head, (0, 0, 0, 0), (0.15f, -25, 22, 0), (0.3f, -25, -22, 0), (0.5f, -15, 0, 0), (0.9f, 0, 0, 0))
        .Move(Head, (0.6f, 0, 0, 0), (0.9f, HeadIn))
        .Scale(Head, (0.6f, Vector3.One), (0.9f, Tucked))
        .Scale(Flippers, (0.6f, Vector3.One), (0.9f, Tucked))
        .Scale(Thorns, (0.9f, Retracted), (1.05f, 1.2f, 1.2f, 1.2f), (1.25f, Vector3.One))
        .Move(Shell, (0, Sunk), (0.3f, 0, 0.7f, 0), (0.7f, 0, 0.9f, 0), (0.95f, Sunk))
        .Rotate(Shell, time => new(0, 360 * MathF.Pow(Scalar.Progress(0.9f, TurtleBoss.RecoverySeconds, time), 2), 0))
        .Cue(0.1f, static model => Sounds.Play(Sfx.Growl))
        .Cue(1, static model => Sounds.Play(Sfx.Warning));

    /// <summary>
    /// Holds the pose in which the wind up ends. The shell merely rocks by 4 degrees here; no track
    /// in this clip turns him about his upright axis.
    /// </summary>
    private static Clip Spin() => new Clip("spin", 0.6f, loops: true)
        .Show(Skid)
        .Move(Head, _ => HeadIn).Scale(Head, _ => Tucked).Scale(Flippers, _ => Tucked).Move(Shell, _ => Sunk)
        .Rotate(Shell, Curve.Wave(new(4, 0, 0), period: 0.3f))
        .Cue(0, static model => Sounds.Play(Sfx.Whoosh, model.Position));

    /// <summary>
    /// Everything comes round in 2.4 seconds: the shell circles once, the head twice, and the stars
    /// turn 300 × 2.4 = 720 degrees. A new length needs new rates, or the loop will jump.
    /// </summary>
    private static Clip Dizzy() => new Clip("dizzy", 2.4f, loops: true)
        .Show(DizzyEyes).Show(Stars)
        .Scale(Thorns, _ => Retracted)
        .Move(Shell, _ => Sunk)
        .Rotate(Shell, time => Circling(time / 2.4f, degrees: 4))
        .Rotate(Head, time => Circling(time / 1.2f, degrees: 13) + new Vector3(-14, 0, 0))
        .Rotate(Hat, _ => new(0, 25, 22))
        .Rotate(Stars, time => new(0, 300 * time, 0))
        .Cue(0.2f, static model => Sounds.Play(Sfx.Dizzy, model.Position));

    /// <summary>Reels, spins out of control and takes off like a top.</summary>
    private static Clip Beaten() => new Clip("beaten", TurtleBoss.DeathSeconds)
        .Show(DizzyEyes).Show(Stars).Show(Skid, from: 1.5f, until: 3)
        .Scale(Thorns, _ => Retracted)
        .Rotate(Shell, time => Circling(time * 1.5f, degrees: 12) + new Vector3(0, 45 * time * time * time, 0))
        .Move(Shell, time => Vector3.Up * 30 * MathF.Pow(Scalar.Progress(2.8f, TurtleBoss.DeathSeconds, time), 2))
        .Rotate(Head, _ => new(-25, 0, 0))
        .Cue(0, static model => Sounds.Play(Sfx.Roar))
        .Cue(2.8f, static model => Effects.Pop(3).Spawn(model.Position.Raised(1)));

    /// <summary>
    /// Squaring the progress makes him fall faster and faster: from 16 up he is still at 12 after
    /// half the time, and he reaches the ground just as the dust is cued.
    /// </summary>
    private static Clip Drop() => OnHisBack(new Clip("drop", DropSeconds + 0.3f))
        .Move("", time => Vector3.Up * 16 * (1 - MathF.Pow(Scalar.Progress(0, DropSeconds, time), 2)))
        .Cue(DropSeconds, static model => Effects.Dust(5, Sfx.Slam).Spawn(model.Position));

    /// <summary>
    /// One slow roll of the body to four strokes of the flippers in each loop.
    /// </summary>
    private static Clip Paddle() => OnHisBack(new Clip("paddle", 2.4f, loops: true))
        .Rotate("", time => Circling(time / 2.4f, degrees: 3))
        .Rotate(Flippers, Curve.Wave(new(0, 9, 0), period: 0.6f));

    /// <summary>
    /// Adds the same upturned pose to both clips of Aground, so the change from one to the other
    /// doesn't show. The head hangs from the shell, so its 172 degrees come on top of the shell's
    /// 180 and leave it 8 short of upright.
    /// </summary>
    private static Clip OnHisBack(Clip clip) => clip
        .Show(DizzyEyes)
        .Scale(Thorns, _ => Retracted)
        .Move(Shell, _ => new(0, 0.1f, 0))
        .Rotate(Shell, _ => new(0, 0, 180))
        .Rotate(Head, _ => new(0, 0, 172));

    /// <summary>
    /// Pitch and roll a quarter turn apart, which keeps the lean the same size while its direction
    /// goes round. With 13 degrees, 0 turns gives a roll of 13 and a quarter turn gives a pitch of
    /// 13.
    /// </summary>
    private static Vector3 Circling(float turns, float degrees) =>
        new Vector3(Scalar.Sin(360 * turns), 0, Scalar.Cos(360 * turns)) * degrees;
}
