/*
 * Adds harbour scenery to a Level through extension methods, each drawing a mesh and, for some, a
 * simpler collision shape. The boat, buoy, crab and gulls are nodes that pair a mesh from
 * Cached.Mesh with a ClipPlayer to move it. Rocking and Wheeling find their target by child name,
 * so "Hull" and "Wheel" must read the same in the clip and where the child is made. The static
 * Draw helpers hold the geometry; a boat's hull, deck and gunwale take their curve from HullPoint,
 * which keeps them fitting together.
 */
using Fernhollow.Content.Props;
using static Fernhollow.Content.Props.PropParts;

namespace Fernhollow.Content.Scenes.Cove;

/// <summary>The small furniture of a harbour. Each thing stands on its origin with its front towards its own +z.</summary>
internal static class Seaside
{
    public const int Red = 0xF0523F, White = 0xFFF8EC, Blue = 0x3D9BEA, Yellow = 0xFFC93C, Mint = 0x39C9A7, Pink = 0xFF8FB3,
        Rope = 0xF6E3B4, Ink = 0x241A2E;

    extension(Level level)
    {
        /// <summary>
        /// A striped hut on the beach. The huts stand in rows along the lanes, close enough to press the camera into the cub
        /// all the way along, so the camera looks past them and they give way where they would hide it.
        /// </summary>
        public void BeachHut(Vector3 at, float yaw, Colour colour)
        {
            const int Boards = 7;
            // Pitch is rise over run, not an angle. Its arctangent is about 35.8 degrees, which is
            // why the roof boxes roll by 36; change one without the other and roof and boards
            // part.
            const float Width = 3.5f, Depth = 3.2f, Eaves = 2.7f, Pitch = 0.72f;
            level.Slight(at, mesh =>
            {
                for (int i = 0; i < Boards; i++)
                {
                    // Boards are 0.5 wide and run from -1.75 to 1.75. The middle one has 3.78 at
                    // both top corners, so it ends flat, a little under the ridge at 3.96.
                    float left = Width * ((float)i / Boards - 0.5f), right = left + Width / Boards;
                    mesh.Slab(default, [new(left, 0), new(right, 0), new(right, Top(right)), new(left, Top(left))], Depth,
                        i % 2 == 0 ? colour : White);
                }

                mesh.Pair(side => mesh.Box(
                    new(side * 1.02f, Top(1.02f) + 0.08f, 0), new(2.7f, 0.22f, Depth + 0.7f), colour.Darker(0.15f), 0.1f,
                    Turn.Roll(side * -36)));
                mesh.Slab(new(0, 0, Depth / 2), Buildings.Arch(0.62f, 2.1f), 0.2f, colour.Darker(0.3f));
                mesh.Box(new(0, 0.04f, Depth / 2 + 0.5f), new(Width, 0.14f, 1), Buildings.Timber.Lighter(0.35f), 0);
                DrawLifebelt(mesh, new(0, 2.85f, Depth / 2 + 0.1f));
                DrawLifebelt(mesh, new(0, 2.3f, -Depth / 2 - 0.1f));
            }, yaw);
            // The collision shape is one plain gable without the roof's overhang. It is lifted 0.2
            // above the boards, to 2.9 at the eaves and 4.16 at the ridge, close to the top of the
            // drawn roof.
            Vector2[] gable = [new(-Width / 2, 0), new(Width / 2, 0), new(Width / 2, Eaves + 0.2f), new(0, Top(0) + 0.2f),
                new(-Width / 2, Eaves + 0.2f)];
            level.SolidHull(at, mesh => mesh.Slab(default, gable, Depth, White), yaw, Layers.Props);
            level.KeepClear(at, 3);

            static float Top(float x) => Eaves + Pitch * (Width / 2 - MathF.Abs(x));
        }

