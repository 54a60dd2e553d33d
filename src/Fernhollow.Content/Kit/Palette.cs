namespace Fernhollow.Content.Kit;

/// <summary>The colours and plants of a place. The defaults are a green coast; other places change them with <c>with</c>.</summary>
public sealed record Palette
{
    public static Palette Meadow => new();

    /// <summary>The ground drifts between this and <see cref="GroundLight"/>.</summary>
    public Colour Ground { get; init; } = 0x4FB82F;

    public Colour GroundLight { get; init; } = 0x86D63C;
    public Colour Path { get; init; } = 0xFBDD94;

    /// <summary>Cliffs are banded in this and <see cref="CliffDark"/>.</summary>
    public Colour Cliff { get; init; } = 0xF2B072;

    public Colour CliffDark { get; init; } = 0xD0854E;
    public Colour Rock { get; init; } = 0xB4B8C6;
    public Colour Wood { get; init; } = 0xC88A4E;
    public Colour Shallows { get; init; } = 0x35DCE0;
    public Colour Deeps { get; init; } = 0x1583EA;
    public Colour Seabed { get; init; } = 0xD9CE9A;
    public Colour Zenith { get; init; } = 0x3F8FFF;
    public Colour Horizon { get; init; } = 0xC9E8FF;
    public Colour Clouds { get; init; } = 0xFFFFFF;
    public Colour FarHills { get; init; } = 0x8FCBD0;

    /// <summary>What <see cref="Island.Dressed"/> picks from. Naming a prop twice makes it twice as common.</summary>
    public IReadOnlyList<Prop> Trees { get; init; } =
        [Plants.RoundTree(0x4CAE2E), Plants.RoundTree(0x62BE34), Plants.RoundTree(0x2FA866), Plants.TallTree(0x3FA93F),
            Plants.RoundTree(0xF598C2)];

    public IReadOnlyList<Prop> Bushes { get; init; } =
        [Plants.Bush(0x35A648), Plants.Bush(0x4CB43A, berries: 0xFF5A6A), Plants.Bush(0x2FA866), Plants.Mushroom(0xFF7A2E),
            Plants.Stones(0xB4B8C6)];

    public IReadOnlyList<Prop> Flowers { get; init; } =
        [Plants.Flower(0xFFFFFF), Plants.Flower(0xFFD23C), Plants.Flower(0xFF7FAE), Plants.Flower(0x9DB4FF)];

    /// <summary>Strewn over all dressed ground, by its area.</summary>
    public IReadOnlyList<Prop> Tufts { get; init; } = [Plants.Tuft(0x58B830), Plants.Tuft(0x7ACB3A)];

    public Colour GroundAt(Vector3 point) =>
        Ground.Blend(GroundLight,
            0.5f + 0.45f * Noise.At(point.XZ * 0.13f) + 0.2f * Noise.At(point.XZ * 0.31f + new Vector2(point.Y * 0.1f)));

    /// <summary>How hard the rock of a band is, counting from the top, in -1..1. Hard bands are pale and stand out.</summary>
    public static float Stratum(int band) => (band % 3 == 1 ? -0.65f : 0.45f) + 0.35f * Noise.At(band, 7);

    public Colour CliffAt(Vector3 point, float stratum) =>
        CliffDark.Blend(Cliff, 0.58f + 0.62f * stratum + 0.14f * Noise.At(point.XZ * 0.3f));

    public Colour PathAt(Vector3 point) => Path.Darker(0.04f + 0.04f * Noise.At(point.XZ * 0.5f));
}
