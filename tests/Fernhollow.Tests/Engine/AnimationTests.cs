/*
 * Plays clips and state charts on a two-part figure in a bare scene and checks the pose after
 * exact stretches of game time. The arm is built at (1, 0, 0), and the keys of a clip are offsets
 * from there.
 */
namespace Fernhollow.Tests.Engine;

public sealed class AnimationTests : IDisposable
{
    private readonly GameRun game = GameRun.InBareScene();
    private readonly SceneObject figure = new("figure");
    private readonly SceneObject arm;

    public AnimationTests() => arm = figure.AddChild("arm", new(1, 0, 0));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_clip_moves_a_part_from_its_built_pose_and_holds_its_end()
    {
        // The keys read as time, x, y, z. Half a second in, Y is halfway to 2, so 1; at the end
        // the offset (0, 2, 0) on the built pose gives (1, 2, 0).
        var player = figure.Add(new ClipPlayer(new Clip("other", 1), new Clip("raise", 1).Move("arm", (0, 0, 0, 0), (1, 0, 2, 0))));
        player.Play("raise");
        game.Play(0.5f);
        Assert.Equal(1, arm.LocalPosition.Y, 3);

        game.Play(0.5f);
        Assert.Equal((new Vector3(1, 2, 0), false), (arm.LocalPosition, player.IsPlaying));
    }

    [Fact]
    public void A_looping_clip_gives_its_cue_once_a_pass()
    {
        int cues = 0;
        figure.Add(new ClipPlayer(new Clip("tick", 0.5f, loops: true).Cue(0, _ => cues++)) { PlaysWhenShown = true });
        game.Play(1.2f);
        // Passes begin at 0, 0.5 and 1.0 seconds, all within 1.2, so the cue at time 0 fires three
        // times.
        Assert.Equal(3, cues);
    }

    [Fact]
    public void A_machine_fades_between_states_and_a_trigger_opens_its_way_once()
    {
        var machine = figure.Add(new StateMachine(new StateChart()
            .State(new Clip("idle", 1, loops: true))
            .State(new Clip("up", 1, loops: true).Move("arm", (0, 0, 2, 0)))
            .State(new Clip("wave", 0.5f))
            .OnTrigger(StateChart.Any, "wave", "greet")
            .AtEnd("wave", "idle")
            .When("idle", "up", machine => machine.GetBool("raised"), fade: 0.5f)));
        machine.SetTrigger("greet");
        game.Frames(2);
        Assert.Equal("wave", machine.State);
        game.Play(1);
        // Had the trigger stayed set, the way from any state would have led back into wave.
        Assert.Equal("idle", machine.State);

        machine.SetBool("raised", true);
        game.Play(0.25f);
        // Half of the 0.5 second fade has passed, so the arm has half of the offset of 2.
        Assert.Equal(1, arm.LocalPosition.Y, 2);
    }
}