        /// <summary>A striped sunshade with a towel under it.</summary>
        public void Parasol(Vector3 at, float yaw, Colour colour)
        {
            const int Panels = 10;
            level.Slight(at, mesh =>
            {
                for (int stripe = 0; stripe < 5; stripe++)
                {
                    mesh.Box(new(1.3f, 0, 0.45f * stripe - 0.9f), new(1.3f, 0.08f, 0.45f), stripe % 2 == 0 ? colour : White, 0);
                }

                // What is drawn after this leans with the pole until the lambda ends. The towel
                // comes before it and so stays flat.
                using var leaning = mesh.At(default, Turn.Roll(-9));
                mesh.Rod(default, new(0, 3.5f, 0), 0.06f, White, sides: 5);
                // Each panel covers 36 degrees and narrows from 1.9 at the rim (v = 0, height 2.6)
                // to a point at v = 1, height 3.35. Pair draws it a second time with the sweep
                // reversed, so it also shows from below. Panels has to be even, or two panels of
                // one colour would meet.
                mesh.Around(Panels, i => mesh.Pair(face => mesh.Surface(1, 3, (u, v) =>
                    (Compass.Direction(-face * 360f / Panels * (u - 0.5f)) * 1.9f * (1 - v))
                        .Raised(2.6f + 0.75f * Scalar.Sin(90 * v)),
                    Paint.Glowing(i % 2 == 0 ? colour : White, 0.2f))));
            }, yaw);
            level.SolidPost(at, 0.12f, 2.5f);
            level.KeepClear(at, 2.2f);
        }

        public void Sandcastle(Vector3 at)
        {
            var sand = level.Palette.Path;
            level.Scenery(at, mesh =>
            {
                mesh.Lathe(default, [new(1.3f, 0), new(1.05f, 0.5f), new(1.05f, 0.5f), new(0, 0.5f)], sand, sides: 10);
                Turret(mesh, new(0, 0.5f, 0), 1.2f);
                mesh.Around(4, _ => Turret(mesh, new(0, 0, 1.15f), 0.85f));
                // The middle turret ends at 0.5 + 1.35 * 1.2 = 2.12, so a foot at 2 roots the pole
                // in its tip.
                DrawPennant(mesh, new(0, 2, 0), 0.7f, Red);
            });
            level.SolidDrum(at, 1.3f, 0.9f, Layers.Props);
            level.KeepClear(at, 2);

            void Turret(MeshBuilder mesh, Vector3 foot, float size)
            {
                using var placed = mesh.At(foot, null, new(size));
                mesh.Lathe(default, [new(0.42f, 0), new(0.32f, 0.85f), new(0.44f, 0.9f), new(0, 1.35f)], sand, sides: 8);
            }
        }

        /// <summary>
        /// A boat that rocks at its mooring, and is solid enough to hop onto. The camera looks past it, so it gives way where
        /// it comes between the camera and the cub.
        /// </summary>
        public void Boat(Vector3 at, float yaw, Colour colour, bool sails = false, float scale = 1)
        {
            var boat = level.Place("Boat", at, yaw);
            boat.LocalScale = new(scale);
            // Colour and sails are the cache key, and the static lambda can capture nothing else,
            // so anything new that changes the drawing has to join the key. Scale stays out
            // because the node carries it.
            var hull = Cached.Mesh((colour, sails), static (mesh, look) => DrawBoat(mesh, look.colour, look.sails));
            boat.AddChild("Hull").Add(new MeshView(hull) { DrawDistance = sails ? 220 : 80, GivesWay = true });
            boat.Add(new ClipPlayer(Rocking) { PlaysWhenShown = true, Speed = level.Dice.Between(0.8f, 1.2f) });
            // The box is made on the level, not on the boat's node, so it is scaled by hand and
            // does not rock with the hull. At scale 1 its top lies at -0.15 + 0.55 = 0.4, level
            // with the deck at -0.35 + 0.75.
            level.SolidBox(at.Raised(-0.15f * scale), new Vector3(1.8f, 1.1f, 4) * scale, Turn.Yaw(yaw), Layers.Props);
        }

        public void Buoy(Vector3 at, Colour flag)
        {
            var buoy = level.Place("Buoy", at).With(new ClipPlayer(Rocking) { PlaysWhenShown = true, Speed = 1.5f });
            buoy.Part("Hull", Cached.Mesh(flag, static (mesh, flag) =>
            {
                mesh.Lathe(default, [new(0.3f, -0.4f), new(0.62f, 0), new(0.5f, 0.35f)], Red, sides: 10);
                mesh.Lathe(default, [new(0.5f, 0.35f), new(0.25f, 0.8f), new(0, 0.9f)], White, sides: 10);
                DrawPennant(mesh, new(0, 0.8f, 0), 1.5f, flag);
            }));
        }

