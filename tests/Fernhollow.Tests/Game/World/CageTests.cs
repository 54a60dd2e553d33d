/*
 * Checks how bear cages open, what hints they give and what a freed bear leaves in the saved data,
 * the missions, the analytics and the end panel. Most tests place a cage within reach of the
 * starting hero, give it coins or a key and swing once. Key cages look at the key alone, while
 * coin cages open at a price. Free and Results carry the shared steps: the first sets clock, coins
 * and key before the swing, the second reads the panel's lines.
 */
using Fernhollow.Content.Props;
using Fernhollow.Game.Missions;
using Fernhollow.Game.Story;
using Fernhollow.Game.World;

namespace Fernhollow.Tests.Game.World;

public sealed class CageTests
{
    private const int Bear = 4;
    /// <summary>
    /// Marks the rows in which the hero is given no key at all; it is not passed to ShowKey.
    /// </summary>
    private const int NoKey = -1;

    private static readonly Vector3 Ahead = new(0, 0, 2.3f);

    /// <summary>
    /// Hidden cages are searched too, because a cage disappears when its panel is closed. Single
    /// throws if the yard holds two cages, so the test with two doesn't use this.
    /// </summary>
    private static BearCage Cage => Scene.All<BearCage>(hiddenToo: true).Single();

    /// <summary>
    /// For the key cage 200 coins are no help and the right key needs none. The coin cage costs
    /// 125: one coin less brings a hint chosen by the key, and the full price opens it even with
    /// the wrong key.
    /// </summary>
    [Theory]
    [InlineData(true, NoKey, 200, "tip_bear_key")]
    [InlineData(true, 2, 200, "tip_bear_wrong")]
    [InlineData(true, Bear, 0, null)]
    [InlineData(false, NoKey, 124, "tip_bear_key")]
    [InlineData(false, 2, 124, "tip_bear_wrong")]
    [InlineData(false, Bear, 124, "tip_bear_coin")]
    [InlineData(false, 2, 125, null)]
    public void A_swing_opens_a_cage_or_brings_a_hint(bool keyCage, int key, int coins, string? hint)
    {
        // The discard turns the conditional into an assignment, which a lambda without a result
        // may have as its body.
        using var game = GameRun.InYard(yard => _ = keyCage ? yard.Cage(Bear, Ahead) : yard.CoinCage(Ahead, bear: Bear));
        game.PickUpCoins(coins);
        if (key != NoKey)
        {
            game.Hero.ShowKey(key);
        }

        // Kept because opening a cage must leave the hint as it was, whatever the yard had already
        // shown.
        string before = game.Hint;
        game.Attack();

        Assert.Equal(hint is null, game.IsShown(Paths.EndGame));
        Assert.Equal(hint is null ? before : LanguageManager.GetText(hint), game.Hint);
    }

    /// <summary>A person takes brushing past a cage, or a swing beside it, as touching it, and looks for its answer then.</summary>
    [Theory]
    [InlineData(2.4f, false)]
    [InlineData(-2.6f, true)]
    public void A_hero_at_the_cage_hears_at_once_what_its_key_lacks(float sideways, bool swingsFacingAway)
    {
        var at = new Vector3(sideways, 0, 3);
        using var game = GameRun.InYard(yard => yard.Cage(Bear, at));
        game.Hero.ShowKey(2);
        if (swingsFacingAway)
        {
            game.Hero.Position = new Vector3(0, 0.5f, 3);
            // A yaw of 90 faces +X. With the cage at x = -2.6 the sign gives +90, so the hero
            // stands with its back to the cage.
            game.Hero.Rotation = Turn.Yaw(90 * MathF.Sign(-sideways));
            game.Frames(3);
            game.Attack();
        }
        else
        {
            game.HoldStick(Vector2.UnitY);
            // Stops past the cage, which is at z = 3, so the hero has gone right by it without a
            // swing.
            game.PlayUntil(() => game.Hero.Position.Z > 4.5f, atMost: 3);
        }

        Assert.Equal(LanguageManager.GetText("tip_bear_wrong"), game.Hint);
        Assert.False(Cage.IsOpen);
    }

    [Fact]
    public void A_cage_is_not_opened_by_neighbours_a_walk_into_it_or_a_swing_during_a_shot()
    {
        using var game = GameRun.InYard(yard =>
        {
            // The coin lies close behind the cage, and its presence alone must not count as a
            // touch, so no hint may be up before the hero arrives.
            yard.Cage(Bear, new(0, 0, 5));
            yard.Coin(new(0, 0, 6.8f));
        });
        Assert.Equal("", game.Hint);

        game.Hero.ShowKey(Bear);
        game.HoldStick(Vector2.UnitY);
        game.Play(0.8f);
        game.Press(Fernhollow.Game.Player.TouchButton.ButtonType.Attack);
        // The shot starts four frames into the swing. The key is the right one, so a blow that
        // still landed during the shot would open the cage.
        game.Frames(4);
        CinematicManager.instance.StartCinematic(Cinematic.View(Vector3.One, default, seconds: 2), null);
        game.Play(1);

        Assert.False(Cage.IsOpen);
        Assert.Equal(LanguageManager.GetText("tip_bear_coin"), game.Hint);
    }

