/*
 * Puts one UI effect or a few at a time on a shared element and checks its scale, place, turn and
 * colour as frames are played. xUnit builds a new instance of the class for each test, so the
 * constructor gives every test its own game and element, and Dispose ends that game. Effects are
 * mostly checked twice: at their strongest, and again once they should have left the element at
 * rest.
 */
using FernhollowTeam.UI;
using FernhollowTeam.UI.Effects;

namespace Fernhollow.Tests.Game.UI;

/// <summary>Every effect here plays while game time stands still.</summary>
public sealed class EffectTests : IDisposable
{
    private readonly GameRun game = GameRun.InBareScene();
    private readonly SceneObject element;

    public EffectTests()
    {
        element = new SceneObject("Canvas").With(new Canvas()).AddBox("Element", Place.Sized(200, 100)).With(new Picture(), new Button());
        Time.Scale = 0;
    }

    private Picture Picture => element.Require<Picture>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Endless_effects_reach_their_far_end_and_leave_the_element_at_rest_when_hidden()
    {
        element.With(
            new UIButtonPulse(),
            new UIIconLoop { enableRotate = true, rotateHalfCycle = 0.45f },
            new UIGlowColorPulse { glowColor = Colour.Red, halfCycleDuration = 0.45f });
        // Three half cycles go out, back and out again, so the effects stand at their far end.
        // White pulsing to red has lost its green there, hence the 0.
        game.Play(3 * 0.45f);
        Assert.Equal(1.08f, element.LocalScale.X, 0.002f);
        Assert.Equal(8, element.LocalPosition.Y, 0.1f);
        Assert.Equal(8, element.LocalRotation.AngleTo(Turn.None), 0.2f);
        Assert.Equal(0, Picture.Colour.G, 0.01f);

        // Hiding comes at the far end, where a forgotten reset of scale, place, turn or colour
        // would show most.
        element.Active = false;
        game.Play(0.2f);
        Assert.Equal(
            (Vector3.One, Vector3.Zero, Turn.None, Colour.White),
            (element.LocalScale, element.LocalPosition, element.LocalRotation, Picture.Colour));
    }

    [Fact]
    public void A_ring_empties_through_its_three_colours()
    {
        var ring = element.Add<UICountdownRing>();
        ring.Play(4);
        game.Play(1);
        // One second of four leaves three quarters of the ring. The middle colour belongs to half
        // time, so a quarter of the way is midway between the first two colours.
        Assert.Equal(0.75f, Picture.Fill, 0.01f);
        Assert.Equal((ring.startColor.R + ring.midColor.R) / 2, Picture.Colour.R, 0.01f);

        // A count of zero seconds must land on the empty ring and the end colour within a frame.
        ring.Play(0);
        game.Frames(1);
        Assert.Equal((0, ring.endColor), (Picture.Fill, Picture.Colour));
    }

    [Fact]
    public void A_blocked_button_shakes_and_flashes_and_does_not_wander_when_tried_again_and_again()
    {
        var effect = element.Add<UIContextualButtonStateFX>();
        Assert.True(effect.TryClick());
        Assert.Equal(0, FramesOutOfPlace(0.2f));

        effect.SetState(UIButtonState.Locked);
        // Each try comes while the flash of the last is still on. An effect that took the shaken
        // position for its home would drift a little further each time and miss zero at the end.
        for (int tries = 0; tries < 3; tries++)
        {
            Assert.False(effect.TryClick());
            Assert.NotEqual(0, FramesOutOfPlace(0.07f));
            Assert.NotEqual(Colour.White, Picture.Colour);
        }

        game.Play(0.3f);
        Assert.Equal((Vector3.Zero, Colour.White, false), (element.LocalPosition, Picture.Colour, element.Require<Button>().Interactable));
    }

    [Fact]
    public void An_element_asks_for_attention_only_when_left_alone()
    {
        var effect = element.Add<UIIdleAttentionShake>();
        // Each notice restarts the wait, so five seconds with one a second bring no shake.
        for (int second = 0; second < 5; second++)
        {
            effect.NotifyInteraction();
            Assert.Equal(0, FramesOutOfPlace(1));
        }

        // The last notice came a second earlier, so the element has been alone for four seconds by
        // the end. The few moved frames show a short shake, not a constant one.
        Assert.InRange(FramesOutOfPlace(3), 15, 22);
    }

    [Theory]
    [InlineData(0, 1.03f)]
    [InlineData(300, 1)]
    public void A_press_shrinks_an_element_and_a_release_leaves_it_hovered_only_under_the_pointer(float slip, float scale)
    {
        element.Add<UIMicroButtonFeedback>();
        InputQueue.Press(0, App.ScreenSize / 2);
        game.Play(0.2f);
        Assert.Equal(0.95f, element.LocalScale.X);

        // The box is 200 wide and centred on the press, so a slip of 300 leaves it and the scale
        // returns to 1, while no slip leaves the hover scale of 1.03.
        InputQueue.Move(0, App.ScreenSize / 2 + new Vector2(slip, 0));
        InputQueue.Release(0);
        game.Play(0.2f);
        Assert.Equal(scale, element.LocalScale.X);
    }

    [Fact]
    public void A_click_squashes_and_sparkles_and_leaves_nothing_behind()
    {
        element.With(new UISquashStretchClick()).Sparkling();
        game.Tap(element);
        game.Frames(2);
        Assert.True(element.LocalScale is { X: > 1.04f, Y: < 0.96f });
        Assert.NotEmpty(Sparkles());

        game.Play(1);
        Assert.Equal(Vector3.One, element.LocalScale);
        Assert.Empty(Sparkles());

        // Searches afresh on each call, so it serves before and after the burst. Pieces that exist
        // but are no longer live don't count.
        List<Picture> Sparkles() => element.At("Sparkles").AllBelow<Picture>().FindAll(piece => piece.IsLive);
    }

    [Fact]
    public void Coins_fly_into_the_counter_pop_it_and_are_gone()
    {
        var flight = element.Root.AddCoinFlight(element);
        flight.PlayFromScreenPosition(new(100, 100));
        Assert.Equal(flight.count, flight.Owner.Children.Count);
        // The extra 1 is slack on the spawn radius.
        AssertCoinsNear(new(100, 100), flight.spawnRadius + 1);

        // At 0.71 s the coins must have closed in on the counter at mid-screen but still exist;
        // the pop and the clearing away are checked in the next 0.4 s.
        game.Play(0.71f);
        AssertCoinsNear(App.ScreenSize / 2, 40);
        game.Play(0.1f);
        Assert.True(element.LocalScale.X > 1);
        game.Play(0.3f);
        Assert.Equal((0, Vector3.One), (flight.Owner.Children.Count, element.LocalScale));

        void AssertCoinsNear(Vector2 point, float reach) =>
            Assert.All(flight.Owner.Children,
                coin => Assert.InRange(Vector2.Distance(coin.Require<Box>().ScreenPosition, point), 0, reach));
    }

    /// <summary>
    /// Counts the frames in which the element is away from zero. It plays those frames as it
    /// counts, so each call also moves the game on by the given time, rounded down to whole frames.
    /// </summary>
    private int FramesOutOfPlace(float seconds) => Enumerable.Range(0, (int)(seconds / GameRun.FrameTime)).Count(_ =>
    {
        game.Frames(1);
        return element.LocalPosition != Vector3.Zero;
    });
}