        /// <summary>
        /// A harmless crab that scuttles from side to side, and ducks when the hero swings at it. Soft colours, beady eyes
        /// without brows and a smile keep it from looking like any enemy.
        /// </summary>
        public void Crab(Vector3 at, float yaw)
        {
            // Nested nodes keep the movements apart: the root stays put with the trigger, Shell
            // walks, and Body ducks within the walk. On a single node both clips would be setting
            // the same position.
            var crab = level.Place("Crab", at, yaw).OnLayer(Layers.Unseen).With(BallTrigger(2.2f, height: 0.4f));
            var scuttle = new ClipPlayer(Scuttling) { PlaysWhenShown = true, Speed = level.Dice.Between(0.8f, 1.2f) };
            var body = crab.AddChild("Shell").With(scuttle).AddChild("Body")
                .With(new MeshView(Cached.Mesh(static mesh => DrawCrab(mesh))) { DrawDistance = 40 });
            crab.Add(new Shy { body = body.Add(new ClipPlayer(Ducking)) });
        }

        /// <summary>Cobbles round a starfish.</summary>
        public void Mosaic(Vector3 at) => level.Trim(at.Raised(0.03f), mesh =>
        {
            Colour[] tints = [0x7FD6E0, White, 0xFFB8A0, White];
            mesh.Slab(default, MeshBuilder.Star(1.4f, 0.6f), 0.04f, 0xFF8A5C, Turn.Pitch(90), bulge: 0.05f);
            // Both counts divide by four, so the tints close up round each ring. count / 8 starts
            // the inner ring at tint 2 and the outer at 3, so where one ring is white at a given
            // i, the other is coloured.
            foreach (var (count, radius) in new[] { (16, 1.95f), (24, 2.75f) })
            {
                mesh.Around(count, i =>
                    mesh.Dome(new(0, 0, radius), new(0.33f, 0.06f, 0.36f), tints[(i + count / 8) % 4], sides: 7));
            }
        });

        public void Flag(Vector3 at, float height, Colour colour) =>
            level.Scenery(at, mesh => DrawPennant(mesh, default, height, colour));

        /// <summary>Gulls that wheel about a point.</summary>
        public void Gulls(Vector3 middle, float radius)
        {
            // Dividing by the radius keeps the outermost gull at one pace on wide and narrow
            // circles: a turn takes 14 seconds at radius 10 and 28 at 20. The radius must not be
            // zero.
            var flock = level.Place("Gulls", middle).With(new ClipPlayer(Wheeling) { PlaysWhenShown = true, Speed = 10 / radius });
            // The gulls fly a quarter turn apart at heights 0, 2.7, 1.8 and 0.9. They sit at minus
            // x with their beaks to +z, so the wheel's growing yaw carries them forwards.
            flock.AddChild("Wheel").Add(new MeshView(Cached.Mesh(radius, static (mesh, radius) => mesh.Around(4, i =>
                DrawGull(mesh, new(-radius * (1 - 0.14f * i), i * 3 % 4 * 0.9f, 0)))))
            { CastsShadow = false, DrawDistance = 170 });
        }
    }

    private static Clip Rocking => Cached.Value(static () => new Clip("rock", 6, loops: true)
        .Move("Hull", Curve.Wave(new(0, 0.07f, 0), period: 3))
        .Rotate("Hull", Curve.Wave(new(1.5f, 0, 4), period: 6)));

    /// <summary>
    /// The crab waits at x = -1 until 1.6, crosses to 1 by 3, waits until 4.6 and is back at 6,
    /// where the loop starts again. The 0.3 second waddle fits 20 times, so it joins up too.
    /// </summary>
    private static Clip Scuttling => Cached.Value(static () => new Clip("scuttle", 6, loops: true)
        .Move("", (0, -1, 0, 0), (1.6f, -1, 0, 0), (3, 1, 0, 0), (4.6f, 1, 0, 0), (6, -1, 0, 0))
        .Rotate("", Curve.Wave(new(0, 0, 7), period: 0.3f)));

    /// <summary>Down into the sand, a wait with only the eyes out, and up again with a little hop.</summary>
    private static Clip Ducking => Cached.Value(static () => new Clip("duck", 1.1f)
        .Scale("", (0, 1, 1, 1), (0.08f, 1.3f, 0.3f, 1.3f), (0.75f, 1.25f, 0.35f, 1.25f), (0.9f, 0.9f, 1.2f, 0.9f),
            (1.1f, 1, 1, 1))
        .Move("", (0, 0, 0, 0), (0.08f, 0, -0.08f, 0), (0.75f, 0, -0.08f, 0), (0.9f, 0, 0.18f, 0), (1.1f, 0, 0, 0)));

    /// <summary>
    /// The angle reaches 360 just as the clip ends, so the turn runs on without a jump. The length
    /// 14 stands in two places that must change together, and the bob's period has to divide it.
    /// </summary>
    private static Clip Wheeling => Cached.Value(static () => new Clip("wheel", 14, loops: true)
        .Rotate("Wheel", time => new(0, 360 * time / 14, 0))
        .Move("Wheel", Curve.Wave(new(0, 0.8f, 0), period: 7)));

