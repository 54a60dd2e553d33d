/*
 * Puts houses, a tower and street fittings into a level. A building is made in separate steps that
 * must agree on its measures: Scenery draws it, a simpler solid gives it something to bump into,
 * and KeepClear marks the ground round it. Lamp posts and barrels are cached props that are
 * planted instead. Window and Door draw into the caller's mesh, in a frame of their own that ends
 * when they return. Window and Shingles draw less when the mesh is coarse.
 */
namespace Fernhollow.Content.Props;

/// <summary>Houses and their fittings. Each stands on its origin with its front towards its own +z.</summary>
public static class Buildings
{
    public static Colour Plaster => 0xFFF0D2;
    public static Colour Timber => 0xA86B3A;
    public static Colour Stone => 0xC3BFC9;
    public static Colour Brass => 0xFFC83A;

    /// <summary>A timbered cottage under a shingled gable, 7 wide and 6 deep.</summary>
    public static void Cottage(this Level level, Vector3 at, float yaw, Colour roof, Colour door, Colour? walls = null)
    {
        const float Half = 3.3f, Eaves = 3.3f, Ridge = 6.3f, Depth = 5.6f;
        Vector2[] gable = [new(-Half, 0), new(Half, 0), new(Half, Eaves), new(0, Ridge), new(-Half, Eaves)];
        // Both the stack and its smoke are placed from this point. The shaft starts at 6.2 - 0.6 -
        // 1 = 4.6, just under the gable's 4.66 at x 1.8, so its foot is sunk in the slope.
        Vector3 chimney = new(1.8f, 6.2f, -1.2f);
        level.Scenery(at, mesh =>
        {
            mesh.Slab(default, gable, Depth, walls ?? Plaster)
                .Box(new(0, 0.25f, 0), new(2 * Half + 0.3f, 0.6f, Depth + 0.3f), Stone, 0.15f);
            mesh.Box(chimney.Raised(-0.6f), new(0.9f, 2, 0.9f), Stone, 0.15f)
                .Box(chimney.Raised(0.45f), new(1.15f, 0.3f, 1.15f), Stone.Darker(0.15f), 0.1f);
            mesh.Capsule(new(0, Ridge + 0.3f, -Depth / 2 - 0.5f), new(0, Ridge + 0.3f, Depth / 2 + 0.5f), 0.3f,
                roof.Darker(0.18f), sides: 8);
            // The side is -1 and then 1, which serves as left and right for the slopes and as back
            // and front for the beams.
            mesh.Pair(side =>
            {
                // The slope ends 0.75 outside the wall and 0.5 below its top, so the roof
                // overhangs.
                Shingles(mesh, new(0, Ridge + 0.16f, 0), new(side * (Half + 0.75f), Eaves - 0.5f, 0), Depth + 1.1f, roof);
                mesh.Box(new(0, Eaves, side * Depth / 2), new(2 * Half, 0.24f, 0.2f), Timber);
                mesh.Pair(end => mesh.Box(new(side * Half, Eaves / 2, end * Depth / 2), new(0.34f, Eaves, 0.34f), Timber));
                Window(mesh, new(side * 2.05f, 1.95f, Depth / 2), yaw: 0, flowers: door);
                Window(mesh, new(side * Half, 1.8f, 0), side * 90, flowers: door);
                // The turn comes to 0 for the front gable and 180 for the back one.
                Window(mesh, new(0, 4.45f, side * Depth / 2), 90 - side * 90);
            });
            // The stone foot stands out to 2.95, so the door is moved forward to 2.9, where its
            // frame, 0.3 thick, reaches 3.05.
            Door(mesh, new(0, 0, Depth / 2 + 0.1f), door);
        }, yaw);
        // The solid is the bare gable made 6% larger, which lifts the ridge from 6.3 to about 6.7,
        // near the tops of the shingles. Scaling from the origin leaves its foot on the ground.
        level.SolidHull(at, mesh => mesh.Slab(default, [.. gable.Select(corner => corner * 1.06f)], Depth + 0.3f, Plaster), yaw);
        level.KeepClear(at, 5);
        // This wants a place in the level, so the chimney's offset has to be turned with the
        // house. Raised by 0.7, it starts 0.1 above the stack's cap.
        level.ChimneySmoke(at + Turn.Yaw(yaw) * chimney.Raised(0.7f));
    }

