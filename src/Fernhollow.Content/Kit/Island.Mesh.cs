/*
 * Builds two separate shapes for one island, the one that is seen and the one that is solid. Raise
 * gives the level a visible mesh of turf and cliff, and a much plainer hull. Rim walks the outline
 * that Reach defines and returns points measured from Top, already turned. DrawTurf and DrawCliff
 * make grids of them, with columns round the rim and rows from the lowest edge up, the turf's then
 * running in to the middle.
 */
namespace Fernhollow.Content.Kit;

public sealed partial class Island
{
    private const int HullCorners = 32;
    private const float LipDepth = 0.62f;

    /// <summary>The turf's edge, from underneath up to the top: how far out from the rim, how far down, and how much it scallops.</summary>
    private static ReadOnlySpan<float> LipOut => [-0.3f, 0.17f, 0.3f, 0.19f, -0.08f];
    /// <summary>
    /// The three lists are read with one index, so their lengths must match. The length must also
    /// be odd, as from afar only entries 0, 2 and 4 are read.
    /// </summary>
    private static ReadOnlySpan<float> LipDown => [LipDepth, LipDepth, 0.32f, 0.08f, 0];
    private static ReadOnlySpan<float> LipScallop => [1, 1, 0.35f, 0, 0];

    /// <summary>
    /// Must run before the level lists this island, or IslandsLevelWith would count the island
    /// itself. The hull keeps the true Top, and only the visible mesh is lowered.
    /// </summary>
    internal void Raise()
    {
        // Overlapping tops of one height would flicker, so each is drawn a hair lower than the one before.
        var lowered = Top.Raised(-0.002f * level.IslandsLevelWith(this));
        level.Scenery(lowered, mesh =>
        {
            float perimeter = 1.75f * (Size.X + Size.Y);
            bool fine = mesh.Detail == 1;
            var rim = Rim((int)(fine ? Math.Clamp(perimeter * 1.1f, 32, 130) : Math.Clamp(perimeter / 4, 14, 28)), byLength: fine);
            DrawTurf(mesh, rim);
            DrawCliff(mesh, fine ? Rim(Math.Max(26, rim.Length / 2)) : rim);
        });

        var corners = Rim(HullCorners, byLength: false);
        float taper = Underside == Underside.Floating ? 0.3f : 1;
        (float Share, float Down)[] rows = taper < 1 ? [(taper, Depth * 0.85f), (1, LipDepth), (1, 0)] : [(1, Depth), (1, 0)];
        level.SolidHull(Top, mesh => mesh.Grid(
            HullCorners, rows.Length - 1, (column, row) => (corners[column].Point * rows[row].Share).Raised(-rows[row].Down),
            Colour.White, closed: true));
    }

    /// <summary>Points round the rim, from the middle and anticlockwise from above: evenly spaced, or else closer in the bends.</summary>
    private RimPoint[] Rim(int count, bool byLength = true)
    {
        const int Samples = 256;
        var points = new Vector3[Samples + 1];
        var walked = new float[Samples + 1];
        for (int i = 0; i <= Samples; i++)
        {
            // Reach grows in proportion to the distance from the middle, so dividing by it puts
            // the point on the rim.
            var stretched = Compass.Direction(-360f * i / Samples).XZ * Size;
            points[i] = turn * (stretched / Reach(stretched)).AtHeight(0);
            walked[i] = i == 0 ? 0 : walked[i - 1] + (byLength ? Vector3.Distance(points[i - 1], points[i]) : 1);
        }

        var rim = new RimPoint[count];
        for (int i = 0, sample = 0; i < count; i++)
        {
            // Grows with i and stays short of the full length, so sample need never go back or run
            // off the end.
            float wanted = walked[^1] * i / count;
            while (walked[sample + 1] < wanted)
            {
                sample++;
            }

            var point = Vector3.Lerp(points[sample], points[sample + 1], Scalar.Progress(walked[sample], walked[sample + 1], wanted));
            var outward = OutwardAt(Top + point);
            rim[i] = new(point + outward * (byLength ? 0.16f * Noise.At((Top + point).XZ * 0.3f) : 0), outward);
        }

        return rim;
    }

