/*
 * Draws the studio as three meshes: Turntable for the middle, Room for the walls and what hangs on
 * them, and Furniture for the floor and what stands on it. Larger pieces are placed by heading and
 * distance through Stand, which turns the builder so that a piece can be drawn as if at the
 * origin. Heading 0 is the middle of the backcloth, opposite the place where StudioScene starts
 * the camera. The builder's placement and detail are shared state, so a method that changes them
 * puts them back.
 */
using Fernhollow.Content.Characters;
using Fernhollow.Content.Characters.Outfits;
using Fernhollow.Content.Props;

namespace Fernhollow.Content.Scenes.Studio;

/// <summary>The studio's room and what stands in it. All that is tall keeps outside the camera's circle.</summary>
internal static class StudioSet
{
    /// <summary>
    /// StudioScene lifts the hero by this, so the table's top disc has to end at this height.
    /// </summary>
    public const float TableHeight = 0.3f;

    private const float Radius = 7, Height = 7;
    private const int Timber = 0xB9783E, Velvet = 0xE0457B, Iron = 0x4A4468, Cream = 0xFFF3D6;

    public static void Turntable(MeshBuilder mesh)
    {
        mesh.Drum(default, 1.12f, TableHeight - 0.05f, 0x9B6BE8, 0.05f, sides: 32)
            .Drum(default, 1.04f, TableHeight, 0xA8EDE4, 0.04f, sides: 32);
        mesh.Ring(new(0, TableHeight - 0.05f, 0), 1.07f, 0.045f, Hats.Gold, sides: 32);
        mesh.Around(18, _ => mesh.Ball(new(0, 0.12f, 1.12f), 0.05f, Paint.Glowing(0xFFF2B0), sides: 12));
    }

    public static void Room(MeshBuilder mesh)
    {
        const int Stripes = 72;
        mesh.Around(Stripes, stripe =>
        {
            // With 72 stripes a wall is 5 degrees wide, which is one segment in Wall. The upper
            // and lower walls meet at 1.1, where a cream ring covers the seam.
            Wall(mesh, 360f / Stripes, 1.1f, Height, Radius, Paint.Glowing(stripe % 2 == 0 ? 0xFFB9C6 : 0xFFE0D0, 0.35f));
            Wall(mesh, 360f / Stripes, 0, 1.1f, Radius, Paint.Glowing(stripe % 2 == 0 ? 0x5CCFC4 : 0x4FC0B8, 0.3f));
        });
        mesh.Ring(new(0, 1.1f, 0), Radius, 0.08f, Cream, sides: 36).Ring(new(0, 0.05f, 0), Radius, 0.12f, Cream, sides: 36);
        Backcloth(mesh);

        // Swags of fairy lights, all the way round but for the backcloth.
        for (int swag = 0; swag < 11; swag++)
        {
            // Eleven swags of 26 degrees run from 37 to 323, which leaves 74 degrees free about
            // heading 0. The curtains there reach out to 35 on either side.
            float from = 37 + 26 * swag;
            // Both ends hang at 4 and the middle at 3.55, so that neighbouring swags meet.
            Vector3 Wire(float t) => (Compass.Direction(from + 26 * t) * (Radius - 0.15f)).Raised(4 - 0.45f * Scalar.Sin(180 * t));
            mesh.Tube(Wire, _ => 0.015f, Iron, sides: 4);
            for (int bulb = 0; bulb < 6; bulb++)
            {
                // The bulbs sit at 0 to 5/6 of the wire. The far end is left to the first bulb of
                // the next swag, so that no two bulbs coincide.
                mesh.Ball(Wire(bulb / 6f).Raised(-0.08f), 0.085f, Paint.Glowing(Trails.Spectrum[bulb].Lighter(0.3f)), sides: 7);
            }
        }

        int[] portraits = [58, 78, 100, 148, 192, 211, 258, 302];
        foreach (var (bear, heading) in portraits.Index())
        {
            Portrait(mesh, heading, bear);
        }
    }

