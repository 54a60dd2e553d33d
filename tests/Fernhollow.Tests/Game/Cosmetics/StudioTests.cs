/*
 * Checks the studio's hat picker, its camera and how its hat gives way to the wardrobe's. The
 * choice is stored as a number in the preferences: 0 is a bare head, and a hat's number is one
 * more than its index in StudioHats. The last test moves between studio, hub and wardrobe,
 * restarting with a kill to prove that the choice was already saved.
 */
using Fernhollow.Content.Screens.Studio;
using Fernhollow.Content.Tables;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Game.Player;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Game.Cosmetics;

public sealed class StudioTests
{
    /// <summary>
    /// Previous wraps from 0 to 4. A stored 5 shows no hat, and 258 acts as 2, which is 258 - 256
    /// and not the remainder by five, 3.
    /// </summary>
    [Theory]
    [InlineData(0, "No hat", "Little Sprout")]
    [InlineData(1, "Beret", "No hat")]
    [InlineData(4, "Little Sprout", "Paper Boat")]
    [InlineData(5, "No hat", "Little Sprout")]
    [InlineData(258, "Big Bow", "Beret")]
    public void The_hats_go_round_from_the_stored_one(int stored, string shown, string previous)
    {
        using var game = GameRun.InScene(SceneNames.Studio, new() { Arrange = () => Preferences.SetInt(PrefKeys.Cosmetic, stored) });
        game.Frames(2);
        AssertShows(shown);
        game.Tap(StudioScreen.Previous);
        AssertShows(previous);
        game.Tap(StudioScreen.Next);
        AssertShows(shown);

        void AssertShows(string name) => Assert.Equal(
            (name, Array.Find(CosmeticTable.StudioHats, hat => hat.Name == name).Mesh),
            (game.TextAt(StudioScreen.HatName), Scene.First<StudioManager>()!.cosmeticDisplay.GetBelow<MeshView>()?.Mesh));
    }

    [Fact]
    public void A_drag_carries_the_camera_round_the_origin_and_it_rests_afterwards()
    {
        using var game = GameRun.InScene(SceneNames.Studio);
        game.Frames(2);
        var (camera, start) = (Camera.Main, Camera.Main.Position);
        // Ten frames pass but the camera turns by 5 degrees in all, so a drag is used once and not
        // again on each frame.
        TouchButton.cameraDrag_x = 5;
        game.Frames(10);
        Assert.InRange(Vector3.Distance(Turn.Yaw(5) * start, camera.Position), 0, 0.001f);

        game.Drag(new(400, 400), new(700, 400));
        Assert.InRange(camera.Owner.Forward.Heading, 20, 179);
        // The vector from the camera to the origin is minus its position, so equal headings mean
        // it still looks at the centre.
        Assert.Equal((-camera.Position).Heading, camera.Owner.Forward.Heading, tolerance: 0.1f);
    }

    [Fact]
    public void The_studios_hat_survives_a_kill_and_shows_whenever_the_wardrobe_leaves_the_head_bare()
    {
        var bow = CosmeticTable.StudioHats[1].Mesh;
        using var game = Dressing.InHub();
        game.StartServices();
        game.VisitStudio(hat: 2);
        Assert.Equal(["studio"], game.ObjectsHit());
        game.Restart(killed: true);
        game.DropIntoWardrobe();
        Assert.Same(bow, game.HatMesh());

        // Putting the cap on and off again leaves the wardrobe's choice empty, and the studio's
        // bow must come back.
        game.TryOn("Acorn Cap", "Acorn Cap");
        Assert.Same(bow, game.HatMesh());
        game.TryOn("Acorn Cap");
        game.LeaveWardrobe();
        game.VisitStudio(hat: 0);
        Assert.Equal(["Acorn Cap"], game.Outfit());
    }
}
