/*
 * Checks the price, the prize, the odds and the saving of the two lootboxes. The tests open boxes
 * by tapping or by calling OpenLootbox directly, then read the coins, the item flags, the screen
 * texts and the logged currency records. Rig makes a gold draw predictable by leaving one item in
 * the shop and giving its rarity the whole rate. Wardrobe is looked up in the current scene at
 * each use, so it needs a run that is already in the hub.
 */
using Fernhollow.Content.Screens.Hub;
using Fernhollow.Game.Cosmetics;
using Fernhollow.Playtest.Routes;
using static Fernhollow.Tests.Game.Cosmetics.Dressing;

namespace Fernhollow.Tests.Game.Cosmetics;

public sealed class LootboxTests
{
    private static CustomizeManager Wardrobe => Scene.First<CustomizeManager>()!;

    /// <summary>
    /// The gold box costs 250 coins and the normal one 50. With 49 coins and 2 tickets the normal
    /// box takes one ticket and logs a balance of 1, but with 249 coins the gold box takes no
    /// ticket and the offer of coins appears.
    /// </summary>
    [Theory]
    [InlineData(true, 250, 2, 0, 2, "Coin -250 OpenGoldLootbox 250")]
    [InlineData(false, 50, 2, 0, 2, "Coin -50 OpenNormalLootbox 0")]
    [InlineData(false, 49, 2, 49, 1, "Ticket -1 OpenNormalLootbox 1")]
    [InlineData(false, 49, 0, 49, 0, null)]
    [InlineData(true, 249, 2, 249, 2, null)]
    public void A_box_costs_coins_or_else_a_ticket_or_else_leads_to_the_offer_of_coins(
        bool golden, int coins, int tickets, int coinsLeft, int ticketsLeft, string? spent)
    {
        using var game = InWardrobe(coins, tickets);
        // With everything locked, any prize is a new item, so no refund disturbs the coins and
        // exactly one item ends up unlocked.
        Items.ForEach(item => item.isUnlock = false);
        game.TapBox(golden);
        game.Play(1);
        Assert.Equal((coinsLeft, ticketsLeft), (GameData.Instance.Coin, GameData.Instance.Ticket));
        Assert.Equal(($"{coinsLeft}", $"{ticketsLeft}"), (game.TextAt(WardrobeScreen.Coins), game.TextAt(WardrobeScreen.Tickets)));
        Assert.Equal(spent, Reported(game, "currency_sink"));
        Assert.Equal((spent is null, spent is not null), (game.IsShown(Paths.AddCoinPopup), game.IsShown(WardrobeScreen.Opening)));
        Assert.Equal(spent is null ? 0 : 1, Items.Count(item => item.isUnlock));
    }

    /// <summary>
    /// The first box takes 500 to 250. The second takes 250 to 0 and pays the refund, so the final
    /// coins equal the refund itself.
    /// </summary>
    [Theory]
    [InlineData("Party Hat", 20)]
    [InlineData("Tutu", 50)]
    [InlineData("Twilight Fur", 100)]
    public void A_box_unlocks_its_item_the_first_time_and_pays_coins_the_second(string name, int refund)
    {
        using var game = InWardrobe(coins: 500);
        Rig(name);
        game.TapBox(golden: true);
        // A second call during the opening must be ignored: the coins checked below are 250, not
        // 0.
        Wardrobe.OpenLootbox(isGolden: true);
        game.PressKey(Key.Escape);
        Assert.Equal(4, game.PlayUntil(() => game.IsShown(WardrobeScreen.Result)), tolerance: 0.15f);
        Assert.Equal(($" You unlock a new item : \n {name}", 250), (game.TextAt(WardrobeScreen.ResultText), GameData.Instance.Coin));
        Assert.False(game.CardOf(name).locker.Active);

        game.Play(0.5f);
        game.Tap(WardrobeScreen.CloseResult);
        game.Play(0.5f);
        // With the file deleted, the last assertion can show that a duplicate prize does not write
        // the catalogue again.
        Files.Delete(CatalogueFile);
        game.TapBox(golden: true);
        // This stops inside the opening, which takes about 4 seconds, to look at the case before
        // the result replaces it.
        game.Play(3.5f);
        Assert.True(ShowsOnly(Wardrobe.caseOpenGO, name) && Wardrobe.openAnimation.Owner.IsShown);
        Assert.Equal(Vector3.One, Wardrobe.winGO!.LocalScale);
        game.Play(1);
        Assert.Equal($" You already own a \n {name}\n You won {refund} coins instead!", game.TextAt(WardrobeScreen.ResultText));
        Assert.Equal((refund, $"Coin {refund} LootboxReturnCoin 0"), (GameData.Instance.Coin, Reported(game, "currency_source")));
        Assert.True(ShowsOnly(Wardrobe.itemHolder, name));
        Assert.False(Files.Exists(CatalogueFile));
    }

