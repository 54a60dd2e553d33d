/*
 * Pins down when the engine calls components and when objects, scenes, routines, pooled copies and
 * input change state. Most scenarios attach a Probe, which writes its callbacks to a shared list,
 * then play some frames and compare the list through Heard, which also empties it. Many
 * expectations therefore depend on whether a frame has been played between an action and its
 * check.
 */
namespace Fernhollow.Tests.Engine;

public sealed class LifeCycleTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_scene_is_built_whole_then_created_then_started()
    {
        using var game = GameRun.InBareScene(() =>
        {
            new SceneObject("a").Add(new Probe(heard));
            new SceneObject("b").Add(new Probe(heard));
            // It is switched off while the scene is still being built, before any Created has run,
            // so it gets no callback until it is shown.
            new SceneObject("hidden").With(new Probe(heard)).Active = false;
            heard.Add("built");
        });
        Assert.Equal("built, a created, b created, a started, b started, a updated, b updated", Heard());

        // Created runs inside this assignment, with no frame played; Started has not come yet.
        Scene.Roots.Single(root => root.Name == "hidden").Active = true;
        Assert.Equal("hidden created", Heard());
    }

    [Fact]
    public void Destruction_and_scene_loads_wait_for_the_frame_and_spare_what_persists()
    {
        using var game = GameRun.InBareScene();
        var doomed = new SceneObject("doomed");
        var child = doomed.AddChild("child").Add(new Probe(heard));
        var kept = new SceneObject("kept");
        var left = new SceneObject("left");
        kept.Persist();

        doomed.Destroy();
        // Destroy leaves the whole branch alive until the next frame, so code still running in
        // this frame can go on using it.
        Assert.True(child.IsAlive());
        game.Frames(1);
        Assert.False(child.IsAlive());
        Assert.Empty(doomed.Children);

        // Loading the current scene by its own name replaces it, which takes left away but not the
        // persisted kept.
        SceneLoader.Load(Scene.Name);
        Assert.True(left.IsAlive());
        game.Frames(1);
        Assert.Equal((true, false), (kept.IsAlive(), left.IsAlive()));
    }

    [Fact]
    public void A_background_load_waits_at_ninety_percent_until_it_may_open()
    {
        using var game = GameRun.InBareScene(options: new() { Scenes = [new("next", () => { })] });
        var load = SceneLoader.LoadInBackground("next")!;
        load.MayOpen = false;
        game.Play(1);
        // A whole second is played with an empty scene to load, so it is MayOpen that holds
        // progress at Ready, not the work.
        Assert.Equal(SceneLoad.Ready, load.Progress);
        Assert.NotEqual("next", Scene.Name);

        load.MayOpen = true;
        game.Frames(1);
        Assert.Equal(("next", true), (Scene.Name, load.IsDone));
    }

    [Fact]
    public void A_path_reaches_hidden_objects_and_a_bare_name_does_not()
    {
        // The value assigned last is Panel's Active, so the panel is hidden while its parent
        // Canvas stays shown.
        using var game = GameRun.InBareScene(() => new SceneObject("Canvas").AddChild("Panel").Active = false);
        Assert.NotNull(Scene.Find("Canvas/Panel"));
        Assert.Null(Scene.Find("Panel"));
    }

    [Fact]
    public void A_child_keeps_its_world_pose_when_it_changes_parent_and_then_follows_the_new_one()
    {
        using var game = GameRun.InBareScene();
        var carrier = new SceneObject("carrier") { Position = new(10, 0, 0), Rotation = Turn.Yaw(90), LocalScale = new(2) };
        var rider = new SceneObject("rider") { Position = new(14, 0, 0) };
        rider.SetParent(carrier);
        // The rider is 4 along world X from the carrier. A yaw of 90 turns local Z into world X,
        // and the scale of 2 halves the distance, hence (0, 0, 2).
        Assert.True(Vector3.Distance(new(0, 0, 2), rider.LocalPosition) < 1e-4f);

        carrier.Rotation = Turn.None;
        // With the turn gone, local (0, 0, 2) doubled is (0, 0, 4) from the carrier. The rider had
        // no turn of its own, so its local yaw became -90, which now shows as 270, and its local
        // scale of a half still gives 1.
        Assert.True(Vector3.Distance(new(10, 0, 4), rider.Position) < 1e-4f);
        Assert.Equal(270, rider.Rotation.Angles.Y, 2);
        Assert.Equal(1, rider.Scale.X, 4);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        using var game = GameRun.InBareScene();
        new SceneObject("faulty").Add(new Probe(heard) { Fails = true });
        new SceneObject("sound").Add(new Probe(heard));
        // The harness reports the logged failure by throwing, but only after the rest of the frame
        // has run, as the second probe's entry proves.
        Assert.Throws<PlaytestException>(() => game.Frames(1));
        Assert.Contains("sound updated", heard);
    }

    /// <summary>
    /// The routine is due at 0.5 seconds and the call at 1, both inside the 1.1 played. Disabling
    /// the component ends neither, hiding its owner ends the routine alone, and destroying the
    /// owner ends both.
    /// </summary>
    [Theory]
    [InlineData("disabled", "routine, call")]
    [InlineData("hidden", "call")]
    [InlineData("destroyed", "")]
    [InlineData("stopped by name", "call")]
    [InlineData("held", "")]
    public void Routines_and_delayed_calls_end_with_what_they_belong_to(string fate, string survivors)
    {
        using var game = GameRun.InBareScene();
        var idler = new SceneObject("idler").Add<Idler>();
        idler.StartRoutine(Waiter());
        idler.CallAfter(1, () => heard.Add("call"));

        idler.Enabled = fate != "disabled";
        idler.Owner.Active = fate != "hidden";
        // The name Another matches no routine, so in the other cases this stops nothing.
        idler.StopRoutines(fate == "stopped by name" ? nameof(Waiter) : "Another");
        // A hold keeps game time still, so neither delay runs out however long the game is played.
        Time.Holds = fate == "held" ? 1 : 0;
        if (fate == "destroyed")
        {
            idler.Owner.Destroy();
        }

        game.Play(1.1f);
        Assert.Equal(survivors, Heard());
    }

    [Fact]
    public void The_pool_reuses_its_own_copies_and_destroys_strangers()
    {
        using var game = GameRun.InBareScene();
        var spark = new Template("spark", _ => { });
        var first = ObjectPool.Take(spark);
        // Spawned straight from the template, so the pool did not hand it out and destroys it on
        // return.
        var stranger = spark.Spawn();
        ObjectPool.Return(first);
        ObjectPool.Return(stranger);
        game.Frames(1);

        Assert.Same(first, ObjectPool.Take(spark, Vector3.One));
        Assert.Equal((true, Vector3.One, false), (first.IsShown, first.Position, stranger.IsAlive()));
        // The first copy is in use again, so the pool has to supply a different one.
        Assert.NotSame(first, ObjectPool.Take(spark));
    }

    [Fact]
    public void A_press_shorter_than_a_frame_still_lasts_one()
    {
        using var game = GameRun.InBareScene();
        // Down and up are both queued before a frame is played. The first frame must show the
        // press as held, and the release comes through in the second.
        InputQueue.KeyDown(Key.Space);
        InputQueue.Press(0, Vector2.One);
        InputQueue.KeyUp(Key.Space);
        InputQueue.Release(0);
        game.Frames(1);
        Assert.True(Keys.WasPressed(Key.Space) && Keys.IsHeld(Key.Space) && Touches.Tapped);

        game.Frames(1);
        Assert.True(!Keys.IsHeld(Key.Space) && Touches.All[0].Ended);
    }

    private string Heard()
    {
        string all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }

    private IEnumerator Waiter()
    {
        yield return new Delay(0.5f);
        heard.Add("routine");
    }

    private sealed class Idler : Component;

    private sealed class Probe(List<string> heard) : Component
    {
        public bool Fails { get; init; }

        protected internal override void Created() => heard.Add($"{Owner.Name} created");

        protected internal override void Started() => heard.Add($"{Owner.Name} started");

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing probe adds nothing to
        /// the list.
        /// </summary>
        protected internal override void Update() => heard.Add(Fails ? throw new InvalidOperationException() : $"{Owner.Name} updated");
    }
}
