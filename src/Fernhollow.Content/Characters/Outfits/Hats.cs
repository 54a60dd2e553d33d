/*
 * Models hats out of coloured primitives, which each public method adds to the MeshBuilder it is
 * given. The origin is the crown of the head, with +y up and +z towards the face. Most methods
 * first call Perch, which moves and tilts the builder's frame, and hold the returned scope until
 * they end, so that later coordinates are relative to the tilted hat and the caller gets its own
 * frame back. Unicorn and Bow place their parts without Perch. Repeats go through Around, which
 * turns the frame about the upright axis, and Pair, which passes a side of 1 or -1. Nothing is
 * kept between calls.
 */
namespace Fernhollow.Content.Characters.Outfits;

/// <summary>Each is drawn about the crown of the head, and leaves the ears to poke out.</summary>
internal static class Hats
{
    /// <summary>
    /// Sides for crowns and bands of about head width; the wide brims pass 24 instead.
    /// </summary>
    private const int Round = 20;

    public static Paint Gold => new(0xFFC92E) { Gloss = 0.8f, Glow = 0.2f };

    public static void Acorn(MeshBuilder mesh)
    {
        // The scope is never read, only held: disposing it at the end of the method puts the
        // builder's frame back. Without it, whatever the caller draws next would be sunk and
        // tilted too.
        using var worn = Perch(mesh, sink: 0.11f, roll: -5);
        mesh.Dome(default, new(0.31f, 0.25f, 0.31f), 0x8A5426, sides: Round).Ring(default, 0.3f, 0.04f, 0x6E3F1C, sides: Round);
        for (int row = 0; row < 3; row++)
        {
            // Degrees above the rim: 20, 42 and 64 for rows of 13, 10 and 7 scales, fewer as the
            // circle narrows.
            float rise = 20 + 22 * row;
            // Sits a little inside the dome's radii of 0.31 and 0.25, so the scales are bedded in
            // it. Row 0 gives y 0.084 and z 0.282, row 2 gives y 0.22 and z 0.13.
            var scale = new Vector3(0, 0.245f * Scalar.Sin(rise), 0.3f * Scalar.Cos(rise));
            Colour shade = row == 1 ? 0xC98A48 : 0xB0733A;
            mesh.Around(13 - 3 * row, _ =>
                mesh.Ball(scale, new Vector3(0.066f, 0.07f, 0.03f), shade, Turn.Pitch(-rise - 10), sides: 6));
        }

        // The stalk leans further as it climbs, since x grows with t squared. Its radius thins
        // from 0.04 towards 0.028, then drops to 0 at t = 1, which draws the end shut.
        mesh.Tube(t => new(0.08f * t * t, 0.22f + 0.18f * t, 0), t => t < 1 ? 0.04f - 0.012f * t : 0, 0x6E3F1C, sides: 6);
        mesh.Ball(new(-0.11f, 0.34f, 0), new Vector3(0.13f, 0.02f, 0.07f), 0x6CCB3E, Turn.Euler(35, 0, -28));
    }

    public static void Party(MeshBuilder mesh)
    {
        const int Bands = 6;
        const float Radius = 0.22f, Height = 0.56f;
        using var worn = Perch(mesh, sink: 0.05f, roll: -8);
        for (int band = 0; band < Bands; band++)
        {
            // One band's upper edge is the next one's lower edge, from the same division, so no
            // gap opens between them. Band 0 runs from radius 0.22 at height 0 to 0.183 at 0.093,
            // and the last one ends at radius 0, the tip.
            float from = (float)band / Bands, to = (band + 1f) / Bands;
            Paint paint = band % 2 == 0 ? 0xFF5C9E : 0xFFF3D6;
            mesh.Lathe(default, [new(Radius * (1 - from), Height * from), new(Radius * (1 - to), Height * to)], paint, sides: 16);
        }

        mesh.Around(12, _ => mesh.Ball(new(0, 0.01f, Radius), 0.055f, 0x4FC9FF, sides: 7)).Ball(new(0, Height, 0), 0.08f, 0xFFD83A);
    }

