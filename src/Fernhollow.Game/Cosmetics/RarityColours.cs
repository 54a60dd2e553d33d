using Fernhollow.Game.Economy;

namespace Fernhollow.Game.Cosmetics;

/// <summary>The colour of each rarity, behind the wardrobe's cards and the wheel's prizes.</summary>
public static class RarityColours
{
    public static readonly Colour Common = HexColor.Parse("F4ECD0");
    public static readonly Colour Rare = HexColor.Parse("3FAFFD");
    public static readonly Colour Epic = HexColor.Parse("EB43B3");
    public static readonly Colour Legendary = new(1, 0.8431373f, 0);
}
