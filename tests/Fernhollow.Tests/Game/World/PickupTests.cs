/*
 * Checks what a hero gains from coins, keys and hearts, and what it takes to open a coin door.
 * Each test furnishes a yard, walks or runs the hero through it and compares counters, keys,
 * health or the objects left in the scene. One test instead lets a crowded yard idle and measures
 * the memory it allocates.
 */
using Fernhollow.Content.Props;
using Fernhollow.Game.World;

namespace Fernhollow.Tests.Game.World;

public sealed class PickupTests
{
    [Fact]
    public void A_run_down_a_row_takes_each_coin_and_the_last_key_and_leaves_nothing_behind()
    {
        using var game = GameRun.InYard(yard =>
        {
            yard.CoinLine(new(0, 0, 3), new(0, 0, 12), count: 7);
            yard.Key(bear: 2, new(0, 0, 5));
            yard.Key(bear: 6, new(0, 0, 14));
        });

        game.Pilot.WalkTo(new(0, 0, 15)).Wait(3);

        // The key of bear 2 lies at z 5 and that of bear 6 at z 14, so the later pickup replaces
        // the earlier one and IDKey ends as 6.
        Assert.Equal((7, true, 6), (GameManager.coinCount, game.Hero.gotKey, game.Hero.IDKey));
        Assert.Empty(Scene.All<Collectible>());
        Assert.Empty(Scene.All<AutoDestroy>());
    }

    [Fact]
    public void A_coin_that_is_collected_again_in_flight_counts_once_and_on_time()
    {
        using var game = GameRun.InYard(yard => yard.Coin(new(0, 0, 10)));
        var coin = Scene.First<Collectible>()!;

        // Collect is called again in each frame of the flight. A repeat that restarted the flight
        // would push its time past 0.5, and one that counted would lift the coin count above 1.
        float flight = game.PlayUntil(() =>
        {
            coin.Collect();
            return coin.IsDestroyed;
        });
        game.Play(1);

        Assert.Equal(1, GameManager.coinCount);
        Assert.InRange(flight, 0.42f, 0.5f);
    }

    [Fact]
    public void A_furnished_level_idles_without_making_garbage()
    {
        using var game = GameRun.InYard(yard =>
        {
            yard.CoinRing(default, radius: 19, count: 200);
            for (int bear = 0; bear < CagedBears.Count; bear++)
            {
                yard.Cage(bear, Compass.Direction(45 * bear) * 14);
                yard.Key(bear, Compass.Direction(45 * bear) * 10);
            }

            yard.Shuttle(new(0, 9, 0), new(9, 9, 0));
            yard.Lift(new(6, 0, 0), height: 5);
            yard.RotatingPlatform(new(-6, 5, 0));
            yard.Teleport(new(0, 0, -6), default);
            yard.Fish(new(0, -4, 40));
        });
        // Ten seconds of play keep the allocations of the first frames out of the measurement.
        game.Play(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(600);

        // The division is between whole numbers and gives an average per frame: 60,000 bytes over
        // 600 frames count as 100. Allocations on other threads don't show here.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 600, 0, 200);
    }

    [Fact]
    public void A_heart_heals_one_point_and_can_be_taken_again_ten_seconds_later()
    {
        using var game = GameRun.InYard(yard => yard.Heart(new(0, 0, 3)));
        game.Hero.health = 1;

        // The hero stays on the spot of the heart. After 9.5 seconds it has been healed once, from
        // 1 to 2, and the further 1.5 seconds carry it past the ten that the heart needs to
        // return.
        game.Pilot.WalkTo(new(0, 0, 3)).Wait(9.5f);
        Assert.Equal(2, game.Hero.health);

        game.Play(1.5f);
        Assert.Equal(3, game.Hero.health);
    }

    /// <summary>
    /// 79 and 80 coins lie on either side of the price, which shows that exactly 80 is enough.
    /// </summary>
    [Theory]
    [InlineData(false, 79, false)]
    [InlineData(false, 80, true)]
    [InlineData(true, 80, true)]
    public void A_coin_door_lets_a_hero_with_enough_coins_through_and_takes_none(bool plain, int coins, bool opens)
    {
        using var game = GameRun.InYard(yard => _ = plain ? yard.PlainCoinDoor(new(0, 0, 6)) : yard.CoinDoor(new(0, 0, 6)));
        game.PickUpCoins(coins);
        Assert.Equal(plain ? "80" : $"{coins}/80", Scene.First<SinkingDoor>()!.doorDisplay.Text);

        game.HoldStick(Vector2.UnitY);
        game.Play(4);

        Assert.Equal((opens, coins), (game.Hero.Position.Z > 6, GameManager.coinCount));
        Assert.Equal(opens ? ["door"] : [], game.ObjectsHit());
    }

    [Fact]
    public void Doors_of_a_kind_that_has_opened_open_by_themselves_until_the_game_is_restarted()
    {
        using var game = GameRun.InYard(yard =>
        {
            yard.CoinDoor(new(0, 0, 6), coins: 0);
            yard.PlainCoinDoor(new(10, 0, 6));
        });
        // A price of 0 lets a hero without coins open the first door just by coming near. That
        // marks its kind as opened, while the plain door at x 10 stays shut.
        game.Pilot.WalkTo(new(0, 0, 4));

        SceneLoader.Load(Yard.Name);
        game.Play(3.2f);
        // After the reload the first door has sunk away unaided, and the one left is of the plain
        // kind. The same 3.2 seconds after a restart leave both standing.
        Assert.IsType<CoinDoor_TextMesh>(Assert.Single(Scene.All<SinkingDoor>()));

        game.Restart();
        game.Play(3.2f);
        Assert.Equal(2, Scene.All<SinkingDoor>().Count);
    }
}