    /// <summary>A round house under a spotted toadstool cap, 6 across.</summary>
    public static void ToadstoolHouse(this Level level, Vector3 at, float yaw, Colour cap, Colour door)
    {
        // Runs from the underside, out round the rim and up to the tip. It starts at 3.7, just
        // below the top of the walls at 3.8, so the two overlap.
        Vector2[] roof = [new(2.3f, 3.7f), new(3.9f, 3.4f), new(4.25f, 3.75f), new(3.95f, 4.7f), new(3, 5.8f),
            new(1.6f, 6.6f), new(0, 6.85f)];
        level.Scenery(at, mesh =>
        {
            mesh.Lathe(default, [new(2.6f, 0), new(2.85f, 1), new(2.75f, 2.4f), new(2.3f, 3.8f)], Plaster, sides: 20)
                .Ring(default, 2.7f, 0.3f, Stone, sides: 20);
            mesh.Lathe(default, roof, Paint.Glossy(cap, 0.25f), sides: 24);
            mesh.Around(7, i =>
            {
                // The pitch lies square to the roof there: between 4.7 and 5.8 the profile goes in
                // 0.95 and up 1.1, a normal 49 degrees from upright. Move a spot to another height
                // and its pitch must change too.
                mesh.Dome(new(0, 5.2f, 3.43f), new Vector3(0.5f, 0.14f, 0.5f) * (1 + i % 2 * 0.3f), 0xFFF8EA, Turn.Pitch(49), sides: 10);
                mesh.Dome(new(0.95f, 6.22f, 1.95f), new(0.4f, 0.12f, 0.4f), 0xFFF8EA, Turn.Euler(30, 26, 0), sides: 8);
            });
            // The headings stay clear of 0, where the door is.
            foreach (float heading in (ReadOnlySpan<float>)[-52, 52, 130, 230])
            {
                // One heading gives both the place and the turn, so each window faces straight out
                // of the round wall.
                Window(mesh, (Compass.Direction(heading) * 2.76f).Raised(1.95f), heading, flowers: cap);
            }

            Door(mesh, new(0, 0, 2.78f), door);
        }, yaw);
        level.SolidDrum(at, 2.9f, 3.6f);
        // Walls and cap are two solids, because one convex hull would fill the space under the
        // brim. The first point of the profile, on the underside, is left out. Being round,
        // neither needs the yaw.
        level.SolidHull(at, mesh => mesh.Lathe(default, roof[1..], cap, sides: 10));
        level.KeepClear(at, 4.6f);
    }

    public static void ClockTower(this Level level, Vector3 at)
    {
        // The clock's hands always face this way, so the tower does too.
        const float Yaw = 210, Height = 10.5f, Half = 2.1f;
        level.Scenery(at, mesh =>
        {
            mesh.Box(new(0, 1.7f, 0), new(5, 3.4f, 5), Stone, 0.3f)
                .Box(new(0, Height / 2, 0), new(2 * Half, Height, 2 * Half), Plaster, 0.2f);
            mesh.Box(new(0, 6, 0), new(4.5f, 0.3f, 4.5f), Timber).Box(new(0, Height, 0), new(4.8f, 0.4f, 4.8f), Timber, 0.12f);
            mesh.Lathe(Vector3.Up * Height,
                [new(0, 0.2f), new(3.5f, 0.1f), new(3.55f, 0.4f), new(2.1f, 1.6f), new(0.9f, 3.3f), new(0.1f, 5.4f)],
                0x27B0B0, sides: 16);
            mesh.Ball(new(0, Height + 5.5f, 0), 0.32f, Paint.Glossy(Brass))
                .Slab(new(0, Height + 6.4f, 0), MeshBuilder.Star(0.65f, 0.3f), 0.08f, Paint.Glowing(Brass, 0.4f), bulge: 0.1f);
            // Each quarter turn repeats one corner post and one wall, so the numbers below are for
            // the front alone.
            mesh.Around(4, side =>
            {
                mesh.Box(new(Half, Height / 2, Half), new(0.4f, Height, 0.4f), Timber);
                Window(mesh, new(0, 4.7f, Half), 0);
                // Side 0 is the front, where the clock hangs at this same height of 8.2.
                if (side > 0)
                {
                    Window(mesh, new(0, 8.2f, Half), 0);
                }
            });
            Door(mesh, new(0, 0, 2.5f), 0xEE5D4E);
        }, Yaw);
        // As wide as the stone base all the way up, though the plaster above it is only 4.2
        // across.
        level.SolidBox(at.Raised(Height / 2), new(5, Height, 5), Turn.Yaw(Yaw));
        level.KeepClear(at, 4.5f);
        level.Clock(at + Turn.Yaw(Yaw) * new Vector3(0, 8.2f, Half + 0.1f), Yaw - 180, radius: 1.6f);
    }

