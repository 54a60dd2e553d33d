using Fernhollow.Content.Props;
using static Fernhollow.Content.Scenes.Peak.Winter;

namespace Fernhollow.Content.Scenes.Peak;

/// <summary>What frost and wind have made.</summary>
internal static class Iceworks
{
    extension(Level level)
    {
        /// <summary>
        /// A faceted horn of rock with snow on its upper slopes. One that the hero can get to has to be solid, and solid just
        /// where it is seen, so that neither the hero nor the camera gets inside a facet that stands out from the rest.
        /// </summary>
        public void Mountain(Vector3 foot, float radius, float height, bool solid = true)
        {
            // Kept out of the scenery, whose baked shadows would have to be spread over the whole range.
            var shape = Cached.Mesh((Radius: radius, Height: height), static (mesh, size) =>
                DrawMountain(mesh, size.Radius, size.Height));
            level.Place("Mountain", foot)
                .Add(new MeshView(shape, new() { Shading = Shading.Unlit }) { CastsShadow = false, DrawDistance = float.MaxValue });
            if (solid)
            {
                // One that stands in the water reaches down to its bed, so that no swimmer dives in under it.
                MountainWedges(radius, height, foot.Y < 0 ? foot.Y - level.Floor : 0)
                    .ForEach(wedge => level.Solid(foot, Turn.None, Layers.Default, new MeshShape(wedge)));
                level.KeepClear(foot, radius * 0.9f);
            }
        }

        /// <summary>Hangs icicles under an island's lip, between two headings.</summary>
        public Island Icicles(Island island, float from = 0, float to = 360, float length = 1.7f)
        {
            for (float heading = from; heading < to;)
            {
                var rim = island.Edge(heading);
                float drop = length * level.Dice.Between(0.45f, 1.2f);
                level.Trim(rim.Raised(-0.55f) + island.OutwardAt(rim) * 0.12f, mesh => DrawIcicle(mesh, drop));
                heading += level.Dice.Between(0.6f, 1.6f) / Vector3.Distance(rim, island.Top) * Scalar.ToDegrees;
            }

            return island;
        }

        /// <summary>A solid cluster of glowing crystals.</summary>
        public void Crystal(Vector3 at, Colour colour, float size = 2)
        {
            level.Plant(Shards(colour), at, size);
            level.SolidPost(at, 0.35f * size, 1.2f * size);
            level.KeepClear(at, 0.7f * size);
        }

        /// <summary>
        /// An arch of ice hung with icicles, over a way that runs along the yaw. Its legs stand beside the way, so they give
        /// way to the view where they come between the camera and the hero.
        /// </summary>
        public void IceArch(Vector3 foot, float yaw, float span, float height)
        {
            Vector3 OnArch(float t) => new(span / 2 * -Scalar.Cos(180 * t),
                height * MathF.Pow(MathF.Abs(Scalar.Sin(180 * t)), 0.7f) - 0.4f, 0);
            float Girth(float t) => 0.95f + 3.2f * (t - 0.5f) * (t - 0.5f);
            var ice = Paint.Patterned(point => ((Colour)0x58B8F0)
                .Blend(0xC4F2FF, point.Y / height + 0.25f * Noise.At(point.X, point.Y)));
            level.Slight(foot, mesh =>
            {
                mesh.Tube(OnArch, Girth, ice with { Glow = 0.2f }, segments: 12, sides: 8);
                mesh.Tube(t => OnArch(0.22f + 0.56f * t)
                    .Raised(0.55f), t => 1.05f * MathF.Pow(MathF.Abs(Scalar.Sin(180 * t)), 0.4f), Snow, sides: 8);
                for (int i = 0; i < 8; i++)
                {
                    using var hung = mesh.At(OnArch(0.22f + 0.08f * i).Raised(-0.7f));
                    DrawIcicle(mesh, 0.9f + 0.35f * (i * 2 % 3));
                }
            }, yaw);
            foreach (float side in (float[])[-1, 1])
            {
                var leg = foot + Turn.Yaw(yaw) * new Vector3(side * span / 2, 0, 0);
                level.SolidPost(leg, 1.4f, height * 0.6f);
                level.KeepClear(leg, 2);
            }
        }

        /// <summary>A waterfall that froze as it poured over a lip towards a yaw.</summary>
        public void FrozenFalls(Vector3 lip, float yaw, float width, float drop)
        {
            level.Scenery(lip, mesh => DrawFrozenFalls(mesh, width, drop), yaw);

            // The strands stand out from the cliff, and the snow heaps out further at their foot: the camera and the hero
            // both stay out of them, as they do out of the cliff.
            const float Behind = 0.6f, Out = 1.7f, Above = 0.2f;
            level.SolidBox(lip + Turn.Yaw(yaw) * new Vector3(0, (Above - drop) / 2, (Out - Behind) / 2),
                new(width + 2.4f, drop + Above, Out + Behind), Turn.Yaw(yaw));
        }

