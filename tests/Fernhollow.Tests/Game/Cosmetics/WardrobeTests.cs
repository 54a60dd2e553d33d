/*
 * Checks the wardrobe from entering to leaving: the pose and camera, trying items on, what is kept
 * on saving or quitting, and the catalogue's names and texts. Most tests start through Dressing,
 * put items on with TryOn and compare Outfit, which reads the hero's model, with Ticked, which
 * reads the cards. Locked items may be tried on, but only owned ones stay on after leaving.
 */
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Content.Screens.Studio;
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Playtest.Routes;
using static Fernhollow.Tests.Game.Cosmetics.Dressing;

namespace Fernhollow.Tests.Game.Cosmetics;

public sealed class WardrobeTests
{
    [Fact]
    public void Walking_in_poses_the_hero_and_saving_gives_the_controls_back()
    {
        using var game = InHub();
        float lens = Camera.Main.FieldOfView;
        game.EnterWardrobe();
        Assert.InRange(Vector3.Distance(game.Hero.Position, new(-29, 1.5f, -14)), 0, 0.15f);
        Assert.Equal(-140, game.Hero.Owner.Forward.Heading, tolerance: 0.5f);
        Assert.Equal(new(-31, 2, -17), Camera.Main.Position);
        Assert.False(game.IsShown(Paths.PlayerUI));

        // Escape must close the wardrobe without also opening the pause menu, which is the second
        // false below.
        game.PressKey(Key.Escape);
        game.Play(0.5f);
        game.Pilot.Jump();
        game.Play(1.5f);
        Assert.Equal((false, false, true), (game.IsShown(WardrobeScreen.Root), game.IsShown(Paths.PauseMenu),
            game.CanTap(Paths.PauseButton)));
        Assert.Equal((CameraController.CameraMode.Free, lens), (CameraController.Instance.mode, Camera.Main.FieldOfView));

        // The second visit shows that the lists are not filled twice: the cards across all lists
        // must still equal the number of items.
        game.EnterWardrobe();
        Assert.Equal(Items.Count, Scene.At(WardrobeScreen.Lists).Children.Sum(list => list.Children.Count));
    }

    [Theory]
    [InlineData("Acorn Cap", "Royal Crown")]
    [InlineData("Tutu", "Sailor Shirt")]
    [InlineData("Cocoa Fur", "Mint Fur")]
    [InlineData("rainbow trail", "fire trail")]
    public void An_item_replaces_the_last_of_its_kind_and_a_second_tap_takes_it_off(string first, string second)
    {
        using var game = InWardrobe();
        // Each step taps the item that is not worn, so it replaces the other. The loop ends with
        // the second one on, and the tap after it takes that off.
        foreach (string name in (string[])[first, second, first, second])
        {
            game.TryOn(name);
            Assert.Equal([name], game.Outfit());
            Assert.Equal([name], game.Ticked());
        }

        game.TryOn(second);
        Assert.Empty(game.Outfit().Concat(game.Ticked()));
        Assert.DoesNotContain(Items, item => item.isEquipped);
    }

    [Fact]
    public void Saving_keeps_only_what_is_owned_and_it_survives_a_kill_and_shows_in_the_next_scene()
    {
        using var game = InWardrobe();
        // This trail is unlocked by hand so that something owned of its kind can be kept, while
        // Bee Suit stays locked and has to be dropped.
        Item("fire trail").isUnlock = true;
        game.TryOn("Acorn Cap", "Bee Suit", "Cocoa Fur", "fire trail");
        game.LeaveWardrobe();
        string[] kept = ["Acorn Cap", "Cocoa Fur", "fire trail"];
        Assert.Equal(kept, game.Outfit());

        // A kill gives no chance to save on quitting, so leaving the wardrobe must already have
        // written the outfit.
        game.Restart(killed: true);
        game.DropIntoWardrobe();
        Assert.Equal(kept, game.Ticked());
        Assert.Equal((false, true), (game.CardOf("Acorn Cap").locker.Active, game.CardOf("Bee Suit").locker.Active));

        // The hero's red flash is on the skin's own material, which outlives the scene.
        Item("Cocoa Fur").material.Colour = Colour.Red;
        SceneLoader.Load(SceneNames.Level1);
        game.PlayUntilScene(SceneNames.Level1);
        game.Frames(2);
        Assert.Equal(kept, game.Outfit());
        // Dressing the hero in the new scene must bring the shared material back to white.
        Assert.Equal(Colour.White, Item("Cocoa Fur").material.Colour);
    }

    [Fact]
    public void Quitting_inside_the_wardrobe_keeps_no_locked_item_and_leaves_no_tick_without_its_item()
    {
        using var game = InWardrobe();
        game.TryOn("Royal Crown", "Sailor Shirt");
        // Both items were only tried on, so the hero starts bare. Back in the wardrobe the ticks
        // and the model must agree, and leaving then keeps the owned shirt and drops the locked
        // crown.
        game.Restart();
        game.Frames(2);
        Assert.Empty(game.Outfit());

        game.DropIntoWardrobe();
        Assert.Equal(game.Ticked(), game.Outfit());
        game.LeaveWardrobe();
        Assert.Equal(["Sailor Shirt"], game.Outfit());
    }

    [Fact]
    public void Every_draw_has_candidates_and_every_name_is_in_the_language_files()
    {
        using var game = GameRun.InBareScene();
        // Distinct keeps the order of first appearance, so each rarity must offer hats, clothes
        // and skins, met in that order in the catalogue, and no trails.
        Assert.All(Enum.GetValues<Rarity>(), rarity => Assert.Equal(
            [CosmeticType.Hat, CosmeticType.Cloth, CosmeticType.Skin], Items.Where(item => item.IsPrize(rarity))
                .Select(item => item.type).Distinct()));
        string[] names =
            [.. Items.Select(item => item.name), .. Fernhollow.Content.Tables.CosmeticTable.StudioHats.Select(hat => hat.Name)];
        Assert.Distinct(names);
        // Item and hat names serve as keys in the language files. Except leaves the names a file
        // lacks, so an empty result means that none is missing.
        Assert.All(Languages.Files, file => Assert.Empty(names.Except(LanguageManager.Parse(Assets.Load<string>(file)!).Keys)));
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void No_text_is_cut_off_in_any_language(int width, int height)
    {
        foreach (string language in Languages.Names)
        {
            // Each language gets its own run, disposed before the next. The language set here
            // survives because InHub's own arranging touches only the tutorial, coins and tickets.
            using var game = InWardrobe(coins: 99_999, options: new()
            {
                ScreenSize = new(width, height),
                Arrange = () => GameData.Instance.Lang = language,
            });
            // With everything owned, the box below ends in the message about a duplicate and its
            // refund.
            Items.ForEach(item => item.isUnlock = true);
            foreach (var tab in Scene.At(WardrobeScreen.Tabs).Children)
            {
                Check(() => game.Tap(tab));
            }

            Check(() => game.Tap(WardrobeScreen.ToBoxes));
            // The result shows after about 4 seconds, so 4.6 reaches its text.
            Check(() => game.TapBox(golden: true), seconds: 4.6f);
            Check(() => SceneLoader.Load(SceneNames.Studio));
            Check(() => game.Tap(StudioScreen.Next));

            // Plays on after each step before it looks for faults, so that the texts of the new
            // state are the ones checked.
            void Check(Action step, float seconds = 0.5f)
            {
                step();
                game.Play(seconds);
                Assert.Empty(game.TextFaults());
            }
        }
    }
}
