/*
 * Plays the Guardian fight in the dunes: its area attack, its melee blow, and the blocks that can
 * hurt it. InTheFight walks the hero in and waits for the boss to wake, and the tests then use the
 * game's log entries "AoE" and "Melee Attack" to know when an attack has started. Guardian is read
 * from the current map, so that level has to be loaded first.
 */
using Fernhollow.Content.Scenes.Dunes;
using Fernhollow.Game.Bosses;
using Fernhollow.Tests.Playthroughs;

namespace Fernhollow.Tests.Game.Bosses;

public sealed class GuardianTests
{
    private static GuardianBoss Guardian => SunspireDunes.Map.Guardian;

    [Fact]
    public void Both_attacks_hurt_a_hero_who_stands_still_and_swings_do_nothing_to_it()
    {
        using var game = InTheFight();
        game.PlayUntil(() => game.Logged("AoE"));
        var stoodAt = Guardian.Position;
        Assert.InRange(game.PlayUntil(() => game.Hero.health == 2), 3, 5);
        Assert.InRange(Vector3.Distance(stoodAt, Guardian.Position), 0, 0.5f);

        (game.Hero.Position, game.Hero.Rotation) = (Guardian.Position + Vector3.Back * 2.6f, Turn.None);
        game.Play(0.4f);
        game.PlayUntil(() => game.Logged("Melee Attack"));
        game.Attack();
        Assert.Equal((2, 3), (game.Hero.health, Guardian.hp));
        game.PlayUntil(() => game.Hero.health == 1, atMost: 2);
    }

    [Fact]
    public void The_blow_is_announced_early_enough_to_run_from()
    {
        using var game = InTheFight();
        // The hero is put back at 3 units until the blow is announced, as the boss would otherwise
        // drift out of melee range. He then idles for half a second, like a player reacting,
        // before he runs.
        game.Pilot.Until(() => game.Logged("Melee Attack"), () => game.Hero.Position = Guardian.Position + Vector3.Back * 3);
        game.Play(0.5f);
        game.Pilot.WalkTo(game.Pilot.Feet + Vector3.Back * 8).WaitUntil(() => Guardian.canAttack);
        Assert.Equal(3, game.Hero.health);
    }

    [Fact]
    public void A_block_cancels_an_attack_and_staggers_it_and_lost_blocks_come_back()
    {
        using var game = InTheFight();
        var (thrown, cornered) = (SunspireDunes.Map.Blocks[2], SunspireDunes.Map.Blocks[3]);
        Vector3[] plinths = [thrown.Position, cornered.Position];
        // One block is left in a far corner of the arena without being thrown, to show that a
        // block astray returns as well as one that has hit.
        cornered.Owner.Position = SunspireDunes.Arena + new Vector3(19, 0.9f, -29);
        game.PlayUntil(() => game.Logged("AoE"));
        // Starting 4 units to the side at 10 units a second, the block arrives in under half a
        // second, while the area attack is still under way.
        thrown.Owner.Position = Guardian.Position + new Vector3(-4, 0.45f, 0);
        thrown.Require<RigidBody>().Velocity = Vector3.Right * 10;
        game.PlayUntil(() => Guardian.hp < 3, atMost: 1);

        Assert.InRange(game.PlayUntil(() => Guardian.canAttack), 2.9f, 3.1f);
        Assert.Null(Guardian.shockwaveGO);
        // With the stagger of about 3 seconds this makes 10 since the hit, by which time both
        // blocks must be whole and on their plinths.
        game.Play(7);
        Assert.Equal(2, Guardian.hp);
        Assert.All(
            plinths.Zip([thrown, cornered]),
            pair => Assert.True(pair.Second.IsWhole && Vector3.Distance(pair.First, pair.Second.Position) < 0.2f));
        Assert.False(Guardian.brigde.Active);
    }

    private static GameRun InTheFight()
    {
        var game = LevelChecks.Start(SceneNames.Level3);
        game.Hero.Position = SunspireDunes.TombEntry.Raised(1);
        game.Pilot.WalkInto(SunspireDunes.Arena + Vector3.Forward * 8, until: () => game.Hero.inBossFight)
            .WaitUntil(() => Guardian.activated);
        return game;
    }
}
