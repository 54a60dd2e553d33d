/*
 * Animates the yeti boss through a chart of named states, each playing the clip built by the
 * method of the same name. Transitions follow the state machine's attack number and the boss's
 * stun flag: idle leads to a wind-up, the wind-up to its strike once the number changes, and the
 * strike back to idle. Clips reach parts of the model by the paths in YetiModel. Each clip shows
 * either the open or the shut eyes, because the model is built with both hidden.
 */
using Fernhollow.Content.Props;
using Fernhollow.Content.Sound;
using Fernhollow.Game.Bosses;
using static Fernhollow.Content.Characters.Bosses.YetiModel;

namespace Fernhollow.Content.Characters.Bosses;

/// <summary>
/// The yeti's movements. Each attack has a wind-up of its own: one arm out for a snowball, both up for a wave from behind, and
/// both out wide for waves from the sides. He sits down only while he can be hurt.
/// </summary>
public static class YetiClips
{
    /// <summary>Parts of the model that mark on the ice where the next waves come from.</summary>
    public const string BackArrows = "back arrows", SideArrows = "side arrows";

    /// <summary>
    /// Taken from the boss so that the clips wind up for as long as he does. Rear has a key at 1.75
    /// before the one at WindUp, so a shorter time would put its keys out of order.
    /// </summary>
    private const float WindUp = YetiBoss.WindUpSeconds;

    /// <summary>
    /// An offset from the place where the model puts the body. It lowers the body alone, so Sitting
    /// moves the feet separately.
    /// </summary>
    private static readonly Vector3 Seated = new(0, -0.55f, 0);
    private static readonly Vector3 Overhead = new(-168, 0, 0);
    /// <summary>
    /// Heft holds the right arm here from 0.25 to 1.5 seconds. With YetiModel's arm and Size, the
    /// middle of the mitten is then about 3.6 out from his centre line, close to the 3.7 of
    /// Mufflewump's SnowballPlace, so the two must change together.
    /// </summary>
    private static readonly Vector3 Aside = new(0, 0, 80);

    /// <summary>
    /// No transition leads back to doze or out of beaten. Strikes cut in with no fade, so each must
    /// open on the pose that its wind-up ends with: Rear ends and Slam begins with the arms at
    /// -110. The chart is cached, so its conditions read the machine they are handed and hold
    /// nothing of any one yeti.
    /// </summary>
    public static StateChart Chart => Cached.Value(static () => new StateChart()
        .State(Doze()).State(Roar()).State(Idle()).State(Winded()).State(Stung()).State(Beaten())
        .State(Heft()).State(Throw()).State(Rear()).State(Slam()).State(Spread()).State(Clap())
        .OnTrigger(StateChart.Any, "beaten", YetiBoss.DeadTrigger)
        .When("doze", "roar", static machine => machine.Progress > 0.4f)
        .AtEnd("roar", "idle")
        .When("idle", "heft", Winds(YetiBoss.Snowball))
        .When("idle", "rear", Winds(YetiBoss.OneWave))
        .When("idle", "spread", Winds(YetiBoss.TwoWaves))
        .When("heft", "throw", Winds(YetiBoss.BetweenAttacks), fade: 0).AtEnd("throw", "idle")
        .When("rear", "slam", Winds(YetiBoss.BetweenAttacks), fade: 0).AtEnd("slam", "idle")
        .When("spread", "clap", Winds(YetiBoss.BetweenAttacks), fade: 0).AtEnd("clap", "idle")
        .When("idle", "winded", static machine => machine.Owner.GetAbove<YetiBoss>() is { stun: true }, fade: 0.4f)
        .When("winded", "stung", static machine => machine.GetInt(YetiBoss.AttackNumber) != YetiBoss.NoAttack, fade: 0.05f)
        .AtEnd("stung", "idle"));

    /// <summary>
    /// Tests for equality, so a wind-up waits until the number becomes BetweenAttacks. A change
    /// straight to another attack would not release it.
    /// </summary>
    private static Func<StateMachine, bool> Winds(int attack) => machine => machine.GetInt(YetiBoss.AttackNumber) == attack;

    /// <summary>Turns the right arm by some keys and the left as their mirror image.</summary>
    private static Clip Arms(this Clip clip, params KeyFrame[] keys) => clip.Arms(Curve.Eased(keys));

    /// <summary>
    /// Mirroring across the body keeps pitch and negates yaw and roll: (0, -50, 76) on the right
    /// becomes (0, 50, -76) on the left.
    /// </summary>
    private static Clip Arms(this Clip clip, Func<float, Vector3> right) =>
        clip.Rotate(RightArm, right).Rotate(LeftArm, time => right(time) * new Vector3(1, -1, -1));

