/*
 * Plays tweens and sequences on one object in a bare scene and reads its position and scale at
 * chosen moments. A test builds the tween, lets GameRun play a stretch of game time, then compares
 * values worked out from the easing and the durations. xUnit makes a new instance for each test,
 * so the run and the object are not shared, and Dispose ends the run.
 */
namespace Fernhollow.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly GameRun game = GameRun.InBareScene();
    /// <summary>
    /// Field initialisers run in the order they are written, so the scene already exists when this
    /// object is made.
    /// </summary>
    private readonly SceneObject thing = new("thing");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tween_eases_out_by_default_and_ends_exactly_and_once()
    {
        int completions = 0;
        thing.TweenPosition(new(0.1f, 0, 0), 1).OnComplete(() => completions++);
        game.Play(0.5f);
        // Halfway through, a quadratic ease-out has covered 1 - 0.5 * 0.5 = 0.75 of the way to
        // 0.1.
        Assert.Equal(0.075f, thing.Position.X, 4);

        game.Play(1);
        Assert.Equal((0.1f, 1), (thing.Position.X, completions));
    }

    [Fact]
    public void A_sequence_starts_each_step_from_where_the_last_one_ended()
    {
        List<float> calledAt = [];
        new Sequence(thing)
            .Then(thing.TweenHeight(7, 0.5f).OnComplete(() => calledAt.Add(thing.Position.Y)))
            .Then(thing.TweenHeight(1, 1).Eased(Ease.Linear))
            .With(thing.TweenScale(2, 0.25f))
            .OnComplete(() => calledAt.Add(thing.Position.Y));
        game.Play(1);
        // The second step is 0.5 s into its 1 s, so the height is 7 - 6 * 0.5 = 4. Had it started
        // from the height at building time, 0, it would be 0.5. The scaling runs beside it and is
        // done after 0.25 s.
        Assert.Equal((4, 2), (MathF.Round(thing.Position.Y, 2), thing.LocalScale.X));

        game.Play(1);
        Assert.Equal([7, 1], calledAt);
    }

    [Fact]
    public void A_yoyo_comes_back_and_an_unscaled_one_does_so_while_time_stands_still()
    {
        Time.Scale = 0;
        var scaled = thing.TweenHeight(1, 0.5f);
        // Two loops of 0.5 s: up to 3, then back to 1, so the yoyo is done after one second of
        // real time.
        var yoyo = thing.TweenScale(3, 0.5f).Looping(2, yoyo: true).Unscaled();
        game.Play(0.5f);
        Assert.Equal(3, thing.LocalScale.X, 3);

        game.Play(0.5f);
        Assert.Equal((1, true, 0, false), (thing.LocalScale.X, yoyo.IsDone, thing.Position.Y, scaled.IsDone));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tween_killed_or_orphaned_never_completes(bool destroyTarget)
    {
        bool completed = false;
        new Sequence(thing).Then(thing.TweenHeight(1, 0.5f)).OnComplete(() => completed = true);
        // A few frames put the tween under way, well short of its 0.5 s, before it is stopped.
        game.Frames(5);
        (destroyTarget ? () => thing.Destroy() : (Action)(() => Tween.Kill(thing)))();
        game.Play(1);
        Assert.False(completed);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        Vector2 point = new(5, 5), furthest = default;
        Tween.Shake(thing, () => point, value => (point, furthest) = (value, Vector2.Max(furthest, value)), new(14, 0), 0.25f, 14, 0);
        game.Play(0.3f);
        Assert.Equal(new(5, 5), point);
        // The shake starts at 5 with a strength of 14, so 19 is the furthest it may go; the lower
        // bound proves that it moved at all.
        Assert.InRange(furthest.X, 12, 19);
        Assert.Equal(5, furthest.Y);
    }
}