        private static void DrawFrozenFalls(MeshBuilder mesh, float width, float drop)
        {
            int strands = (int)(width / 1.1f);
            for (int i = 0; i <= strands; i++)
            {
                float x = width * ((float)i / strands - 0.5f), bulge = 0.5f + 0.3f * Noise.At(i * 2.3f), reach = i % 3 == 1
                    ? 0.65f : 1;
                mesh.Tube(t => new(x, 0.1f - drop * reach * t * t, MathF.Min(bulge, 7 * t - 1.5f)),
                    t => t == 0 || (t == 1 && reach < 1) ? 0 : 0.8f, IceBrick(i) with { Glow = 0.35f }, segments: 6, sides: 6);
                mesh.Dome(new(x, -drop, 0.7f), new(1.2f, 0.8f + bulge, 1), Snow, sides: 8);
            }
        }

        /// <summary>The pipes that give the peak its name, in a curve that is open towards the south.</summary>
        public void WhistlePipes(Vector3 foot)
        {
            for (int pipe = -3; pipe <= 3; pipe++)
            {
                float height = 19 - 3.4f * Math.Abs(pipe), radius = 1.55f - 0.13f * Math.Abs(pipe);
                var at = foot + new Vector3(pipe * (3.1f - 0.1f * Math.Abs(pipe)), 0, -0.35f * pipe * pipe);
                var glass = Paint.Glowing((Math.Abs(pipe) % 2 == 0 ? Ice : Pink).Lighter(0.15f), 0.45f);
                level.Scenery(at, mesh =>
                {
                    mesh.Lathe(default, [new(radius * 0.6f, 0), new(radius, 2.5f), new(radius, height),
                        new(radius * 0.7f, height), new(0, height - 1)], glass, sides: 16);
                    mesh.Ring(new(0, 2.5f, 0), radius, 0.25f, Paint.Glowing(Signals.Gold, 0.4f), sides: 14);
                    mesh.Ring(new(0, height, 0), radius, 0.4f, Paint.Glowing(Signals.Gold, 0.4f), sides: 14);
                    mesh.Slab(new(0, 3.4f, 0.2f - radius), Buildings.Arch(radius * 0.5f, radius * 1.6f), 0.6f, Indigo);
                });
                level.SolidPost(at, radius, height);
                level.KeepClear(at, radius);
                if (pipe % 2 == 0)
                {
                    level.Steam(at.Raised(height), size: 2.4f);
                }
            }
        }

        public void Steam(Vector3 at, float size = 1) => level.Place("Steam", at).Add(new ParticleEffect(new()
        {
            Colours = [Colour.White.WithAlpha(0.7f)],
            Rate = 2.5f,
            Life = (1.6f, 2.6f),
            Size = (0.7f * size, 1.2f * size),
            EndSize = 0.2f,
            Area = new Vector3(0.5f, 0, 0.5f) * size,
            Velocity = new Vector3(0.3f, 1.5f, 0) * size,
            Scatter = new(0.25f * size),
        }));

        /// <summary>A shallow, steaming pool in a rim of stones. It is too shallow to swim in.</summary>
        public void HotPool(Vector3 at, float radius)
        {
            var stone = level.Palette.Rock;
            level.Scenery(at, mesh =>
            {
                var water = Paint.Patterned(point => ((Colour)0x18B4D8)
                    .Blend(0x8FF5E2, point.Flat.Length() / radius)) with
                { Glow = 0.5f };
                mesh.Lathe(default, [new(radius, 0.06f), new(radius * 0.6f, 0.06f), new(0, 0.06f)], water, sides: 18);
                mesh.Around((int)(radius * 5), i => mesh.Dome(new(0, 0, radius), new(0.75f, 0.25f + 0.06f * (i % 3), 0.45f),
                    stone.Lighter(0.12f * (i % 3)), sides: 7));
            });
            level.KeepClear(at, radius + 0.5f);
            level.Steam(at, 0.35f * radius);
        }

        /// <summary>
        /// Loose ice on open water, which can be stood on. It is too small to stand in the camera's way, and gives way to the
        /// view of a swimmer beside it.
        /// </summary>
        public void Floe(Vector3 top, float radius)
        {
            float seed = level.Dice.Between(0, 100);
            level.Slight(top, mesh =>
            {
                mesh.Grid(7, 1, (column, row) => Rim(column).Raised(row == 0 ? -1.4f : 0), Paint.Glowing(Ice, 0.2f), closed: true);
                mesh.Polygon(Snow.Darker(0.06f), [.. Enumerable.Range(0, 7).Select(i => Rim(6 - i))]);
            });
            level.SolidHull(top, mesh => mesh.Grid(7, 1, (column, row) => Rim(column)
                .Raised(row == 0 ? -3 : 0), Colour.White, closed: true), layer: Layers.Props);

            Vector3 Rim(int corner) =>
                Compass.Direction(seed * 9 - 360f * corner / 7) * radius * (1 + 0.3f * Noise.At(seed + corner * 1.7f));
        }