    private static Clip Doze() => Sitting(new Clip("doze", 3, loops: true), breath: 3).Show(Snores);

    /// <summary>
    /// The head's shake is scaled by a progress that runs backwards, from 1 at 1.7 seconds through
    /// 0.5 at 1.95 to 0 at 2.2, so the head is level when idle takes over. The body starts from
    /// Seated because doze comes before.
    /// </summary>
    private static Clip Roar() => new Clip("roar", 2.2f)
        .Show(Eyes).Show(Maw, until: 1.9f)
        .Move(Body, (0, Seated), (0.3f, 0, 0.7f, 0), (0.55f, 0, 0, 0))
        .Rotate(Head, time => new Vector3(-18, 10 * Scalar.Sin(900 * time), 0) * Scalar.Progress(2.2f, 1.7f, time))
        .Arms((0, 0, 0, 0), (0.35f, -20, 0, 125), (1.7f, -20, 0, 140), (2.2f, 0, 0, 0))
        .Cue(0.2f, static model => Sounds.Play(Sfx.Roar))
        .Cue(1.5f, static model => GameManager.instance.SwitchMusic(Music.Boss));

    /// <summary>
    /// The periods of 1.6 and 0.8 both divide the clip's length evenly, so the loop joins without a
    /// jump.
    /// </summary>
    private static Clip Idle() => new Clip("idle", 1.6f, loops: true)
        .Show(Eyes)
        .Rotate(Body, Curve.Wave(new(0, 4, 3), period: 1.6f))
        .Scale(Body, Curve.Wave(new(-0.01f, 0.02f, 0), period: 0.8f, middle: Vector3.One))
        .Arms(Curve.Wave(new(4, 0, 5), period: 0.8f, middle: new(-14, 0, 6)));

    /// <summary>
    /// Sounds its own growl and warning instead of going through Warning, which also needs arrows
    /// to show.
    /// </summary>
    private static Clip Heft() => new Clip("heft", WindUp)
        .Show(Eyes)
        .Rotate(RightArm, (0, 0, 0, 0), (0.25f, Aside), (1.5f, Aside), (WindUp, 0, 16, 92))
        .Rotate(LeftArm, (0, 0, 0, 0), (0.5f, -82, 18, 0))
        .Rotate(Body, (0.4f, 0, 0, 0), (WindUp, -5, 10, 0))
        .Cue(0, static model => Sounds.Play(Sfx.Growl))
        .Cue(1.4f, static model => Sounds.Play(Sfx.Warning));

    private static Clip Throw() => new Clip("throw", 1.2f)
        .Show(Eyes).Show(Maw, until: 0.7f)
        .Rotate(RightArm, (0, 0, 16, 92), (0.2f, 0, -85, 70), (0.7f, 0, -95, 50), (1.2f, 0, 0, 0))
        .Rotate(Body, (0, -5, 10, 0), (0.2f, 16, -20, 0), (1.2f, 0, 0, 0))
        .Cue(0, static model => Sounds.Play(Sfx.Whoosh));

    /// <summary>
    /// The empty path moves the whole model, feet included, in a hop that lands at WindUp, just as
    /// Slam takes over. The arms reach -188, past straight up at -180; written as 172, the same
    /// pose would send them the long way round.
    /// </summary>
    private static Clip Rear() => Warning(new Clip("rear", WindUp), BackArrows)
        .Arms((0, 0, 0, 0), (0.4f, Overhead), (WindUp - 0.15f, -188, 0, 0), (WindUp, -110, 0, 0))
        .Move("", (1.3f, 0, 0, 0), (1.75f, 0, 1.5f, 0), (WindUp, 0, 0, 0))
        .Scale(Body, (0, Vector3.One), (1, 0.96f, 1.08f, 0.96f), (1.3f, 1.08f, 0.9f, 1.08f), (1.6f, 0.95f, 1.1f, 0.95f));

    /// <summary>
    /// Shows the arrows again because Rear's showing of them ends with its state; they stay for 0.9
    /// seconds into the strike.
    /// </summary>
    private static Clip Slam() => new Clip("slam", 1.4f)
        .Show(Eyes).Show(Maw, until: 0.8f).Show(BackArrows, until: 0.9f)
        .Arms((0, -110, 0, 0), (0.08f, -62, 0, 0), (0.8f, -58, 0, 0), (1.4f, 0, 0, 0))
        .Rotate(Body, (0, 0, 0, 0), (0.08f, 24, 0, 0), (0.8f, 20, 0, 0), (1.4f, 0, 0, 0))
        .Cue(0.05f, static model => Effects.Dust(5, Sfx.Slam).Spawn(model.ToWorld(new(0, -Soles, 2.5f))));