    /// <summary>
    /// There is no key, so all lamp posts share one prop; a look that varied would need one.
    /// </summary>
    public static void LampPost(this Level level, Vector3 at) => level.Plant(Cached.Value(static () => Prop.Large(mesh => mesh
        .Lathe(default, [new(0.26f, 0), new(0.22f, 0.35f), new(0.1f, 0.55f), new(0.08f, 3.3f), new(0.24f, 3.45f)], 0x2F7F86, sides: 8)
        .Ball(new(0, 3.72f, 0), 0.34f, Paint.Glowing(0xFFE9A0, 0.8f), sides: 10)
        .Lathe(default, [new(0, 3.9f), new(0.46f, 3.88f), new(0.16f, 4.2f), new(0, 4.4f)], 0x2F7F86, sides: 8)) with
    { Trunk = (0.2f, 4), Shade = 0.7f }), at);

    /// <summary>
    /// The last point runs in to radius 0 and closes the lid, 0.04 below the rim.
    /// </summary>
    public static void Barrel(this Level level, Vector3 at) => level.Plant(Cached.Value(static () => Prop.Large(mesh => mesh
        .Lathe(default, [new(0.45f, 0), new(0.58f, 0.4f), new(0.58f, 0.8f), new(0.45f, 1.2f), new(0.45f, 1.2f), new(0, 1.16f)],
            Timber.Lighter(0.15f), sides: 12)
        .Pair(side => mesh.Ring(new(0, 0.6f + side * 0.32f, 0), 0.55f, 0.045f, 0x6E7684, sides: 12))) with
    { Trunk = (0.55f, 1.2f), Shade = 1 }), at);

    /// <summary>A sagging string of pennants between two points, which fades when it comes between camera and hero.</summary>
    public static void Bunting(this Level level, Vector3 from, Vector3 to)
    {
        Colour[] colours = [0xFF5F6D, 0xFFD23C, 0x38C9D8, 0xFFFFFF, 0xA77BF3];
        var run = to - from;
        // Rounded down: a run of 6 gives 8 places. The loop skips the first and last, which leaves
        // 6 pennants, and a count below 3 leaves the string bare.
        int count = (int)(run.Length() / 0.75f);
        level.Slight(from, mesh =>
        {
            mesh.Tube(At, _ => 0.025f, 0xFFF4E0, segments: 8, sides: 3);
            for (int i = 1; i < count - 1; i++)
            {
                // A pennant fills the middle 0.8 of its place, so there is a gap between
                // neighbours.
                Vector3 left = At((i + 0.1f) / count), right = At((i + 0.9f) / count), tip = ((left + right) / 2).Raised(-0.6f);
                var cloth = Paint.Glowing(colours[i % colours.Length], 0.35f);
                mesh.Polygon(cloth, left, right, tip).Polygon(cloth, right, left, tip);
            }
        });

        // Measured from the first end, like the mesh. The dip is 0 at both ends and deepest
        // halfway, at a sixteenth of the length: 0.5 for a run of 8.
        Vector3 At(float t) => (run * t).Raised(-0.25f * run.Length() * t * (1 - t));
    }

    public static void ChimneySmoke(this Level level, Vector3 at) => level.Place("Smoke", at).Add(new ParticleEffect(new()
    {
        Colours = [new(1, 1, 1, 0.8f)],
        Rate = 1.6f,
        Life = (2.5f, 3.5f),
        Size = (0.4f, 0.6f),
        EndSize = 2.6f,
        Velocity = new(0.25f, 0.9f, 0),
        Scatter = new(0.2f),
    }));

