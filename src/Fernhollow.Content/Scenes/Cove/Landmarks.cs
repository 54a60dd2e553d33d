/*
 * Builds the cove's large structures as extension methods on Level, with private helpers that draw
 * their parts. The methods draw a detailed mesh and then add plainer solid shapes, mostly with a
 * KeepClear zone, from the same constants and arguments, so measures have to be changed in both.
 * Meshes are drawn about a local origin and turned by a yaw, while many solids are placed in level
 * coordinates and must repeat that turn. The lamp and the water wheel keep moving once built, by
 * looping clips from Turning. Helpers that use mesh.At shift the frame for what is drawn after it,
 * until the scope closes.
 */
using Fernhollow.Content.Props;
using static Fernhollow.Content.Scenes.Cove.Seaside;

namespace Fernhollow.Content.Scenes.Cove;

/// <summary>The cove's large buildings: the lighthouse, the wreck, the mill's wheel and the abbey's ruins.</summary>
internal static class Landmarks
{
    public const float GalleryHeight = 13;
    public const float GalleryRadius = 7;
    public const float DeckHeight = 3.2f;

    private const float TowerFoot = 5, TowerNeck = 3.7f, LanternRadius = 2;
    private const int Masonry = 0xEFE3D6, Planking = 0xB5703C;

    /// <summary>
    /// The hull is 0.9 higher than the deck stands above the wreck's origin. Wreck sinks it by 0.6,
    /// so 0.3 of its side is left above the deck as an edge.
    /// </summary>
    private static readonly Vector3 ShipSize = new(8, DeckHeight + 0.9f, 21);

    extension(Level level)
    {
        /// <summary>A striped tower with a wide gallery round its lantern. The rail is open towards the east.</summary>
        public void Lighthouse(Vector3 at)
        {
            const int Stripes = 5;
            const float Neck = GalleryHeight - 2;
            level.Scenery(at, mesh =>
            {
                mesh.Drum(default, TowerFoot + 0.4f, 0.9f, Buildings.Stone, 0.25f, sides: 28);
                for (int i = 0; i < Stripes; i++)
                {
                    // Five bands of 2.2 each. An odd number makes both the lowest and the highest
                    // red.
                    mesh.Lathe(default, [OnTower(Neck * i / Stripes), OnTower(Neck * (i + 1) / Stripes)],
                        Paint.Glowing(i % 2 == 0 ? Red : White, 0.15f), sides: 28);
                }

                mesh.Lathe(default, [OnTower(Neck), new(4.6f, Neck + 0.9f), new(GalleryRadius - 0.3f, GalleryHeight - 0.5f)],
                    Paint.Glowing(White, 0.4f), sides: 28);
                Buildings.Door(mesh, new(0, 0.1f, TowerFoot + 0.2f), Blue, scale: 1.15f);
                foreach (var (heading, height) in new[] { (0, 7.7f), (-60, 5.5f), (70, 3.3f), (180, 7.7f), (-110, 3.3f) })
                {
                    // OnTower supplies the wall's radius at the window's height, so windows sit
                    // flush on the tapering tower: at 5.5, halfway up, it is 4.35. The headings
                    // are those of the drawing, before it is turned to the south.
                    Buildings.Window(mesh, (Compass.Direction(heading) * OnTower(height).X).Raised(height), heading);
                }

                // From here to the end of the callback the gallery's floor is at height zero,
                // which is what DrawGallery expects.
                using var top = mesh.At(Vector3.Up * GalleryHeight);
                DrawGallery(mesh);
            }, Compass.South);
            level.SolidHull(
                at, mesh => mesh.Lathe(default, [new(TowerFoot + 0.4f, 0), new(TowerNeck, Neck + 1.5f)], White, sides: 14));
            // The solid floor hangs down from GalleryHeight, so its top is level with the drawn
            // one.
            level.SolidDrum(at.Raised(GalleryHeight - 0.6f), GalleryRadius, 0.6f);
            level.SolidDrum(at.Raised(GalleryHeight), LanternRadius, 5, Layers.Props);
            // Twenty boxes of 15 degrees leave out the 30 degrees on either side of east, which
            // matches the gap in the drawn rail. At this radius 15 degrees is a chord of about
            // 1.76, so a width of 1.9 makes neighbours overlap without a slit.
            for (float heading = Compass.East + 37.5f; heading < Compass.East + 330; heading += 15)
            {
                var post = (Compass.Direction(heading) * (GalleryRadius - 0.25f)).Raised(GalleryHeight + 0.5f);
                level.SolidBox(at + post, new(1.9f, 1, 0.25f), Turn.Yaw(heading), Layers.Props);
            }

            level.KeepClear(at, GalleryRadius + 1);
            // The beams' pivot is at 2.7 above the floor, about the middle of the glass, which
            // reaches from 1.3 to 4.
            level.Place("Lamp", at.Raised(GalleryHeight + 2.7f)).With(
                new MeshView(Cached.Mesh(static mesh => DrawBeams(mesh)),
                    new() { Shading = Shading.Glowing })
                { CastsShadow = false, DrawDistance = 300 },
                new ClipPlayer(Turning(new(0, 1, 0), seconds: 12)) { PlaysWhenShown = true });

            // The radius shrinks evenly from 5 at the ground to 3.7 at the neck, 11 units up.
            static Vector2 OnTower(float height) => new(Scalar.Blend(TowerFoot, TowerNeck, height / Neck), height);
        }

