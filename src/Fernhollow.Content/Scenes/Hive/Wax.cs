namespace Fernhollow.Content.Scenes.Hive;

/// <summary>The colours of a piece of comb.</summary>
/// <param name="Top">What is walked on.</param>
/// <param name="Cells">The small cells in the top drift between this and <paramref name="OtherCells"/>.</param>
/// <param name="OtherCells">See <paramref name="Cells"/>.</param>
/// <param name="Icing">What runs over the edge and drips down the sides.</param>
public sealed record Wax(Colour Top, Colour Cells, Colour OtherCells, Colour Icing)
{
    public static Wax Golden => new(0xFFD45E, 0xFF9514, 0xFFB92B, 0xFFDF70);
    public static Wax Cream => new(0xFFF6DC, 0xFFDFA6, 0xFFE9BE, 0xFFF3D0);
    public static Wax Moss => new(0x4CC76A, 0x2FB878, 0x8FE052, 0x45BE62) { IsMossy = true };
    public static Wax Rose => new(0xFFD0E0, 0xFF86B8, 0xFFA9A8, 0xFFC2DC);
    public static Wax Royal => new(0xD9B4FF, 0x9552E8, 0xC565E0, 0xB57CF5);
    public static Wax Mint => new(0xCFFBEA, 0x38CDBE, 0x7BE3B4, 0x9CF0D8);

    public static Colour Honey => 0xFFA81A;
    public static Colour Wall => 0xFFB040;
    public static Colour WallFoot => 0xE2607E;
    public static Colour Lamplight => 0xFFF08A;

    /// <summary>Grown over, so that no cells show.</summary>
    public bool IsMossy { get; init; }
}
