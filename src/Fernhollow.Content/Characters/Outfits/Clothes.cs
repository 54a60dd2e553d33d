/*
 * Draws the hero's outfits as meshes round the trunk. Each public method lays bands, patches,
 * skirts and trimmings over one another, and On turns a heading and a height into a point on the
 * trunk for the parts that must follow its shape. Layers that cover the same place are told apart
 * by their lift, so a new layer needs a larger lift than the one beneath it, or the two surfaces
 * flicker through each other.
 */
namespace Fernhollow.Content.Characters.Outfits;

/// <summary>Each is drawn about the middle of the trunk. All are sleeveless and leave room for the scarf and for Pemmi.</summary>
internal static class Clothes
{
    private const float Hem = -0.27f, Collar = 0.28f;

    public static void SailorShirt(MeshBuilder mesh)
    {
        Stripes(mesh, 9, 0xFFFFFF, 0x2F6FE0);
        Piping(mesh, Hem, 0.022f, 0xF2503F);
    }

    public static void Dungarees(MeshBuilder mesh)
    {
        const int Denim = 0x3F7FD9;
        Cloth(mesh, -0.08f, Collar, 0xFFE9A8);
        // Shirt and trousers meet at −0.08, and the higher lift makes the denim overlap like a
        // separate garment.
        Cloth(mesh, -0.34f, -0.08f, Denim, lift: 0.012f);
        // Less than 360 across makes an open patch centred on its heading. This bib reaches 38
        // degrees to each side, and the front straps, 14 wide at 31, end at that same edge. The
        // straps lie 0.002 above the bib, where they overlap it between 0.05 and 0.08.
        Cloth(mesh, -0.08f, 0.08f, Denim, lift: 0.012f, across: 76);
        Cloth(mesh, -0.15f, -0.03f, 0x78AEF5, lift: 0.02f, across: 36);
        mesh.Pair(side =>
        {
            Cloth(mesh, 0.05f, Collar, Denim, lift: 0.014f, across: 14, heading: 31 * side);
            Cloth(mesh, -0.08f, Collar, Denim, lift: 0.014f, across: 14, heading: 150 * side);
            Button(mesh, 30 * side, 0.05f, Hats.Gold);
        });
    }

    public static void Raincoat(MeshBuilder mesh)
    {
        var oilskin = Paint.Glossy(0xFFD21F, 0.5f);
        Cloth(mesh, -0.06f, Collar, oilskin);
        // Starts 0.01 above the lower edge of the cloth, so no gap opens at the waist.
        Skirt(mesh, top: -0.05f, drop: 0.22f, flare: 0.06f, oilskin);
        Cloth(mesh, -0.06f, Collar, 0xF0A414, lift: 0.006f, across: 5);
        mesh.Pair(side =>
        {
            Button(mesh, 13 * side, 0.03f, 0xF2503F);
            Button(mesh, 13 * side, -0.08f, 0xF2503F);
            // Turns about the same axis as On, which also sits 0.018 forward. The pocket can then
            // be placed as if it were at the front.
            using var turned = mesh.At(new(0, 0, 0.018f), Turn.Yaw(42 * side));
            mesh.Box(new(0, -0.17f, 0.355f), new(0.13f, 0.1f, 0.03f), 0xF0A414, 0.012f, Turn.Pitch(-15));
        });
    }

    public static void Tutu(MeshBuilder mesh)
    {
        Cloth(mesh, -0.33f, Collar, 0xFF8FC0);
        Skirt(mesh, top: -0.12f, drop: 0.1f, flare: 0.21f, Paint.Glowing(0xFFA8D0, 0.2f), frills: 0.028f);
        Skirt(mesh, top: -0.08f, drop: 0.06f, flare: 0.14f, Paint.Glowing(0xFFEAF4, 0.2f), frills: 0.024f);
        Piping(mesh, -0.07f, 0.022f, 0xF0488C);
        mesh.Slab(On(0, 0.01f, 0.01f), MeshBuilder.Star(0.06f, 0.028f), 0.02f, Hats.Gold, bulge: 0.015f);
    }

