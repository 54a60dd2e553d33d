using Fernhollow.Game.Player;

namespace Fernhollow.Content.Characters;

/// <summary>The two aids that go about with the hero: the coin magnet, and the finder with its arrow and line.</summary>
public static class CoinAids
{
    private const int Gold = 0xFFD23C;

    public static void Build(SceneObject hero)
    {
        new SceneObject("Magnet").Add(new MagnetManager { attractPoint = hero, coinLayer = LayerSet.Of(Layers.Coins) });

        var finder = new SceneObject("Finder") { Active = false };
        finder.AddChild("arrow", new(0, 0.35f, 0)).With(
            new MeshView(Cached.Mesh(Arrow)) { CastsShadow = false },
            new ClipPlayer(Cached.Value(Beckon)) { PlaysWhenShown = true });
        finder.AddChild("line").Add(new LineView { Width = 0.2f, Material = new() { Shading = Shading.Unlit, Colour = ((Colour)Gold).WithAlpha(0.8f) } });
        finder.Add<NavigationObject>();
    }

    private static Clip Beckon() => new Clip("beckon", 0.8f, loops: true).Move("", Curve.Wave(new(0, 0, 0.1f), 0.8f));

    /// <summary>Flat and tipped up a little, so that it reads from behind, where the camera is.</summary>
    private static void Arrow(MeshBuilder mesh)
    {
        var paint = Paint.Glowing(Gold, 0.5f) with { Gloss = 0.8f };
        using var lying = mesh.At(default, Turn.Pitch(72));
        mesh.Slab(default, [new(-0.4f, 0), new(0, 0.55f), new(0.4f, 0)], 0.12f, paint, bulge: 0.06f);
        mesh.Box(new(0, -0.22f, 0), new(0.3f, 0.5f, 0.12f), paint, rounding: 0.03f);
    }
}
