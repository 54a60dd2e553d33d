using Fernhollow.Content.Props;
using static Fernhollow.Content.Scenes.Hive.HiveProps;

namespace Fernhollow.Content.Scenes.Hive;

/// <summary>The large things of the hive. Those that can be stood on are given by the middle of their top, and return it.</summary>
internal static class HiveLandmarks
{
    extension(Level level)
    {
        /// <summary>
        /// A worker's cottage. The yaw is where its door looks. The cottages stand close beside the paths, so the camera
        /// looks past them and they give way where they would hide the cub.
        /// </summary>
        public void BeeHouse(Vector3 foot, float yaw, Colour door)
        {
            const float Radius = 2.5f, Height = 4.6f;
            level.Slight(foot, mesh =>
            {
                Skep(mesh, Radius, Height, coils: 6, 0xFFC85A, sides: 14);
                mesh.Dome(new(0, Height - 0.15f, 0), new(1.2f, 0.6f, 1.2f), door, sides: 10)
                    .Ball(new(0, Height + 0.6f, 0), 0.28f, Paint.Glowing(Wax.Lamplight));
                Buildings.Door(mesh, new(0, 0, Radius + 0.15f), door, scale: 0.8f);
                mesh.Around(5, i => mesh.HexWindow(new(0, i == 0 ? 3 : 1.9f, i == 0 ? 2.42f : 2.72f), 0.42f, Wax.Lamplight));
            }, yaw);
            level.SolidHull(foot, mesh =>
                mesh.Lathe(default, [new(Radius + 0.2f, 0), new(Radius, Height * 0.6f), new(1, Height)], Colour.White, sides: 10),
                layer: Layers.Props);
            level.KeepClear(foot, Radius + 0.6f);
        }

        public Vector3 GiantFlower(Vector3 top, float radius, Colour colour)
        {
            float height = top.Y - level.Floor;
            level.Scenery(top, mesh =>
            {
                Blossom(mesh, radius, colour, petals: radius > 3 ? 12 : 8);
                mesh.Tube(t => new(0.5f * Scalar.Sin(360 * t), (t - 1) * (height - 1) - 1, 0),
                    _ => 0.3f, 0x35B060, segments: 8, sides: 6);
                mesh.Pair(side =>
                    mesh.Ball(new(side * 1.3f, -2.2f - 0.4f * side, 0),
                        new Vector3(1.4f, 0.08f, 0.6f), 0x45C870, Turn.Roll(25 * side), sides: 8));
            });
            level.SolidDrum(top.Raised(-0.4f), radius, 0.4f, Layers.Props);
            level.KeepClear(top.WithY(0), radius);
            return top;
        }

        /// <summary>A candle that stands in the lake or on the ground. One that is not lit is a stepping stone.</summary>
        public Vector3 GiantCandle(Vector3 top, float radius, Colour wax, bool lit = false)
        {
            float height = top.Y - level.Floor;
            level.Scenery(top, mesh =>
            {
                if (lit)
                {
                    Flame(mesh, default, radius * 2.2f);
                }
                else
                {
                    mesh.Ring(new(0, -0.06f, 0), radius * 0.88f, 0.16f, Paint.Glowing(wax.Lighter(0.6f), 0.4f), sides: 18);
                }

                using var standing = mesh.At(new(0, -height, 0));
                Candle(mesh, radius, height, wax);
            });
            level.SolidDrum(top.WithY(level.Floor), radius, height);
            level.Shore(top, radius);
            level.KeepClear(top.WithY(0), top, radius);
            if (lit)
            {
                level.Place("Halo", top.Raised(radius)).Add(new ParticleEffect(Effects.Twinkle(Wax.Lamplight, radius)));
            }

            return top;
        }

