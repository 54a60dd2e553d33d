namespace Fernhollow.Engine.Maths;

/// <summary>A display colour with straight alpha, each channel in 0..1. A number such as <c>0xFFCC33</c> converts to one.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Red => new(1, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>Red, green, blue and alpha as bytes in memory order.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public Vector4 Channels => new(R, G, B, A);

    public static implicit operator Colour(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Blend(Colour to, float t) =>
        new(Scalar.Blend(R, to.R, t), Scalar.Blend(G, to.G, t), Scalar.Blend(B, to.B, t), Scalar.Blend(A, to.A, t));

    /// <summary>Towards a warm white, as in sunlight.</summary>
    public Colour Lighter(float amount) => Blend(new(1, 0.99f, 0.9f, A), amount);

    /// <summary>Darker and a little cooler, as in shade.</summary>
    public Colour Darker(float amount) => new(R * (1 - amount), G * (1 - amount * 0.9f), B * (1 - amount * 0.7f), A);

    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
