/*
 * Checks the random pickers by drawing thousands of times in a bare scene and comparing how often
 * each index comes up with its expected share. AssertShares does the counting, so the draw it is
 * given must return a number that fits the shares array. Draws without a candidate are checked
 * directly, for -1 or null.
 */
using Fernhollow.Game.Economy;

namespace Fernhollow.Tests.Game.Economy;

public sealed class DrawTests
{
    private const int Draws = 8000;

    /// <summary>
    /// Weights 1 and 3 give 1/4 and 3/4. Negative and NaN weights count as nothing, the first
    /// infinite weight takes every draw, and two float.MaxValue weights must split evenly although
    /// their float sum overflows.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 1, 0, 0, 3 }, new[] { 0.25, 0, 0, 0.75 })]
    [InlineData(new[] { -5, float.NaN, 2, 2 }, new[] { 0, 0, 0.5, 0.5 })]
    [InlineData(new[] { 9, float.PositiveInfinity, float.PositiveInfinity }, new double[] { 0, 1, 0 })]
    [InlineData(new[] { float.MaxValue, float.MaxValue, 0 }, new[] { 0.5, 0.5, 0 })]
    public void A_weighted_draw_follows_the_positive_weights(float[] weights, double[] shares)
    {
        using var game = GameRun.InBareScene();
        AssertShares(shares, () => Tools.GetRandomWeightedIndex(weights));
    }

    [Fact]
    public void A_draw_with_nothing_to_give_says_so()
    {
        using var game = GameRun.InBareScene();
        Assert.All<float[]?>([null, [], [0, -1, float.NaN]], weights => Assert.Equal(-1, Tools.GetRandomWeightedIndex(weights)));
        Assert.Null(ArrayTools.GetRandomInListCondidtion(["a"], _ => false));
    }

    [Fact]
    public void A_filtered_pick_is_even_among_the_matches()
    {
        using var game = GameRun.InBareScene();
        AssertShares([0.333, 0, 0.333, 0, 0.333], () => ArrayTools.GetRandomInListCondidtion([0, 1, 2, 3, 4], n => n % 2 == 0));
    }

    [Theory]
    [InlineData("3FAFFD", 0x3FAFFD, 1)]
    [InlineData("#3faffd", 0x3FAFFD, 1)]
    [InlineData("#F80", 0xFF8800, 1)]
    [InlineData("FF880033", 0xFF8800, 0.2f)]
    [InlineData("", 0xFFFFFF, 1)]
    [InlineData("#12345G", 0xFFFFFF, 1)]
    public void A_colour_is_read_from_hexadecimal(string text, int rgb, float alpha) =>
        Assert.Equal(((Colour)rgb).WithAlpha(alpha), HexColor.Parse(text));

    private static void AssertShares(double[] shares, Func<int> draw)
    {
        int[] counts = new int[shares.Length];
        for (int i = 0; i < Draws; i++)
        {
            counts[draw()]++;
        }

        // A share of 0 gets no tolerance, so a single draw of that index fails. Elsewhere 0.02 is
        // over three standard deviations, about 0.0056 for a share of 0.5 in 8000 draws.
        Assert.All(shares, (share, i) => Assert.Equal(share, (double)counts[i] / Draws, tolerance: share == 0 ? 0 : 0.02));
    }
}