        /// <summary>
        /// A ship run aground, with its bow towards the yaw. Its mast stands forward, and leaves the after deck free.
        /// </summary>
        public void Wreck(Vector3 at, float yaw)
        {
            const float Sunk = 0.6f;
            // The deck as a share of the hull's height: 3.8 of 4.1, about 0.93. The sunken part
            // counts because the hull is measured from its own bottom. The drawn deck and the
            // solid hull both use it, so they stay level.
            float deck = (DeckHeight + Sunk) / ShipSize.Y;
            level.Scenery(at.Raised(-Sunk), mesh =>
            {
                Colour wood = Planking;
                DrawHull(mesh, ShipSize, wood.Darker(0.3f), wood.Darker(0.12f), wood, wood.Darker(0.12f), 0x2FA7B0, Yellow);
                DrawDeck(mesh, ShipSize, deck, wood.Lighter(0.4f), boards: 20);
                mesh.Tube(t => HullPoint(ShipSize, t, 0.97f),
                    _ => 0.26f, wood.Darker(0.2f), segments: (int)(32 * mesh.Detail), sides: 6);
                // Places round the hull, as shares of one full turn. They mirror each other about
                // 0.5, such as 0.17 and 0.83, which gives four ports on either side.
                foreach (float round in (float[])[0.17f, 0.23f, 0.29f, 0.35f, 0.65f, 0.71f, 0.77f, 0.83f])
                {
                    var port = HullPoint(ShipSize, round, 0.62f);
                    mesh.Ring(port, 0.42f, 0.12f, Paint.Glossy(Buildings.Brass), Turn.Roll(90), sides: 10)
                        .Ball(port, new Vector3(0.1f, 0.4f, 0.4f), 0x24486B, sides: 8);
                }
            }, yaw);

            // The camera looks past the mast, so the rigging gives way.
            level.Slight(at.Raised(DeckHeight), DrawRigging, yaw);
            // Fine enough to follow the flare of the hull, so that no camera is let in under it.
            level.SolidHull(at.Raised(-Sunk), mesh =>
                mesh.Surface(20, 4, (u, v) => HullPoint(ShipSize, u, v * deck), White, closed: true), yaw);
            // The post has to stand where DrawRigging puts the mast, 3.5 forward of the middle. It
            // covers the lower 6 of the mast's 12 units.
            level.SolidPost((at + Compass.Direction(yaw) * 3.5f).Raised(DeckHeight), 0.4f, 6);
            level.KeepClear(at - Compass.Direction(yaw) * 7, at + Compass.Direction(yaw) * 7, ShipSize.X / 2);
        }

