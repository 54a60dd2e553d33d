/*
 * Pictures the hero's cosmetics on sheets, on the move, in the studio and through the wardrobe's
 * screens. For the sheets, Wearing returns a builder that puts a hero on a stand along with a
 * Dresser, which changes the clothes once the stand has started. The other methods drive a real
 * game by taps, keys and the stick, with waits in between for animations. Screens is one long
 * visit in which coins, unlocked items and open panels carry over from step to step, so its steps
 * can't be reordered freely.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Content.Screens.Studio;
using Fernhollow.Content.Tables;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Game.Player;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class WardrobeShots
{
    [Shot("outfits")]
    private static void Outfits(Studio studio)
    {
        studio.InBareScene(() => { });
        var catalogue = CosmeticDataSO.Shared;
        // Only the mesh is set, so the type keeps its enum's default, and that is what Dresser
        // passes on.
        var props = CosmeticTable.StudioHats.Select(hat => new CosmeticDataSO.CosmeticData { mesh = hat.Mesh });
        Action<SceneObject>[] hats = [.. catalogue.GetListByType(CosmeticType.Hat).Concat(props).Select(item => Wearing(item))];
        var clothes = catalogue.GetListByType(CosmeticType.Cloth);
        studio.Sheet("hats", hats, seconds: 0.1f);
        studio.Sheet("clothes", [.. clothes.Select(item => Wearing(item))], seconds: 0.1f);
        studio.Sheet("skins", [.. catalogue.GetListByType(CosmeticType.Skin).Select(item => Wearing(item))], seconds: 0.1f);
        // Pairs each piece of clothing with another item, the first with catalogue entry 3, the
        // second with entry 4. The catalogue must hold at least three more entries than there are
        // clothes, or the index runs past its end.
        studio.Sheet("behind", [.. clothes.Select((item, index) => Wearing(item, catalogue.AllCosmetic[index + 3]))], yaw: 25,
            seconds: 0.1f);
    }

    /// <summary>The trails show only on the move, which also tries the bulkiest clothes and hats in other poses.</summary>
    [Shot("outfits-moving")]
    private static void Moving(Studio studio)
    {
        // The first item of each outfit also names its pictures, up to the space: "rainbow trail"
        // gives "rainbow-run".
        string[][] outfits =
            [["rainbow trail", "Unicorn Horn", "Butterfly Dress", "Polar Fur"], ["fire trail", "Straw Hat", "Duck Ring"]];
        foreach (string[] outfit in outfits)
        {
            var game = studio.Start(options => GameRun.InYard(options: options, withView: true));
            game.Pilot.Ready();
            Array.ForEach(outfit, name => CosmeticPlayer.Instance.ChangeModel(default, CosmeticDataSO.Shared.ReturnData(name), null));
            game.HoldStick(Vector2.UnitY);
            Follow("run", seconds: 0.6f);
            game.Press(TouchButton.ButtonType.Jump);
            Follow("jump", seconds: 0.25f);
            // The second press comes 0.25 seconds after the first, while the hero is still in the
            // air.
            game.Press(TouchButton.ButtonType.Jump);
            Follow("flip", seconds: 0.2f);

            // Plays first and reads the position afterwards, so the camera keeps up with the
            // running hero.
            void Follow(string pose, float seconds)
            {
                game.Play(seconds);
                var hero = game.Hero.Position.Raised(0.5f);
                studio.Save($"{outfit[0].Split(' ')[0]}-{pose}", hero + new Vector3(4.5f, 0.8f, 2.5f), hero + Vector3.Back,
                    fieldOfView: 40);
            }
        }
    }

    [Shot("studio")]
    private static void AroundTheStudio(Studio studio)
    {
        var game = studio.InScene(SceneNames.Studio, () => Preferences.SetInt(PrefKeys.Cosmetic, 1));
        for (int view = 0; view < 4; view++)
        {
            game.Play(0.5f);
            // Turns the main camera's own position about the vertical axis through the origin by
            // 0, 90, 180 and 270 degrees, always looking at a height of 1.2.
            studio.Save($"{view}", Turn.Yaw(90 * view) * Camera.Main.Position, Vector3.Up * 1.2f, Camera.Main.FieldOfView);
            game.Tap(StudioScreen.Next);
        }
    }

    /// <summary>
    /// The CosmeticPlayer is added while the arguments are worked out, so it is on the stand before
    /// the Dresser that uses it.
    /// </summary>
    private static Action<SceneObject> Wearing(params CosmeticDataSO.CosmeticData[] items) => stand =>
    {
        HeroObject.Model(stand);
        stand.Add(new Dresser(stand.Add(new CosmeticPlayer()), items));
    };

    [Shot("wardrobe")]
    private static void Screens(Studio studio)
    {
        var game = studio.Start(options => GameRun.InScene(SceneNames.Hub, options), () =>
            (GameData.Instance.Tutorial, GameData.Instance.Coin) = (TutorialStage.Done, 420));
        game.EnterWardrobe();
        foreach (var (name, item) in ((string, string)[])
            [("hats", "Wizard Hat"), ("clothes", "Dungaree Set"), ("skins", "Polar Fur"), ("trails", "rainbow trail")])
        {
            game.TryOn(item);
            game.Play(0.6f);
            studio.Save(name);
        }

        game.Tap(WardrobeScreen.ToBoxes);
        game.Play(0.6f);
        studio.Save("boxes");
        game.TapBox(golden: true);
        // The waits add up from the tap: the rattle at 1.75 seconds, the opening at 3.45 and the
        // prize at 4.65.
        game.Play(1.75f);
        studio.Save("rattle");
        game.Play(1.7f);
        studio.Save("open");
        game.Play(1.2f);
        studio.Save("prize");

        // With everything unlocked, the next box can only hold something already owned, which
        // brings up the refund.
        CosmeticDataSO.Shared.AllCosmetic.ForEach(item => item.isUnlock = true);
        game.Tap(WardrobeScreen.CloseResult);
        game.Play(0.5f);
        game.TapBox(golden: false);
        game.Play(7.5f);
        studio.Save("refund");

        game.Tap(WardrobeScreen.CloseResult);
        game.Play(0.5f);
        // This picture depends on what is left of the 420 coins after two boxes and a refund;
        // changing that sum or the prices can change what it shows.
        game.TapBox(golden: true);
        game.Play(0.6f);
        studio.Save("too-few-coins");
        // Escape dismisses the message first, so that the tap on the boxes' close button can get
        // through.
        game.PressKey(Key.Escape);
        game.Play(0.5f);
        game.Tap(WardrobeScreen.CloseBoxes);
        game.Play(0.5f);
        game.LeaveWardrobe();
        game.EnterStudio();
        game.Tap(StudioScreen.Next);
        studio.Save("studio");
    }

    /// <summary>
    /// Puts the items on in array order when the component starts, not while the stand is being
    /// built.
    /// </summary>
    private sealed class Dresser(CosmeticPlayer wearer, CosmeticDataSO.CosmeticData[] items) : Component
    {
        protected override void Started() => Array.ForEach(items, item => wearer.ChangeModel(item.type, item, null));
    }
}
