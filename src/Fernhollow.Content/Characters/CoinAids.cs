using Fernhollow.Game.Player;

namespace Fernhollow.Content.Characters;

/// <summary>The two aids that go about with the hero: the coin magnet, and the finder with its arrow and line.</summary>
public static class CoinAids
{
    private const int Coral = 0xFF4F6E;

    public static void Build(SceneObject hero)
    {
        new SceneObject("Magnet").Add(new MagnetManager { attractPoint = hero, coinLayer = LayerSet.Of(Layers.Coins) });

        var finder = new SceneObject("Finder") { Active = false };
        finder.AddChild("arrow", new(0, 0.35f, 0)).With(
            new MeshView(Cached.Mesh(Arrow)) { CastsShadow = false },
            new ClipPlayer(Cached.Value(Beckon)) { PlaysWhenShown = true });
        finder.AddChild("line").Add(new LineView { Width = 0.22f, Material = new() { Shading = Shading.Unlit, Colour = Coral } });
        finder.Add<NavigationObject>();
    }

    private static Clip Beckon() => new Clip("beckon", 0.8f, loops: true).Move("", Curve.Wave(new(0, 0, 0.1f), 0.8f));

    /// <summary>Tipped well up, since the camera is behind it at about its own height, and edged to stand out on any ground.</summary>
    private static void Arrow(MeshBuilder mesh)
    {
        using var tipped = mesh.At(default, Turn.Pitch(50));
        Layer(Paint.Glowing(Coral, 0.6f), edge: 0, thickness: 0.16f);
        Layer(Paint.Glowing(Colour.White, 0.8f), edge: 0.05f, thickness: 0.1f);

        void Layer(Paint paint, float edge, float thickness)
        {
            mesh.Slab(default, [new(-0.36f - 2 * edge, -edge), new(0, 0.55f + 2 * edge), new(0.36f + 2 * edge, -edge)], thickness, paint);
            mesh.Box(new(0, -0.19f, 0), new(0.26f + 2 * edge, 0.42f + 2 * edge, thickness), paint, rounding: 0);
        }
    }
}
