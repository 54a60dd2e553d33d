/*
 * Blends repeatable hashed values from the four whole-number corners around a point, eased so that
 * cells join smoothly.
 */
namespace Fernhollow.Engine.Maths;

/// <summary>Smooth repeatable noise in -1..1, with features about one unit across.</summary>
public static class Noise
{
    public static float At(float x, float y = 0)
    {
        // Floor, since a bare cast would put -0.5 in column 0 rather than -1.
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float u = Scalar.Smooth(0, 1, x - column), v = Scalar.Smooth(0, 1, y - row);
        return Scalar.Blend(
            Scalar.Blend(Corner(column, row), Corner(column + 1, row), u),
            Scalar.Blend(Corner(column, row + 1), Corner(column + 1, row + 1), u),
            v);
    }

    public static float At(Vector2 point) => At(point.X, point.Y);

    private static float Corner(int column, int row)
    {
        uint bits = (uint)(column * 374761393 + row * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        // The low 16 bits, 0 to 65535, become -1 to 1.
        return ((bits ^ bits >> 16) & 0xFFFF) / 32767.5f - 1;
    }
}