    public static void DuckRing(MeshBuilder mesh)
    {
        var rubber = Paint.Glossy(0xFFDD33, 0.6f);
        Stripes(mesh, 7, 0xF2503F, 0xFFFFFF);
        // The tube reaches in to 0.27, inside the trunk's girth of about 0.31 at this height, so
        // no gap shows. The neck and the tail both begin inside the rubber.
        mesh.Ring(new(0, -0.17f, 0.01f), 0.37f, 0.1f, rubber, sides: 22);
        mesh.Capsule(new(0, -0.15f, 0.42f), new(0, -0.02f, 0.48f), 0.07f, rubber).Ball(new(0, 0.02f, 0.5f), 0.11f, rubber, sides: 14);
        mesh.Ball(new(0, 0, 0.61f), new Vector3(0.065f, 0.026f, 0.06f), 0xFF7F24);
        mesh.Pair(side => mesh.Ball(new(0.05f * side, 0.055f, 0.582f), 0.018f, 0x2A1710, sides: 6));
        mesh.Capsule(new(0, -0.16f, -0.41f), new(0, -0.07f, -0.53f), 0.07f, rubber, endRadius: 0.02f);
    }

    public static void BeeSuit(MeshBuilder mesh)
    {
        const int Soot = 0x3A2C30;
        Stripes(mesh, 6, Soot, 0xFFC92E);
        // Carries the stripes on below the hem. The lowest stripe is dark, so this band must be
        // yellow to keep them alternating.
        Cloth(mesh, -0.34f, Hem, 0xFFC92E);
        mesh.Rod(new(0, -0.2f, -0.24f), new(0, -0.25f, -0.52f), 0.125f, Soot, endRadius: 0);
        Wings(mesh, 0.7f, 0xBFEAFF, 0xFFFFFF);
    }

    public static void Tailcoat(MeshBuilder mesh)
    {
        const int Velvet = 0x45357A;
        Cloth(mesh, -0.34f, Collar, Paint.Glowing(0xFFFFFF, 0.2f));
        // Facing backwards, 304 degrees leave a gap of 56 at the front, and the gold edging below
        // runs along both its sides at 28. The sash's lift lies between the shirt's and the
        // coat's, so it shows only in the gap.
        Cloth(mesh, -0.24f, Collar, Velvet, lift: 0.014f, across: 304, heading: 180);
        Cloth(mesh, -0.2f, -0.12f, 0xE03A52, lift: 0.008f);
        Button(mesh, 0, 0.03f, Hats.Gold);
        Button(mesh, 0, -0.06f, Hats.Gold);
        mesh.Pair(side =>
        {
            mesh.Tube(t => On(28 * side, Scalar.Blend(-0.24f, Collar, t), 0.014f), _ => 0.014f, Hats.Gold, sides: 5);
            mesh.Ball(new(0.13f * side, -0.22f, -0.28f), new Vector3(0.1f, 0.17f, 0.03f), Velvet, Turn.Euler(28, -20 * side, 0));
        });
        mesh.Ball(On(-46, 0.06f, 0.03f), 0.042f, 0xFF5C7A);
    }

    public static void Armour(MeshBuilder mesh)
    {
        Cloth(mesh, -0.1f, Collar, Hats.Gold, lift: 0.008f);
        Skirt(mesh, top: -0.16f, drop: 0.13f, flare: 0.06f, Paint.Glossy(0xD8E2F0));
        // Hangs to −0.2, over the top of the silver skirt at −0.16, and so hides where that one
        // begins.
        Skirt(mesh, top: -0.09f, drop: 0.11f, flare: 0.05f, Hats.Gold);
        Piping(mesh, -0.09f, 0.028f, 0xD62E55);
        mesh.Slab(On(0, 0, 0.015f), MeshBuilder.Star(0.1f, 0.055f, 8), 0.02f, Paint.Glowing(0xFFFFFF, 0.3f));
        mesh.Ball(On(0, 0, 0.025f), 0.045f, Paint.Glowing(0x2FC4FF, 0.6f));
        mesh.Pair(side => mesh.Ball(new(0.28f * side, 0.22f, 0.02f), new Vector3(0.15f, 0.08f, 0.15f), Hats.Gold,
            Turn.Roll(-32 * side), sides: 14));
    }

    public static void ButterflyWings(MeshBuilder mesh)
    {
        Cloth(mesh, -0.08f, Collar, 0x9B6BE8);
        Skirt(mesh, top: -0.07f, drop: 0.19f, flare: 0.09f, 0x6FD8F5, frills: 0.025f);
        Piping(mesh, -0.07f, 0.022f, Hats.Gold);
        Wings(mesh, 1.25f, 0xA95CF5, 0x7FF0FF);
    }