    public static void Straw(MeshBuilder mesh)
    {
        using var worn = Perch(mesh, sink: 0.08f, pitch: -9);
        // The profile goes out along the underside, round the edge at 0.58 and back over the top.
        // It stops at radius 0.2, hidden inside the crown, whose radius is 0.27.
        mesh.Lathe(default, [new(0, 0), new(0.3f, -0.01f), new(0.56f, -0.06f), new(0.58f, -0.035f), new(0.3f, 0.03f),
            new(0.2f, 0.03f)], 0xF7D479, sides: 24);
        mesh.Ring(new(0, -0.045f, 0), 0.57f, 0.02f, 0xDDAE4E, sides: 24)
            .Dome(default, new(0.27f, 0.28f, 0.27f), 0xF7D479, sides: Round);
        // The ribbon starts just outside the crown and ends just inside it: at height 0.12 the
        // dome's radius is about 0.244 and the ribbon's 0.24, so its top edge is tucked away.
        mesh.Lathe(default, [new(0.282f, 0.02f), new(0.262f, 0.11f), new(0.24f, 0.12f)], 0xF2503F, sides: Round);
        Flower(mesh, new(0.15f, 0.1f, 0.25f), Turn.Euler(-15, 30, 0), 0xFFFFFF);
    }

    public static void Bobble(MeshBuilder mesh)
    {
        using var worn = Perch(mesh, sink: 0.1f);
        mesh.Dome(default, new(0.29f, 0.36f, 0.29f), 0xE8443F, sides: Round).Ring(default, 0.285f, 0.065f, 0xFFF6E6, sides: Round);
        // At height 0.17 the dome's radius is about 0.256 and its surface faces some 23 degrees
        // upwards, so this distance and pitch lay the stars flat on the wool. Change the dome's
        // radii and both need working out again.
        mesh.Around(10, _ => mesh.Slab(new(0, 0.17f, 0.255f), MeshBuilder.Star(0.055f, 0.03f, 4), 0.012f, 0xFFF6E6, Turn.Pitch(-24)));
        mesh.Ball(new(0, 0.43f, 0), 0.1f, 0xFFF6E6).Around(6, _ => mesh.Ball(new(0, 0.42f, 0.07f), 0.06f, 0xFFF6E6, sides: 6));
    }

    public static void Toadstool(MeshBuilder mesh)
    {
        var cap = new Vector3(0.5f, 0.33f, 0.5f);
        // A negative sink lifts the cap by 0.02 instead of lowering it.
        using var worn = Perch(mesh, sink: -0.02f, pitch: -10);
        mesh.Dome(default, cap, Paint.Glossy(0xF23F38, 0.4f), sides: 24);
        // The pale underside ends at radius 0.5 and height 0, exactly on the rim of the dome,
        // which closes the cap from below.
        mesh.Lathe(default, [new(0, -0.12f), new(0.24f, -0.1f), new(0.47f, -0.04f), new(0.5f, 0)], Paint.Flat(0xFFEBCB), sides: 24);
        for (int spot = 0; spot < 13; spot++)
        {
            // Steps of 137.5 degrees, the golden angle, keep the spots from lining up while they
            // climb from 16 degrees above the rim to 76.
            var outward = Turn.Euler(-16 - 5 * spot, 137.5f * spot, 0) * Vector3.Forward;
            float size = 0.07f + 0.015f * (spot % 3);
            // Multiplying a unit direction by the radii gives a point on the ellipsoid, and
            // dividing by them gives the way its surface faces there. Turning the thin z axis that
            // way lays the spot flat, even where the squashed cap slopes differently from a
            // sphere.
            mesh.Ball(outward * cap, new Vector3(size, size, 0.02f), Paint.Flat(0xFFFFFF), Turn.Look(outward / cap), sides: 10);
        }
    }