    [Theory]
    [InlineData(false, 0.03, 0.27)]
    [InlineData(true, 0.2, 0.45)]
    public void The_rarities_come_as_often_as_the_box_says_and_never_a_legendary_or_a_trail(bool golden, double epic, double rare)
    {
        const int Boxes = 600;
        using var game = InWardrobe(coins: 250 * Boxes);
        // Everything is already owned and in the shop, so the pool stays the same for all 600
        // draws.
        Items.ForEach(item => item.isUnlock = item.showInShop = true);
        List<CosmeticDataSO.CosmeticData> prizes = [];
        using (Preferences.SavedTogether())
        {
            // No time is played between draws, so isOpen is cleared by hand; otherwise the next
            // call would be turned away as one made during an opening.
            for (; prizes.Count < Boxes; Wardrobe.isOpen = false)
            {
                Wardrobe.OpenLootbox(golden);
                prizes.Add(Wardrobe.winData!);
            }
        }

        // The average of ones and zeros is the share of that rarity. For a rate of 0.2 over 600
        // draws the standard deviation is about 0.016, so the tolerance is roughly three of them.
        Assert.Equal(epic, prizes.Average(prize => prize.rarity == Rarity.Epic ? 1 : 0), tolerance: 0.05);
        Assert.Equal(rare, prizes.Average(prize => prize.rarity == Rarity.Rare ? 1 : 0), tolerance: 0.06);
        Assert.DoesNotContain(prizes, prize => prize.rarity == Rarity.Legendary || prize.type == CosmeticType.Trail);
    }

    [Fact]
    public void A_draw_with_nothing_to_give_costs_nothing_and_does_not_block_the_next()
    {
        using var game = InWardrobe(coins: 300);
        Items.ForEach(item => item.showInShop = false);
        game.TapBox(golden: true);
        Assert.Equal((300, false), (GameData.Instance.Coin, game.IsShown(WardrobeScreen.Opening)));

        Rig("Tutu");
        // Called straight after the empty draw, so a leftover open state would block it. The price
        // then takes 300 to 50.
        Wardrobe.OpenLootbox(isGolden: true);
        Assert.Equal((50, true), (GameData.Instance.Coin, Item("Tutu").isUnlock));
    }

    /// <summary>
    /// Tutu is new, so 250 coins become 0. Acorn Cap is already owned, so 20 come back.
    /// </summary>
    [Theory]
    [InlineData("Tutu", 0)]
    [InlineData("Acorn Cap", 20)]
    public void A_kill_between_any_two_saves_never_leaves_the_price_paid_without_the_prize(string name, int coinsLeft)
    {
        using var game = InWardrobe(coins: 250);
        Rig(name);
        List<Dictionary<string, byte[]>> moments = [];
        // Copies all the JSON saves each time one has been replaced, which gives every state that
        // a kill between two saves could leave.
        Files.Reached = (_, step) => moments.AddRange(step == SaveStep.Replaced ? [Saves(game)] : []);
        game.TapBox(golden: true);
        // Unhooked before the restarts, whose own saves would otherwise add to the list while it
        // is being enumerated.
        Files.Reached = null;

        foreach (var saves in moments)
        {
            game.Restart(killed: true, whileClosed: () =>
            {
                // Current files are deleted first, so one created after the snapshot cannot linger
                // beside it.
                Saves(game).Keys.ToList().ForEach(File.Delete);
                saves.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
            });
            Assert.True(GameData.Instance.Coin == 250 || (GameData.Instance.Coin == coinsLeft && Item(name).isUnlock));
        }

        // The last snapshot must hold the finished draw.
        Assert.Equal((coinsLeft, true), (GameData.Instance.Coin, Item(name).isUnlock));

        static Dictionary<string, byte[]> Saves(GameRun game) =>
            Directory.GetFiles(game.Folder, "*.json").ToDictionary(path => path, File.ReadAllBytes);
    }

    /// <summary>Makes the gold box give one item.</summary>
    private static void Rig(string name)
    {
        // The rates are in the order epic, rare, common. An item of any other rarity would leave
        // all three at zero.
        Items.ForEach(item => item.showInShop = item.name == name);
        Wardrobe.goldLootboxRate =
            [.. ((Rarity[])[Rarity.Epic, Rarity.Rare, Rarity.Common]).Select(rarity => rarity == Item(name).rarity ? 1f : 0)];
    }

    /// <summary>
    /// Collects every catalogue item whose mesh and material occur together below the place, so a
    /// second model fails as surely as a missing one.
    /// </summary>
    private static bool ShowsOnly(SceneObject place, string name) =>
        Items.Where(item => place.AllBelow<MeshView>().Exists(view => view.Material == item.material && view.Mesh == item.mesh))
            .SequenceEqual([Item(name)]);

    /// <summary>
    /// Gives null when nothing of the kind was logged and throws on two records, so a double charge
    /// fails too.
    /// </summary>
    private static string? Reported(GameRun game, string kind) =>
        game.LogRecords(kind).Select(record => $"{record.currency} {record.amount} {record.item_type} {record.balance}")
            .SingleOrDefault();
}
