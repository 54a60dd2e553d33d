/*
 * Checks the shockwave ring, an ellipse with half-axes aX and bZ that grows and hurts along its
 * rim. Each test gets its own game in the yard and takes rings from the ObjectPool through one
 * Template, so the state of a reused ring matters.
 */
using Fernhollow.Game.Bosses;

namespace Fernhollow.Tests.Game.Bosses;

public sealed class ShockwaveRingTests : IDisposable
{
    private readonly GameRun game = GameRun.InYard();

    private readonly Template ring = new("Ring", ring =>
        ring.Add(new ShockwaveRingDamage { aX = 2, bZ = 4, targetMask = LayerSet.Of(Layers.Fighters) }));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Being 3 units further outside the first rim costs 0.48 seconds more, so it grows by about 6
    /// a second. At distance 1 the hero starts inside the rim, 2.6 is too high, and 13 is out of
    /// reach in the 1.5 seconds it lives.
    /// </summary>
    [Theory]
    [InlineData(5, 0.3f, 0, 0.43f)]
    [InlineData(0, 0.3f, 10, 0.91f)]
    [InlineData(1, 0.3f, 0, null)]
    [InlineData(5, 2.6f, 0, null)]
    [InlineData(13, 0.3f, 0, null)]
    public void Only_its_rim_hurts_and_only_at_its_own_height(float x, float y, float z, float? hurtsAfter)
    {
        game.Pilot.Ready();
        var wave = ObjectPool.Take(ring, new(x, y, z));
        float seconds = game.PlayUntil(() => game.Hero.health < 3 || !wave.Active);
        Assert.Equal(hurtsAfter ?? 1.5f, seconds, 0.05f);
        game.Play(0.2f);
        Assert.Equal(hurtsAfter is null ? 3 : 2, game.Hero.health);
    }

    [Fact]
    public void It_comes_back_from_the_pool_at_its_first_size_and_a_resting_rim_hurts_four_times_a_second()
    {
        game.Pilot.Ready();
        var wave = ObjectPool.Take(ring, new(40, 0, 0)).Require<ShockwaveRingDamage>();
        game.PlayUntil(() => !wave.Owner.Active);
        Assert.Same(wave.Owner, ObjectPool.Take(ring, new(3, 0.3f, 0)));
        Assert.Equal((2, 4), (wave.aX, wave.bZ));

        Preferences.SetInt(PrefKeys.Shield, 20);
        // A rim of radius 3, centred 3 away, rests on the hero. Hits every quarter second from 0
        // to 1.75 make 8 before 1.95, so the shield drops from 20 to 12.
        wave.Initialize(3, 3, rimThickness: 0.8f, sweepY: 0.3f, expand: false, expandSpd: 0, lifetime: 0);
        game.Play(1.95f);
        Assert.Equal(12, Preferences.GetInt(PrefKeys.Shield));
    }
}