    public static void Chef(MeshBuilder mesh)
    {
        var linen = Paint.Glowing(0xFFFFFF, 0.2f) with { Shade = 1 };
        using var worn = Perch(mesh, sink: 0.07f, roll: 5);
        mesh.Drum(default, 0.235f, 0.32f, linen, 0.02f, sides: Round).Ring(new(0, 0.05f, 0), 0.23f, 0.028f, 0xF2503F, sides: Round);
        // The six puffs are 0.18 from the axis but only 0.16 in radius, so they would leave a hole
        // in the middle; the larger ball on the axis fills it.
        mesh.Around(6, _ => mesh.Ball(new(0, 0.37f, 0.18f), 0.16f, linen, sides: 12)).Ball(new(0, 0.44f, 0), 0.19f, linen, sides: 12);
    }

    public static void Daisies(MeshBuilder mesh)
    {
        Colour[] petals = [0xFFFFFF, 0xFF8FC0, 0x9FD8FF];
        using var worn = Perch(mesh, sink: 0.09f);
        mesh.Ring(default, 0.27f, 0.035f, 0x4DB33A, sides: Round).Around(9, flower =>
        {
            // Nine flowers over three colours give three of each, and the cycle also closes
            // without two alike side by side.
            Flower(mesh, new(0, 0.05f, 0.3f), Turn.Pitch(-28), petals[flower % petals.Length]);
            mesh.Ball(new(0.1f, 0.06f, 0.26f), new Vector3(0.04f, 0.09f, 0.015f), 0x74D648, Turn.Euler(15, 20, -15), sides: 6);
        });
    }

    public static void Propeller(MeshBuilder mesh)
    {
        Colour[] gores = [0xF2503F, 0xFFD23A, 0x3FA4F5];
        using var worn = Perch(mesh, sink: 0.11f);
        // Each gore spans yaws from 30 to -30, so six make the full circle. As v goes from 0 to 1
        // the direction climbs from the rim to straight up, where the yaw no longer matters and
        // the gores meet in a point.
        mesh.Around(6, gore => mesh.Surface(4, 6, (u, v) =>
            Turn.Euler(-90 * v, 30 - 60 * u, 0) * Vector3.Forward * new Vector3(0.305f, 0.26f, 0.305f), gores[gore % gores.Length]));
        mesh.Ball(new(0, 0.015f, 0.28f), new Vector3(0.23f, 0.028f, 0.22f), 0x5CC63C, sides: 16);
        mesh.Rod(new(0, 0.24f, 0), new(0, 0.4f, 0), 0.018f, 0xE8E8F0).Ball(new(0, 0.41f, 0), 0.045f, Gold);
        // The blades are pitched 40 degrees in opposite senses, as on a real propeller. Each
        // reaches from 0.01 to 0.33 along x, so both start at the rod.
        mesh.Pair(side => mesh.Ball(
            new(0.17f * side, 0.4f, 0), new Vector3(0.16f, 0.016f, 0.065f), side > 0 ? 0xF2503F : 0x3FA4F5, Turn.Pitch(40 * side)));
    }