        /// <summary>A turning wheel about its hub, whose foot moves along the yaw.</summary>
        public void WaterWheel(Vector3 hub, float yaw)
        {
            // The parent holds the place and the yaw and the child does the turning, so the clip
            // doesn't disturb the yaw. The sign of the axis decides which way the foot moves.
            level.Place("Water Wheel", hub, yaw).AddChild("Wheel").With(
                new MeshView(Cached.Mesh(static mesh => DrawWheel(mesh))) { DrawDistance = 150, GivesWay = true },
                new ClipPlayer(Turning(new(-1, 0, 0), seconds: 8)) { PlaysWhenShown = true });
            // The solid box stands still while the drawn wheel turns through it.
            level.SolidBox(hub, new(1.3f, 5, 5), Turn.Yaw(yaw), Layers.Props);
        }

        /// <summary>
        /// A pointed arch on two piers, with the way through it along the yaw. A broken one has lost half its span.
        /// </summary>
        public void RuinedArch(Vector3 at, float yaw, float span = 7, float piers = 4.5f, bool broken = false)
        {
            const int Stones = 5;
            const float Thick = 1.3f, Sweep = 60;
            level.Scenery(at, mesh => mesh.Pair(side =>
            {
                DrawPier(mesh, new(side * span / 2, 0, 0), Thick, broken && side < 0 ? piers * 0.55f : piers);
                // A whole arch has five stones a side. A broken one keeps three on the right and
                // none on the left, where the pier is shortened as well.
                for (int i = 0; i < (!broken ? Stones : side > 0 ? Stones - 2 : 0); i++)
                {
                    float angle = Sweep * (i + 0.5f) / Stones;
                    // Either half is an arc with the span as its radius, centred on the top of the
                    // opposite pier. At 60 degrees it comes to the middle, 0.87 of the span above
                    // the piers, and there the halves meet in a point.
                    var middle = new Vector3(side * (span * Scalar.Cos(angle) - span / 2), piers + span * Scalar.Sin(angle), 0);
                    // A stone's share of the arc is about 0.21 of the span, so a length of 0.225
                    // makes neighbours overlap and no gap opens on the outside of the bend.
                    mesh.Box(middle, new(Thick * 0.85f, span * 0.225f, Thick * (0.85f + 0.1f * (i % 2))), Weathered(i + side),
                        0.14f, Turn.Roll(side * angle));
                }
            }), yaw);
            foreach (float side in (float[])[-1, 1])
            {
                var foot = at + Compass.Direction(yaw + 90) * side * span / 2;
                // On a standing side the box goes up past the pier into the arch. With the default
                // span that is 2.8 higher, where the arch has moved in by about 0.59, still within
                // half the thickness of 0.65.
                float height = broken && side < 0 ? piers * 0.55f : piers + span * 0.4f;
                level.SolidBox(foot.Raised(height / 2), new(Thick, height, Thick), Turn.Yaw(yaw), Layers.Props);
                level.KeepClear(foot, Thick);
            }
        }

