/*
 * Plays the sliding puzzle, the stone game and a camera zone through the hero's own movement, and
 * checks the key, the mission count and the camera mode that follow. Some tests let the pilot
 * solve a whole court, others push single pieces to try out resets, lost stones and moves that
 * must fail. CountMissionSteps comes before the play whose steps are checked.
 */
using Fernhollow.Content.Props;
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Missions;
using Fernhollow.Game.World.Puzzles;

namespace Fernhollow.Tests.Game.World;

public sealed class PuzzleTests
{
    /// <summary>
    /// The second case turns the court by 37 degrees, which shows up any step that mixes the
    /// court's own directions with the world's.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(37)]
    public void Walking_the_gap_home_solves_the_sliding_puzzle_and_raises_its_key(float yaw)
    {
        SlidingPuzzle puzzle = null!;
        using var game = GameRun.InYard(yard => puzzle = yard.SlidingPuzzle(new(2.3f, 0, 11.7f), bear: 4, yaw));
        game.CountMissionSteps();

        // The hero walks out through the entrance and back to the origin, since the camera is
        // expected to be free again once it has left.
        game.Pilot.Solve(puzzle).WalkTo(puzzle.Entrance).WalkTo(default);

        Assert.Equal((true, 4, 1), (game.Hero.gotKey, game.Hero.IDKey, game.MissionSteps(MissionType.Warrior)));
        Assert.All(Scene.All<SlidingTile3D>(), tile => Assert.True(tile.IsInCorrectPosition()));
        Assert.Equal(CameraController.CameraMode.Free, CameraController.Instance.mode);
    }

    [Fact]
    public void Only_the_gaps_neighbours_slide_and_each_reset_brings_back_the_first_layout()
    {
        SlidingPuzzle puzzle = null!;
        using var game = GameRun.InYard(yard => puzzle = yard.SlidingPuzzle(new(0, 0, 12)));
        var tiles = Scene.All<SlidingTile3D>();
        var first = Layout();
        // Tiles 5 and 7 are left out because they border the gap and would slide. A refused move
        // must leave the layout as it was, which the comparisons with the first one rely on.
        Assert.All((int[])[0, 1, 2, 3, 4, 6], i => Assert.False(puzzle.Rules.TryMoveTile(tiles[i].gridPos, tiles[i])));

        for (int round = 0; round < 2; round++)
        {
            game.Pilot.WalkTo(puzzle.Entrance).WalkTo(puzzle.Solution[1]).WalkTo(puzzle.Solution[^1]);
            // Without this check a reset that did nothing would pass whenever the walk had failed
            // to move a tile.
            Assert.NotEqual(first, Layout());

            game.Hero.Position = puzzle.ResetPad.Raised(0.5f);
            game.Play(0.6f);
            Assert.Equal(first, Layout());
        }

        // Solving it at the end shows that the rules and the tiles still agree after two resets.
        game.Pilot.Solve(puzzle);

        // Each call builds a new list, so the first layout isn't changed by later slides. It pairs
        // the cell with the position, to catch a tile that is reset in the rules but not on the
        // ground.
        List<(Cell, Vector3)> Layout() => tiles.ConvertAll(tile => (tile.gridPos, tile.Owner.LocalPosition));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-60)]
    public void Rolling_the_stone_into_the_shrine_wins_the_key(float yaw)
    {
        StoneGame court = null!;
        using var game = GameRun.InYard(yard => court = yard.StoneGame(Compass.Direction(yaw) * 11, bear: 4, yaw));
        game.CountMissionSteps();

        game.Pilot.Solve(court);
        Assert.Equal((true, 4, 1), (game.Hero.gotKey, game.Hero.IDKey, game.MissionSteps(MissionType.Warrior)));
        Assert.Equal(CameraController.CameraMode.Fixed, CameraController.Instance.mode);
        // The clock runs from the loading of the scene, so the 20 seconds cover the whole
        // solution.
        Assert.InRange(Time.SinceSceneLoad, 0, 20);

        game.Pilot.WalkTo(Compass.Direction(yaw) * -3);
        Assert.Equal(CameraController.CameraMode.Free, CameraController.Instance.mode);
    }

    [Fact]
    public void A_stone_that_is_barged_at_full_speed_stays_on_the_ground_and_near_the_hero()
    {
        StoneGame court = null!;
        using var game = GameRun.InYard(yard => court = yard.StoneGame(new(0, 0, 11)));
        // The walk over the pad must come before the stone is read, because the rules may hold
        // none until then.
        game.Pilot.WalkTo(court.Pad).WalkTo(new(-2.5f, 0, 4));
        var stone = court.Rules.stone!;
        // The stone is put 2.5 units in front of the hero, which leaves a run-up, and a radius
        // above the ground so that it neither drops nor is pushed out.
        stone.Position = new(-2.5f, StoneGames.StoneRadius, 6.5f);

        game.HoldStick(Vector2.UnitY);
        // The stick is let go once the stone has moved 0.2, so that the rest of its way comes from
        // the first knock.
        game.PlayUntil(() => stone.Position.Z > 6.7f);
        game.ReleaseStick();
        game.Play(2);

        Assert.InRange(stone.Position.Z, 7.5f, 11);
        Assert.Equal(StoneGames.StoneRadius, stone.Position.Y, tolerance: 0.05f);
    }

    [Fact]
    public void The_key_is_out_of_the_heros_reach_and_a_lost_stone_comes_back_at_the_pad()
    {
        StoneGame court = null!;
        using var game = GameRun.InYard(yard => court = yard.StoneGame(new(0, 0, 11)));
        game.Pilot.WalkTo(court.Pad).Wait(1);
        var (stone, spawn) = (court.Rules.stone!, court.Rules.stone!.Position);

        // The two losses are a hole and a spot far off to the side.
        foreach (var loss in (Vector3[])[court.Holes[0], new(-9, 0, 7)])
        {
            // The hero first goes 3 units to the left of the pad and then onto it, so that it
            // arrives anew even if it was already standing there.
            game.Pilot.Dribble(stone, loss).Wait(1).Expect(!stone.IsShown).WalkTo(court.Pad + Vector3.Left * 3).WalkTo(court.Pad).Wait(1);
            Assert.True(stone.IsShown);
            Assert.Equal(0, Vector3.Distance(spawn, stone.Position), tolerance: 0.05f);
        }

        game.Pilot.WalkTo(new(-2, 0, 8)).WalkTo(new(0, 0, 14));
        game.HoldStick(Vector2.UnitY);
        game.Play(2);
        Assert.False(game.Hero.gotKey);
    }

    [Fact]
    public void A_camera_zone_has_the_camera_while_the_hero_is_inside_and_a_goal_counts_each_arrival()
    {
        var (goal, eye) = (new Vector3(0, 0, 10), new Vector3(0, 9, 1));
        using var game = GameRun.InYard(yard =>
        {
            yard.CameraZone(goal, new(8), eye, target: goal);
            yard.MiniGameGoal(goal);
        });
        game.CountMissionSteps();

        game.Pilot.WalkTo(goal);
        Assert.Equal(eye, Camera.Main.Position);
        // The eye is 9 above the target and 9 in front of it, so the camera has to look down at 45
        // degrees.
        Assert.Equal(45, Camera.Main.Rotation.Angles.X, tolerance: 0.1f);

        // Walking back to the origin ends the first visit. Without that the goal would have no
        // second arrival to count.
        game.Pilot.WalkTo(default).Expect(CameraController.Instance.mode == CameraController.CameraMode.Free).WalkTo(goal);
        Assert.Equal(2, game.MissionSteps(MissionType.Warrior));
    }
}