    /// <summary>
    /// Drawn one unit tall and scaled by height, so the pole's thickness and the cloth grow too: at
    /// height 1.5 the tip reaches 0.825 out.
    /// </summary>
    public static void DrawPennant(MeshBuilder mesh, Vector3 foot, float height, Colour colour)
    {
        using var placed = mesh.At(foot, null, new(height));
        mesh.Rod(default, Vector3.Up, 0.025f, White, sides: 4);
        var cloth = Paint.Glowing(colour, 0.3f) with { Sway = 0.5f };
        Vector3 top = new(0, 0.98f, 0), tip = new(0.55f, 0.8f, 0.1f), bottom = new(0, 0.64f, 0);
        mesh.Polygon(cloth, top, tip, bottom).Polygon(cloth, bottom, tip, top);
    }

    /// <summary>A sheet that is seen from both sides.</summary>
    public static void DrawCloth(MeshBuilder mesh, int columns, int rows, Func<float, float, Vector3> point, Colour colour) =>
        mesh.Pair(face => mesh.Surface(columns, rows, (u, v) => point(0.5f + face * (u - 0.5f), v), Paint.Glowing(colour, 0.35f)));

    /// <summary>
    /// A clinker-built hull, open at the top, with its keel on the origin, its bow towards +z and a plank for each colour.
    /// </summary>
    public static void DrawHull(MeshBuilder mesh, Vector3 size, params Colour[] planks)
    {
        int columns = mesh.Detail < 1 ? 12 : 20;
        for (int plank = 0; plank < planks.Length; plank++)
        {
            mesh.Surface(columns, 1, (u, v) => HullPoint(size, u, (plank + v) / planks.Length), planks[plank], closed: true);
        }
    }

    /// <summary>A point of a hull, a share of the way round it from the bow and a share of the way up.</summary>
    public static Vector3 HullPoint(Vector3 size, float round, float up)
    {
        // Scalar's Sin and Cos take degrees. A round of 0 is the bow, 0.25 the side towards -x,
        // 0.5 the stern and 0.75 the side towards +x.
        float along = Scalar.Cos(360 * round), across = -Scalar.Sin(360 * round);
        // The bow half is pinched and the stern half filled out: 45 degrees off the bow gives 0.60
        // instead of 0.71, and 45 degrees off the stern 0.81. Both formulas give 1 where along is
        // 0, so the halves join amidships.
        float beam = along > 0 ? across * (1 - 0.3f * along * along) : MathF.Sign(across) * MathF.Pow(MathF.Abs(across), 0.6f);
        // The keel keeps 0.45 of the full width and the rim has it all. A negative up would make
        // the square root NaN.
        float fullness = 0.45f + 0.55f * MathF.Sqrt(up);
        return new Vector3(beam * fullness / 2, up, along * (0.36f + 0.14f * up)) * size;
    }

    /// <summary>The planking that closes a hull, a share of the way up.</summary>
    public static void DrawDeck(MeshBuilder mesh, Vector3 size, float up, Colour wood, int boards)
    {
        for (int board = 0; board < boards; board++)
        {
            // A board spans the hull from a point to its mirror, round to 1 - round. Boards take
            // equal shares of the turn, not of the length, so they get narrower towards bow and
            // stern.
            float from = 0.5f * board / boards, to = 0.5f * (board + 1) / boards;
            Vector3[] corners =
                [HullPoint(size, 1 - from, up), HullPoint(size, 1 - to, up), HullPoint(size, to, up), HullPoint(size, from, up)];
            // At round 0.5 both sides meet in one point at the stern, so the last board drops the
            // repeated corner and is a triangle.
            mesh.Polygon(wood.Darker(0.07f * (board % 2)), board == boards - 1 ? [corners[3], corners[0], corners[1]] : corners);
        }
    }

