/*
 * Gives the Bee Queen her moods as looping clips, each cached and each begun by Hovering, which
 * supplies the face, the bobbing and the wingbeat before the mood adds its own pose. Chart joins
 * four of them for the fight: the activated flag takes her from Haughty to Angry, and the charge
 * flag moves her between Angry and Charge. No condition leads back to Haughty, and Startled and
 * Gracious are not in the chart. The transitions go by the clips' own names, so renaming a clip
 * needs no change there.
 */
using Fernhollow.Content.Sound;
using Fernhollow.Game.Bosses;
using static Fernhollow.Content.Characters.Bosses.BeeQueenModel;

namespace Fernhollow.Content.Characters.Bosses;

/// <summary>The moods of a <see cref="BeeQueenModel"/>.</summary>
public static class BeeQueenClips
{
    /// <summary>Hovers and frowns, her chin up.</summary>
    public static Clip Haughty => Cached.Value(static () => Hovering("haughty", 2.4f, Scowl, flap: 0.12f)
        .Rotate(Head, Curve.Wave(new(0, 10, 3), 2.4f, middle: new(-6, 0, 0)))
        .Rotate(Arm(1), Curve.Wave(new(8, 0, 0), 1.2f)));

    /// <summary>Shakes her sceptre.</summary>
    public static Clip Angry => Cached.Value(static () => Hovering("angry", 1.2f, Scowl, flap: 0.08f)
        .Rotate(Frame, Curve.Wave(new(0, 0, 5), 1.2f, middle: new(8, 0, 0)))
        .Rotate(Arm(1), Curve.Wave(new(25, 0, 0), 0.4f, middle: new(-15, 0, 20)))
        .Rotate(Arm(-1), Curve.Wave(new(0, 0, 14), 0.4f, middle: new(-30, 0, -40))));

    /// <summary>Leans back and swings her sting to the front.</summary>
    public static Clip Charge => Cached.Value(static () => Hovering("charge", 1.2f, Scowl, flap: 0.06f)
        .Rotate(Frame, (0, -25, 0, 0))
        .Rotate(Tail, (0, -75, 0, 0))
        .Rotate(Head, (0, 25, 0, 0))
        .Rotate(Arm(1), (0, 0, 30, 55))
        .Rotate(Arm(-1), (0, 0, -30, -55))
        .Cue(0.01f, static _ => Sounds.Play(Sfx.Whoosh)));

    /// <summary>Droops and pants.</summary>
    public static Clip Weary => Cached.Value(static () => Hovering("weary", 1.6f, Worry, flap: 0.4f)
        .Rotate(Frame, Curve.Wave(new(2, 0, 7), 1.6f, middle: new(10, 0, 0)))
        .Rotate(Head, Curve.Wave(new(5, 0, 0), 0.4f, middle: new(6, 0, 8)))
        .Scale(Eyes, (0, 1, 0.6f, 1))
        .Rotate(Arm(1), (0, 45, 0, -30))
        .Rotate(Arm(-1), (0, 25, 0, 30)));

    /// <summary>Throws up her arms in alarm.</summary>
    public static Clip Startled => Cached.Value(static () => Hovering("startled", 1.2f, Worry, flap: 0.08f)
        .Rotate(Frame, (0, -12, 0, 0))
        .Scale(Eyes, (0, 1.05f, 1.25f, 1))
        .Rotate(Arm(1), Curve.Wave(new(0, 0, 14), 0.3f, middle: new(0, 0, 45)))
        .Rotate(Arm(-1), Curve.Wave(new(0, 0, -14), 0.3f, middle: new(0, 0, -70))));

    /// <summary>Sways, smiles and waves.</summary>
    public static Clip Gracious => Cached.Value(static () => Hovering("gracious", 2.4f, Smile, flap: 0.12f)
        .Rotate(Frame, Curve.Wave(new(0, 0, 5), 2.4f))
        .Rotate(Head, Curve.Wave(new(0, 0, 8), 2.4f, phase: -0.1f))
        .Rotate(Arm(-1), Curve.Wave(new(0, 0, 18), 0.8f, middle: new(0, 0, -70))));

    /// <summary>
    /// The states that <see cref="BeeQueenBoss"/> steers. Her closing animation enters <see cref="Weary"/>, which has no way out.
    /// </summary>
    public static StateChart Chart => Cached.Value(static () => new StateChart()
        .State(Haughty).State(Angry).State(Charge).State(Weary)
        .When(Haughty.Name, Angry.Name, static queen => queen.GetBool(BeeQueenBoss.ActivatedFlag))
        .When(Angry.Name, Charge.Name, static queen => queen.GetBool(BeeQueenBoss.ChargeFlag))
        .When(Charge.Name, Angry.Name, static queen => !queen.GetBool(BeeQueenBoss.ChargeFlag), fade: 0.3f));

    /// <summary>
    /// Face is the path of one of the expressions that the model is built without showing; leave it
    /// out and she has neither brows nor mouth. Flap is the seconds for one wingbeat and should go
    /// into the clip's length a whole number of times, or the wings will jerk when it loops: 2.4 /
    /// 0.12 = 20 beats for Haughty, 1.6 / 0.4 = 4 for Weary. The left wing takes the right one's
    /// angles with their signs turned, so that the two beat as mirror images.
    /// </summary>
    private static Clip Hovering(string name, float seconds, string face, float flap) => new Clip(name, seconds, loops: true)
        .Show(face)
        .Move(Frame, Curve.Wave(new(0, 0.14f, 0), seconds))
        .Rotate(Tail, Curve.Wave(new(7, 0, 0), seconds, phase: 0.2f))
        .Rotate(Wing(1), Curve.Wave(new(0, 22, 6), flap, middle: new(0, 14, 0)))
        .Rotate(Wing(-1), Curve.Wave(new(0, -22, -6), flap, middle: new(0, -14, 0)));
}
