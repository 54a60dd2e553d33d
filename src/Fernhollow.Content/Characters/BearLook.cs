namespace Fernhollow.Content.Characters;

/// <summary>What tells one bear from another. A bear with no scarf colour goes without.</summary>
public sealed record BearLook(Colour Fur, Colour? Scarf = null)
{
    public static BearLook Hero => new(0xE39A45, 0x14B8AE);

    /// <summary>The muzzle, the belly and the inside of the ears.</summary>
    public Colour Cream { get; init; } = 0xFFEBC6;

    public Colour Eyes { get; init; } = 0x2A1710;

    /// <summary>Frowns and shows its teeth.</summary>
    public bool IsWicked { get; init; }
}