    /// <summary>A round window in a wall that faces the yaw, with a box of flowers under it if they are given a colour.</summary>
    public static void Window(MeshBuilder mesh, Vector3 at, float yaw, Colour? flowers = null)
    {
        using var placed = mesh.At(at, Turn.Yaw(yaw));
        mesh.Dome(default, new(0.55f, 0.1f, 0.55f), Paint.Glowing(0x9FE3FF, 0.45f), Turn.Pitch(90), sides: 12);
        mesh.Ring(new(0, 0, 0.05f), 0.58f, 0.1f, Timber, Turn.Pitch(90), sides: 12);
        // A coarse window is only its pane and frame; the bars and flowers would hardly show from
        // afar.
        if (mesh.Detail < 1)
        {
            return;
        }

        mesh.Box(new(0, 0, 0.1f), new(0.07f, 1.1f, 0.07f), Timber, 0).Box(new(0, 0, 0.1f), new(1.1f, 0.07f, 0.07f), Timber, 0);
        if (flowers is { } petals)
        {
            mesh.Box(new(0, -0.88f, 0.2f), new(1.3f, 0.3f, 0.4f), Timber.Lighter(0.2f));
            for (int i = -2; i <= 2; i++)
            {
                // Even places are petals and odd ones leaves. Comparing with 0 works on the left
                // half too, where -1 % 2 is -1.
                mesh.Dome(new(i * 0.24f, -0.74f, 0.24f), new(0.18f, 0.24f, 0.18f), i % 2 == 0 ? petals.Lighter(0.25f) : 0x4CB43A, sides: 6);
            }
        }
    }

    /// <summary>An arched door with a step, facing +z.</summary>
    public static void Door(MeshBuilder mesh, Vector3 at, Colour colour, float scale = 1)
    {
        // Given no turn, so the caller's frame must already face the way the door does.
        using var placed = mesh.At(at, null, new(scale));
        // The inner arch is 0.2 smaller and 0.06 further forward, which leaves a timber frame
        // round the door.
        mesh.Slab(default, Arch(1, 2.75f), 0.3f, Timber).Slab(new(0, 0, 0.06f), Arch(0.8f, 2.55f), 0.3f, colour);
        mesh.Pair(side => mesh.Box(new(side * 0.27f, 1.2f, 0.21f), new(0.04f, 2.4f, 0.02f), colour.Darker(0.2f), 0));
        mesh.Ball(new(0.5f, 1.15f, 0.28f), 0.11f, Paint.Glossy(Brass)).Drum(new(0, -0.1f, 0.3f), 1.15f, 0.2f, Stone, sides: 12);
    }

    /// <summary>The outline of a round-topped opening.</summary>
    public static Vector2[] Arch(float radius, float height) =>
    [
        new(radius, 0),
        .. Enumerable.Range(0, 9)
        .Select(i => new Vector2(radius * Scalar.Cos(22.5f * i), height - radius + radius * Scalar.Sin(22.5f * i))),
        new(-radius, 0),
    ];

    /// <summary>Overlapping courses from a ridge down to an eave, both given in the x-y plane.</summary>
    private static void Shingles(MeshBuilder mesh, Vector3 ridge, Vector3 eave, float length, Colour colour)
    {
        const int Courses = 5;
        var fall = eave - ridge;
        int tiles = mesh.Detail < 1 ? 1 : 5;
        for (int course = 0; course < Courses; course++)
        {
            // Looking down the fall puts z along the slope and x along the ridge. The extra pitch
            // tilts each course against the slope, so that the courses overlap like steps.
            using var placed = mesh.At(ridge + fall * (course + 0.5f) / Courses, Turn.Look(fall) * Turn.Pitch(-9));
            // Every other course has one tile more, 5 and then 6, so the joints don't line up. A
            // coarse roof keeps to one board a course.
            int count = tiles + (tiles > 1 ? course % 2 : 0);
            for (int tile = 0; tile < count; tile++)
            {
                var shade = colour.Lighter(0.07f + 0.07f * Noise.At(tile * 2.3f, course * 1.7f));
                // Each tile is 1.2 times as long as its course, to reach over its neighbour.
                mesh.Box(new(length * ((tile + 0.5f) / count - 0.5f), 0.08f, 0),
                    new(length / count, 0.26f, fall.Length() / Courses * 1.2f), shade, 0.11f);
            }
        }
    }
}
