/*
 * An immutable 32-bit mask in which bit n stands for layer n.
 */
namespace Fernhollow.Engine.Scenes;

/// <summary>A choice among the 32 layers that objects stand on.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
        {
            // Layers run from 0 to 31; Of(0, 3) gives 1 | 8 = 9.
            bits |= 1u << layer;
        }

        return new(bits);
    }

    public LayerSet Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