        /// <summary>
        /// A jar of honey with a label and a gingham lid. One no wider than a bee house stands beside the paths as they do:
        /// the camera looks past it, and it gives way where it would hide the cub.
        /// </summary>
        public Vector3 GiantJar(Vector3 top, float radius, float height, Colour lid)
        {
            const float SlightJar = 3;
            var foot = top.Raised(-height);
            bool slight = radius <= SlightJar;
            level.Scenery(foot, mesh =>
            {
                var honey = Paint.Patterned(point =>
                    ((Colour)0xFF8410).Blend(0xFFC93A, point.Y / height)) with
                { Glow = 0.5f, Gloss = 1 };
                mesh.Lathe(default,
                    [new(radius * 0.9f, 0), new(radius, 0.4f), new(radius, height - 1.2f), new(radius * 0.85f, height - 0.7f)],
                    honey, sides: 20);
                mesh.Drum(new(0, height - 0.7f, 0), radius, 0.7f, lid, 0.15f, sides: 20);
                foreach (var at in Hexagons.Spiral(1, radius * 0.58f))
                {
                    mesh.Spot(at.Raised(height + 0.02f), radius * 0.16f, Signals.Cream, sides: 10);
                }

                float middle = MathF.Max(height * 0.42f, height - 3.6f), half = MathF.Min(1.2f, height * 0.17f);
                mesh.Lathe(default, [new(radius + 0.04f, middle - half), new(radius + 0.04f, middle + half)],
                    Paint.Glowing(Signals.Cream, 0.3f), sides: 20);
                mesh.Around(6, _ => mesh.HexWindow(new(0, middle, radius + 0.08f), half * 0.75f, Wax.Honey));
            }, givesWay: slight);
            level.SolidDrum(foot, radius, height, slight ? Layers.Props : Layers.Default);
            level.KeepClear(foot, radius + 0.5f);
            if (foot.Y < 0)
            {
                level.Shore(top, radius);
            }

            return top;
        }

        /// <summary>A column of wax from the lake to the roof, pinched in the middle and hung with drips.</summary>
        public void WaxPillar(Vector3 foot, float radius, float height, Colour wax)
        {
            // Its shadow would put a whole terrace in the dark.
            Mesh Pillar(float detail) => MeshBuilder.Make(mesh => DrawWaxPillar(mesh, radius, height, wax), detail);
            level.Place("Wax Pillar", foot, yaw: foot.X * 7).Add(
                new MeshView(Pillar(1)) { CoarseMesh = Pillar(0.65f), CastsShadow = false, DrawDistance = Atmosphere.Current.FogEnd });
            // Wide enough to hold the flared foot, so that neither the hero nor the camera ends up inside the wax that is seen.
            level.SolidHull(foot, mesh =>
                mesh.Lathe(default,
                    [new(radius * 1.7f, level.Floor - foot.Y), new(radius * 1.7f, 0), new(radius * 0.65f, height / 2)],
                    Colour.White, sides: 10));
            level.Shore(foot.Raised(1), radius * 1.6f);
        }

        /// <summary>A great shining drop of honey on a thread from the roof, which drips into the lake.</summary>
        public void HangingDrop(Vector3 tip)
        {
            var drop = Cached.Mesh(static mesh => mesh.Lathe(
                default,
                [new(0, 0), new(0.9f, 0.25f), new(1.45f, 1), new(1.5f, 1.9f),
                    new(0.9f, 3.3f), new(0.35f, 5), new(0.15f, 8), new(0.3f, 40), new(1.5f, 85)],
                Paint.Patterned(point => Wax.Lamplight.Blend(Wax.Honey, point.Y / 2.5f)) with { Glow = 0.8f, Gloss = 1 },
                sides: 14));
            level.Place("Hanging Drop", tip).With(
                new MeshView(drop) { CastsShadow = false },
                new ParticleEffect(new()
                {
                    Colours = [0xFFC238],
                    Rate = 0.6f,
                    Life = (2.4f, 2.4f),
                    Size = (0.5f, 0.7f),
                    EndSize = 0.9f,
                    Gravity = 8,
                }));
        }