        /// <summary>A solid piece of coursed stone, with a flat top.</summary>
        public void Stonework(Vector3 foot, Vector3 size, float yaw = 0)
        {
            // Rounding fits whole courses to the height: 5 gives 4 courses of 1.25. The minimum of
            // 1 keeps a low piece from vanishing.
            int courses = Math.Max(1, (int)MathF.Round(size.Y / 1.2f));
            // Stones are laid along the longer side. The mesh is built along its own x, so a piece
            // that is longer in z is drawn with a further quarter turn, while the solid box takes
            // size and yaw as given.
            bool alongX = size.X >= size.Z;
            float length = alongX ? size.X : size.Z, thickness = alongX ? size.Z : size.X;
            int stones = Math.Max(1, (int)MathF.Round(length / 2.4f));
            level.Scenery(foot, mesh =>
            {
                for (int course = 0; course < courses; course++)
                {
                    // Every other course starts with half a stone.
                    for (float start = course % 2 * -0.5f; start < stones; start++)
                    {
                        // Clamping cuts the end stones of a shifted course in half. With 3 stones
                        // it runs from 0 to 0.5, 1.5, 2.5 and 3, so the joints fall between those
                        // of the courses above and below.
                        float from = MathF.Max(0, start) / stones, to = MathF.Min(stones, start + 1) / stones;
                        var middle = new Vector3(length * ((from + to) / 2 - 0.5f), size.Y * (course + 0.5f) / courses, 0);
                        mesh.Box(middle, new(length * (to - from), size.Y / courses, thickness),
                            Weathered(course * 3 + start + foot.X), 0.12f);
                    }
                }
            }, alongX ? yaw : yaw + 90);
            level.SolidBox(foot.Raised(size.Y / 2), size, Turn.Yaw(yaw));
            // The clear line ends half a thickness short of either end, and a radius of 0.7 of the
            // thickness then reaches almost exactly to the corners.
            var along = Compass.Direction(alongX ? yaw + 90 : yaw) * (length - thickness) / 2;
            level.KeepClear(foot - along, foot + along, thickness * 0.7f);
        }

        /// <summary>A round turret under a pointed roof, with its window towards the yaw.</summary>
        public void Turret(Vector3 foot, float yaw, float height, Colour roof)
        {
            const float Radius = 2.3f;
            level.Scenery(foot, mesh =>
            {
                // Courses keep their height of 1.2, so the last one can rise into the roof: a
                // height of 5 gives five courses, up to 6.
                for (int course = 0; course * 1.2f < height; course++)
                {
                    // The slightly narrower foot of a course leaves a groove that shows as a
                    // joint.
                    mesh.Lathe(Vector3.Up * course * 1.2f, [new(Radius - 0.08f, 0), new(Radius, 0.15f), new(Radius, 1.2f)],
                        Weathered(course), sides: 16);
                }

                for (int tier = 0; tier < 3; tier++)
                {
                    // Tiers are 3.1, 2.1 and 1.1 wide and overlap by 0.35 in height. On the last
                    // one the upper radius would be -0.2, which the Max turns into a point.
                    float wide = 3.1f - tier;
                    mesh.Lathe(Vector3.Up * (height + tier * 1.25f),
                        [new(0, 0.2f), new(wide, 0), new(wide - 0.1f, 0.25f), new(MathF.Max(0, wide - 1.3f), 1.6f)],
                        roof.Lighter(0.08f * tier), sides: 16);
                }

                Buildings.Window(mesh, new(0, height - 1.5f, Radius), yaw: 0, flowers: Pink);
                DrawPennant(mesh, Vector3.Up * (height + 3.8f), 2.4f, Yellow);
            }, yaw);
            level.SolidHull(foot, mesh =>
                mesh.Lathe(default, [new(Radius, 0), new(Radius + 0.3f, height), new(0, height + 4)], White, sides: 12));
            level.KeepClear(foot, Radius + 1);
        }

