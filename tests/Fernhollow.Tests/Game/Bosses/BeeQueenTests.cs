/*
 * Plays the Hive's queen fight in a running game and checks the circle geometry behind her dash.
 * The fight tests share InTheFight, which hands over a started game that the caller must dispose;
 * they then step time with PlayUntil, whose return value is the seconds that passed. Queen is read
 * from HiveRoutes, so it has meaning only once the Hive is loaded. The last two tests call
 * SegmentCircleHitPoint2D directly and need no game.
 */
using Fernhollow.Content.Scenes.Hive;
using Fernhollow.Game.Bosses;
using Fernhollow.Game.Missions;
using Fernhollow.Game.Story;
using Fernhollow.Playtest.Routes;
using Fernhollow.Tests.Game.Player;
using Fernhollow.Tests.Playthroughs;

namespace Fernhollow.Tests.Game.Bosses;

public sealed class BeeQueenTests
{
    private static BeeQueenBoss Queen => HiveRoutes.Queen;

    /// <summary>Begins the fight without the walk to the door, with the hero down on the middle platform.</summary>
    internal static GameRun InTheFight()
    {
        // The scene must be started first, since both the door and the queen are looked up in it.
        var game = LevelChecks.Start(SceneNames.Hive);
        game.PutSolesAt(Scene.First<HiveMap>()!.QueensDoor);
        var queen = Queen;
        game.Pilot.WaitUntil(() => queen.activated && game.Hero.lastPlatform == queen.breakPlatforms[0]);
        return game;
    }

    [Fact]
    public void She_breaks_two_platforms_and_then_dashes_through_where_the_hero_stood()
    {
        using var game = InTheFight();
        // ToArray copies the list because the queen removes broken platforms from it; indexes such
        // as 4 and 12 would otherwise shift after the first slam.
        var (queen, hero, all) = (Queen, game.Hero, Queen.breakPlatforms.ToArray());
        foreach (var (doomed, next) in new[] { (all[0], all[4]), (all[4], all[12]) })
        {
            // A slam is aimed at the platform the hero is on when canAttack drops. Moving him to
            // the next one straight away saves him and makes that one the following target: 0
            // breaks, then 4, while he ends on 12.
            game.PlayUntil(() => !queen.canAttack);
            game.PutSolesAt(next.Position);
            Assert.Equal(0.95f, game.PlayUntil(() => !doomed.Active), 0.1f);
            game.PlayUntil(() => queen.canAttack);
        }

        game.PutSolesAt(all[28].Position);
        var stood = hero.Position;
        game.PlayUntil(() => queen.lineRenderer.Enabled);
        var (from, to) = (queen.lineRenderer.Points[0].XZ, queen.lineRenderer.Points[1].XZ);
        // Both ends of the warning line lie on the circle of radius 50 round (250, 0), and the
        // line passes through the spot where the hero stood.
        Assert.All([from, to], end => Assert.Equal(50, Vector2.Distance(end, new(250, 0)), 0.01f));
        Assert.Equal(0, stood.XZ.DistanceToSegment(from, to), 0.01f);

        game.PlayUntil(() => queen.canAttack);
        // He never left the line, so the dash takes one of his 3 health. The attack count is back
        // at 0 for the next round, and the dash itself breaks no platform.
        Assert.Equal((2, 0, all.Length - 2), (hero.health, queen.attackCount, queen.breakPlatforms.Count));
    }

    [Fact]
    public void A_hero_whom_her_slam_finishes_is_revived_on_a_platform_and_unhurt()
    {
        using var game = InTheFight().WithAds();
        var (queen, hero) = (Queen, game.Hero);
        hero.health = 1;
        game.PlayUntil(() => hero.IsDead);

        // The game-over panel waits for as long as the player likes, and the honey goes on rising under it.
        game.Play(4);
        Assert.Equal(0, game.Pilot.Feet.Y, 1.1f);
        game.Pilot.Revive().Ready();
        game.Play(1);

        // Full health alone would not do: the platform he is put on must still be in the queen's
        // list, or he would be revived over one already broken.
        Assert.Equal((3, true), (hero.health, queen.breakPlatforms.Contains(hero.lastPlatform!)));
    }

    /// <summary>
    /// A platform breaks about 0.95 seconds into a slam, so cancelling at 0.2 or 0.7 spares it and
    /// 1.2 comes too late.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.7f, true)]
    [InlineData(1.2f, false)]
    public void A_cancelled_slam_leaves_nothing_behind(float after, bool platformSpared)
    {
        using var game = InTheFight();
        var (queen, doomed) = (Queen, Queen.breakPlatforms[0]);
        game.PlayUntil(() => !queen.canAttack);
        game.PutSolesAt(queen.breakPlatforms[^1].Position);
        game.Play(after);

        queen.Cancel();
        // Playing on takes even the earliest case past the moment of breaking (0.2 + 1.2 = 1.4),
        // so a slam that was still running would show.
        game.Play(1.2f);

        Assert.Equal((platformSpared, platformSpared), (doomed.Active, queen.breakPlatforms.Contains(doomed)));
        Assert.Equal((false, null, 1), (game.IsShown("Slam Marker"), Scene.First<BreakPlatform>(), queen.Position.Y));
    }