        /// <summary>Two bowed stems that carry a lit cell across a way that runs north. They are too slim to stand in the view.</summary>
        public void Arch(Vector3 foot, Colour colour)
        {
            const float Span = 5, Height = 9;
            level.Slight(foot, mesh =>
            {
                for (int bead = 0; bead <= 14; bead++)
                {
                    var at = new Vector3(Span * Scalar.Cos(180f * bead / 14), Height * Scalar.Sin(180f * bead / 14), 0);
                    using var facing = mesh.At(at, Turn.Pitch(-90));
                    mesh.HexBand(new(0.95f, 0.35f), new(0.95f, -0.35f), Paint.Glowing(colour, 0.25f));
                    mesh.Pair(side =>
                    {
                        using var face = mesh.At(default, null, new(1, side, 1));
                        mesh.HexFace(new(0, 0.35f, 0), 0.95f, Paint.Glowing(colour.Lighter(0.3f), 0.3f));
                        mesh.HexCell(new(0, 0.38f, 0), 0.65f, Paint.Glowing(Wax.Honey), Paint.Glowing(Wax.Lamplight));
                    });
                }
            });
            foreach (float side in (float[])[-Span, Span])
            {
                level.SolidPost(foot + Vector3.Right * side, 0.6f, 4);
                level.KeepClear(foot + Vector3.Right * side, 1.5f);
            }
        }

        /// <summary>Workers that fly round and round, minding their own business.</summary>
        public void Swarm(Vector3 middle, float radius, int bees) => AddSwarm(level.Place("Swarm", middle), radius, bees);
    }

    public static void AddSwarm(SceneObject swarm, float radius, int bees)
    {
        var ring = Cached.Mesh((radius, bees), static (mesh, flight) => mesh.Around(flight.bees, i =>
        {
            using var placed = mesh.At(new(0, 1.5f * Noise.At(i * 2.7f), flight.radius + Noise.At(i * 1.3f, 5)), Turn.Yaw(90));
            Worker(mesh);
        }));
        float round = radius * 1.3f;
        var circling = new Clip("circling", round, loops: true).Rotate("", time => new(0, 360 * time / round, 0))
            .Move("", Curve.Wave(new(0, 0.4f, 0), round / 5));
        swarm.With(new MeshView(ring) { CastsShadow = false }, new ClipPlayer(circling) { PlaysWhenShown = true });
    }

    private static void DrawWaxPillar(MeshBuilder mesh, float radius, float height, Colour wax)
    {
        const int Rows = 14;
        float Girth(float share) => radius * (0.55f + 4.2f * (share - 0.5f) * (share - 0.5f) * (1 + share));
        var paint = Paint.Patterned(point => Wax.WallFoot.Blend(wax, Scalar.Smooth(-0.08f, 0.2f, point.Y / height))
            .Lighter(0.3f * point.Y / height)) with
        { Glow = 0.65f, Shade = 0 };
        var profile = Enumerable.Range(0, Rows + 1)
            .Select(row => new Vector2(Girth((float)row / Rows) * (1 + 0.06f * (row % 2)), height * row / Rows));
        mesh.Lathe(default, [new(Girth(0), -5), .. profile], paint, sides: 16);
        foreach (float share in (float[])[0.16f, 0.34f, 0.72f])
        {
            float girth = Girth(share) * 1.12f;
            mesh.Lathe(new(0, height * share, 0),
                [new(girth * 0.9f, -0.7f), new(girth * 1.12f, -0.2f), new(girth * 1.08f, 0.4f), new(girth * 0.75f, 1.2f)],
                Honey, sides: 16);
            mesh.Around(7, i => mesh.Drip(new(0, height * share, girth), 2 + 0.7f * (i * 3 % 4), radius * 0.15f, Honey, sides: 6));
        }
    }
}