    public static void Furniture(MeshBuilder mesh)
    {
        // The floor's layers go from the top down, so that the hidden parts of the lower ones are never shaded.
        Colour[] rug = [0xE0457B, Cream, 0xFF9CC4, Cream];
        foreach (var (ring, colour) in rug.Index().Reverse())
        {
            // Ring 0 has a radius of 2.7 and a height of 0.02, ring 3 has 1.8 and 0.038. The step
            // of 0.006 lifts a ring above the one round it, so that their tops do not lie in one
            // plane.
            mesh.Drum(default, 2.7f - 0.3f * ring, 0.02f + 0.006f * ring, Paint.Flat(colour), 0.005f, sides: 64);
        }

        mesh.Around(36, _ => mesh.Dome(new(0, 0, 2.7f), new(0.24f, 0.015f, 0.2f), Paint.Flat(rug[0]), sides: 16));
        for (int board = -11; board <= 11; board++)
        {
            // The 23 boards span 7.13 to either side of the middle, past the wall's radius of 7,
            // and their tops lie at 0. An odd negative board gives a remainder of -1, so the test
            // against 0 keeps the colours alternating.
            mesh.Box(new(0.62f * board, -0.1f, 0), new(0.62f, 0.2f, 2 * Radius + 0.4f), board % 2 == 0 ? 0xE3A968 : 0xD99A58, 0.015f);
        }

        Stand(mesh, 41, 5.5f, Lamp);
        Stand(mesh, -41, 5.5f, Lamp);
        Stand(mesh, 166, 5.7f, PlateCamera);
        Stand(mesh, 226, 5.8f, Lamp);
        Stand(mesh, 88, 6.1f, HatShelf);
        Stand(mesh, 282, 6, HatShelf);
        Stand(mesh, 118, 6, HatBoxes);
        foreach (int heading in (int[])[-59, 59, 136, 196, 246])
        {
            Stand(mesh, heading, 6.1f, Fern);
        }
    }

    /// <summary>Draws at a heading and a distance from the middle of the room, with +z towards the middle.</summary>
    private static void Stand(MeshBuilder mesh, float heading, float distance, Action<MeshBuilder> draw)
    {
        // The placement lasts until this method returns, so draw has to finish its drawing before
        // then.
        using var placed = mesh.At(Compass.Direction(heading) * distance, Turn.Yaw(heading + 180));
        draw(mesh);
    }

    /// <summary>
    /// Makes an arc centred on heading 0, with u going across and v going up. One segment covers 5
    /// degrees, so the sky of 60 degrees gets 12; a width below 5 would be cut down to none.
    /// </summary>
    private static void Wall(MeshBuilder mesh, float across, float bottom, float top, float distance, Paint paint) =>
        mesh.Surface((int)(across / 5), 4, (u, v) =>
            (Compass.Direction(across * (u - 0.5f)) * distance).Raised(Scalar.Blend(bottom, top, v)), paint);