    /// <summary>A point of the cloth, at a heading round the trunk and a height.</summary>
    private static Vector3 On(float heading, float height, float lift = 0)
    {
        // The trunk is two half ellipsoids joined at height −0.05, the lower 0.295 deep and the
        // upper 0.42 tall. At the collar, 0.28, this gives 0.79 and a girth of 0.21. Beyond −0.345
        // or 0.37 the root is held at 0 and only the lift is left, so cloth drawn there shrinks to
        // a thin stalk.
        float rise = (height + 0.05f) / (height < -0.05f ? 0.295f : 0.42f);
        float girth = 0.34f * MathF.Sqrt(MathF.Max(0, 1 - rise * rise)) + lift;
        return new(Scalar.Sin(heading) * girth, height, Scalar.Cos(heading) * girth * 0.92f + 0.018f);
    }

    /// <summary>A band round the trunk between two heights, or a patch so many degrees across.</summary>
    private static void Cloth(
        MeshBuilder mesh, float from, float to, Paint paint, float lift = 0, float across = 360, float heading = 0) =>
        mesh.Surface((int)(across / 16) + 2, (int)((to - from) / 0.05f) + 1,
            (u, v) => On(heading + across * (0.5f - u), Scalar.Blend(from, to, v), lift), paint, closed: across == 360);

    private static void Stripes(MeshBuilder mesh, int count, Paint lowest, Paint other)
    {
        // Stripes count from the hem upwards. An odd count ends in the colour it began with, as
        // the shirt's nine do, and an even one in the other.
        float height = (Collar - Hem) / count;
        for (int stripe = 0; stripe < count; stripe++)
        {
            Cloth(mesh, Hem + height * stripe, Hem + height * (stripe + 1), stripe % 2 == 0 ? lowest : other);
        }
    }

    private static void Piping(MeshBuilder mesh, float height, float thickness, Paint paint) =>
        mesh.Tube(t => On(360 * t, height), _ => thickness, paint, segments: 24, sides: 6);

    private static void Button(MeshBuilder mesh, float heading, float height, Paint paint) =>
        mesh.Ball(On(heading, height, 0.012f), 0.028f, paint, sides: 8);

    /// <summary>Lined, since a flip shows its underside.</summary>
    private static void Skirt(MeshBuilder mesh, float top, float drop, float flare, Paint paint, float frills = 0)
    {
        // The frill makes 12 waves round the hem. With 48 columns each wave gets four points,
        // where 24 would leave only its crest and its trough.
        int columns = frills > 0 ? 48 : 24;
        mesh.Surface(columns, 2, (u, v) => Fold(-360 * u, 1 - v), paint, closed: true);
        // Runs round the other way from the surface above, which turns its faces inwards, and sits
        // 0.004 lower so that the two do not coincide.
        mesh.Surface(columns, 1, (u, v) => Fold(360 * u, 1 - v).Raised(-0.004f), paint, closed: true);

        // At 0 the cloth lies on the trunk, and towards 1 it moves out by the flare and down by
        // the drop. The tutu's lower layer, from −0.12 with a drop of 0.1 and frills of 0.028, has
        // a hem that waves between −0.248 and −0.192.
        Vector3 Fold(float heading, float down) =>
            On(heading, top, flare * down).Raised((frills * Scalar.Cos(12 * heading) - drop) * down);
    }

    private static void Wings(MeshBuilder mesh, float size, Colour edge, Colour eye) => mesh.Pair(side =>
    {
        using var swept = mesh.At(new(0.16f * side, 0.08f, -0.24f), Turn.Yaw(28 * side), new(size));
        foreach (var (angle, length) in ((float, float)[])[(26, 0.26f), (-26, 0.19f)])
        {
            // Disposed after each round, so the lower wing starts from the swept frame and not
            // from the upper wing's tilt.
            using var spread = mesh.At(default, Turn.Roll(angle * side));
            // The centre lies one length out and the radius is that same length, so the wing
            // starts at the shoulder and ends at twice the length. The eye is thicker, 0.026
            // against 0.016, and so shows on both faces.
            mesh.Ball(new(length * side, 0, 0), new Vector3(length, length * 0.6f, 0.016f), Paint.Glowing(edge, 0.35f), sides: 14);
            mesh.Ball(new(1.25f * length * side, 0, 0), new Vector3(length * 0.5f, length * 0.34f, 0.026f),
                Paint.Glowing(eye, 0.6f), sides: 12);
        }
    });
}