        /// <summary>A gable with a rose window and a bell, to stand on a wall that faces south.</summary>
        public void RoseGable(Vector3 foot, float width)
        {
            Colour[] glass = [Red, Yellow, Blue, Mint];
            // The top is cut flat, 2.6 wide, to carry the two posts of the bell. The same outline
            // serves the solid hull, so drawing and collision agree on the slopes.
            Vector2[] gable = [new(-width / 2, 0), new(width / 2, 0), new(1.3f, width / 2), new(-1.3f, width / 2)];
            level.Scenery(foot, mesh =>
            {
                mesh.Slab(default, gable, 1.1f, Masonry);
                mesh.Pair(side =>
                {
                    mesh.Capsule(new(side * width / 2, 0.1f, 0), new(side * 1.3f, width / 2, 0), 0.62f, 0x6C7FC9, sides: 6);
                    DrawPier(mesh, new(side * 1.05f, width / 2, 0), 0.6f, 2.2f);
                });
                mesh.Slab(new(0, width / 2 + 2.2f, 0), [new(-1.9f, 0), new(1.9f, 0), new(0, 1.6f)], 1.4f, 0x6C7FC9);
                mesh.Lathe(new(0, width / 2 + 0.7f, 0), [new(0, 0.1f), new(0.68f, 0), new(0.45f, 0.35f), new(0.38f, 1),
                    new(0, 1.4f)], Paint.Glossy(Buildings.Brass), sides: 10);
                // The pitch turns the window upright on the front face, half the slab's thickness
                // out, so what rises along y in this frame stands out from the wall.
                using var window = mesh.At(new(0, width / 5, -0.55f), Turn.Pitch(-90));
                mesh.Spot(new(0, 0.02f, 0), 1.9f, 0x4A4670, sides: 16).Ring(default, 1.95f, 0.22f, Buildings.Stone, sides: 16);
                // Eight petals share four colours, so those opposite each other match.
                mesh.Around(8, i =>
                    mesh.Dome(new(0, 0, 1.12f), new(0.36f, 0.12f, 0.6f), Paint.Glowing(glass[i % 4], 0.7f), sides: 8));
                mesh.Dome(default, new(0.42f, 0.15f, 0.42f), Paint.Glowing(White), sides: 8);
            });
            level.SolidHull(foot, mesh => mesh.Slab(default, gable, 1.1f, Masonry));
        }

        /// <summary>A cluster of crystals that shine in the dark, and give way to the view.</summary>
        public void Crystals(Vector3 at, Colour colour, float size = 1)
        {
            var shine = Paint.Patterned(point => colour.Lighter(0.25f * point.Y)) with { Glow = 0.75f };
            level.Slight(at, mesh => mesh.Around(5, i =>
            {
                // The first crystal stands nearly upright in the middle at 2.4; the other four
                // lean out by 30 degrees round it and are 1.32 to 1.68 long.
                var (aside, lean, height) = i == 0 ? (0, 4, 2.4f) : (0.4f, 30, 1.2f + 0.12f * i);
                Vector2[] prism = [new(0.22f, 0), new(0.36f, height * 0.68f), new(0, height)];
                mesh.Lathe(new(0, -0.1f, aside), prism, shine, Turn.Pitch(lean), sides: 5);
            }), level.Dice.Between(0, 360), size);
            // The post grows with size as the mesh does, and ends below the tip of the middle
            // crystal.
            level.SolidPost(at, 0.5f * size, 1.6f * size);
            level.KeepClear(at, size);
        }

        /// <summary>An open chest, overflowing, with its front towards the yaw.</summary>
        public void Treasure(Vector3 at, float yaw)
        {
            level.Scenery(at, mesh =>
            {
                var gold = Paint.Glowing(Signals.Gold, 0.45f) with { Gloss = 0.8f };
                mesh.Box(new(0, 0.5f, 0), new(2, 1, 1.3f), Planking, 0.1f)
                    .Box(new(0, 1.55f, -0.85f), new(2, 1.3f, 0.35f), Planking, 0.15f, Turn.Pitch(-18));
                // The bands are 0.06 larger than the chest in height and depth, so their faces
                // stand clear of the wood and don't flicker against it.
                mesh.Pair(side => mesh.Box(new(side * 0.65f, 0.5f, 0), new(0.22f, 1.06f, 1.36f), Buildings.Brass, 0.03f));
                mesh.Dome(new(0, 0.95f, 0), new(0.88f, 0.45f, 0.56f), gold, sides: 10)
                    .Dome(new(0.7f, 0, 1), new(1.2f, 0.4f, 0.9f), gold, sides: 10);
                mesh.Gem(new(-0.3f, 1.45f, 0.1f), 0.18f, Red).Gem(new(0.8f, 0.5f, 1.1f), 0.18f, Mint);
            }, yaw);
            // Only the chest's body is solid; the box takes in neither the lid behind it nor the
            // gold spilt in front.
            level.SolidBox(at.Raised(0.55f), new(2, 1.1f, 1.3f), Turn.Yaw(yaw), Layers.Props);
            level.KeepClear(at, 2);
        }
    }