    /// <summary>A painted sky between velvet curtains, with cut-out hills and props on strings.</summary>
    private static void Backcloth(MeshBuilder mesh)
    {
        var sky = Paint.Patterned(point => ((Colour)0xD8F2FF).Blend(0x55B0FF, point.Y / 4)) with { Glow = 0.8f };
        Wall(mesh, 60, 0, 5, Radius - 0.2f, sky);
        foreach (var (heading, width, height, colour) in ((float, float, float, int)[])
            [(-15, 1.7f, 1.25f, 0x8FDB6A), (14, 1.8f, 1.5f, 0x8FDB6A), (-2, 1.7f, 0.8f, 0x62C24A), (21, 1, 0.7f, 0x62C24A),
                (-22, 0.9f, 0.55f, 0x62C24A)])
        {
            Stand(mesh, heading, height > 1 ? 6.4f : 6.1f, hill =>
                hill.Dome(default, new(width, height, 0.1f), Paint.Glowing(colour, 0.3f), sides: 24));
        }

        Stand(mesh, -16, 6.2f, sun => Hanging(sun, 3.05f)
            .Slab(new(0, 3.05f, 0), MeshBuilder.Star(0.68f, 0.46f, 12), 0.04f, Paint.Glowing(0xFFB02E, 0.8f))
            .Ball(new(0, 3.05f, 0.03f), new Vector3(0.42f, 0.42f, 0.08f), Paint.Glowing(0xFFE45A, 0.8f), sides: 18));
        foreach (var (heading, height) in ((float, float)[])[(17, 3.1f), (-20, 1.9f), (11, 2.2f)])
        {
            var fluff = Paint.Glowing(0xFFFFFF, 0.65f);
            Stand(mesh, heading, 6.45f, cloud =>
                Hanging(cloud, height).Ball(new(0, height, 0), new Vector3(0.34f, 0.28f, 0.1f), fluff, sides: 14)
                .Pair(side => cloud.Ball(new(0.34f * side, height - 0.08f, 0), new Vector3(0.26f, 0.18f, 0.1f), fluff, sides: 12)));
        }

        mesh.Pair(side =>
        {
            for (int pleat = 0; pleat < 5; pleat++)
            {
                // Each pleat is gathered towards the outermost at the height of the tie.
                float hung = 35 - 3.2f * pleat, tied = 35 - 1.3f * pleat;
                // At t = 0.3, which is height 1.5, the blend is 0 and the pleat hangs at its tied
                // heading. The innermost pleat goes from 29.8 there to about 22.4 at the top,
                // where the blend is 0.98.
                Vector3 Fall(float t) =>
                    (Compass.Direction(side * Scalar.Blend(tied, hung, MathF.Abs(t - 0.3f) * 1.4f)) * 6.3f).Raised(5 * t);
                var cloth = Paint.Glowing(pleat % 2 == 0 ? Velvet : 0xC93268, 0.2f);
                mesh.Tube(Fall, t => 0.13f + 0.2f * MathF.Abs(t - 0.3f), cloth, segments: 10, sides: 8);
            }

            // Lies at the tie's height of 1.5 on the middle pleat, whose tied heading is 35 - 1.3
            // * 2 = 32.4.
            Stand(mesh, 32.4f * side, 6.3f, tie => tie.Ball(new(0, 1.5f, 0), new Vector3(0.48f, 0.1f, 0.24f), Hats.Gold));
        });
        for (int scallop = -5; scallop <= 5; scallop++)
        {
            Stand(mesh, 6.6f * scallop, 6, pelmet => pelmet
                .Ball(new(0, 4.9f, -0.04f), new Vector3(0.46f, 0.78f, 0.1f), Hats.Gold, sides: 14)
                .Ball(new(0, 4.95f, 0), new Vector3(0.44f, 0.74f, 0.16f), Paint.Glowing(Velvet, 0.2f), sides: 14));
        }

        static MeshBuilder Hanging(MeshBuilder mesh, float height) =>
            mesh.Rod(new(0, height, 0), new(0, 5, 0), 0.01f, Cream, sides: 4);
    }

    /// <summary>One of the village's bears, in relief.</summary>
    private static void Portrait(MeshBuilder room, float heading, int bear) => Stand(room, heading, Radius - 0.1f, mesh =>
    {
        using var hung = mesh.At(new(0, 2.6f + 0.12f * (bear % 2), 0), Turn.Roll(bear % 3 * 4 - 4));
        mesh.Box(default, new(1.1f, 1.3f, 0.1f), Hats.Gold, 0.04f)
            .Box(new(0, 0, 0.03f), new(0.9f, 1.1f, 0.06f), Paint.Glowing(0xDDF3FF, 0.6f), 0);
        using var flattened = mesh.At(new(0, -0.48f, 0.1f), scale: new(0.58f, 0.58f, 0.14f));
        // The builder keeps this setting, so it is put back to 1 below; otherwise the frames of
        // the next portraits would be drawn with it too.
        mesh.Detail = 0.5f;
        BearModel.Draw(mesh, CagedBears.LookOf(bear), new());
        mesh.Detail = 1;
    });

    private static void Tripod(MeshBuilder mesh, float height, Paint paint) =>
        mesh.Around(3, _ => mesh.Rod(new(0, 0, 0.5f), new(0, height, 0), 0.04f, paint, sides: 6));

    private static void Lamp(MeshBuilder mesh)
    {
        Tripod(mesh, 0.9f, Iron);
        mesh.Rod(new(0, 0.8f, 0), new(0, 2.3f, 0), 0.04f, Iron, sides: 6).Ball(new(0, 0.9f, 0), 0.09f, Hats.Gold);
        // The shade is drawn upright, with its open mouth at y = 0 and its closed end at 0.7, and
        // this pitch tips the mouth towards the middle of the room.
        using var head = mesh.At(new(0, 2.5f, 0.25f), Turn.Pitch(-68));
        mesh.Lathe(default, [new(0.36f, 0), new(0.36f, 0.5f), new(0.25f, 0.66f), new(0, 0.7f)], Iron, sides: 20);
        mesh.Ring(default, 0.34f, 0.05f, Hats.Gold, sides: 20);
        mesh.Ball(default, new Vector3(0.32f, 0.12f, 0.32f), Paint.Glowing(0xFFF2A8), sides: 20);
        mesh.Around(4, _ => mesh.Box(new(0, -0.1f, 0.48f), new(0.52f, 0.03f, 0.3f), Iron, 0.012f, Turn.Pitch(42)));
    }

