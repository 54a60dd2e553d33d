namespace Fernhollow.Content.Characters.Bosses;

/// <summary>What the bosses' models have in common.</summary>
internal static class BossParts
{
    /// <summary>The ring of stars that circles over a dazed boss.</summary>
    public static void DrawStars(MeshBuilder mesh, float radius, Colour colour) => mesh.Around(5, i =>
        mesh.Slab(new(0, 0.15f * (i % 2), radius), MeshBuilder.Star(0.55f, 0.26f), 0.08f, Paint.Glowing(colour, 0.8f), bulge: 0.1f));
}
