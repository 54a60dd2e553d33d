namespace Fernhollow.Content.Kit;

/// <summary>A piece of scenery that is modelled once and stamped many times, standing on its origin.</summary>
/// <param name="Fine">The mesh for close by.</param>
/// <param name="Coarse">The mesh for the distance; none for things so small that they just vanish, and cast no shadow.</param>
public sealed record Prop(Mesh Fine, Mesh? Coarse)
{
    private const float CoarseDetail = 0.6f;

    /// <summary>The radius and height of the post that the hero bumps into; zero to walk through it.</summary>
    public (float Radius, float Height) Trunk { get; init; }

    /// <summary>How far the ground darkens round its foot.</summary>
    public float Shade { get; init; }

    public static Prop Large(Action<MeshBuilder> recipe) => new(MeshBuilder.Make(recipe), MeshBuilder.Make(recipe, CoarseDetail));

    public static Prop Small(Action<MeshBuilder> recipe) => new(MeshBuilder.Make(recipe), null);
}
