/*
 * Builds the gecko as a small tree of parts: a root, a frame that bears the size, a body, and on
 * the body a head, a tail and two pairs of legs. Build hands each mesh method to the mesh cache
 * and hangs the result at the part's joint, so every mesh is drawn about its own joint and turns
 * there. The part names form the paths that GeckoClips and HeroObject look up, so they must change
 * together.
 */
namespace Fernhollow.Content.Characters;

/// <summary>Pemmi: a fern-green gecko on all fours, facing +z, about 1.3 from nose to tail and 0.65 high at scale 1.</summary>
public static class GeckoModel
{
    private const int Skin = 0x5FCB3E;
    private const int Belly = 0xEAF7A8;
    private const int Spots = 0xFFD23E;
    private const int Dark = 0x1F2A18;

    /// <summary>Builds the gecko with its feet on a point of its parent.</summary>
    public static SceneObject Build(
        SceneObject parent, Vector3 feet = default, float scale = 1, string name = "pemmi", Material? material = null)
    {
        // All the parts share this one material, so a change to it shows on the whole gecko.
        // Callers that pass none get a fresh one.
        material ??= new();
        var gecko = parent.AddChild(name, feet);

        // The size sits below the root, whose own scale is free for blinking and popping.
        var frame = gecko.AddChild("frame");
        frame.LocalScale = new(scale);
        var body = frame.AddChild("body").With(new MeshView(Cached.Mesh(Body), material));
        body.AddChild("head", new(0, 0.27f, 0.22f)).With(new MeshView(Cached.Mesh(Head), material));
        body.AddChild("tail", new(0, 0.17f, -0.22f)).With(new MeshView(Cached.Mesh(Tail), material));
        body.AddChild("legs_front", new(0, 0, 0.13f)).With(new MeshView(Cached.Mesh(Legs), material));
        body.AddChild("legs_back", new(0, 0, -0.16f)).With(new MeshView(Cached.Mesh(Legs), material));
        return gecko;
    }

    private static Paint TwoTone(float bellyLine)
    {
        // Blends by height over a band 0.06 deep. With a line of 0.14, the belly colour holds up
        // to 0.11 and the skin is full from 0.17.
        var twoTone = Paint.Patterned(point => ((Colour)Belly).Blend(Skin, Scalar.Smooth(bellyLine - 0.03f, bellyLine + 0.03f, point.Y)));
        return twoTone with { Gloss = 0.25f };
    }

    private static void Body(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 0.19f, 0), new Vector3(0.17f, 0.135f, 0.3f), TwoTone(0.14f), Turn.Pitch(-8), sides: 16);
        foreach (var spot in (Vector3[])[new(0, 0.322f, 0.06f), new(0.06f, 0.3f, -0.06f), new(-0.055f, 0.285f, -0.12f)])
        {
            // The roll follows the curve of the back: a spot at x 0.06 leans 18 degrees to its own
            // side, and one in the middle lies flat.
            mesh.Ball(spot, new Vector3(0.04f, 0.016f, 0.044f), Paint.Flat(Spots), Turn.Euler(-14, 0, -spot.X * 300));
        }
    }

    private static void Head(MeshBuilder mesh)
    {
        mesh.Ball(new(0, 0.09f, 0.11f), new Vector3(0.235f, 0.165f, 0.225f), TwoTone(0.03f), sides: 20);
        mesh.Tube(t => Smile(2 * t - 1), _ => 0.009f, Dark, segments: 12, sides: 5);
        mesh.Pair(side =>
        {
            mesh.Ball(new(0.04f * side, 0.135f, 0.321f), 0.011f, Dark, sides: 6);
            mesh.Ball(new(0.185f * side, 0.1f, 0.235f), new Vector3(0.04f, 0.028f, 0.014f), Paint.Flat(0xFF9A8A), Turn.Yaw(55 * side));
            // The balls below are placed from the eye's centre until this frame is disposed. Each
            // reaches a little further forward than the last, at 0.112, 0.126, 0.132 and 0.135, so
            // none is buried. The glint's x is not multiplied by side, so both eyes catch the
            // light on the same side.
            using var eye = mesh.At(new(0.125f * side, 0.235f, 0.14f), Turn.Euler(-8, 18 * side, 0));
            mesh.Ball(default, 0.112f, Skin, sides: 14);
            mesh.Ball(new(0, 0, 0.034f), 0.092f, Paint.Glowing(0xFFFFFF, 0.4f), sides: 14);
            mesh.Ball(new(-0.008f * side, 0, 0.1f), new Vector3(0.054f, 0.062f, 0.032f), Paint.Glossy(Dark), sides: 12);
            mesh.Ball(new(0.014f, 0.026f, 0.127f), new Vector3(0.019f, 0.019f, 0.008f), Paint.Glowing(0xFFFFFF), sides: 6);
        });

        // The radii lie close to the head's own, so the thin tube hugs its surface. The t² term
        // lifts the corners by 0.035.
        static Vector3 Smile(float t) => new(0.228f * Scalar.Sin(44 * t), 0.04f + 0.035f * t * t, 0.11f + 0.219f * Scalar.Cos(44 * t));
    }

    /// <summary>Curls up at the end like a young fern.</summary>
    private static void Tail(MeshBuilder mesh)
    {
        // The colour goes by height and not by length, so the top of the curl is the yellowest
        // part of the tube.
        var tipped = Paint.Patterned(point => ((Colour)Skin).Blend(Spots, Scalar.Smooth(0.1f, 0.26f, point.Y)));
        mesh.Tube(Curl, t => 0.1f * (1 - t) + 0.022f, tipped, segments: 20, sides: 10);
        mesh.Ball(Curl(1), 0.028f, Spots);

        static Vector3 Curl(float t)
        {
            // The first quarter runs back 0.24 without curling, and the rest winds through 430
            // degrees while the radius shrinks from about 0.13 to 0.05. The tip ends near y 0.12,
            // z −0.29, inside the coil.
            float turned = 430 * MathF.Max(0, t - 0.25f) / 0.75f, radius = 0.16f - 0.11f * t;
            return new(0, 0.14f - radius * Scalar.Cos(turned), -0.24f * MathF.Min(1, t * 4) - radius * Scalar.Sin(turned));
        }
    }

    private static void Legs(MeshBuilder mesh) => mesh.Pair(side =>
    {
        Vector3 knee = new(0.22f * side, 0.14f, -0.01f), foot = new(0.25f * side, 0.035f, 0.04f);
        mesh.Capsule(new(0.1f * side, 0.17f, 0), knee, 0.055f, Skin, endRadius: 0.045f);
        mesh.Capsule(knee, foot, 0.045f, Skin, endRadius: 0.038f);
        for (int toe = -1; toe <= 1; toe++)
        {
            // Three toes fan out 48 degrees apart. Their height is set outright, so they rest on
            // the ground whatever the foot's height.
            mesh.Ball((foot + Turn.Yaw(25 * side + 48 * toe) * Vector3.Forward * 0.065f).WithY(0.026f), 0.028f, Spots, sides: 6);
        }
    });
}