        /// <summary>Curtains of light round the northern half of the sky.</summary>
        public void Aurora(Vector3 middle)
        {
            const float Distance = 420;
            var material = new Material { Shading = Shading.Backdrop, Translucent = true, TwoSided = true };
            foreach (var (from, to, height) in new[] { (-80, 10, 62), (-25, 85, 92), (110, 240, 75) })
            {
                var curtain = MeshBuilder.Make(mesh =>
                {
                    const int Columns = 48;
                    for (int column = 0; column <= Columns; column++)
                    {
                        float along = (float)column / Columns,
                            fade = Scalar.Sin(180 * along) * (0.75f + 0.25f * Noise.At(column * 1.3f));
                        var hem = (Compass.Direction(Scalar.Blend(from, to, along)) * Distance)
                            .Raised(height + 13 * MathF.Sin(along * 11 + height));
                        mesh.Corner(hem.Raised(-4), Vector3.Up, Paint.Flat(((Colour)0x7DFFC4).WithAlpha(0)));
                        mesh.Corner(hem, Vector3.Up, Paint.Flat(((Colour)0x7DFFC4).WithAlpha(0.75f * fade)));
                        mesh.Corner(hem.Raised(26), Vector3.Up, Paint.Flat(((Colour)0x9AA8FF).WithAlpha(0)));
                        for (int row = 3 * column - 3; column > 0 && row < 3 * column - 1; row++)
                        {
                            mesh.Face(row, row + 1, row + 4);
                            mesh.Face(row, row + 4, row + 3);
                        }
                    }
                });
                level.Place("Aurora", middle).Add(new MeshView(curtain, material)
                {
                    CastsShadow = false,
                    DrawDistance = float.MaxValue
                });
            }
        }
    }

    /// <summary>It hangs from the origin.</summary>
    public static void DrawIcicle(MeshBuilder mesh, float length) =>
        mesh.Lathe(default, [new(0, -length), new(0.1f + 0.09f * length, 0)], Paint.Glowing(Ice.Lighter(0.45f), 0.4f), sides: 5);

    /// <summary>Its light is painted on: mountains fill much of the screen, and are far cheaper to draw unlit.</summary>
    private const int MountainSides = 12, MountainRings = 6;

    private static void DrawMountain(MeshBuilder mesh, float radius, float height)
    {
        float seed = radius + height;
        for (int cell = 0; cell < MountainSides * MountainRings; cell++)
        {
            int side = cell % MountainSides, ring = cell / MountainSides;
            Facet(At(side, ring), At(side, ring + 1), At(side + 1, ring));
            if (ring < MountainRings - 1)
            {
                Facet(At(side + 1, ring), At(side, ring + 1), At(side + 1, ring + 1));
            }
        }

        Vector3 At(int side, int ring) => MountainCorner(radius, height, side, ring);

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var middle = (a + b + c) / 3;
            float up = middle.Y / height, rough = Noise.At(middle.X / radius * 5 + seed, middle.Z / radius * 5);
            float sunny = Scalar.Progress(0, 1.05f + 0.15f * rough,
                Vector3.Dot(Vector3.Cross(b - a, c - a).Unit, Sunlight * Vector3.Back));
            var colour = up + 0.2f * rough > 0.46f
                ? ((Colour)0xB4BCF2).Blend(0xFFFCFC, sunny)
                : ((Colour)0x625CB8).Blend(0xA89CE6, 0.8f * sunny + 0.4f * up + 0.1f * rough);
            mesh.Polygon(Paint.Flat(colour), a, b, c);
        }
    }

    /// <summary>
    /// The solid mountain in convex pieces, one from the middle out to each pair of facets, those of the lowest ring reaching
    /// down to a depth below the foot: together they fill it just as it is drawn, and stand on the bed of the water round it.
    /// </summary>
    private static List<Vector3[]> MountainWedges(float radius, float height, float depth)
    {
        var wedges = new List<Vector3[]>();
        for (int cell = 0; cell < MountainSides * MountainRings; cell++)
        {
            int side = cell % MountainSides, ring = cell / MountainSides;
            List<Vector3> corners =
            [
                MountainCorner(radius, height, side, ring), MountainCorner(radius, height, side + 1, ring),
                MountainCorner(radius, height, side, ring + 1), MountainCorner(radius, height, side + 1, ring + 1),
            ];
            if (ring == 0)
            {
                corners.AddRange([corners[0].WithY(-depth), corners[1].WithY(-depth)]);
            }

            wedges.Add([.. corners, new(0, corners.Min(corner => corner.Y), 0), new(0, corners.Max(corner => corner.Y), 0)]);
        }

        return wedges;
    }

    private static Vector3 MountainCorner(float radius, float height, int side, int ring)
    {
        float seed = radius + height, up = (float)ring / MountainRings;
        float rough = Noise.At(side % MountainSides * 1.7f + seed, ring * 1.3f);
        return (Compass.Direction(-360f * (side + ring / 2f) / MountainSides) * radius * MathF.Pow(1 - up, 1.1f) * (1 + 0.24f * rough))
            .Raised(height * (up + 0.2f * up * (1 - up) * Noise.At(side % MountainSides * 2.9f, seed + ring)));
    }
}
