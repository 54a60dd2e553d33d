/*
 * Shapes a bear cub's parts from simple solids. Build caches each part's mesh separately and draws
 * the fur in white, so that a material can dye it; DrawPart runs the same methods with the look's
 * own colours to merge a figure into one mesh. Brows, eyes and blush are set on the skull through
 * OnHead, which has to follow the surface that Head makes. BearPose places the parts by the same
 * anchors and limb lengths, so a change to a shape can pull it off its joint.
 */
namespace Fernhollow.Content.Characters;

// Each part is drawn about its own origin: the middle of the head or the trunk, the paw of an arm or a leg.
public static partial class BearModel
{
    private const int Nose = 0x3A2018;

    /// <summary>
    /// The pivot of a blink: the pose squashes the eyes' height about this point of the head.
    /// </summary>
    internal static Vector3 EyeLine => new(0, 0.015f, 0);

    /// <summary>
    /// Bib draws the knot here and the loose ends are hung here as a separate part, so both move
    /// together.
    /// </summary>
    internal static Vector3 ScarfKnot => new(0.2f, 0.27f, -0.17f);

    private static void Head(MeshBuilder mesh, Colour fur)
    {
        // Plump cheeks: the ellipsoid swells a little below its middle.
        mesh.Grid(28, 18, (column, row) =>
        {
            float longitude = 360f * column / 28, latitude = 10f * row - 90;
            // The poles get an exact 0, as a rounded cosine could leave a pinhole. Elsewhere the
            // factor widens the lower half: 1.05 at latitude -30, but 0.95 at +30.
            float ring = row is 0 or 18 ? 0 : Scalar.Cos(latitude) * (1 - 0.1f * Scalar.Sin(latitude));
            return new Vector3(Scalar.Cos(longitude) * ring, Scalar.Sin(latitude), Scalar.Sin(longitude) * ring) * HeadRadii;
        }, fur, closed: true);

        mesh.Pair(side =>
            mesh.Ball(new(0.33f * side, 0.31f, -0.03f), new Vector3(0.155f, 0.155f, 0.09f), fur, Turn.Yaw(12 * side), sides: 16));
        for (int tuft = -1; tuft <= 1; tuft++)
        {
            var root = new Vector3(0.035f * tuft, 0.35f, 0.14f);
            mesh.Capsule(root, root + new Vector3(0.055f * tuft + 0.02f, tuft == 0 ? 0.11f : 0.075f, 0.04f), 0.04f, fur, endRadius: 0.014f);
        }
    }

    private static void Face(MeshBuilder mesh, BearLook look)
    {
        var cream = new Paint(look.Cream) { Shade = 0.4f, Glow = 0.12f };
        mesh.Ball(new(0, -0.135f, 0.325f), new Vector3(0.19f, 0.14f, 0.15f), cream, sides: 20);
        mesh.Ball(new(0, -0.065f, 0.458f), new Vector3(0.064f, 0.043f, 0.04f), Paint.Glossy(Nose), sides: 12);
        mesh.Ball(new(-0.018f, -0.045f, 0.486f), new Vector3(0.018f, 0.009f, 0.007f), Paint.Glowing(0xFFFFFF, 0.6f), sides: 6);
        mesh.Capsule(new(0, -0.09f, 0.47f), new(0, -0.145f, 0.474f), 0.008f, Nose, sides: 6);
        mesh.Pair(side =>
        {
            var lining = look.Cream.Blend(0xFF9E8E, 0.45f);
            mesh.Ball(new(0.342f * side, 0.315f, 0.04f), new Vector3(0.095f, 0.095f, 0.035f), lining, Turn.Yaw(12 * side), sides: 14);
            Brow(mesh, look, side);
            if (look.IsWicked)
            {
                // The height falls with the square of t, from -0.148 to -0.183, which turns the
                // corners down.
                mesh.Tube(t => new(0.1f * t * side, -0.148f - 0.035f * t * t, 0.474f - 0.032f * t * t), _ => 0.009f, Nose, sides: 5);
                var fang = new Vector3(0.06f * side, -0.16f, 0.46f);
                mesh.Rod(fang, fang.Raised(-0.065f), 0.02f, Paint.Glowing(0xFFFFFF, 0.4f), endRadius: 0);
                // Leaves only this side's drawing, skipping its smile and blush.
                return;
            }

            // The sine is in degrees and runs past 180, so the line dips to about -0.177 and then
            // ends at -0.134, above its start: a smile.
            mesh.Tube(t => new(0.1f * t * side, -0.145f - 0.032f * Scalar.Sin(200 * t), 0.474f - 0.024f * t * t),
                _ => 0.008f, Nose, sides: 5);
            var blush = new Paint(0xFF8F7A) { Shade = 0, Glow = 0.15f };
            OnHead(mesh, 43 * side, -16, () => mesh.Ball(default, new Vector3(0.075f, 0.05f, 0.016f), blush));
        });

        if (!look.IsWicked)
        {
            mesh.Ball(new(0, -0.195f, 0.443f), new Vector3(0.045f, 0.04f, 0.022f), Paint.Flat(0x7A2430), Turn.Pitch(25));
            mesh.Ball(new(0, -0.211f, 0.446f), new Vector3(0.03f, 0.02f, 0.016f), Paint.Flat(0xFF7F8C), Turn.Pitch(25));
        }
    }

