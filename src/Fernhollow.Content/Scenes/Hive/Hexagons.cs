namespace Fernhollow.Content.Scenes.Hive;

/// <summary>
/// Six-sided shapes. Each has a flat side to the north; side n faces the heading 60·n, and a radius reaches a corner.
/// </summary>
internal static class Hexagons
{
    public const int Sides = 6;

    /// <summary>The distance between the middles of two touching hexagons of radius 1.</summary>
    public const float Pitch = 1.7320508f;

    private const float Bevel = 0.2f;
    private const float IcingDepth = 0.6f;

    public static Vector3 Corner(int corner, float radius, float height = 0) =>
        (Compass.Direction(60 * corner - 30) * radius).Raised(height);

    /// <summary>The middles of a hexagon and of some rings round it, each next to the one before.</summary>
    public static IEnumerable<Vector3> Spiral(int rings, float spacing)
    {
        var at = Vector3.Zero;
        yield return at;
        for (int ring = 1; ring <= rings; ring++)
        {
            for (int step = 0; step < Sides * ring; step++)
            {
                at += Compass.Direction(step == 0 ? 0 : 60 + 60 * (step / ring)) * spacing;
                yield return at;
            }
        }
    }

    /// <summary>A solid prism that hangs from its object's origin.</summary>
    public static MeshShape Prism(float radius, float depth) =>
        new(Enumerable.Range(0, 2 * Sides).Select(i => Corner(i, radius, i < Sides ? 0 : -depth)));

    extension(MeshBuilder mesh)
    {
        public void HexFace(Vector3 at, float radius, Paint paint) => mesh.Polygon(paint,
            at + Corner(0, radius), at + Corner(1, radius), at + Corner(2, radius),
            at + Corner(3, radius), at + Corner(4, radius), at + Corner(5, radius));

        /// <summary>A face whose middle has a paint of its own.</summary>
        public void HexCell(Vector3 at, float radius, Paint rim, Paint middle)
        {
            int first = mesh.Corner(at, Vector3.Up, middle);
            for (int i = 0; i < Sides; i++)
            {
                mesh.Corner(at + Corner(i, radius), Vector3.Up, rim);
                mesh.Face(first, first + 1 + i, first + 1 + (i + 1) % Sides);
            }
        }

        /// <summary>One side's strip between an upper and a lower outline, each a radius and a height.</summary>
        public void HexStrip(int side, Vector2 upper, Vector2 lower, Paint paint) => mesh.Polygon(paint,
            Corner(side + 1, upper.X, upper.Y), Corner(side, upper.X, upper.Y),
            Corner(side, lower.X, lower.Y), Corner(side + 1, lower.X, lower.Y));

        public void HexBand(Vector2 upper, Vector2 lower, Paint paint)
        {
            for (int side = 0; side < Sides; side++)
            {
                mesh.HexStrip(side, upper, lower, paint);
            }
        }

        /// <summary>A lit cell in a wall that faces +z.</summary>
        public void HexWindow(Vector3 at, float radius, Colour light)
        {
            using var upright = mesh.At(at, Turn.Pitch(90));
            mesh.HexCell(default, radius, Paint.Glowing(light.Blend(0xFF7A1E, 0.55f), 0.8f), Paint.Glowing(light));
        }

        /// <summary>A run of honey or wax that hangs from a point and ends in a bead.</summary>
        public void Drip(Vector3 from, float length, float radius, Paint paint, int sides = 5) => mesh.Lathe(
            from.Raised(-length),
                [new(0, 0), new(radius, radius), new(radius * 0.7f, MathF.Min(length * 0.7f, radius * 3)),
                new(radius * 1.15f, length)], paint, sides: sides);

