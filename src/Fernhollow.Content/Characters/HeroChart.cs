/*
 * Draws the hero's animation chart from the clips in HeroClips. Every clip's state can be entered
 * from any other, as soon as Wanted returns its name. Wanted reads the parameters set on the state
 * machine, and also the current state and its progress, which lets short clips such as landings
 * play out. State names, clip names and the words returned here must agree.
 */
using Fernhollow.Game.Player;
using Fernhollow.Game.World.Ambient;
using static Fernhollow.Game.Player.AnimParams;

namespace Fernhollow.Content.Characters;

/// <summary>The hero's state machine. Any state may follow any other: the parameters say which is wanted.</summary>
public static class HeroChart
{
    private const float Standing = 0.08f;
    private const float Running = 0.5f;
    private const float FirstBoredom = 9;
    private const float SuddenFade = 0.05f;
    private const float GentleFade = 0.14f;

    public static StateChart Chart => Cached.Value(Draw);

    private static StateChart Draw()
    {
        // Idle is made first because it has several clips and a hook. The loop below therefore
        // adds only its transition and no second state.
        var chart = new StateChart()
            .State("idle", HeroClips.Idles(), pickedBy: IdleState.Variant, hook: () => new IdleState { time_bored = FirstBoredom })
            .OnTrigger(StateChart.Any, "plunge", SwimPressTrigger);
        foreach (var clip in HeroClips.All)
        {
            string state = clip.Name;
            bool sudden = state is "jump" or DoubleJumpState or "land" or "land_running" or "swing" or "hurt";
            // Wanted returns a single name, so only one of these conditions holds at a time and
            // their order does not matter.
            chart.When(StateChart.Any, state, hero => Wanted(hero) == state, sudden ? SuddenFade : GentleFade);
            if (state != "idle")
            {
                chart.State(clip, Tempo);
            }
        }

        return chart;
    }

    /// <summary>
    /// Playback follows the stick: a walk goes at 0.76 for a stick of 0.08 and at 1.6 for 0.5. A
    /// climb at 0 stands still in mid-reach.
    /// </summary>
    private static float Tempo(StateMachine hero) => hero.State switch
    {
        "walk" => 0.6f + 2 * hero.GetFloat(Speed),
        "run" or "carry" => 0.4f + 0.6f * hero.GetFloat(Speed),
        "climb" => hero.GetFloat(Speed),
        _ => 1,
    };

    /// <summary>
    /// The order of the arms is the priority. The dead arm also tests for its own state, since
    /// otherwise the hero would faint again as soon as it had left "faint". An attack is passed
    /// over while something is carried.
    /// </summary>
    private static string Wanted(StateMachine hero) => hero switch
    {
        _ when hero.GetBool(Dead) => hero.State == "dead" || hero is { State: "faint", Progress: >= 1 } ? "dead" : "faint",
        _ when hero.GetBool(Drive) => AtTheWheel(hero),
        _ when hero.GetBool(Hurt) => "hurt",
        _ when hero.GetBool(Climbing) => "climb",
        _ when hero.GetBool(Swimming) => InTheWater(hero),
        _ when hero.GetBool(GrabLedge) => "hang",
        _ when hero.GetBool(Attack) && !hero.GetBool(Carrying) => "swing",
        _ => hero.GetInt(Jump) switch
        {
            Grounded => OnTheGround(hero),
            DoubleJumping => DoubleJumpState,
            Jumping => "jump",
            _ => "fall",
        },
    };

    /// <summary>
    /// A landing starts only from an airborne state and is held until its progress reaches 1, or
    /// the next check would cut it off. A plain landing gives way early once the stick reaches 0.5,
    /// but a running one plays to its end.
    /// </summary>
    private static string OnTheGround(StateMachine hero)
    {
        float stick = hero.GetFloat(Speed);
        return hero switch
        {
            { State: "jump" or "fall" or DoubleJumpState } => stick > Running ? "land_running" : "land",
            { State: "land_running", Progress: < 1 } => "land_running",
            { State: "land", Progress: < 1 } when stick < Running => "land",
            _ when hero.GetBool(Carrying) => stick > Standing ? "carry" : "hold",
            _ => stick > Running ? "run" : stick > Standing ? "walk" : "idle",
        };
    }

    /// <summary>
    /// "plunge" is returned only while it is already playing. It is entered by the trigger in Draw,
    /// and this arm keeps it from being replaced by "dive" too soon.
    /// </summary>
    private static string InTheWater(StateMachine hero) => hero switch
    {
        _ when !hero.GetBool(Diving) => hero.GetFloat(Speed) > Standing ? "swim" : "tread",
        _ when hero.GetBool(SwimPress) => "stroke",
        { State: "plunge", Progress: < 1 } => "plunge",
        _ => "dive",
    };

    /// <summary>
    /// Reversing wins over steering, and left wins over right.
    /// </summary>
    private static string AtTheWheel(StateMachine hero) =>
        hero.GetBool(DriveReverse) ? "drive_back" : hero.GetBool(DriveLeft) ? "drive_left" : hero.GetBool(DriveRight)
            ? "drive_right" : "drive";
}