    private static void DrawBoat(MeshBuilder mesh, Colour colour, bool sails)
    {
        Vector3 size = new(2.2f, 1, 4.8f);
        using var afloat = mesh.At(new(0, -0.35f, 0));
        DrawHull(mesh, size, colour.Darker(0.15f), colour, White);
        DrawDeck(mesh, size, 0.75f, Buildings.Timber.Lighter(0.25f), boards: 10);
        mesh.Tube(t => HullPoint(size, t, 0.92f) * 1.02f, _ => 0.15f, Buildings.Timber, segments: 20, sides: 4);
        mesh.Box(new(0, 0.85f, -0.7f), new(2, 0.1f, 0.5f), Buildings.Timber.Lighter(0.45f), 0);
        if (sails)
        {
            DrawPennant(mesh, new(0, 5.2f, 0.6f), 1, colour);
            mesh.Rod(new(0, 0.7f, 0.6f), new(0, 5.4f, 0.6f), 0.08f, Buildings.Timber, sides: 5);
            // Width and length shrink with 1 - v, so the four-sided sheet closes to a point near
            // the masthead. Its foot runs from z = 0.5 back to -2.4 and bellies out by 0.5
            // halfway.
            DrawCloth(mesh, 3, 3, (u, v) =>
                new(0.5f * Scalar.Sin(180 * u) * (1 - v), 1.5f + 3.8f * v, 0.5f - 2.9f * u * (1 - v)), White);
            DrawCloth(mesh, 2, 2, (u, v) =>
                new(0.3f * Scalar.Sin(180 * u) * (1 - v), 1.3f + 3.4f * v, 0.75f + 1.6f * u * (1 - v)), colour.Lighter(0.3f));
        }
    }

    private static void DrawLifebelt(MeshBuilder mesh, Vector3 at)
    {
        if (mesh.Detail == 1)
        {
            using var hung = mesh.At(at, Turn.Pitch(90));
            mesh.Around(6, i =>
                mesh.Tube(t => Compass.Direction(60 * t) * 0.36f, _ => 0.12f, i % 2 == 0 ? Red : White, segments: 2, sides: 5));
        }
    }

    /// <summary>A round seafoam crab with a cream back, beady eyes on stalks, a smile and small mitten claws held low.</summary>
    private static void DrawCrab(MeshBuilder mesh)
    {
        Colour shell = 0x8ED9C6, cream = 0xFFF1D6, mitten = 0xFFC2A8;
        mesh.Ball(new(0, 0.2f, 0), new Vector3(0.32f, 0.17f, 0.26f), Paint.Glowing(shell, 0.2f), sides: 10);
        mesh.Ball(new(0, 0.3f, -0.02f), new Vector3(0.2f, 0.08f, 0.16f), cream, sides: 8);
        // The middle dips 0.02 below the ends, which makes the smile. MathF.Sin takes radians,
        // hence the pi, unlike Scalar.Sin.
        mesh.Tube(t => new(0.09f * (2 * t - 1), 0.25f - 0.02f * MathF.Sin(MathF.PI * t), 0.25f), _ => 0.012f, Ink, segments: 6,
            sides: 4);
        mesh.Pair(side =>
        {
            mesh.Rod(new(side * 0.08f, 0.3f, 0.14f), new(side * 0.1f, 0.46f, 0.16f), 0.025f, cream, sides: 4);
            mesh.Ball(new(side * 0.1f, 0.48f, 0.16f), 0.05f, Paint.Glossy(Ink), sides: 6)
                .Ball(new(side * 0.1f + 0.015f, 0.5f, 0.2f), 0.016f, Colour.White, sides: 4);
            mesh.Ball(new(side * 0.18f, 0.22f, 0.22f), new Vector3(0.05f, 0.03f, 0.02f), Pink, sides: 5);
            mesh.Ball(new(side * 0.38f, 0.1f, 0.28f), new Vector3(0.1f, 0.08f, 0.09f), mitten, sides: 6);
            for (int leg = -1; leg <= 1; leg++)
            {
                mesh.Rod(new(side * 0.24f, 0.18f, leg * 0.1f), new(side * 0.48f, 0, leg * 0.18f), 0.04f, shell, endRadius: 0.02f,
                    sides: 4);
            }
        });
    }

    private static void DrawGull(MeshBuilder mesh, Vector3 at)
    {
        // The roll dips the wing at +x, the one nearer the centre of the circle, because Gulls
        // sets its birds at minus x.
        using var banked = mesh.At(at, Turn.Roll(-16));
        var white = Paint.Glowing(Colour.White, 0.5f);
        mesh.Ball(default, new Vector3(0.2f, 0.18f, 0.6f), white, sides: 6)
            .Rod(new(0, 0, 0.5f), new(0, -0.03f, 0.85f), 0.08f, Yellow, endRadius: 0, sides: 4);
        mesh.Pair(side => mesh.Tube(
            t => new(side * 1.5f * t, 0.36f * Scalar.Sin(150 * t), -0.3f * t * t), t => 0.16f * (1 - t * t), white, 3, sides: 4));
    }
}