        /// <summary>The top of a column of comb, with its origin in the middle. The seed varies its cells.</summary>
        public void CombTop(float radius, Wax wax, Vector2 seed)
        {
            float flat = mesh.Detail < 1 ? radius : radius - Bevel;
            if (flat < radius)
            {
                mesh.HexBand(new(flat, 0), new(radius, -Bevel), Paint.Glowing(wax.Icing.Blend(wax.Cells, 0.3f), 0.6f));
            }

            if (wax.IsMossy)
            {
                var moss = Paint.Patterned(point =>
                    wax.Cells.Blend(wax.OtherCells, 0.5f + 0.6f * Noise.At((seed + point.XZ) * 0.16f))) with
                { Shade = 0 };
                mesh.HexCell(default, flat, moss, moss);
                return;
            }

            mesh.HexFace(default, flat, Paint.Flat(wax.Top));
            float cell = radius * 0.3f;
            foreach (var at in Spiral(1, cell * Pitch * 1.09f))
            {
                var colour = wax.Cells.Blend(wax.OtherCells, 0.5f + 0.9f * Noise.At((seed + at.XZ) * 0.7f));
                var rim = Paint.Flat(colour) with { Glow = 0.2f };
                if (mesh.Detail < 1)
                {
                    mesh.HexFace(at.Raised(0.03f), cell, rim with { Colour = colour.Lighter(0.12f) });
                }
                else
                {
                    mesh.HexCell(at.Raised(0.015f), cell, rim, rim with { Colour = colour.Lighter(0.4f) });
                }
            }
        }

        /// <summary>One bare side of a column, from its top down by some height.</summary>
        public void CombSide(int side, float radius, float drop, Wax wax, Vector2 seed)
        {
            float icing = MathF.Min(drop, IcingDepth), half = radius / 2;
            mesh.HexStrip(side, new(radius, mesh.Detail < 1 ? 0 : -Bevel), new(radius, -icing), Paint.Glowing(wax.Icing, 0.45f));
            if (drop <= IcingDepth)
            {
                return;
            }

            var wall = Paint.Patterned(point =>
                Wax.Wall.Blend(Wax.WallFoot, -point.Y / MathF.Max(drop, 4))) with
            { Glow = 0.45f, Shade = 0 };
            mesh.HexStrip(side, new(radius, -icing), new(radius, -drop), wall);
            using var facing = mesh.At(Compass.Direction(60 * side) * radius * Pitch / 2, Turn.Yaw(60 * side));
            for (float down = 3; down < MathF.Min(drop - 5, 22); down += 1.9f)
            {
                float luck = Noise.At(seed + new Vector2(side * 3.3f, down * 1.7f));
                if (luck > 0.15f)
                {
                    float aside = half * (0.35f - 0.7f * ((int)(down / 1.9f) % 2));
                    mesh.HexWindow(new(aside, -down, 0.04f), half * 0.5f, luck > 0.65f ? 0x8FF5EA : Wax.Lamplight);
                }
            }

            for (int drip = -1; drip <= 1 && mesh.Detail == 1 && drop > 1.2f; drip += 2)
            {
                float luck = Noise.At(seed + new Vector2(side * 5.1f, drip * 2.3f));
                var from = new Vector3(half * (0.45f * drip + 0.25f * luck), -IcingDepth + 0.2f, -0.04f);
                mesh.Drip(from, MathF.Min(drop - 0.5f, 1.1f + 0.7f * luck), 0.26f,
                    Paint.Glowing(wax.Icing, 0.45f) with { Gloss = 0.5f }, sides: 4);
            }
        }

        /// <summary>A piece of comb that stands on nothing and tapers to a drip.</summary>
        public void FloatingComb(float radius, float thickness, Wax wax, Vector2 seed = default)
        {
            mesh.CombTop(radius, wax, seed);
            for (int side = 0; side < Sides; side++)
            {
                mesh.CombSide(side, radius, thickness, wax, seed);
            }

            var honey = Paint.Glowing(Wax.Honey, 0.45f) with { Gloss = 0.8f };
            mesh.HexBand(new(radius, -thickness), new(radius * 0.3f, -thickness - radius * 0.35f), honey);
            mesh.Drip(new(0, -thickness - radius * 0.25f, 0), radius * 0.6f, radius * 0.27f, honey, sides: 8);
        }
    }
}
