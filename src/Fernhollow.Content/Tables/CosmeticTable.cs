/*
 * Registers four assets: the wardrobe catalogue, the player's worn parts, and the prize tiers of
 * the normal and the gold lootbox. The catalogue comes from Items, whose rows go through a small
 * builder for their kind, so that a row gives just a name, a rarity and a look. Tiers then sorts
 * the catalogue into boxes, reading it back through a CustomizeManager and not from Items
 * directly. The order of rows in Items and in StudioHats is part of the save format.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Content.Characters.Outfits;
using Fernhollow.Game.Cosmetics;
using static Fernhollow.Game.Cosmetics.CosmeticDataSO;
using static Fernhollow.Game.Cosmetics.Rarity;

namespace Fernhollow.Content.Tables;

/// <summary>All that the hero can wear. Names are language keys.</summary>
public static class CosmeticTable
{
    /// <summary>The studio's props, which are free and not in the catalogue. The choice is saved as a position in this list.</summary>
    public static (string Name, Mesh Mesh)[] StudioHats =>
    [
        ("Beret", Cached.Mesh(Hats.Beret)),
        ("Big Bow", Cached.Mesh(Hats.Bow)),
        ("Paper Boat", Cached.Mesh(Hats.PaperBoat)),
        ("Little Sprout", Cached.Mesh(Hats.Sprout)),
    ];

    public static void Provide()
    {
        Assets.Provide(CosmeticDataSO.Asset, () => new CosmeticDataSO
        {
            AllCosmetic = Items(),
            defaultBearMat = BearModel.Fur(BearLook.Hero.Fur),
        });
        // One part is made for each value of CosmeticType, so a new kind of cosmetic gets its slot
        // without a change here.
        Assets.Provide(PlayerCosmeticDataSO.Asset, () => new PlayerCosmeticDataSO
        {
            parts = [.. Enum.GetValues<CosmeticType>().Select(type => new PlayerCosmeticDataSO.PlayerPartData { type = type })],
        });
        // The normal and gold boxes differ in the rate list they read and in the ItemTier type
        // they build. Those are two separate nested types, which is why Tiers is generic and takes
        // a delegate to make a tier.
        Assets.Provide(ItemTierDataSO.Asset, () => new ItemTierDataSO
        {
            itemTierList = Tiers(rules => rules.normalLootboxRate, (name, rate, cost, items) =>
                new ItemTierDataSO.ItemTier(name, rate, cost, items)),
        });
        Assets.Provide(LootboxDataSO.Asset, () => new LootboxDataSO
        {
            itemTierList = Tiers(rules => rules.goldLootboxRate, (name, rate, cost, items) =>
                new LootboxDataSO.ItemTier(name, rate, cost, items)),
        });
    }

    /// <summary>What a box can hold, by rarity, with each tier's chance and refund.</summary>
    private static List<T> Tiers<T>(
        Func<CustomizeManager, List<float>> ratesOf, Func<string, float, int, List<ItemCustomize>, T> tier)
    {
        // This manager is created to read its rates, refund costs and catalogue.
        var rules = new CustomizeManager();
        // Zip pairs rarity and rate by position: the first rate belongs to the first rarity in
        // DrawOrder, and so on. It stops at the shorter sequence, so a rate list with one entry
        // too few would drop the last rarity without an error. Prizes are kept as name and type,
        // so both must go on matching the catalogue.
        return [.. CustomizeManager.DrawOrder.Zip(ratesOf(rules), (rarity, rate) => tier($"{rarity}", rate, rules.rartiryCost[rarity],
            rules.dataSO.AllCosmetic.FindAll(item => item.IsPrize(rarity))
                .ConvertAll(item => new ItemCustomize(item.name, item.type))))];
    }

    // Saves go by position: add new items at the very end, and never reorder.
    private static List<CosmeticData> Items() =>
    [
        Owned(Hat("Acorn Cap", Common, Hats.Acorn)),
        Hat("Party Hat", Common, Hats.Party),
        Hat("Straw Hat", Common, Hats.Straw),
        Hat("Bobble Hat", Common, Hats.Bobble),
        Hat("Toadstool Cap", Rare, Hats.Toadstool),
        Hat("Chef's Hat", Rare, Hats.Chef),
        Hat("Daisy Chain", Rare, Hats.Daisies),
        Hat("Propeller Cap", Rare, Hats.Propeller),
        Hat("Pirate Hat", Epic, Hats.Pirate),
        Hat("Wizard Hat", Epic, Hats.Wizard),
        Hat("Royal Crown", Legendary, Hats.Crown),
        Hat("Unicorn Horn", Legendary, Hats.Unicorn),

        Owned(Cloth("Sailor Shirt", Common, Clothes.SailorShirt)),
        Cloth("Dungaree Set", Common, Clothes.Dungarees),
        Cloth("Raincoat", Rare, Clothes.Raincoat),
        Cloth("Tutu", Rare, Clothes.Tutu),
        Cloth("Duck Ring", Rare, Clothes.DuckRing),
        Cloth("Bee Suit", Epic, Clothes.BeeSuit),
        Cloth("Tailcoat", Epic, Clothes.Tailcoat),
        Cloth("Golden Armour", Legendary, Clothes.Armour),
        Cloth("Butterfly Dress", Legendary, Clothes.ButterflyWings),

        Owned(Skin("Cocoa Fur", Common, 0x96593A)),
        Skin("Pebble Fur", Common, 0xA9AEBD),
        Skin("Foxy Fur", Common, 0xF26A35),
        Skin("Polar Fur", Rare, 0xF6FAFF),
        Skin("Mint Fur", Rare, 0x7FE0B0),
        Skin("Sky Fur", Rare, 0x72BDFA),
        Skin("Candyfloss Fur", Epic, 0xFF9CCB),
        Skin("Twilight Fur", Epic, 0x7460D8),
        Skin("Sunshine Fur", Legendary, new(1.15f, 0.84f, 0.18f)),

        Trail("rainbow trail", Epic, Trails.RainbowToken, Trails.Rainbow),
        Trail("fire trail", Legendary, Trails.FireToken, Trails.Fire),
    ];

    private static CosmeticData Hat(string name, Rarity rarity, Action<MeshBuilder> shape) =>
        new() { name = name, type = CosmeticType.Hat, rarity = rarity, mesh = Cached.Mesh(shape) };

    private static CosmeticData Cloth(string name, Rarity rarity, Action<MeshBuilder> shape) =>
        new() { name = name, type = CosmeticType.Cloth, rarity = rarity, mesh = Cached.Mesh(shape) };

    /// <summary>
    /// Skins share one swatch mesh and differ in material alone. The fur may be a hex number, which
    /// converts to Colour, or three floats; Sunshine Fur uses floats because its first component,
    /// 1.15, is above 1.
    /// </summary>
    private static CosmeticData Skin(string name, Rarity rarity, Colour fur) =>
        new() { name = name, type = CosmeticType.Skin, rarity = rarity, mesh = BearModel.Swatch, material = BearModel.Fur(fur) };

    /// <summary>
    /// Trails carry an effect template besides the token mesh that stands for them, and are kept
    /// out of the shop.
    /// </summary>
    private static CosmeticData Trail(string name, Rarity rarity, Action<MeshBuilder> token, Template effect) => new()
    {
        name = name,
        type = CosmeticType.Trail,
        rarity = rarity,
        mesh = Cached.Mesh(token),
        template = effect,
        showInShop = false,
    };

    /// <summary>
    /// Marks an item as unlocked from the start and hands it back, so that it can wrap a row in
    /// place. One hat, one cloth and one skin are owned this way, but no trail.
    /// </summary>
    private static CosmeticData Owned(CosmeticData item)
    {
        item.isUnlock = true;
        return item;
    }
}