    /// <summary>
    /// The clip is cached by axis and duration. A full turn is made in the given seconds, so the
    /// end of the loop meets its start without a jump.
    /// </summary>
    private static Clip Turning(Vector3 axis, float seconds) => Cached.Value((axis, seconds), static turn =>
        new Clip("turn", turn.seconds, loops: true).Rotate("", time => turn.axis * (360 * time / turn.seconds)));

    /// <summary>
    /// The same seed gives the same shade, so callers mix a stone's index with its position to keep
    /// neighbouring pieces from looking alike.
    /// </summary>
    private static Colour Weathered(float seed) => ((Colour)Masonry).Blend(0xC9B4B4, 0.4f + 0.55f * Noise.At(seed * 1.7f, 3));

    private static void DrawPier(MeshBuilder mesh, Vector3 foot, float thickness, float height)
    {
        // Rounding up keeps a course at 1.2 or less: a pier of 4.5 gets 4 courses of 1.125. The
        // first and last are made wider, as a foot and a cap.
        int courses = (int)MathF.Ceiling(height / 1.2f);
        for (int i = 0; i < courses; i++)
        {
            float width = thickness * (i == 0 || i == courses - 1 ? 1.18f : 1);
            mesh.Box(foot.Raised(height * (i + 0.5f) / courses), new(width, height / courses, width), Weathered(i + foot.X), 0.13f);
        }
    }

    private static void DrawGallery(MeshBuilder mesh)
    {
        // The same radius that Lighthouse uses for the solid rail; the two must change together.
        const float Rail = GalleryRadius - 0.25f;
        mesh.Drum(new(0, -0.6f, 0), GalleryRadius, 0.6f, Red, 0.2f, sides: 28);
        for (int ring = 0; ring < 5; ring++)
        {
            // Five rings, one unit wide, lie 0.02 above the drum so that the two surfaces don't
            // fight. The innermost ends at 1.6, hidden under the lantern's base.
            mesh.Lathe(default, [new(6.6f - ring, 0.02f), new(5.6f - ring, 0.02f)],
                Paint.Flat(((Colour)0xE9B877).Darker(0.08f * (ring % 2))), sides: 28);
        }

        // The tower is drawn facing south, so its own west is the east.
        mesh.Tube(t => (Compass.Direction(300 + 300 * t) * Rail).Raised(1), _ => 0.1f, White, segments: 20, sides: 5);
        // Twenty-one posts at 15 degrees span the rail's 300 degrees, with one at either end of
        // the gap.
        for (int post = 0; post <= 20; post++)
        {
            mesh.Lathe(Compass.Direction(300 + 15 * post) * Rail, [new(0.09f, 0), new(0.09f, 1)], White, sides: 4);
        }

        mesh.Drum(default, LanternRadius, 1.3f, White, sides: 16);
        mesh.Lathe(default, [new(1.7f, 1.3f), new(1.9f, 2.7f), new(1.7f, 4)], Paint.Glowing(0xFFE680), sides: 16);
        mesh.Around(8, _ => mesh.Rod(new(0, 1.3f, 1.9f), new(0, 4, 1.9f), 0.09f, 0x35507A, sides: 4));
        mesh.Lathe(default, [new(0, 4), new(2.6f, 3.9f), new(2.6f, 4.15f), new(1.8f, 5.1f), new(0.5f, 5.8f), new(0, 6.3f)],
            Paint.Glossy(Red, 0.4f), sides: 16);
        mesh.Ball(new(0, 6.4f, 0), 0.35f, Paint.Glossy(Buildings.Brass));
    }

