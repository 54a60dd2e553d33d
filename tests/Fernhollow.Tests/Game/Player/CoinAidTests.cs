/*
 * Plays the two helpers for finding coins in a small yard: the magnet, which spends a stored
 * charge, and the finder, which is paid for with an ad and draws a line to a coin. Both are
 * started from their buttons, and time is then played to see what they gather, show and leave
 * behind. The yard is laid out so that positions and counts tell a right result from a near miss.
 */
using Fernhollow.Content.Props;
using Fernhollow.Game.Player;
using Fernhollow.Game.World;

namespace Fernhollow.Tests.Game.Player;

public sealed class CoinAidTests
{
    [Fact]
    public void A_charge_gathers_every_coin_in_reach_for_thirty_seconds_and_nothing_else()
    {
        SceneObject key = null!;
        using var game = GameRun.InYard(
            yard =>
            {
                // All seventy coins lie 15 away and within reach, while the coin at 25 lies
                // outside it. A count of exactly 70 therefore checks the reach from both sides.
                yard.CoinRing(default, radius: 15, count: 70);
                yard.Coin(new(0, 0, 25));
                key = yard.Key(bear: 1, at: new(5, 0, 0));
            },
            new() { Arrange = () => Preferences.SetInt(PrefKeys.Magnet, 1) });
        var magnet = Scene.First<MagnetManager>()!;
        game.Play(1.2f);
        game.Tap(Paths.DetectCoin);
        game.Play(1);
        Assert.Equal(70, GameManager.coinCount);
        Assert.False(key.Require<Collectible>().IsTaken);
        Assert.False(game.IsShown(Paths.DetectCoin));
        var ring = Scene.At(Paths.PlayerUI + "/Magnet Time/Dial/Ring").Require<Picture>();
        // One second of the thirty has passed, so the ring is 29/30 full.
        Assert.Equal(29 / 30f, ring.Fill, 0.01f);
        Assert.Equal(29, game.PlayUntil(() => !magnet.IsActive, atMost: 31), 0.2f);
        Assert.False(ring.IsLive);

        // The one charge is spent, so activating again must do nothing, and the count must stay at
        // 0 rather than go below it.
        magnet.Activate();
        Assert.False(magnet.IsActive);
        Assert.Equal(0, Preferences.GetInt(PrefKeys.Magnet));
    }

    [Fact]
    public void The_finder_takes_an_ad_by_tap_or_key_leads_round_a_wall_to_each_coin_in_turn_and_then_goes()
    {
        SceneObject[] coins = [];
        using var game = GameRun.InYard(yard =>
        {
            // The wall is 12 wide around x = -3, so it runs from -9 to 3 and blocks the straight
            // way to the first coin. The shorter way round passes its near end, just beyond x = 3.
            yard.Block(new(-3, 0, 5), new(12, 3, 1));
            coins = [yard.Coin(new(0, 0, 10)), yard.Coin(new(30, 0, 10))];
        });
        var finder = Scene.All<NavigationObject>(hiddenToo: true).Single();
        var line = finder.Owner.GetBelow<LineView>(hiddenToo: true)!.Points;
        game.Play(1.2f);
        // No ad is available yet, so the tap must not start the finder for free.
        game.Tap(Paths.Finder);
        Assert.False(finder.IsLive);

        // Its key presses it as a tap does.
        game.WithAds().PressKey(Key.H);
        game.WatchAd();
        game.Play(1.2f);
        Assert.False(game.IsShown(Paths.Finder));
        Assert.Equal(game.Hero.Position.WithY(0.1f), line[0]);
        Assert.True(line[1].X > 3, "The line goes through the wall.");
        Assert.Equal(coins[0].Position, line[^1]);

        game.Hero.Position = coins[0].Position;
        game.Play(1.5f);
        Assert.Equal(coins[1].Position, line[^1]);
        // The second coin lies due east of the first, where the hero now stands, so the heading is
        // 90 degrees.
        Assert.Equal(90, finder.Owner.Forward.Heading, 3f);

        // This was the last coin, and with nothing left to lead to the finder must switch itself
        // off.
        coins[1].Require<Collectible>().Collect();
        game.Play(1);
        Assert.False(finder.IsLive);
    }
}