    private void DrawTurf(MeshBuilder mesh, RimPoint[] rim)
    {
        int stride = mesh.Detail == 1 ? 1 : 2, lip = LipOut.Length / stride + stride - 1;
        // At full detail an island of 20 by 20 gets 20 / 5 + 1 = 5 rings. The last shrinks to a
        // point in the middle, which closes the top.
        int rings = Math.Max(2, (int)(MathF.Min(Size.X, Size.Y) / 5 * mesh.Detail) + 1);
        var turf =
            Paint.Patterned(point => Palette.GroundAt(Top + point).Darker(0.3f * Scalar.Smooth(-0.15f, -0.9f, point.Y))) with { Shade = 0 };
        mesh.Grid(rim.Length, lip + rings, (column, row) =>
        {
            var (point, outward) = rim[column];
            if (row >= lip)
            {
                // The first ring lies close behind the lip, to keep its rounding off the flat.
                return (point - outward * 0.45f) * (1 - (float)(row - lip) / rings);
            }

            row *= stride;
            float scallop = 0.2f * Noise.At((Top + point).XZ * 0.9f) + (mesh.Detail == 1 ? 0.07f * (column % 2 * 2 - 1) : 0);
            return (point + outward * LipOut[row]).Raised(-LipDown[row] - scallop * LipScallop[row]);
        }, turf, closed: true);
    }

    private void DrawCliff(MeshBuilder mesh, RimPoint[] rim)
    {
        // The cliff starts this far down, behind the lip, which hangs lower and covers the join.
        const float Hidden = 0.3f;
        bool floats = Underside == Underside.Floating;
        float height = (Depth - Hidden) * (floats ? 0.92f : 1);
        int bands = Math.Clamp((int)(height / 0.55f), floats ? 5 : 2, 24);
        // An extra first row, with all its points at one spot below the middle, closes the
        // underside. A cliff down to the floor is left open.
        int first = Underside == Underside.Cliff ? 0 : 1;
        float band = height / bands;
        var rock = Paint.Patterned(point =>
        {
            // Undoes the height sum of the grid below to find the stratum again. The two must
            // change together, or the colours slip off their ledges.
            float stratum = Palette.Stratum((int)MathF.Round((-Hidden - point.Y + Waviness(point)) / band));
            return Palette.CliffAt(Top + point, stratum).Darker(floats ? 0 : 0.3f * Scalar.Smooth(-1.5f, -0.4f, point.Y));
        });
        int[] strata = [.. Enumerable.Range(0, bands + 1).Reverse().Where(IsDrawn)];
        mesh.Grid(rim.Length, strata.Length - 1 + first, (column, row) =>
        {
            if (row < first)
            {
                return Vector3.Down * Depth;
            }

            var (point, outward) = rim[column];
            int stratum = strata[row - first];
            // A floating island keeps about 1 - 0.82 * 0.35 = 0.71 of its width halfway down, and
            // 0.18 at the last stratum.
            point = (point + outward * (0.11f * Palette.Stratum(stratum) - 0.13f)) * (floats
                ? 1 - 0.82f * MathF.Pow((float)stratum / bands, 1.5f) : 1);
            return point.Raised(-Hidden - stratum * band + (stratum == 0 || stratum == bands ? 0 : Waviness(point)));
        }, rock with { Shade = floats ? -0.6f : 0.6f }, closed: true);

        // From afar two lines to a stripe are enough.
        bool IsDrawn(int stratum) => stratum == 0 || stratum == bands || floats
            || (Top.Y - Hidden - (stratum - 2) * band > level.PlainBelow && (mesh.Detail == 1 || stratum % 3 != 0));

        float Waviness(Vector3 point) => 0.45f * band * Noise.At((Top + point).XZ * 0.22f);
    }

    private readonly record struct RimPoint(Vector3 Point, Vector3 Outward);
}