    public static void Pirate(MeshBuilder mesh)
    {
        const int Felt = 0x35304A;
        var bone = Paint.Glowing(0xFFFFFF, 0.4f);
        using var worn = Perch(mesh, sink: 0.09f, roll: -4);
        mesh.Dome(default, new(0.29f, 0.25f, 0.28f), Felt, sides: 16).Ring(default, 0.275f, 0.035f, 0xE8443F, sides: Round);
        mesh.Pair(side =>
        {
            // Side 1 gives a yaw of 0 and side -1 gives 180, so one curve serves as both front and
            // back brim.
            using var facing = mesh.At(default, Turn.Yaw(90 - 90 * side));
            // The second sheet runs u backwards, which reverses its winding so that it faces the
            // other way, and lies 0.01 behind the first. Together they make a brim that shows from
            // both sides.
            mesh.Surface(16, 2, (u, v) => Brim(u, v), Felt).Surface(16, 2, (u, v) => Brim(1 - u, v) - new Vector3(0, 0, 0.01f), Felt);
            // Follows the brim's upper edge, v = 1, so the gold trim keeps to any change in Brim.
            mesh.Tube(t => Brim(t, 1), _ => 0.022f, Gold, segments: 20, sides: 6);
        });

        // A paw print on crossed bones.
        using var badge = mesh.At(new(0, 0.19f, 0.28f), Turn.Pitch(-12));
        mesh.Ball(new(0, 0.01f, 0), new Vector3(0.06f, 0.05f, 0.02f), bone);
        mesh.Pair(side => mesh.Capsule(new(-0.11f * side, -0.13f, 0), new(0.11f * side, -0.05f, 0), 0.016f, bone));
        for (int toe = -1; toe <= 1; toe++)
        {
            // Squaring the toe number drops both outer toes by 0.022, which sets the three in an
            // arch.
            mesh.Ball(new(0.062f * toe, 0.095f - 0.022f * toe * toe, 0), new Vector3(0.024f, 0.028f, 0.015f), bone, sides: 8);
        }

        static Vector3 Brim(float u, float v)
        {
            // x runs from 1 to -1 across the brim. The height peaks at 0.38 in the middle, where x
            // is 0, and falls to about 0.105 at the corners.
            float x = 1 - 2 * u, height = 0.1f + 0.28f * MathF.Exp(-4 * x * x);
            // The last factor makes z 0 where x is 1 or -1, so the front and back brims meet in
            // the corners at 0.54 to either side. In the middle, the upper edge is at y 0.38 and z
            // 0.235.
            return new(0.54f * x, 0.06f * x * x + height * v, (0.31f - 0.075f * v) * (1 - x * x * x * x));
        }
    }

    public static void Wizard(MeshBuilder mesh)
    {
        const int Felt = 0x5A48D6;
        using var worn = Perch(mesh, sink: 0.06f, pitch: -9);
        mesh.Lathe(default, [new(0, 0), new(0.5f, -0.03f), new(0.52f, 0), new(0.3f, 0.04f), new(0.2f, 0.04f)], Felt, sides: 24);
        // Spine and Girth shape the cone here and also place the stars below, so the two stay
        // together when either function changes.
        mesh.Tube(Spine, Girth, Felt, segments: 12, sides: 16).Ring(new(0, 0.06f, 0), 0.245f, 0.04f, Gold, sides: Round);
        for (int star = 0; star < 8; star++)
        {
            // Runs from 0.24 to 0.555, the part where the spine has bent less than 0.03 sideways.
            // A level step of one girth from the spine therefore still lands on the cloth.
            float along = 0.24f + 0.045f * star;
            var facing = Turn.Yaw(137.5f * star);
            mesh.Slab(Spine(along) + facing * Vector3.Forward * Girth(along), MeshBuilder.Star(0.062f - 0.003f * star, 0.026f),
                0.025f, Paint.Glowing(0xFFE45A), facing * Turn.Pitch(-20));
        }

        mesh.Slab(Spine(1).Raised(-0.03f), MeshBuilder.Star(0.09f, 0.042f), 0.02f, Paint.Glowing(0xFFE45A), bulge: 0.025f);

        // The fourth power keeps the lower half nearly straight and bends the top: x is 0.019 at t
        // = 0.5 but 0.3 at the tip, where y is 0.6.
        static Vector3 Spine(float t) => new(0.3f * t * t * t * t, 0.7f * t - 0.1f * t * t * t * t, 0);
        static float Girth(float t) => 0.27f * (1 - t);
    }