    private static void PlateCamera(MeshBuilder mesh)
    {
        Tripod(mesh, 1.4f, Timber);
        mesh.Box(new(0, 1.7f, -0.2f), new(0.8f, 0.72f, 0.4f), Timber);
        for (int fold = 0; fold < 4; fold++)
        {
            mesh.Box(new(0, 1.7f, 0.04f + 0.1f * fold), new(0.68f - 0.07f * fold, 0.62f - 0.06f * fold, 0.09f), Velvet, 0.04f);
        }

        mesh.Rod(new(0, 1.7f, 0.35f), new(0, 1.7f, 0.55f), 0.18f, Hats.Gold, sides: 14);
        mesh.Ball(new(0, 1.7f, 0.55f), new Vector3(0.14f, 0.14f, 0.05f), Paint.Glossy(0x2A3A6A));
    }

    private static void HatShelf(MeshBuilder mesh)
    {
        Action<MeshBuilder>[] hats = [Hats.Bow, Hats.PaperBoat, Hats.Beret];
        mesh.Box(new(0, 0.45f, 0), new(2.3f, 0.9f, 0.7f), Cream).Box(new(0, 0.93f, 0), new(2.5f, 0.1f, 0.8f), Timber, 0.03f);
        foreach (var (index, hat) in hats.Index())
        {
            // Disposed at the end of each pass, so that the offsets of -0.75, 0 and 0.75 do not
            // add up.
            using var place = mesh.At(new(0.75f * (index - 1), 0, 0));
            mesh.Box(new(0, 0.48f, 0.35f), new(0.62f, 0.6f, 0.06f), 0xB99AF2, 0.03f).Ball(new(0, 0.52f, 0.4f), 0.05f, Hats.Gold);
            mesh.Rod(new(0, 0.95f, 0), new(0, 1.15f, 0), 0.1f, Timber, endRadius: 0.04f).Ball(new(0, 1.3f, 0), 0.2f, Timber);
            mesh.Add(Cached.Mesh(hat), new(0, 1.48f, 0), scale: 0.8f);
        }
    }

    private static void HatBoxes(MeshBuilder mesh)
    {
        foreach (var (index, colour) in ((int[])[0x9B6BE8, 0xFFC02E, 0xFF8FB8]).Index())
        {
            // The boxes stand at 0, 0.5 and 1, with radii of 0.65, 0.52 and 0.39. A lid starts
            // 0.38 above its box's foot and is 0.12 high, so its top is where the next box stands.
            var (foot, radius) = (new Vector3(0.08f * (index % 2), 0.5f * index, 0), 0.65f - 0.13f * index);
            mesh.Drum(foot, radius, 0.45f, colour, 0.03f, sides: 18)
                .Drum(foot.Raised(0.38f), radius + 0.04f, 0.12f, Cream, 0.03f, sides: 18);
        }
    }

    private static void Fern(MeshBuilder mesh)
    {
        mesh.Rod(default, new(0, 0.6f, 0), 0.28f, 0xE07A48, endRadius: 0.4f).Ring(new(0, 0.6f, 0), 0.38f, 0.07f, 0xEE8F5C);
        // Even fronds stand steep and close in, odd ones lean farther out. Nine is an odd number,
        // so fronds 8 and 0, which are neighbours, are both steep.
        mesh.Around(9, frond => mesh.Ball(
            frond % 2 == 0 ? new(0, 1.15f, 0.2f) : new(0, 0.95f, 0.4f), new Vector3(0.16f, 0.58f, 0.04f),
            frond % 2 == 0 ? 0x6CCB3E : 0x45AE45, Turn.Pitch(frond % 2 == 0 ? 18 : 46), sides: 8));
    }
}
