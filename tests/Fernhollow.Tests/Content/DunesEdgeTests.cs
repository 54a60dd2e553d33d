/*
 * Checks that the dunes level is closed off by rock on the sides it is given. Each case drops the
 * hero at a point, steers it one way with jumps until it makes no more headway, then probes the
 * ground just ahead.
 */
using Fernhollow.Tests.Playthroughs;

namespace Fernhollow.Tests.Content;

public sealed class DunesEdgeTests
{
    /// <summary>A walk, hopping, from the sand to each edge of the dunes.</summary>
    [Theory]
    [InlineData(10, -22, 0, -1)]
    [InlineData(-30, -22, 0, -1)]
    [InlineData(124, 80, 1, 0)]
    [InlineData(-96, 22, -1, 0)]
    [InlineData(20, 172, 0, 1)]
    public void Hopping_into_an_edge_of_the_dunes_the_cub_is_stopped_at_the_foot_of_a_rock_wall_not_on_open_sand(float x, float z, float east, float north)
    {
        using var game = LevelChecks.Start(SceneNames.Level3);
        var way = new Vector3(east, 0, north);
        game.Hero.Position = new(x, 20, z);
        game.Play(1.5f);
        var (since, stillFor) = (game.Hero.Position, 0f);
        game.Pilot.Ready().Until(() => stillFor > 1, () =>
        {
            game.Pilot.Steer(way);
            if (game.Pilot.IsStanding)
            {
                game.Pilot.Jump();
            }

            // Only level distance counts, so hopping on the spot is standing still. The mark moves
            // on after more than 0.3 of headway, which also restarts the clock.
            bool moved = (since - game.Hero.Position).Flat.Length() > 0.3f;
            (since, stillFor) = moved ? (game.Hero.Position, 0) : (since, stillFor + Time.Delta);
        }, atMost: 40);

        // Just ahead of where it stopped, the ground is rock too steep to stand on.
        var ahead = (game.Hero.Position + way * 1.2f).Raised(30);
        Assert.True(PhysicsWorld.CastRay(ahead, Vector3.Down, 60, out var ground, LayerSet.Of(Layers.Default)));
        // An upward part of 0.5 in a unit normal is a slope of 60 degrees, so the ground must be
        // steeper than that.
        Assert.True(ground.Normal.Y < 0.5f, $"It stopped at {game.Hero.Position}, before ground that leans only to {ground.Normal}.");
    }
}
