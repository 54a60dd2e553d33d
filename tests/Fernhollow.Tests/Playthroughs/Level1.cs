/*
 * Tests level 1 by its scripted routes, by random play, and by close checks of single places. The
 * close checks mostly put the hero beside the thing in question, let the pilot or a held key act,
 * and measure what follows. Places come from the current BrambleCove rather than from fixed
 * coordinates, so a game must be running in the level before Cove is used.
 */
using Fernhollow.Content.Props;
using Fernhollow.Content.Scenes.Cove;
using Fernhollow.Game.Player;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Playthroughs;

public sealed class Level1
{
    /// <summary>
    /// Looked up at each use, because random play can reload the level and so replace the map.
    /// </summary>
    private static BrambleCove Cove => BrambleCove.Current;

    [Fact]
    public void Every_bear_is_freed_within_its_gold_time() => LevelChecks.EveryBearIsFreedInGoldTime(1, CoveRoutes.All);

    [Fact]
    public void Ten_minutes_of_random_play_do_no_harm_and_leave_the_hero_free_to_go_on() => LevelChecks.RandomPlayDoesNoHarm(
        SceneNames.Level1,
        () =>
        [
            BrambleCove.Start, Cove.Lookout.Foot, Cove.Stream.Plunge, Cove.Stream.Pool, Cove.Abbey.Step, Cove.Abbey.Gate.Behind,
            Cove.Trail.Meadow[^3], Cove.Trail.Warren[^1], Cove.Lighthouse.ToLift[^1], Cove.Lighthouse.Gallery, Cove.Wreck.Deck,
            Cove.Cave.Way[^1], Cove.Cave.Hoard[3], Cove.Gorge.Way[3], Cove.Ring.Landing, Cove.Ring.Bed + Vector3.Back * 5,
        ],
        afterSpell: game => Assert.True(LevelChecks.CanGetAway(game), $"The hero is stuck at {game.Pilot.Feet}."));

    [Fact]
    public void The_way_down_from_the_start_does_not_push_the_camera_into_the_hero()
    {
        using var game = LevelChecks.Start(SceneNames.Level1);
        game.Play(2);
        float nearest = float.MaxValue;
        // Sampled at each frame, since the camera may come closest in the middle of the run and
        // draw back before its end.
        game.FramePlayed += () => nearest = MathF.Min(nearest, Vector3.Distance(Camera.Main.Position, game.Hero.Position));
        InputQueue.KeyDown(Key.W);
        game.Play(3);
        // Shows that the hero did get down to ground level; without it, a hero stuck at the top
        // could pass the camera check.
        Assert.InRange(game.Pilot.Feet.Y, -0.1f, 0.2f);
        Assert.InRange(nearest, 5, 9);
    }

    /// <summary>
    /// The first key under water lies on the reef's bed, where a diver who walks along the bottom takes it, and strokes once
    /// every 0.3 s bring the diver back up on a tenth of the air: people miss strokes and lose their way, and take two or three
    /// times as long.
    /// </summary>
    [Fact]
    public void The_reef_key_is_taken_on_foot_from_the_bed_and_a_slow_swimmer_comes_up_on_a_tenth_of_the_air()
    {
        // StrokeEvery is in seconds, while LongestClimb is a share of the air.
        const float StrokeEvery = 0.3f, LongestClimb = 0.1f;
        using var game = LevelChecks.Start(SceneNames.Level1);
        var (pilot, hero, key) = (game.Pilot.Ready(), game.Hero, Cove.Wreck.Key);
        // The ray reaches 0.1 further than the hover height, so it meets ground only if the key
        // hangs just above the bed.
        Assert.True(PhysicsWorld.CastRay(key.Position, Vector3.Down, Pickups.Hover + 0.1f, out _, Layers.Ground), "It floats.");

        hero.Position = key.Position.WithY(BrambleCove.SeaLevel + 1) + Vector3.Back * 4;
        game.Play(1);
        // Read before the dive, so that the climb is measured against the air the hero set out
        // with.
        float air = hero.oxygen;
        Assert.True(hero.IsInWater);
        // Swings while the hero is still swimming; once under water, steering alone goes on until
        // the feet touch the bed.
        pilot.Until(() => hero is { playerState: PlayerController.PlayerState.Underwater, isGrounded: true }, () =>
        {
            pilot.SteerTo(key.Position + Vector3.Back * 3);
            if (hero.playerState == PlayerController.PlayerState.Swimming)
            {
                pilot.Swing();
            }
        }, atMost: 8);
        // The aim is 3 past the key and at the hero's own height, so the hero walks level through
        // the key instead of stopping short.
        pilot.Until(() => hero.gotKey, () => pilot.SteerTo(key.Position.WithY(hero.Position.Y) + Vector3.Forward * 3), atMost: 4);
        Assert.True(hero.isGrounded, "The key was taken off the bed.");

        int strokes = 0;
        // The limit of 20 strokes ends the loop even if the hero doesn't surface.
        for (; hero.playerState == PlayerController.PlayerState.Underwater && strokes < 20; strokes++)
        {
            pilot.Jump();
            game.Play(StrokeEvery);
        }

        // Compares seconds of stroking with a tenth of the air. If the air read 40, the limit
        // would be 4 s: 13 strokes (3.9 s) pass and 14 (4.2 s) fail.
        Assert.True(strokes * StrokeEvery <= LongestClimb * air, $"{strokes} strokes up from the bed.");
    }

    [Fact]
    public void The_finder_leads_from_coin_to_coin_and_the_magnet_gathers_them()
    {
        using var game = LevelChecks.Start(SceneNames.Level1).WithAds();
        game.Tap(Paths.Finder);
        game.WatchAd();
        var line = Scene.First<NavigationObject>()!.Owner.GetBelow<LineView>()!.Points;
        // Steers for the line's second point, or stays put while there is none.
        game.Pilot.Until(
            () => GameManager.coinCount == 13, () => game.Pilot.SteerTo(line.Count > 1 ? line[1] : game.Pilot.Feet), atMost: 40);

        Preferences.SetInt(PrefKeys.Magnet, 1);
        Scene.First<MagnetManager>()!.Activate();
        game.Play(3);
        // The magnet has to bring in at least 8 coins on top of the 13, with nobody steering.
        Assert.True(GameManager.coinCount > 20, $"{GameManager.coinCount} coins");
    }

    [Fact]
    public void The_lever_is_out_of_reach_without_a_crate_and_the_crocodiles_bite_only_swimmers()
    {
        using var game = LevelChecks.Start(SceneNames.Level1);
        game.Hero.Position = Cove.Abbey.Step + new Vector3(2, 1, -2);
        var failure = Assert.Throws<PlaytestException>(() => game.Pilot.Ready().JumpTo(Cove.Abbey.Pulpit, twice: true));
        // The message is checked too, so that a pilot failing for some other reason doesn't count
        // as proof.
        Assert.Contains("keeps coming down elsewhere", failure.Message);

        foreach (var shoal in Cove.Gorge.Shoals.Concat(Cove.Cave.Shoals))
        {
            game.Hero.Position = shoal.Raised(1);
            game.Play(10);
        }

        // Checked after 10 s on every shoal, before the hero is moved next to a crocodile to show
        // that it does bite.
        Assert.Equal(3, game.Hero.health);
        game.Hero.Position = Scene.At("Crocodile").Position + Vector3.Back * 3;
        game.PlayUntil(() => game.Hero.health < 3, atMost: 15);
    }
}