    public static void Crown(MeshBuilder mesh)
    {
        using var worn = Perch(mesh, sink: 0.06f, roll: -5);
        mesh.Dome(new(0, 0.06f, 0), new(0.23f, 0.23f, 0.23f), 0xD62E55, sides: 16).Ball(new(0, 0.32f, 0), 0.045f, Gold);
        mesh.Drum(default, 0.25f, 0.14f, Gold, 0.02f, sides: Round).Ring(default, 0.245f, 0.05f, 0xFFFFFF, sides: Round);
        mesh.Around(6, point =>
        {
            // The triangles are 0.27 wide, slightly more than a sixth of the way round needs at
            // this distance, so their feet overlap. Leaning out by 16 degrees takes each tip to
            // about y 0.34 and z 0.28, which is where the pearl below is set.
            mesh.Slab(new(0, 0.12f, 0.22f), [new(-0.135f, 0), new(0, 0.23f), new(0.135f, 0)], 0.03f, Gold, Turn.Pitch(16),
                bulge: 0.02f);
            mesh.Ball(new(0, 0.35f, 0.285f), 0.038f, Paint.Glowing(0xFFFFFF, 0.4f), sides: 8);
            mesh.Ball(new(0, 0.125f, 0.25f), new Vector3(0.042f, 0.052f, 0.03f),
                Paint.Glowing(point % 2 == 0 ? 0xFF3F66 : 0x2FC4FF, 0.5f));
        });
    }

    public static void Unicorn(MeshBuilder mesh)
    {
        const int Twists = 7;
        for (int curl = 0; curl < Trails.Spectrum.Length; curl++)
        {
            // The mane starts almost at the top of the head, 82 degrees up, and goes 19 degrees
            // further over the back with every curl. The sixth is at 177, close to level behind
            // the head.
            var outward = Turn.Pitch(-82 - 19 * curl) * Vector3.Forward;
            // The ellipsoid point is measured from the middle of the head, so taking off the
            // head's height radius moves it to this frame, whose origin is the crown. The 1.06
            // holds the curls just off the surface.
            var root = (outward * BearModel.HeadRadii * 1.06f).Raised(-BearModel.HeadRadii.Y);
            mesh.Ball(root, new Vector3(0.13f - 0.008f * curl, 0.115f, 0.115f), Trails.Spectrum[curl].Lighter(0.25f), sides: 12);
        }

        mesh.Pair(side => Flower(mesh, new(0.14f * side, -0.05f, 0.25f), Turn.Euler(-35, 25 * side, 0), 0xFFB3DA));
        // Opened only after the mane and flowers are placed, as they belong in the caller's frame
        // and must not tilt with the horn.
        using var horn = mesh.At(new(0, -0.04f, 0.17f), Turn.Pitch(22));
        mesh.Rod(default, new(0, 0.56f, 0), 0.1f, Paint.Glowing(0xFFF8EC, 0.4f), endRadius: 0, sides: 12);
        // Winds 180 * 7 = 1260 degrees, three and a half turns. Its distance from the axis shrinks
        // from 0.1 to 0 over a height of 0.56, just as the horn does, so the thread stays on the
        // surface.
        mesh.Tube(t => (Turn.Yaw(180 * Twists * t) * Vector3.Forward * 0.1f * (1 - t)).Raised(0.56f * t),
            t => 0.024f - 0.014f * t, Gold, segments: 44, sides: 5);
    }

    public static void Beret(MeshBuilder mesh)
    {
        using var worn = Perch(mesh, sink: 0.06f, roll: -12);
        mesh.Ring(default, 0.225f, 0.03f, 0x3A2A3A, sides: Round)
            .Ball(new(0.04f, 0.09f, 0.02f), new Vector3(0.35f, 0.115f, 0.33f), 0xE03A52, sides: Round);
        // Starts at 0.18, below the beret's top at 0.205, so the stalk has no visible foot.
        mesh.Capsule(new(0.04f, 0.18f, 0), new(0.06f, 0.27f, 0), 0.022f, 0x3A2A3A);
    }

