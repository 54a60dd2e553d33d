namespace Fernhollow.Game.Cosmetics;

public sealed record ItemCustomize(string name, CosmeticType type);

/// <summary>The catalogue by rarity, for reference: the draws use the wardrobe's own weights.</summary>
public sealed class ItemTierDataSO
{
    public const string Asset = "ItemTierData";

    public List<ItemTier> itemTierList = [];

    public sealed record ItemTier(string name, float rate, int cost, List<ItemCustomize> itemNames);
}

/// <summary>The same for the gold box.</summary>
public sealed class LootboxDataSO
{
    public const string Asset = "LootboxData";

    public List<ItemTier> itemTierList = [];

    public sealed record ItemTier(string name, float rate, int cost, List<ItemCustomize> itemNames);
}