    [Fact]
    public void One_fall_costs_one_hit_and_with_no_platform_left_ends_on_the_start_platform()
    {
        using var game = InTheFight();
        var (queen, hero) = (Queen, game.Hero);
        queen.canAttack = false;
        queen.breakPlatforms.ForEach(platform => platform.Active = false);
        queen.breakPlatforms.Clear();

        game.PlayUntil(() => hero.health < 3);
        game.Play(0.5f);
        // Lifting the hero makes him drop in again while the first fall is still being dealt with;
        // health must stay at 2, not go to 1.
        game.PutSolesAt(game.Soles.Raised(1));
        Assert.Equal(1.5f, game.PlayUntil(() => game.IsShown(Paths.PlayerUI)), 0.15f);
        game.Play(1);
        Assert.Equal((2, queen.startPlatform), (hero.health, hero.lastPlatform));

        // Her two slams find nothing to break, and the dash still follows.
        game.PlayUntil(() => queen.lineRenderer.Enabled, atMost: 6);
        Assert.False(game.IsShown(Paths.Transition));
    }

    [Fact]
    public void She_is_outlasted_once_by_fight_time_alone_and_is_harmless_afterwards()
    {
        using var game = InTheFight();
        var queen = Queen;
        // Her timer stands still during a cinematic. From 89 it waits out the 2 seconds of the
        // shot, then needs 1 more to reach 90, which gives the 3 seconds expected below.
        game.CountMissionSteps();
        (queen.canAttack, queen.timer) = (false, 89);
        CinematicManager.instance.StartCinematic(Cinematic.View(default, Vector3.One, seconds: 2));
        Assert.Equal(3, game.PlayUntil(() => !queen.activated), 0.1f);

        queen.Position = game.Hero.Position;
        game.Play(1);

        Assert.Equal((true, false, 3), (queen.endCinematics.Active, CinematicManager.IsPlaying, game.Hero.health));
        Assert.Equal((1, 0), (game.MissionSteps(MissionType.BossBattle), game.MissionSteps(MissionType.CompleteMapHive)));
    }

    [Fact]
    public void A_dash_starts_on_the_far_side_and_ends_across_the_circle()
    {
        // The line from the rim at 300 through the centre leaves the circle at 200. When both
        // points are the same there is no direction to follow, and the point itself comes back.
        Vector2 centre = new(250, 0), rim = new(300, 0);
        Assert.Equal(new(200, 0), SegmentCircleHitPoint2D.OtherHitPoint(rim, centre, centre, 50, SegmentCircleHitPoint2D.EPS));
        Assert.Equal(rim, SegmentCircleHitPoint2D.OtherHitPoint(rim, rim, centre, 50, SegmentCircleHitPoint2D.EPS));
        // The pick varies, so it is drawn 50 times; for a hero at x 260 it must stay in the half
        // from 200 to 250.
        Assert.All(Enumerable.Range(0, 50), _ =>
            Assert.InRange(SegmentCircleHitPoint2D.OnOppositeSide(centre, 50, new(260, 0)).X, 200, 250));
    }

    /// <summary>
    /// Lines run on both ways, segments stop at their ends and rays run forward only. From -4 to -2
    /// the line meets the sphere twice, the segment not at all and the ray at -1; from 2 to 4 the
    /// sphere lies behind the ray. At height 1 they touch it in one point.
    /// </summary>
    [Theory]
    [InlineData(-2, 2, 0, 2, 2, -1f)]
    [InlineData(0, 2, 0, 2, 1, 1f)]
    [InlineData(-4, -2, 0, 2, 0, -1f)]
    [InlineData(2, 4, 0, 2, 0, null)]
    [InlineData(-2, 2, 1, 1, 1, 0f)]
    [InlineData(-2, 2, 1.01f, 0, 0, null)]
    public void Lines_segments_and_rays_meet_a_unit_sphere(float fromX, float toX, float y, int onLine, int onSegment, float? rayX)
    {
        Vector3 a = new(fromX, y, 0), b = new(toX, y, 0);
        Assert.Equal(onLine, SegmentCircleHitPoint2D.LineSphere(a, b, default, 1));
        Assert.Equal(onSegment, SegmentCircleHitPoint2D.SegmentSphere(a, b, default, 1));
        Assert.Equal(rayX, SegmentCircleHitPoint2D.RaySphere(a, b - a, default, 1, out var hit) ? hit.X : null);
    }
}
