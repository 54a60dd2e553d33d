/*
 * Builds the rock, light and glow of sea caves as extension methods on Level. RockArch and Grotto
 * pair a drawn skin with separate, simpler solid shapes, so a change of form in one has to be
 * carried over to the other. Grotto draws its random numbers in sequence from level.Dice, so the
 * order of its loops decides how a room looks. CaveLight hands its peak brightness to
 * SeenFromInside, which goes on dimming the light by the camera's place after the level is built.
 */
namespace Fernhollow.Content.Scenes.Cove;

/// <summary>What the sea has worn out of the cliffs.</summary>
internal static class Caverns
{
    private const int Amethyst = 0x9A86D8;

    extension(Level level)
    {
        /// <summary>
        /// Rounds off an opening that runs north, with rock that hangs from the middle of its top down to either side.
        /// </summary>
        public void RockArch(Vector3 crown, float span, float depth, float drop)
        {
            const int Columns = 20, Bands = 6;
            var palette = level.Palette;
            level.Scenery(crown, mesh =>
            {
                // Dividing by the curve's depth makes the strata follow the arch instead of lying
                // level. Curve is -0.9 or lower, so this never divides by zero.
                var rock = Paint.Patterned(
                    point => palette.CliffAt(point, Palette.Stratum((int)MathF.Round(Bands * (1 - point.Y / Curve(point.X))))));
                mesh.Grid(Columns, 2 * Bands + 1, (column, row) =>
                {
                    // Cosine spacing crowds the columns towards the two ends, where the curve
                    // falls most steeply.
                    float x = span / 2 * -Scalar.Cos(180f * column / Columns), side = row <= Bands ? 1 : -1;
                    // Rows go down one face and up the other. With 6 bands, rows 6 and 7 both give
                    // 1 on opposite sides, so the strip between them closes the underside; rows 0
                    // and 13 give 0, the top.
                    float down = (float)Math.Min(row, 2 * Bands + 1 - row) / Bands;
                    return new(x, Curve(x) * down, side * (depth / 2 - (down == 1 ? 0.6f : 0) + 0.25f * Noise.At(x * 0.4f, row)));
                }, rock);
            });
            foreach (float side in (float[])[-1, 1])
            {
                // The solid part is a triangle in either corner, which leaves the middle 56% of
                // the span without a hull.
                Vector2[] haunch = [new(side * span / 2, 0), new(side * span / 2, -drop * 0.62f), new(side * span * 0.28f, -1.2f)];
                level.SolidHull(crown, mesh => mesh.Slab(default, haunch, depth - 1, Colour.White));
            }

            // Half an ellipse. With span 10 and drop 4 it gives -0.9 at x = 0, -1.52 at x = 3 and
            // -4 at x = 5. The Max keeps rounding at the ends from giving the root of a negative
            // number.
            float Curve(float x) => -0.9f - (drop - 0.9f) * (1 - MathF.Sqrt(MathF.Max(0, 1 - 4 * x * x / (span * span))));
        }

        public void CaveLight(Vector3 at, Colour colour, float intensity) =>
            level.Place("Cave Light", at).With(new PointLight { Colour = colour, Range = 12 }, new SeenFromInside(intensity));

        /// <summary>Lines a room with violet rock, and hangs its roof with dripstones and glow-worms.</summary>
        public void Grotto(Vector3 floor, Vector3 size)
        {
            const int Boulders = 6, Dripstones = 34, GlowWorms = 70;
            const float Aside = 0.6f, Behind = 1.6f, Width = 6, Length = 6.5f, Bulge = 0.95f;
            var dice = level.Dice;
            for (int i = 0; i < Boulders; i++)
            {
                float along = size.Z * ((i + 0.7f) / Boulders - 0.5f);
                Line(new(-size.X / 2 - Aside, 0, along));
                Line(new(size.X / 2 + Aside, 0, along));
            }

            // Four boulders, at -6, -2, 2 and 6, whatever the room's width.
            for (float across = -6; across <= 6; across += 4)
            {
                Line(new(across, 0, size.Z / 2 + Behind));
            }

            // In front of the rocks the walls stand upright to the roof, so that nobody climbs into the dark under it.
            const float Thickness = 4;
            // Inner faces of the solid walls, set just inside the boulders' bulge: a width of 16
            // gives 8 + 0.6 - 2.85 = 5.75 from the middle.
            float sides = size.X / 2 + Aside - Bulge * Width / 2, back = size.Z / 2 + Behind - Bulge * Length / 2;
            foreach (float side in (float[])[-1, 1])
            {
                level.SolidBox(floor + new Vector3(side * (sides + Thickness / 2), size.Y / 2, 1), new(Thickness, size.Y, size.Z + 4));
            }

            level.SolidBox(floor + new Vector3(0, size.Y / 2, back + Thickness / 2), new(size.X, size.Y, Thickness));

            var roof = Paint.Patterned(
                point => ((Colour)Amethyst).Darker(0.35f + 0.2f * Noise.At(point.XZ * 0.4f))) with
            { Shade = 0 };
            level.Scenery(floor.Raised(size.Y), mesh => mesh.Surface(8, 12, (u, v) =>
                new((0.5f - u) * (size.X + 2), -0.3f - 0.25f * Noise.At(u * 5, v * 8), (v - 0.5f) * (size.Z + 2) + 1), roof));
            for (int i = 0; i < Dripstones; i++)
            {
                var at = OnRoof();
                // Dripstones grow longer towards the side walls: 6 units out adds 1.32. The length
                // is drawn outside the mesh callback, so the callback itself uses no dice.
                float length = dice.Between(0.9f, 1.5f) + 0.22f * MathF.Abs(at.X - floor.X);
                level.Scenery(at, mesh => mesh.Lathe(
                    default, [new(0, -length), new(0.16f * length, -length / 2), new(0.4f * length, 0)],
                    Paint.Glowing(Amethyst, 0.2f), sides: 7));
            }

            for (int i = 0; i < GlowWorms; i++)
            {
                Colour glow = i % 3 == 0 ? 0xFFF3A0 : 0x8FFFF0;
                level.Trim(OnRoof().Raised(-dice.Between(0.7f, 1.5f)), mesh =>
                    mesh.Ball(default, 0.08f, Paint.Glowing(glow), sides: 4));
            }

            void Line(Vector3 at) => level.Boulder(
                floor + at, new(Width, size.Y * dice.Between(1, 1.2f), Length), ((Colour)Amethyst).Lighter(dice.Between(0, 0.2f)));

            Vector3 OnRoof() => floor + new Vector3(dice.Spread(size.X * 0.42f), size.Y, dice.Spread(size.Z * 0.46f));
        }
    }

    /// <summary>Fades a light out as the camera leaves, or it would shine through the roof and slow the drawing above.</summary>
    private sealed class SeenFromInside(float intensity) : Component
    {
        private PointLight light = null!;

        protected override void Created() => light = Require<PointLight>();

        protected override void AfterUpdate()
        {
            var away = Camera.Main.Position - Position;
            // The two factors are multiplied, so either being far away or being high above is
            // enough to put the light out.
            light.Intensity = intensity * Scalar.Progress(40, 28, away.Length()) * Scalar.Progress(6, 4, away.Y);
            light.Enabled = light.Intensity > 0;
        }
    }
}