    private static void Brow(MeshBuilder mesh, BearLook look, float side) => OnHead(mesh, 26 * side, look.IsWicked ? 17 : 27, () =>
    {
        // A positive slant raises a brow's outer end and a negative one lowers it; the side's sign
        // mirrors it.
        var (size, slant) = look.IsWicked ? (new Vector3(0.12f, 0.035f, 0.04f), 24) : (new Vector3(0.052f, 0.018f, 0.014f), -14);
        mesh.Ball(default, size, Paint.Flat(look.IsWicked ? 0x1A1016 : 0x7A4622), Turn.Roll(slant * side));
    });

    private static void Eyes(MeshBuilder mesh, BearLook look)
    {
        // Cancels the offset at which the finished mesh is placed, so that OnHead's positions
        // still fit the skull.
        using var centred = mesh.At(-EyeLine);
        mesh.Pair(side => OnHead(mesh, 25 * side, 4, () =>
        {
            var warm = Paint.Patterned(point => look.Eyes.Blend(0x9A5426, Scalar.Smooth(-0.015f, -0.085f, point.Y)));
            var iris = look.IsWicked ? Paint.Glowing(look.Eyes, 0.7f) : warm with { Shade = 0, Gloss = 0.5f };
            mesh.Ball(new(0.005f * side, 0.003f, -0.004f), new Vector3(0.088f, 0.106f, 0.028f), Paint.Glowing(0xFFFFFF, 0.45f), sides: 16);
            mesh.Ball(new(-0.006f * side, 0, 0.004f), new Vector3(0.071f, 0.09f, 0.033f), iris, sides: 16);
            // The glints' x is not multiplied by side, so both eyes shine from the same direction.
            mesh.Ball(new(0.02f, 0.036f, 0.03f), new Vector3(0.025f, 0.028f, 0.01f), Paint.Glowing(0xFFFFFF), sides: 8);
            mesh.Ball(new(-0.025f, -0.032f, 0.031f), new Vector3(0.012f, 0.012f, 0.007f), Paint.Glowing(0xFFFFFF), sides: 6);
        }));
    }

    /// <summary>Draws on the head's surface, at angles right of and above straight ahead, with +z pointing out.</summary>
    private static void OnHead(MeshBuilder mesh, float right, float up, Action draw)
    {
        var outward = Turn.Euler(-up, right, 0) * Vector3.Forward;
        // Must stay the same swell as in Head, or the details sink in or float: outward.Y is the
        // sine of the latitude there.
        float swell = 1 - 0.1f * outward.Y;
        // Dividing by the radii gives the normal of the plain ellipsoid, which differs from
        // outward where the radii differ; the swell's small effect on the tilt is ignored.
        using var placed = mesh.At(outward * HeadRadii * new Vector3(swell, 1, swell), Turn.Look(outward / HeadRadii));
        draw();
    }