    /// <summary>
    /// The cones are built along y and pitched to lie flat. They start 1.9 out, where the lantern's
    /// glass is widest, and their colour fades to black over the 24 units of their length.
    /// </summary>
    private static void DrawBeams(MeshBuilder mesh) => mesh.Around(2, _ => mesh.Lathe(
        default, [new(0.8f, 1.9f), new(1.5f, 9), new(3, 24)],
        Paint.Patterned(point => ((Colour)0x4A4220).Blend(Colour.Black, point.Z / 24)) with { Shade = 0 }, Turn.Pitch(90),
        sides: 10));

    private static void DrawRigging(MeshBuilder mesh)
    {
        const int Stripes = 7;
        Colour spar = 0x8F5630;
        mesh.Rod(new(0, 0, 9), new(0, 2, 14), 0.3f, spar, endRadius: 0.14f, sides: 7);
        // The rope runs from the tip of the bowsprit to the upper mast and sags by up to 0.75
        // halfway.
        mesh.Tube(t => new(0, Scalar.Blend(2, 11, t) - 3 * t * (1 - t), Scalar.Blend(14, 4.8f, t)),
            _ => 0.05f, Rope, segments: 5, sides: 3);
        mesh.Pair(side => mesh
            .Rod(new(side * 2.2f, 0, -9), new(side * 2.2f, 1.6f, -9), 0.1f, spar, sides: 5)
            .Ball(new(side * 2.2f, 1.8f, -9), 0.26f, Paint.Glowing(0xFFD866, 0.6f), sides: 12));
        // What follows is drawn in the mast's own frame and leans with it. Its z of 3.5 has to
        // agree with the solid post in Wreck.
        using var mast = mesh.At(new(0, 0, 3.5f), Turn.Euler(6, -50, 3));
        mesh.Rod(default, new(0, 12, 0), 0.38f, spar, endRadius: 0.2f, sides: 8);
        mesh.Lathe(new(0, 10, 0), [new(0.3f, 0), new(0.95f, 0.2f), new(1.1f, 1), new(0.9f, 1), new(0, 0.6f)], Planking, sides: 10);
        DrawPennant(mesh, new(0, 10.5f, 0), 3.4f, 0x5B2A8C);
        using var yard = mesh.At(new(0, 9.2f, 0.45f), Turn.Roll(-8));
        mesh.Capsule(new(-4.4f, 0, 0), new(4.4f, 0, 0), 0.17f, spar, sides: 6);
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            // Each strip is torn off at a length of its own.
            float length = 5.2f - stripe * 5 % 4 * 0.45f;
            DrawCloth(mesh, 1, 4, (u, v) =>
            {
                // Only the lowest row is slanted, by up to 0.5 across a strip, which gives a
                // ragged hem.
                float across = (stripe + u) / Stripes, down = v * (length - (v == 1 ? 0.5f * u : 0));
                // The cloth bellies out most about 3.2 below the yard, and twice as far in the
                // middle of the sail as at its sides.
                return new(8 * (across - 0.5f), -down, 1.3f * Scalar.Sin(down * 28) * (0.5f + 0.5f * Scalar.Sin(180 * across)));
            }, stripe % 2 == 0 ? White : Red);
        }
    }

    private static void DrawWheel(MeshBuilder mesh)
    {
        // The wheel is drawn about y, and this roll lays its axle along x, the axis that
        // WaterWheel turns it on.
        using var upright = mesh.At(default, Turn.Roll(90));
        mesh.Rod(new(0, -2.2f, 0), new(0, 2.2f, 0), 0.3f, Signals.Iron, sides: 8);
        mesh.Pair(side => mesh.Ring(new(0, side * 0.55f, 0), 2.4f, 0.15f, Planking, sides: 16));
        mesh.Around(10, i => mesh
            .Box(new(0, 0, 2.5f), new(0.14f, 1.3f, 1), ((Colour)Planking).Lighter(0.2f + 0.15f * (i % 2)), 0)
            .Box(new(0, 0, 1.1f), new(0.16f, 0.9f, 2.2f), Planking, 0));
    }
}
