/*
 * Builds the texture that SpritePass draws its particles and lines with, computing each pixel from
 * a formula. A shape is described in a square of its own, −1..1 both ways. PointOf maps from that
 * square to the sheet and Paint maps back from pixels to the square, so a change to the layout has
 * to be made in both.
 */
using System.Runtime.InteropServices;

namespace Fernhollow.Desktop.Rendering;

/// <summary>Paints each <see cref="ParticleShape"/> in white, side by side in one premultiplied texture.</summary>
internal static class SpriteSheet
{
    private const int CellSize = 128;

    /// <summary>The share of a cell that its shape takes. The rest keeps neighbours apart in the smaller copies.</summary>
    private const float Filled = 0.86f;

    /// <summary>
    /// A shape's numeric value serves as its column, so the values must run from 0 without a gap.
    /// </summary>
    private static readonly int Cells = Enum.GetValues<ParticleShape>().Length;

    /// <summary>Where a point of a shape, each coordinate in −1..1, lies on the sheet.</summary>
    public static Vector2 PointOf(ParticleShape shape, float x, float y) =>
        new(((int)shape + 0.5f + x * Filled / 2) / Cells, 0.5f + y * Filled / 2);

    public static GpuTexture Paint(Gpu gpu)
    {
        var texture = new GpuTexture(gpu, Cells * CellSize, CellSize);
        uint[] pixels = new uint[texture.Width * CellSize];
        for (int i = 0; i < pixels.Length; i++)
        {
            var (row, column) = Math.DivRem(i, texture.Width);
            // Undoes PointOf for the pixel's centre. The first column of a cell gives (1 / 128 −
            // 1) / 0.86, about −1.15, so the margin falls outside −1..1.
            var point = (new Vector2(column % CellSize + 0.5f, row + 0.5f) * 2 / CellSize - Vector2.One) / Filled;
            var shape = (ParticleShape)(column / CellSize);
            float cover = Cover(shape, point);
            var shade = shape == ParticleShape.Puff ? Colour.White.Darker(0.2f * Scalar.Smooth(0.5f, -1, point.Y)) : Colour.White;
            pixels[i] = (shade * new Colour(cover, cover, cover, cover)).Packed;
        }

        texture.Write(new PixelArea(0, 0, texture.Width, CellSize), MemoryMarshal.AsBytes(pixels.AsSpan()));
        texture.MakeSmallerCopies(4);
        return texture;
    }

    /// <summary>
    /// The two rings of a ripple span 0.88..1 and 0.62..0.7, so their sum stays within 1.
    /// </summary>
    private static float Cover(ParticleShape shape, Vector2 point)
    {
        float distance = point.Length();
        var size = Vector2.Abs(point);
        return shape switch
        {
            ParticleShape.Puff => Inside(1 - distance),
            ParticleShape.Haze => MathF.Pow(Scalar.Smooth(1, 0, distance), 1.5f),
            ParticleShape.Star => Inside(0.6f * (1 - MathF.Pow(size.X, 0.6f) - MathF.Pow(size.Y, 0.6f))),
            ParticleShape.Ring => Inside(0.1f - MathF.Abs(distance - 0.9f)),
            ParticleShape.Ripple => Inside(0.06f - MathF.Abs(distance - 0.94f)) + 0.5f * Inside(0.04f - MathF.Abs(distance - 0.66f)),
            _ => Inside(0.2f - Vector2.Max(size - new Vector2(0.7f, 0.4f), Vector2.Zero).Length()),
        };
    }

    /// <summary>
    /// Gives 0 at the edge and outside it, and 1 from a depth of 3 / 128. A unit is about 55 pixels
    /// here, so an edge softens over some 1.3 pixels.
    /// </summary>
    private static float Inside(float depth) => Scalar.Clamp01(depth * CellSize / 3);
}