    [Fact]
    public void Freeing_a_bear_is_recorded_shown_and_reported_once_however_often_the_hero_swings()
    {
        using var game = GameRun.InYard(yard => yard.Cage(Bear, Ahead));
        // Counting has to begin before the bear is freed, or its mission step would be missed.
        game.CountMissionSteps();

        Free(game, seconds: 60, coins: 12);
        // This second swing must change nothing: the counts below stay at 1 and Single allows one
        // analytics event.
        game.Attack();

        Assert.Equal("You freed Pirra !", game.TextAt(Paths.EndGame + "/Bear Text/Text"));
        // Sixty seconds against a gold time of 90 is a lead of 30, shown with a minus.
        Assert.Equal(["Time : 01:00 (new best !)", "Gold Time : 01:30 (-00:30)", "Coin collected : 12 (new best !)"], Results());
        Assert.Equal((1, 60, 12), (Preferences.GetInt("bear41"), Preferences.GetInt("bestTime4"), GameData.Instance.BestCoin));
        Assert.Equal((1, 1, 1), (GameData.Instance.Bear, GameData.Instance.Bearlevel1, game.MissionSteps(MissionType.Rescuer)));
        Assert.Equal("bear_freed bear_name=Pirra level=1", game.AnalyticsEvents("bear_freed").Single().ToString());
        Assert.Equal("cheer", Cage.Owner.Children[0].Require<StateMachine>().State);

        game.Play(1);
        game.Tap(Paths.EndGame + "/Buttons/Close");
        Assert.False(game.IsShown(Paths.EndGame) || Cage.Owner.IsShown);
    }

    [Fact]
    public void Each_bear_of_a_run_is_freed_at_its_own_time_and_the_clock_stands_while_the_panel_is_up()
    {
        const int NextBear = 5;
        using var game = GameRun.InYard(yard =>
        {
            yard.Cage(Bear, new(0, 0, 3));
            yard.Cage(NextBear, new(0, 0, -3));
        });
        // Standing still before the first step must not count: 1.2 + 0.5 + 4 makes 5.7 s, yet the
        // panel has to say 4.
        game.Play(1.2f);
        Step(game, Vector2.UnitY);
        game.Play(4);
        game.Hero.ShowKey(Bear);
        game.Attack();
        // These three seconds pass with the panel up. Had the clock run on, the second bear's time
        // would be about 12 and not 9.
        game.Play(3);
        Assert.Equal(("Time : 00:04 (new best !)", 4), (Results().First(), GameManager.timer));

        game.Tap(Paths.EndGame + "/Buttons/Close");
        game.Play(5);
        Step(game, -Vector2.UnitY);
        game.Hero.ShowKey(NextBear);
        game.Attack();

        Assert.Equal("Time : 00:09 (new best !)", Results().First());
        Assert.Equal((4, 9), (Preferences.GetInt("bestTime4"), Preferences.GetInt("bestTime5")));
    }

    /// <summary>
    /// A light push towards the next cage and a short rest, half a second in all, so that the hero
    /// stands still when it swings.
    /// </summary>
    private static void Step(GameRun game, Vector2 way)
    {
        game.HoldStick(way * 0.2f);
        game.Play(0.2f);
        game.ReleaseStick();
        game.Play(0.3f);
    }

    /// <summary>
    /// The earlier run left a best of 60 s. Only 59 beats it; 60 is a tie and brings no new record,
    /// and 90 equals the gold time, which is shown as +00:00.
    /// </summary>
    [Theory]
    [InlineData(59, "Time : 00:59 (new best !)", "(-00:31)", 59)]
    [InlineData(60, "Time : 01:00", "(-00:30)", 60)]
    [InlineData(90, "Time : 01:30", "(+00:00)", 60)]
    public void A_later_run_finds_a_ghost_cage_that_keeps_times_but_counts_no_bear(int seconds, string time, string lead, int best)
    {
        using var game = GameRun.InYard(yard => yard.Cage(Bear, Ahead));
        Free(game, seconds: 60, coins: 12);
        // Loading the yard again starts a later run with the bear already saved as freed, so the
        // cage comes up empty and see-through.
        SceneLoader.Load(Yard.Name);
        game.Play(0.2f);
        Assert.False(Cage.Owner.Children[0].Active);
        Assert.Same(Cage.transparentCage, Cage.Owner.At("Cage/Roof").Require<MeshView>().Material);

        Free(game, seconds, coins: 12);

        Assert.Equal([time, $"Gold Time : 01:30 {lead}", "Coin collected : 12"], Results());
        Assert.Equal((1, 1, best), (GameData.Instance.Bear, GameData.Instance.Bearlevel1, Preferences.GetInt("bestTime4")));
    }

    [Fact]
    public void The_panel_leads_home_without_banking_the_coins()
    {
        using var game = GameRun.InYard(yard => yard.Cage(Bear, Ahead), new() { Scenes = [new(SceneNames.Hub, () => { })] });
        // Noted before the 30 coins are picked up, so that going home by the panel can be seen to
        // add none of them.
        int balance = GameData.Instance.Coin;
        Free(game, seconds: 5, coins: 30);
        game.Play(Cages.BurstSeconds);

        game.Tap(Paths.EndGame + "/Buttons/Hub");

        game.PlayUntilScene(SceneNames.Hub, atMost: 1);
        Assert.Equal(balance, GameData.Instance.Coin);
    }

    /// <summary>
    /// Frees the bear in one swing. The clock is set directly instead of being played, and
    /// everything must be in place before the swing, since the result is taken then. The cage has
    /// to be within reach from where the hero stands.
    /// </summary>
    private static void Free(GameRun game, int seconds, int coins)
    {
        GameManager.timer = seconds;
        game.PickUpCoins(coins);
        game.Hero.ShowKey(Bear);
        game.Attack();
    }

    /// <summary>
    /// Skips the panel's first child and takes the next three: time, gold time and coins.
    /// </summary>
    private static IEnumerable<string> Results() => Scene.At(Paths.EndGame).Children.Take(1..4).Select(line => line.Require<Label>().Text);
}
