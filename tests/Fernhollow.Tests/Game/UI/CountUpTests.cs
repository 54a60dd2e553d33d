/*
 * Checks that a coin label counts towards a new balance even with game time stopped, and that a
 * count begun during another wins.
 */
using FernhollowTeam.UI;

namespace Fernhollow.Tests.Game.UI;

public sealed class CountUpTests
{
    [Fact]
    public void Overlapping_counts_end_on_the_last_balance_at_the_resting_size_while_time_stands_still()
    {
        using var game = GameRun.InBareScene();
        var label = new SceneObject("Coins") { LocalScale = new(2) }.Add(new Label("x1,250 coins"));
        Time.Scale = 0;

        UICoinCountTween.CountTo(label, 1300);
        // Only the digits of the label's text are used, so the count starts from 1250.
        Assert.Equal("1250", label.Text);
        game.Play(0.1f);
        Assert.InRange(int.Parse(label.Text), 1251, 1299);
        Assert.True(label.Owner.LocalScale.X > 2.1f);

        // This count starts while the label is swollen, yet must settle at scale 2, not at the
        // size it found.
        UICoinCountTween.CountTo(label, 7);
        game.Play(1);
        Assert.Equal(("7", new Vector3(2)), (label.Text, label.Owner.LocalScale));
    }
}
