namespace Fernhollow.Content.Scenes.Hive;

/// <summary>The walls and roof of a cavern: a dome of honeycomb, dusky at its foot, whose full cells shine like lamps.</summary>
internal static class Vault
{
    private const int Sectors = 12;
    private const float Flattening = 0.85f;

    /// <summary>How far up the cells go, on a map where they are all of one size. Above them is the skylight.</summary>
    private const float TopRow = 1.6f;

    /// <summary>Where the walls end. The roof is seldom in view, so it is kept apart to be culled.</summary>
    private const float Eaves = 0.7f;

    /// <param name="parent">Stands in the middle of the floor.</param>
    /// <param name="radius">Of the floor.</param>
    /// <param name="cellsRound">A multiple of 12.</param>
    /// <param name="dusk">The colour of the empty cells.</param>
    public static void Build(SceneObject parent, float radius, int cellsRound, Colour dusk)
    {
        var material = new Material { Shading = Shading.Unlit, TwoSided = true };
        for (int sector = 0; sector < Sectors; sector++)
        {
            Show(Cached.Mesh(new Sector(radius, cellsRound, dusk, sector, IsRoof: false), DrawSector));
            Show(Cached.Mesh(new Sector(radius, cellsRound, dusk, sector, IsRoof: true), DrawSector));
        }

        Show(Cached.Mesh(radius, static (mesh, radius) => mesh.Lathe(default,
            [new(radius * 0.46f, radius * Flattening * 0.93f), new(0, radius)], Paint.Flat(0xFFF6C8), sides: 16)));

        void Show(Mesh mesh) =>
            parent.AddChild("Vault").Add(new MeshView(mesh, material) { CastsShadow = false, DrawDistance = 2 * radius });
    }

    private static void DrawSector(MeshBuilder mesh, Sector part)
    {
        var (radius, cellsRound, dusk, sector, isRoof) = part;
        float step = MathF.Tau / cellsRound, cell = step / 1.5f;
        for (int column = sector * cellsRound / Sectors; column < (sector + 1) * cellsRound / Sectors; column++)
        {
            for (float up = (column % 2 * 0.5f - 1) * cell * Hexagons.Pitch; up < TopRow; up += cell * Hexagons.Pitch)
            {
                if (up > Eaves == isRoof)
                {
                    DrawCell(mesh, new(column * step, up), cell, radius, dusk);
                }
            }
        }
    }

    private static void DrawCell(MeshBuilder mesh, Vector2 middle, float size, float radius, Colour dusk)
    {
        // Full cells come in drifts, and more of them towards the roof.
        var place = OnDome(middle, 1);
        float luck = Noise.At(middle * 37), drift = Noise.At(place.XZ * 3.5f + new Vector2(place.Y * 6, 0));
        bool full = drift + 0.45f * luck + 0.45f * middle.Y > 0.55f;
        var wax = dusk.Blend(0xFF9A8A, 0.14f + 0.16f * drift + 0.35f * middle.Y);
        Colour lamp = luck < -0.62f ? 0x6FF0E0 : luck > 0.6f ? 0xFF8FB8 : Wax.Honey;
        var (edge, heart) = full ? (lamp, lamp.Blend(0xFFF7B0, 0.75f)) : (dusk.Darker(0.12f + 0.08f * luck), dusk.Darker(0.34f));

        int centre = mesh.Corner(OnDome(middle, radius), Vector3.Up, Paint.Flat(heart));
        for (int side = 0; side < Hexagons.Sides; side++)
        {
            mesh.Corner(At(side, 0.8f), Vector3.Up, Paint.Flat(edge));
            mesh.Face(centre, centre + 1 + side, centre + 1 + (side + 1) % Hexagons.Sides);
        }

        for (int side = 0; side < Hexagons.Sides; side++)
        {
            var rim = (full ? wax.Blend(0xFFB060, 0.5f) : wax).Darker(0.09f + 0.09f * Scalar.Cos(60 * side));
            mesh.Polygon(Paint.Flat(rim), At(side, 1), At(side + 1, 1), At(side + 1, 0.8f), At(side, 0.8f));
        }

        Vector3 At(int corner, float share) => OnDome(middle + Hexagons.Corner(corner, size * share).XZ, radius);
    }

    /// <summary>
    /// Wraps a flat map round the dome without bending its angles, so that cells shrink upwards but keep their shape.
    /// </summary>
    private static Vector3 OnDome(Vector2 map, float radius) =>
        new Vector3(MathF.Sin(map.X) / MathF.Cosh(map.Y), Flattening * MathF.Tanh(map.Y),
            MathF.Cos(map.X) / MathF.Cosh(map.Y)) * radius;

    private sealed record Sector(float Radius, int CellsRound, Colour Dusk, int Number, bool IsRoof);
}
