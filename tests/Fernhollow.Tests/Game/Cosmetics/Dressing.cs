/*
 * Starts runs in the hub or the wardrobe with chosen coins and tickets, and reads back what the
 * hero wears and which cards are ticked. InWardrobe builds on InHub and starts the services before
 * it drops the hero in. Outfit looks at the meshes, materials and trail objects in the scene, not
 * at the saved flags, so a test can catch the two disagreeing.
 */
using Fernhollow.Content.Scenes.Hub;
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Game.Player;
using Fernhollow.Playtest.Routes;

namespace Fernhollow.Tests.Game.Cosmetics;

/// <summary>What the tests of the wardrobe, the lootboxes and the studio share.</summary>
internal static class Dressing
{
    public const string CatalogueFile = "cosmeticData.json";
    public const string WornFile = "playercosmeticData.json";

    public static List<CosmeticDataSO.CosmeticData> Items => CosmeticDataSO.Shared.AllCosmetic;

    public static CosmeticDataSO.CosmeticData Item(string name) => CosmeticDataSO.Shared.ReturnData(name)!;

    /// <summary>
    /// The caller's Arrange runs first and this one after it, so the tutorial stage, coins and
    /// tickets given here win over values the caller arranged. Without a caller's Arrange, this one
    /// runs alone.
    /// </summary>
    public static GameRun InHub(int coins = 0, int tickets = 0, GameRunOptions? options = null) =>
        GameRun.InScene(SceneNames.Hub, (options ?? new()) with
        {
            Arrange = options?.Arrange + (() =>
                (GameData.Instance.Tutorial, GameData.Instance.Coin, GameData.Instance.Ticket) =
                    (TutorialStage.Done, coins, tickets)),
        });

    public static GameRun InWardrobe(int coins = 0, int tickets = 0, GameRunOptions? options = null)
    {
        var game = InHub(coins, tickets, options);
        game.StartServices();
        game.DropIntoWardrobe();
        return game;
    }

    /// <summary>Spares the walk.</summary>
    public static void DropIntoWardrobe(this GameRun game)
    {
        game.CloseGreetings();
        // The hero is put beside and above the spot, and play runs until the wardrobe screen
        // shows.
        game.Hero.Position = Village.WardrobeSpot + new Vector3(-1, 1, -1);
        game.PlayUntil(() => game.IsShown(WardrobeScreen.Root));
        game.Play(0.7f);
    }

    /// <summary>The names of the items that show on the hero's model, in the catalogue's order.</summary>
    public static string[] Outfit(this GameRun game)
    {
        var hero = game.Hero.Owner;
        // A skin counts as worn only when all six parts carry its material, so a half-applied skin
        // is not reported.
        string[] fur = [HeroParts.Head, HeroParts.Body, HeroParts.LeftHand, HeroParts.RightHand, HeroParts.LeftFoot,
            HeroParts.RightFoot];
        // Trails are matched by template name, and both hands must show one.
        bool Holds(string hand, Template trail) => hero.At(hand).Children.Any(child => child.IsShown && child.Name == trail.Name);
        return [.. Items.Where(item => item.type switch
        {
            CosmeticType.Hat => game.HatMesh() == item.mesh,
            CosmeticType.Cloth => hero.At(HeroParts.Clothes).Require<MeshView>().Mesh == item.mesh,
            CosmeticType.Skin => fur.All(part => hero.At(part).Require<MeshView>().Material == item.material),
            _ => Holds(HeroParts.LeftHand, item.template!) && Holds(HeroParts.RightHand, item.template!),
        }).Select(item => item.name)];
    }

    /// <summary>
    /// A view that is not live or has no triangles counts as a bare head and gives null.
    /// </summary>
    public static Mesh? HatMesh(this GameRun game) =>
        game.Hero.Owner.At(HeroParts.Hat).Require<MeshView>() is { IsLive: true, Mesh.TriangleCount: > 0 } view ? view.Mesh : null;

    /// <summary>The names of the items whose cards are ticked.</summary>
    public static string[] Ticked(this GameRun game) =>
        [.. Items.Select(item => item.name).Where(name => game.CardOf(name).equipped.Active)];
}
