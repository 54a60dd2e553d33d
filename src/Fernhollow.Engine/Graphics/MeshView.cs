namespace Fernhollow.Engine.Graphics;

/// <summary>Shows a mesh at its object's pose. Opaque views of one mesh are drawn together as instances.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>The view's own unless it was given one to share.</summary>
    public Material Material { get; set; } = material ?? new();

    /// <summary>Never moves or hides, so its shadow is baked once with the level.</summary>
    public bool IsScenery { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>
    /// So slight that the view never stops at it: where it comes between the camera and its <see cref="Camera.Subject"/>,
    /// it is cut away for the subject to be seen through it.
    /// </summary>
    public bool GivesWay { get; init; }

    /// <summary>The view is left out when the nearest point of its bounds is further than this from the camera.</summary>
    public float DrawDistance { get; set; } = 110;

    /// <summary>A coarser mesh, shown instead beyond <see cref="CoarseDistance"/>.</summary>
    public Mesh? CoarseMesh { get; init; }

    public float CoarseDistance { get; init; } = 40;

    public Bounds Bounds => Mesh.Bounds.Transformed(Owner.Matrix);

    protected internal override void SwitchedOn()
    {
        if (Owner.GetAbove<ModelView>() is null)
        {
            Drawables.Meshes.Add(this);
        }
    }
}
