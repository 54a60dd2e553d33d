using Fernhollow.Content.Characters;
using Fernhollow.Content.Screens;
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Content.Tables;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Playtest.Gallery.Shots;

internal static class WardrobeShots
{
    [Shot("wardrobe-english")]
    private static void English(Studio studio) => Screens(studio, language: 0);

    [Shot("wardrobe-german")]
    private static void German(Studio studio) => Screens(studio, language: 2);

    [Shot("wardrobe-vietnamese")]
    private static void Vietnamese(Studio studio) => Screens(studio, language: 5);

    [Shot("outfits")]
    private static void Outfits(Studio studio)
    {
        studio.InBareScene(() => { });
        var catalogue = CosmeticDataSO.Shared;
        var props = CosmeticTable.StudioHats.Select(hat => new CosmeticDataSO.CosmeticData { mesh = hat.Mesh });
        Action<SceneObject>[] hats = [.. catalogue.GetListByType(CosmeticType.Hat).Concat(props).Select(item => Wearing(item))];
        var clothes = catalogue.GetListByType(CosmeticType.Cloth);
        Action<SceneObject>[] others = [.. catalogue.AllCosmetic.Where(item => item.type is CosmeticType.Skin or CosmeticType.Trail).Select(item => Wearing(item))];
        studio.Sheet("hats", hats, seconds: 0.1f);
        studio.Sheet("clothes", [.. clothes.Select(item => Wearing(item))], seconds: 0.1f);
        studio.Sheet("skins", others, seconds: 0.5f);
        studio.Sheet("behind", [.. clothes.Select((item, index) => Wearing(item, catalogue.AllCosmetic[index + 3]))], yaw: 25, seconds: 0.1f);
    }

    [Shot("studio")]
    private static void AroundTheStudio(Studio studio)
    {
        var game = studio.InScene(SceneNames.Studio, () => Preferences.SetInt(PrefKeys.Cosmetic, 1));
        for (int view = 0; view < 4; view++)
        {
            game.Play(0.5f);
            studio.Save($"{view}", Turn.Yaw(90 * view) * Camera.Main.Position, Vector3.Up * 1.2f, Camera.Main.FieldOfView);
            game.Tap(StudioScreen.Next);
        }
    }

    private static Action<SceneObject> Wearing(params CosmeticDataSO.CosmeticData[] items) => stand =>
    {
        HeroObject.Model(stand);
        stand.Add(new Dresser(stand.Add(new CosmeticPlayer()), items));
    };

    private static void Screens(Studio studio, int language)
    {
        var game = studio.Start(options => GameRun.InScene(SceneNames.Hub, options), () =>
            (GameData.Instance.Tutorial, GameData.Instance.Coin) = (TutorialStage.Done, 420), language: language);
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
        game.Play(1.75f);
        studio.Save("rattle");
        game.Play(1.7f);
        studio.Save("open");
        game.Play(1.2f);
        studio.Save("prize");

        CosmeticDataSO.Shared.AllCosmetic.ForEach(item => item.isUnlock = true);
        game.Tap(WardrobeScreen.CloseResult);
        game.Play(0.5f);
        game.TapBox(golden: false);
        game.Play(7.5f);
        studio.Save("refund");

        game.Tap(WardrobeScreen.CloseResult);
        game.Play(0.5f);
        game.Tap(WardrobeScreen.CloseBoxes);
        game.Play(0.5f);
        game.LeaveWardrobe();
        game.EnterStudio();
        game.Tap(StudioScreen.Next);
        studio.Save("studio");
    }

    private sealed class Dresser(CosmeticPlayer wearer, CosmeticDataSO.CosmeticData[] items) : Component
    {
        protected override void Started() => Array.ForEach(items, item => wearer.ChangeModel(item.type, item, null));
    }
}
