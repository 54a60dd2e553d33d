using Fernhollow.Game.World;

namespace Fernhollow.Content.Kit;

public sealed partial class Level
{
    private const int SkylineSectors = 12;

    private readonly List<Water> waters = [];
    private readonly List<Island> otherShores = [];

    /// <summary>Open water out to the horizon, over a bed at the <see cref="Floor"/>.</summary>
    /// <param name="middle">The middle of its surface.</param>
    /// <param name="size">The part that can be swum in. Unseen walls stand round it.</param>
    public void Sea(Vector3 middle, Vector2 size)
    {
        const float WallHeight = 200;
        waters.Add(new Water(this, middle, size, middle.Y - Floor, yaw: 0, current: default, endless: true));
        SolidBox(middle.WithY(Floor - 2), (size + new Vector2(8)).AtHeight(4));
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            SolidBox(middle + Vector3.Right * side * size.X / 2, new(4, WallHeight, size.Y), layer: Layers.Props);
            SolidBox(middle + Vector3.Forward * side * size.Y / 2, new(size.X, WallHeight, 4), layer: Layers.Props);
        }
    }

    /// <summary>
    /// A box of water whose sides are to be hidden in land: a pond, or with a current a river. It needs ground beneath it.
    /// It must not touch other water, since leaving either ends the hero's swim.
    /// </summary>
    /// <param name="middle">The middle of its surface.</param>
    /// <param name="size">Its width and length.</param>
    /// <param name="depth">How far down it goes.</param>
    /// <param name="yaw">Turns it. Its pattern flows along its own length.</param>
    /// <param name="current">Units a second along its own length.</param>
    /// <param name="offshore">How far a point is out from any bank that is not an island's; negative on land.</param>
    public void Pond(Vector3 middle, Vector2 size, float depth, float yaw = 0, float current = 0, Func<Vector3, float>? offshore = null) =>
        waters.Add(new Water(this, middle, size, depth, yaw, current, endless: false) { Offshore = offshore });

    /// <summary>Gives shallows and foam to something round that stands in the water and is not an island.</summary>
    public void Shore(Vector3 top, float radius) =>
        otherShores.Add(new(this, top, new(2 * radius), yaw: 0, squareness: 2, Underside.Cliff, depth: top.Y - Floor));

    /// <summary>A sheet of water that pours over a lip towards a yaw and foams where it lands. It is only for show.</summary>
    public void Waterfall(Vector3 lip, float yaw, float width, float drop)
    {
        const float Brook = 3, Throw = 1.3f;
        var palette = Palette;
        var water = Paint.Patterned(point => palette.Shallows.Blend(palette.Deeps, 0.3f)
            .Blend(Colour.White, 0.22f + 0.42f * Noise.At(point.X * 3.1f, point.Y * 0.15f) + 0.6f * MathF.Pow(-point.Y / drop, 3))) with
        { Shade = 0 };
        var sheet = MeshBuilder.Make(mesh => mesh.Grid(12, 8, (column, row) =>
        {
            float fallen = Scalar.Clamp01((6f - row) / 6), across = column / 6f - 1;
            float bulge = row < 7 ? 0.35f + 0.2f * (1 - across * across) : row == 7 ? -0.3f : -Brook;
            return new(-across * width / 2 * (row == 8 ? 0.5f : 1), 0.08f - drop * fallen * fallen, bulge + Throw * fallen);
        }, water));
        Vertex[] open = [.. sheet.Vertices.Select(vertex => vertex with { Shore = byte.MaxValue })];
        var fall = Place("Waterfall", lip, yaw).With(
            new MeshView(new(open, sheet.Indices),
                new() { Shading = Shading.Water })
            { CastsShadow = false, DrawDistance = Atmosphere.Current.FogEnd },
            new River { speed = -7 });
        fall.AddChild("Foam", new(0, -drop, Throw + 0.4f)).Add(new ParticleEffect(new()
        {
            Rate = 7 * width,
            Life = (0.5f, 0.9f),
            Size = (0.7f, 1.3f),
            EndSize = 0.4f,
            Area = new(width / 2, 0.1f, 0.4f),
            Velocity = new(0, 1.4f, 0.6f),
            Scatter = new(0.7f),
        }));
        KeepClear(lip, lip - Compass.Direction(yaw) * Brook, width / 2);
    }

    /// <summary>Puffy clouds and hazy hills all round, far beyond where the hero can go.</summary>
    public void Skyline(Vector3 middle, float distance = 380, int clouds = 34, int hills = 22)
    {
        // In sectors, so that those behind the camera are culled.
        var sectors = Enumerable.Range(0, SkylineSectors).Select(_ => new MeshBuilder()).ToArray();
        var (palette, dice) = (Palette, new Dice(Number + 77));
        Encircle(hills, (mesh, i) =>
        {
            var size = new Vector3(dice.Between(0.13f, 0.24f), dice.Between(0.06f, 0.15f), 0.08f) * distance;
            float haze = i % 2 == 0 ? 0.5f : 0.7f;
            var paint = Paint.Patterned(point =>
                palette.Horizon.Blend(palette.FarHills, haze * Scalar.Smooth(0, 0.09f * distance, point.Y)));
            mesh.Dome(new(dice.Spread(25), -2, distance * (i % 2 == 0 ? 1.15f : 1)), size, paint with { Shade = 0 }, sides: 20);
        });
        Encircle(clouds, (mesh, i) =>
        {
            float size = distance * dice.Between(0.022f, 0.04f), height = distance * (0.13f + 0.065f * (i * 2 % 5) + dice.Spread(0.03f));
            using var placed = mesh.At(new(dice.Spread(30), height, distance * dice.Between(0.85f, 1)), null, new(size));
            DrawCloud(mesh, palette, dice);
        });
        var material = new Material { Shading = Shading.Backdrop };
        foreach (var sector in sectors.Where(sector => !sector.IsEmpty))
        {
            scenery.AddChild("Skyline", middle)
                .Add(new MeshView(sector.ToMesh(), material) { CastsShadow = false, DrawDistance = float.MaxValue });
        }

        void Encircle(int count, Action<MeshBuilder, int> draw)
        {
            for (int i = 0; i < count; i++)
            {
                var mesh = sectors[i * SkylineSectors / count];
                using var turned = mesh.At(default, Turn.Yaw(360f * i / count));
                draw(mesh, i);
            }
        }
    }

    /// <summary>Only the side of each puff that faces the level.</summary>
    private static void DrawCloud(MeshBuilder mesh, Palette palette, Dice dice)
    {
        var belly = palette.Clouds.Blend(palette.Zenith, 0.24f);
        var paint = Paint.Patterned(point => belly.Blend(palette.Clouds, Scalar.Smooth(-0.55f, 0.45f, point.Y))) with { Shade = 0 };
        int puffs = dice.Whole(3, 6);
        for (int puff = 0; puff < puffs; puff++)
        {
            float along = puff - (puffs - 1) / 2f, radius = (1.15f - 0.26f * MathF.Abs(along)) * dice.Between(0.85f, 1.1f);
            Vector2[] profile = [new(radius, 0), new(radius * 0.7f, radius * 0.7f), new(0, radius)];
            using var placed = mesh.At(default, null, new(1.15f, 0.85f, 1));
            mesh.Lathe(new(along * 0.83f, radius * 0.94f - 0.7f, dice.Spread(0.3f)), profile, paint, Turn.Pitch(-90), sides: 20);
        }
    }
}
