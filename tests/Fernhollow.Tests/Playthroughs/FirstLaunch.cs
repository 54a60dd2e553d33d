/*
 * Follows a new player from the first start through the glade to the village, and tries the falls
 * and slopes on the way there. The first test goes through the real intro and then restarts to see
 * what was saved. The others load the hub directly, with the tutorial stage set beforehand, and
 * place the hero next to the spot in question. Positions come mostly from Village, so the tests
 * move along with its layout.
 */
using Fernhollow.Content.Scenes.Hub;
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Hub;
using Fernhollow.Game.World;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Playthroughs;

public sealed class FirstLaunch
{
    [Fact]
    public void A_new_player_gets_through_the_story_and_the_glade_and_is_remembered()
    {
        using var game = new GameRun();
        game.WatchIntro("turkish");
        Assert.True(Vector3.Distance(game.Hero.Position, HubManager.GladeStart) < 1);
        Assert.False(game.IsShown(Paths.RidingPemmi));

        game.CrossGlade();
        Assert.True(game.IsShown(Paths.RidingPemmi));

        game.Restart();
        game.PlayUntil(() => game.CloseAds() | Scene.Name == SceneNames.Hub);
        game.Play(2);
        // The language was chosen in the intro, before the restart, so it must have been saved.
        // The hero now starts near the origin and no longer in the glade.
        Assert.Equal((SceneNames.Hub, "turkish"), (Scene.Name, GameData.Instance.Lang));
        Assert.True(game.Hero.Position.Flat.Length() < 1);
        Assert.True(game.IsShown(Paths.RidingPemmi));
        Assert.DoesNotContain(game.Log, entry => entry.Level >= LogLevel.Error);
    }

    [Fact]
    public void The_slope_from_the_glade_is_walked_up_without_a_jump()
    {
        using var game = GameRun.InScene(SceneNames.Hub, new() { Arrange = () => GameData.Instance.Tutorial = TutorialStage.Done });
        game.Hero.Position = Village.WayUp[1].Raised(1);
        // No jump is pressed, so a step or edge that stops the hero lets the five seconds run out.
        game.HoldStick(-Vector2.UnitX);
        game.PlayUntil(() => game.Hero.Position.X < Village.WayUp[2].X, atMost: 5);
    }

    [Fact]
    public void A_cub_that_falls_into_the_sea_beside_the_slope_climbs_back_onto_it()
    {
        // Only the north side of the slope's upper end has sea below it: cliffs reach up to the rest.
        using var game = GameRun.InScene(SceneNames.Hub, new() { Arrange = () => GameData.Instance.Tutorial = TutorialStage.Done });
        game.Hero.Position = new(49.5f, -10, 29);
        // The way out leads from below the water, at y -11, up to y -0.9 on the slope, at the same
        // x throughout.
        game.Pilot.Ready().Climb(new(49.5f, -11, 25.8f), new(49.5f, -0.9f, 22));
    }

    [Fact]
    public void When_Pemmi_climbs_on_the_camera_looks_up_the_slope_that_she_names()
    {
        using var game = GameRun.InScene(SceneNames.Hub, new() { Arrange = () => GameData.Instance.Tutorial = TutorialStage.InGlade });
        // The hero starts 7 units from the stump and has to walk up to it, as it is the arrival
        // that moves the tutorial on to Done.
        game.Hero.Position = (Village.PemmisStump + Vector3.Back * 7).Raised(0.6f);
        game.Pilot.Ready().WalkInto(Village.PemmisStump, until: () => GameData.Instance.Tutorial == TutorialStage.Done).Ready();
        // The heading is taken from where the hero has ended up, because the walk may stop a
        // little way off the stump.
        float wayOn = (Village.WayUp[2] - game.Hero.Position).Flat.Heading;
        Assert.InRange(Scalar.AngleBetween(CameraController.Instance.yaw, wayOn), -10, 10);
    }

    [Theory]
    [InlineData(1, -25.2f)]
    [InlineData(2, -8)]
    public void A_fall_into_a_gap_of_the_glade_puts_the_cub_back_where_its_lesson_starts_facing_the_way_on_and_looking_down_into_it(int gap, float z)
    {
        using var game = GameRun.InScene(SceneNames.Hub, new() { Arrange = () => GameData.Instance.Tutorial = TutorialStage.InGlade });
        var landings = Village.GladeLandings;
        var pilot = game.Pilot.Ready();
        // For gap 1 the hero jumps to landing 0, for gap 2 to landings 0 and 1, and so stands on
        // the near side of the gap being tested.
        for (int landing = 0; landing < gap; landing++)
        {
            pilot.JumpTo(landings[landing]);
        }

        // The target keeps the next landing's x and height but takes its z from the test data, so
        // the hero walks off the edge without a jump. The hidden player UI is the sign that the
        // fall was noticed, and Ready follows it.
        pilot.WalkInto(landings[gap] with { Z = z }, until: () => !game.IsShown(Paths.PlayerUI)).Ready();

        var (hero, camera) = (game.Hero.Owner, Camera.Main.Owner);
        Assert.InRange(Vector3.Distance(pilot.Feet, landings[gap - 1]), 0, 3);
        // A dot product of 0.9 allows about 26 degrees to either side of straight ahead.
        Assert.InRange(Vector3.Dot(hero.Forward.Flat.Unit, Vector3.Forward), 0.9f, 1);
        // The camera must be 3 to 9 units behind the hero along z, so that it looks over the cub
        // towards the gap.
        Assert.InRange(hero.Position.Z - camera.Position.Z, 3, 9);
        Assert.InRange(Vector3.Dot(camera.Forward.Flat.Unit, Vector3.Forward), 0.9f, 1);

        // High enough to look down into the gap ahead, which from the orbit's usual pitch hides behind its near rim.
        Assert.InRange(CameraController.Instance.pitch, 28, 32);
    }

    [Fact]
    public void A_fall_in_the_glade_puts_the_cub_back_and_brings_a_raft_that_needs_no_double_jump()
    {
        using var game = GameRun.InScene(SceneNames.Hub, new() { Arrange = () => GameData.Instance.Tutorial = TutorialStage.InGlade });
        var (landings, raft) = (Village.GladeLandings, Scene.At(Teleport.TutorialHelper));
        // Two landings are reached by jumping. The third is walked at instead, which sends the cub
        // into the gap before it.
        game.Pilot.Ready().JumpTo(landings[0]).JumpTo(landings[1])
            .WalkInto(landings[2], until: () => !game.IsShown(Paths.PlayerUI)).Ready();
        Assert.True(Vector3.Distance(game.Pilot.Feet, landings[1]) < 2);

        // With the raft as a stepping stone, the gap is crossed in two plain jumps.
        game.Pilot.JumpTo(raft).JumpTo(landings[2]);
    }
}