    /// <summary>
    /// The head turns to one side, then the other, towards both places that the waves come from,
    /// and is level again by 1.8 seconds.
    /// </summary>
    private static Clip Spread() => Warning(new Clip("spread", WindUp), SideArrows)
        .Arms((0, 0, 0, 0), (0.4f, 0, 0, 72), (WindUp - 0.15f, 0, 22, 82), (WindUp, 0, -50, 76))
        .Rotate(Head, (0.2f, 0, 0, 0), (0.55f, 0, 38, 0), (0.8f, 0, 38, 0), (1.2f, 0, -38, 0), (1.45f, 0, -38, 0), (1.8f, 0, 0, 0));

    /// <summary>
    /// The burst is cued at 0.08, the same moment as the key that brings the mittens together.
    /// </summary>
    private static Clip Clap() => new Clip("clap", 1.2f)
        .Show(Eyes).Show(Maw, until: 0.7f).Show(SideArrows, until: 0.5f)
        .Arms((0, 0, -50, 76), (0.08f, 0, -114, 76), (0.7f, 0, -110, 72), (1.2f, 0, 0, 0))
        .Cue(0.08f, static model => Effects.Pop(2, Sfx.Slam).Spawn(model.ToWorld(new(0, 3, 3))));

    private static Clip Warning(Clip clip, string arrows) => clip
        .Show(Eyes).Show(arrows)
        .Cue(0, static model => Sounds.Play(Sfx.Growl))
        .Cue(1.4f, static model => Sounds.Play(Sfx.Warning));

    /// <summary>
    /// The stars turn 300 * 2.4 = 720 degrees in a loop, two whole turns, so they don't jump when
    /// it repeats.
    /// </summary>
    private static Clip Winded() => Sitting(new Clip("winded", 2.4f, loops: true), breath: 0.6f)
        .Show(Maw).Show(Stars).Show(Snores)
        .Rotate(Stars, time => new(0, 300 * time, 0))
        .Cue(0.2f, static model => Sounds.Play(Sfx.Dizzy));

    /// <summary>
    /// Only winded leads here, so the body starts at Seated; it ends at zero, standing, ready for
    /// idle.
    /// </summary>
    private static Clip Stung() => new Clip("stung", 0.35f)
        .Show(ShutEyes).Show(Maw)
        .Move(Body, (0, Seated), (0.15f, 0, 0.9f, 0), (0.35f, 0, 0, 0))
        .Arms((0, 0, 0, 20), (0.15f, 0, 0, 130), (0.35f, 0, 0, 60))
        .Cue(0, static model => Effects.Pop(2.2f, Sfx.Roar).Spawn(model.ToWorld(new(0, 2, 2))));

    /// <summary>Topples back against nothing, and has the nap that he wanted all along.</summary>
    private static Clip Beaten() => new Clip("beaten", 1.2f)
        .Show(ShutEyes).Show(Snores, from: 1)
        .Move(Body, (0, Seated), (0.3f, 0, 1.6f, 0), (0.7f, Seated))
        .Rotate(Body, (0, 0, 0, 0), (0.7f, -34, 0, 0), (0.9f, -24, 0, 0), (1.2f, -28, 0, 4))
        .Rotate(Head, (0, -20, 0, 0), (1.2f, 22, 0, 12))
        .Rotate(Feet, (0, 0, 0, 0), (0.7f, -40, 0, 0))
        .Move(Feet, (0, 0, 0, 0), (0.7f, 0, 0, 0.9f))
        .Arms((0, 0, 0, 20), (0.3f, 0, 0, 140), (0.8f, -20, 0, 32))
        .Cue(0, static model => Effects.Pop(3, Sfx.Roar).Spawn(model.ToWorld(new(0, 2, 2))))
        .Cue(0.7f, static model => Effects.Dust(6, Sfx.Slam).Spawn(model.Position));

    /// <summary>
    /// The pose shared by Doze and Winded. The clip's length must be a whole number of breaths for
    /// the loop to join: 3 / 3 gives one, 2.4 / 0.6 gives four.
    /// </summary>
    private static Clip Sitting(Clip clip, float breath) => clip
        .Show(ShutEyes)
        .Move(Body, _ => Seated).Move(Feet, _ => new(0, 0, 0.9f)).Rotate(Feet, _ => new(-35, 0, 0))
        .Scale(Body, Curve.Wave(new(0.02f, 0.035f, 0.02f), breath, middle: new(1.04f, 0.94f, 1.04f)))
        .Rotate(Head, Curve.Wave(new(4, 0, 0), breath, middle: new(10, 0, 7)))
        .Arms(_ => new(-18, 0, 20));
}