    private static void Trunk(MeshBuilder mesh, Colour fur)
    {
        mesh.Ball(new(0, -0.05f, 0), new Vector3(0.315f, 0.275f, 0.28f), fur, sides: 20);
        mesh.Ball(new(0, 0.09f, 0), new Vector3(0.255f, 0.25f, 0.225f), fur, sides: 16);
        mesh.Ball(new(0, -0.19f, -0.26f), 0.085f, fur, sides: 10);
    }

    /// <summary>The belly, and the part of the scarf that stays put.</summary>
    private static void Bib(MeshBuilder mesh, BearLook look)
    {
        // A dome's rim is a clean curve, where a ball sunk into the trunk would meet it in a ragged line.
        var cream = new Paint(look.Cream) { Shade = 0.5f, Glow = 0.1f };
        // The pitch turns the dome's height to face forwards, so 0.105 is its depth and 0.185 its
        // half-height on the belly.
        mesh.Dome(new(0, -0.055f, 0.2f), new(0.195f, 0.105f, 0.185f), cream, Turn.Pitch(90), sides: 20);
        if (look.Scarf is { } scarf)
        {
            mesh.Ring(new(0, 0.275f, 0.01f), 0.215f, 0.072f, scarf, Turn.Pitch(7), sides: 18);
            mesh.Slab(new(0, 0.235f, 0.265f), [new(-0.15f, 0), new(0, -0.15f), new(0.15f, 0)], 0.03f, scarf, Turn.Pitch(-10), bulge: 0.02f);
            mesh.Ball(ScarfKnot, 0.068f, scarf.Darker(0.1f));
        }
    }

    /// <summary>The two loose ends, which hang from the knot.</summary>
    private static void ScarfEnds(MeshBuilder mesh, Colour scarf)
    {
        foreach (var (spread, length) in ((float, float)[])[(38, 0.3f), (8, 0.24f)])
        {
            using var turned = mesh.At(default, Turn.Euler(22, 0, spread));
            // Y runs from 0 at the knot to -length at the tip, so the stripe on the 0.3 end lies
            // between -0.204 and -0.258.
            var striped = Paint.Patterned(point => point.Y / -length is > 0.68f and < 0.86f ? 0xFFF3D0 : scarf);
            mesh.Ball(Vector3.Down * length / 2, new Vector3(0.06f, length / 2, 0.025f), striped, sides: 16);
        }
    }

    private static void Arm(MeshBuilder mesh, Colour fur)
    {
        // Runs from the paw up to the shoulder. BearPose lowers the paw by ArmLength times Reach
        // and stretches the arm to match, so at a Reach of 1 or more the top stays in its socket.
        mesh.Capsule(default, Vector3.Up * ArmLength, 0.088f, fur, endRadius: 0.078f, sides: 12);
        mesh.Ball(Vector3.Down * 0.01f, 0.108f, fur, sides: 14);
        mesh.Ball(new(0, -0.035f, 0.083f), new Vector3(0.052f, 0.048f, 0.028f), Pads(fur), Turn.Pitch(18));
    }

    private static void Leg(MeshBuilder mesh, Colour fur)
    {
        mesh.Capsule(Vector3.Up * 0.03f, Vector3.Up * LegLength, 0.105f, fur, endRadius: 0.125f, sides: 12);
        // The underside lies 0.09 below the origin. At rest the pose puts that origin at -0.13 -
        // 0.2 = -0.33, so the sole comes to -0.42, which is HipHeight.
        mesh.Ball(new(0, 0, 0.045f), new Vector3(0.125f, 0.09f, 0.175f), fur, sides: 14);
        mesh.Ball(new(0, -0.068f, 0.02f), new Vector3(0.068f, 0.024f, 0.075f), Pads(fur));
        for (int toe = -1; toe <= 1; toe++)
        {
            // Squaring toe sets both outer toes back by 0.015 and leaves the middle one in front.
            mesh.Ball(new(0.05f * toe, -0.058f, 0.14f - 0.015f * toe * toe), new Vector3(0.023f, 0.018f, 0.026f), Pads(fur), sides: 6);
        }
    }

    /// <summary>
    /// Multiplying keeps the pads a darker shade of the fur; on white fur they are the plain tint,
    /// left for the material to dye.
    /// </summary>
    private static Paint Pads(Colour fur) => Paint.Flat(fur * (Colour)0xB08078);
}