    public static void Bow(MeshBuilder mesh)
    {
        using var worn = mesh.At(new(0, 0.07f, 0.14f), Turn.Roll(-8));
        mesh.Ball(default, 0.085f, 0xF0488C).Pair(side =>
        {
            // Rolls the upright loop out to its side, and flattens it from front to back. The dots
            // below are in the same frame, so their z values are squashed by 0.55 as well and
            // still fit the loop.
            using var loop = mesh.At(default, Turn.Roll(-74 * side), new(1, 1, 0.55f));
            mesh.Capsule(default, new(0, 0.23f, 0), 0.04f, 0xFF6FAA, endRadius: 0.16f, sides: 16);
            foreach (var dot in (Vector3[])[new(0.06f, 0.25f, 0.14f), new(-0.07f, 0.28f, 0.125f), new(-0.02f, 0.16f, 0.115f)])
            {
                mesh.Ball(dot, 0.032f, Paint.Flat(0xFFFFFF), sides: 8);
            }
        });
    }

    public static void PaperBoat(MeshBuilder mesh)
    {
        using var worn = Perch(mesh, sink: 0.04f, roll: 4);
        // Nested in the perched frame and closed before it. Four-sided shapes come out square, and
        // narrowing z to 0.62 makes a boat of them.
        using var folded = mesh.At(default, scale: new(1, 1, 0.62f));
        // The corners at radius 0.33 and 0.5 are listed twice, which gives each side of the fold
        // its own point.
        mesh.Lathe(default, [new(0, 0), new(0.33f, 0), new(0.33f, 0), new(0.5f, 0.19f), new(0.5f, 0.19f), new(0.2f, 0.08f)],
            0x7CCBFF, sides: 4);
        mesh.Rod(new(0, 0.06f, 0), new(0, 0.44f, 0), 0.3f, Paint.Glowing(0xFFFFFF, 0.2f), endRadius: 0, sides: 4);
        mesh.Rod(new(0, 0.4f, 0), new(0, 0.58f, 0), 0.012f, 0x8A5426)
            .Slab(new(0, 0.52f, 0), [new(0, -0.06f), new(0, 0.06f), new(0.17f, 0)], 0.02f, 0xF2503F);
    }

    public static void Sprout(MeshBuilder mesh)
    {
        using var worn = Perch(mesh, sink: 0.05f, roll: -6);
        mesh.Rod(default, new(0, 0.2f, 0), 0.19f, 0xD96C3C, endRadius: 0.22f, sides: 16)
            .Ring(new(0, 0.2f, 0), 0.21f, 0.04f, 0xEE8650, sides: 16);
        mesh.Dome(new(0, 0.2f, 0), new(0.19f, 0.04f, 0.19f), 0x5A3A28).Rod(new(0, 0.2f, 0), new(0, 0.42f, 0), 0.02f, 0x4DB33A);
        mesh.Pair(side => mesh.Ball(new(0.12f * side, 0.46f, 0), new Vector3(0.14f, 0.025f, 0.085f), 0x74D648,
            Turn.Euler(30, 0, 25 * side)));
    }

    /// <summary>Lowers the frame into the fur, and tilts it.</summary>
    private static MeshBuilder.FrameScope Perch(MeshBuilder mesh, float sink, float pitch = -3, float roll = 0) =>
        mesh.At(Vector3.Down * sink, Turn.Euler(pitch, 0, roll));

    /// <summary>
    /// The flower is modelled lying flat, its face up. Pitching it by 90 degrees first turns that
    /// face to +z, so the caller's rotation says where the flower looks.
    /// </summary>
    private static void Flower(MeshBuilder mesh, Vector3 at, Quaternion facing, Colour petals)
    {
        using var placed = mesh.At(at, facing * Turn.Pitch(90));
        mesh.Around(5, _ => mesh.Ball(new(0, 0, 0.055f), new Vector3(0.036f, 0.016f, 0.046f), Paint.Glowing(petals, 0.25f),
            sides: 6));
        mesh.Ball(new(0, 0.01f, 0), 0.032f, 0xFFC92E, sides: 6);
    }
}
