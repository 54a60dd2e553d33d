/*
 * Animates the gecko by moving, turning and scaling the parts that GeckoModel names. The clips
 * find those parts by path, so a part renamed there must be renamed here too. Chart gives Idle,
 * Run, Swing and Hurt a state each, and enters a state when its clip's name equals the one that
 * Wanted works out from the parameters. Cheer has no state in Chart, so the chart does not reach
 * it.
 */
using Fernhollow.Game.Player;

namespace Fernhollow.Content.Characters;

/// <summary>The clips of a <see cref="GeckoModel"/>.</summary>
public static class GeckoClips
{
    private const string Body = "frame/body";
    private const string Head = Body + "/head";
    private const string Tail = Body + "/tail";
    private const string FrontLegs = Body + "/legs_front";
    private const string BackLegs = Body + "/legs_back";

    /// <summary>Looks about and wags, on the ground or on the hero's back.</summary>
    public static Clip Idle => Cached.Value(static () => new Clip("idle", 4.8f, loops: true)
        .Scale(Body, Curve.Wave(new(0.015f, 0.03f, 0), 1.6f, middle: Vector3.One))
        .Rotate(Head, (0, 0, 0, 0), (1, 0, 0, 0), (1.3f, -6, 24, -8), (2.3f, -6, 24, -8),
            (2.7f, -4, -20, 10), (3.8f, -4, -20, 10), (4.2f, 0, 0, 0))
        .Rotate(Tail, Curve.Wave(new(0, 22, 0), 1.2f)));

    /// <summary>
    /// The bob's swing equals its middle, so the body rises from 0 to 0.05 and never sinks below
    /// its rest, twice in each 0.26 s stride. The head turns against the body by the same 9 degrees
    /// and so keeps facing ahead. Front and back legs yaw opposite ways, which brings diagonal feet
    /// forward together.
    /// </summary>
    public static Clip Run => Cached.Value(static () => new Clip("run", 0.26f, loops: true)
        .Move(Body, Curve.Wave(new(0, 0.025f, 0), 0.13f, middle: new(0, 0.025f, 0)))
        .Rotate(Body, Curve.Wave(new(0, 9, 0), 0.26f))
        .Rotate(Head, Curve.Wave(new(0, -9, 0), 0.26f))
        .Rotate(FrontLegs, Curve.Wave(new(0, 30, 0), 0.26f))
        .Rotate(BackLegs, Curve.Wave(new(0, -30, 0), 0.26f))
        .Rotate(Tail, Curve.Wave(new(0, 32, 0), 0.26f, phase: 0.3f)));

    /// <summary>Crouches for 0.2 s, then whips its tail right round.</summary>
    public static Clip Swing => Cached.Value(static () => new Clip("swing", 0.5f)
        .Move(Body, (0.17f, 0, 0, 0), (0.32f, 0, 0.2f, 0.1f), (0.5f, 0, 0, 0))
        .Rotate(Body, (0, 0, 0, 0), (0.17f, 0, 45, 0), (0.47f, 0, -360, 0))
        .Scale(Tail, (0.15f, 1, 1, 1), (0.26f, 1.4f, 1.2f, 1.9f), (0.42f, 1.4f, 1.2f, 1.9f), (0.5f, 1, 1, 1)));

    public static Clip Hurt => Cached.Value(static () => new Clip("hurt", 0.3f)
        .Move(Body, (0, 0, 0, 0), (0.15f, 0, 0.25f, 0), (0.3f, 0, 0, 0))
        .Rotate(Body, (0, 0, 0, 0), (0.12f, -35, 0, 0), (0.3f, 0, 0, 0)));

    /// <summary>
    /// The tail is a child of the body, so its middle pitch of 40 undoes the body's −40 and the
    /// wagging stays about level.
    /// </summary>
    public static Clip Cheer => Cached.Value(static () => new Clip("cheer", 0.5f, loops: true)
        .Move(Body, (0, 0, 0.08f, 0), (0.25f, 0, 0.4f, 0), (0.5f, 0, 0.08f, 0))
        .Rotate(Body, (0, -40, 0, 0))
        .Rotate(Head, (0, 28, 0, -10), (0.25f, 22, 0, 10), (0.5f, 28, 0, -10))
        .Rotate(FrontLegs, Curve.Wave(new(0, 0, 25), 0.25f))
        .Rotate(Tail, Curve.Wave(new(0, 30, 0), 0.25f, middle: new(40, 0, 0))));

    /// <summary>The states that <see cref="PemmiController"/> steers.</summary>
    public static StateChart Chart => Cached.Value(static () =>
    {
        var chart = new StateChart();
        foreach (var clip in (Clip[])[Idle, Run, Swing, Hurt])
        {
            chart.State(clip).When(StateChart.Any, clip.Name, pemmi => Wanted(pemmi) == clip.Name, fade: 0.08f);
        }

        return chart;
    });

    /// <summary>
    /// The first match wins: hurt beats an attack, and an attack beats running. Each word must
    /// equal the name of a clip in Chart, or no transition fires.
    /// </summary>
    private static string Wanted(StateMachine pemmi) =>
        pemmi.GetBool(AnimParams.Hurt) ? "hurt"
        : pemmi.GetBool(AnimParams.Attack) ? "swing"
        : pemmi.GetFloat(AnimParams.Speed) > 0.1f ? "run" : "idle";
}
