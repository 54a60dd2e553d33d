/*
 * Asks the navigation map for paths over islands, slabs and a ramp, and lets agents walk them.
 * Settled repeats a query until its path is no longer pending, so the first query in a scene goes
 * through it; later ones can call FindPath directly and reuse the same NavPath.
 */
using static Fernhollow.Tests.Engine.Physics.Things;

namespace Fernhollow.Tests.Engine.Navigation;

public sealed class NavigationTests
{
    [Fact]
    public void A_path_bends_round_a_thin_wall_and_goes_straight_once_the_wall_is_gone()
    {
        using var game = GameRun.InBareScene(() => Island(default, 15));
        // The wall spans x from -5 to 5 and is just 0.05 thick, so a map that samples the ground
        // coarsely could miss it.
        var wall = At("wall", new(0, 1, 0), new BoxShape(new(10, 2, 0.05f)));
        var path = Settled(new(0, 0.4f, -6), new(0, 2, 6));
        Assert.True(path.IsComplete);
        Assert.InRange(path.Corners.Length, 3, 4);
        // Going straight would take 12. Touching the wall's end at (5, 0, 0) takes twice the root
        // of 61, about 15.62; the rest leaves room for clearance.
        Assert.InRange(path.Length, 15.6f, 18.5f);
        Assert.True(Vector3.Distance(new(0, 0, 6), path.Corners[^1]) < 0.01f);

        wall.Active = false;
        NavMap.FindPath(new(0, 0.4f, -6), new(0, 2, 6), path);
        Assert.Equal(2, path.Corners.Length);
    }

    [Fact]
    public void A_path_to_another_island_ends_at_the_shore_and_costs_nothing_to_ask_for_again()
    {
        // The islands reach to x = 30 and start again at x = 40, so no path joins them and the
        // best end is the near shore.
        using var game = GameRun.InBareScene(() => _ = (Island(default, 30), Island(new(50, 0, 0), 10)));
        var path = Settled(new(-20, 0, 0), new(50, 0, 0));
        Assert.False(path.IsComplete);
        Assert.InRange(path.Corners[^1].X, 28, 30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (float x = -20; x < -15; x += 0.15f)
        {
            NavMap.FindPath(new(x, 0, 0), new(50, 0, 0), path);
        }

        // The loop makes about 34 queries towards an unreachable goal, and all of them together
        // may allocate 4000 bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4000);
        Assert.False(NavMap.FindPath(new(0, 0, 90), default, path));
        // A failed query empties the path, so corners from an earlier answer cannot be followed by
        // mistake.
        Assert.True(path.Corners.IsEmpty);
        // At x = 33 the shore is at least 3 away, beyond the reach of 2; at 30.5 it is within
        // reach.
        Assert.False(NavMap.TryNearest(new(33, 0, 0), 2, out _));
        Assert.True(NavMap.TryNearest(new(30.5f, 0.5f, 0), 2, out var shore));
        Assert.InRange(shore.X, 28, 30);
    }

    [Fact]
    public void An_agent_under_a_deck_takes_the_ramp_to_get_on_top_and_keeps_its_feet_on_the_ground()
    {
        using var game = GameRun.InBareScene(() =>
        {
            Slab(default, 40, 40);
            Slab(new(0, 4, 5), 10, 10);
            // The wedge climbs from z = -9 to the deck's edge at z = 0, height 4. The goal is
            // straight above the agent, so a search that ignored height would think it had
            // arrived.
            At("ramp", default, new MeshShape([new(-2, 0, -9), new(2, 0, -9), new(-2, 4, 0), new(2, 4, 0), new(-2, 0, 0), new(2, 0, 0)]));
        });
        var agent = At("walker", new(3, 0, 7)).Add(new NavAgent { Speed = 5 });
        agent.Destination = new(3, 4, 7);
        game.FramePlayed += () =>
        {
            Assert.True(PhysicsWorld.CastRay(agent.Position.Raised(1), Vector3.Down, 2, out var ground));
            // The ray starts 1 above the feet, so a distance of 1 means that the feet touch the
            // ground.
            Assert.Equal(1, ground.Distance, 0.25f);
        };

        // Out to the foot of the ramp is about 16, up it nearly 10 and back over the deck 7: some
        // 33 units, or 6.6 seconds at speed 5.
        Assert.InRange(game.PlayUntil(() => agent.HasArrived, atMost: 12), 6, 10);
        Assert.True(Vector3.Distance(new(3, 4, 7), agent.Position) < 0.35f);
    }

    [Fact]
    public void Agents_with_one_goal_do_not_stand_in_each_other_or_follow_it_off_the_edge()
    {
        using var game = GameRun.InBareScene(() => Island(default, 10));
        var agents = Enumerable.Range(0, 2).Select(i => At("walker", new(-5, 0, i * 4 - 2)).Add<NavAgent>()).ToList();
        // The goal lies 20 beyond the edge and below the ground, so both agents must stop near the
        // shore, and still keep apart.
        agents.ForEach(agent => agent.Destination = new(30, -3, 0));
        game.Play(8);
        Assert.All(agents, agent => Assert.InRange(agent.Position.Length(), 7.5f, 10.1f));
        Assert.True(Vector3.Distance(agents[0].Position, agents[1].Position) > 0.6f);
    }

    private static NavPath Settled(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        do
        {
            Assert.True(NavMap.FindPath(from, to, path));
        }
        while (path.IsPending);
        return path;
    }
}
