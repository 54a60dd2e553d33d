using System.Runtime.InteropServices;

namespace Fernhollow.Engine.UI;

/// <summary>
/// A mesh of a <see cref="ModelView"/>, with the way from its own space to the box: canvas units from the middle, z away.
/// </summary>
public readonly record struct ModelPart(MeshView View, Matrix4x4 ToBox);

/// <summary>Shows the meshes below its object inside its box instead of in the world, seen from their front (+z).</summary>
public sealed class ModelView : Visual
{
    private readonly List<ModelPart> parts = [];

    public float Yaw { get; set; } = -20;

    /// <summary>How far the view looks down on the model.</summary>
    public float Pitch { get; set; } = 12;

    /// <summary>Degrees of yaw a second, in real time.</summary>
    public float Spin { get; set; }

    /// <summary>The share of the box that the frame fills.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>What the box frames, in the object's own space. Without it, the box frames whatever is there.</summary>
    public Bounds? Framed { get; set; }

    /// <summary>The shown meshes, posed for a box of this size.</summary>
    public ReadOnlySpan<ModelPart> Pose(Vector2 box)
    {
        parts.Clear();
        var bounds = Bounds.Empty;
        Gather(Owner, Matrix4x4.Identity, ref bounds);
        bounds = Framed ?? bounds;

        // The frame allows for every yaw, so that a turning model keeps its size.
        float width = MathF.Max(bounds.Size.X, bounds.Size.Z);
        float height = bounds.Size.Y * Scalar.Cos(Pitch) + width * MathF.Abs(Scalar.Sin(Pitch));
        var toBox = Matrix4x4.CreateTranslation(-bounds.Centre)
            * Matrix4x4.CreateFromQuaternion(Turn.Pitch(-Pitch) * Turn.Yaw(180 + Yaw))
            * Matrix4x4.CreateScale(Zoom * MathF.Min(box.X / width, box.Y / height));
        foreach (ref var part in CollectionsMarshal.AsSpan(parts))
        {
            part = part with { ToBox = part.ToBox * toBox };
        }

        return CollectionsMarshal.AsSpan(parts);
    }

    protected internal override void Animate() => Yaw += Spin * Time.RealDelta;

    private void Gather(SceneObject parent, in Matrix4x4 toView, ref Bounds bounds)
    {
        for (int i = 0; i < parent.Components.Count; i++)
        {
            if (parent.Components[i] is MeshView { IsLive: true } view)
            {
                parts.Add(new(view, toView));
                bounds = bounds.Including(view.Mesh.Bounds.Transformed(toView));
            }
        }

        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is { IsShown: true } child)
            {
                var local = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
                local.Translation = child.LocalPosition;
                Gather(child, local * toView, ref bounds);
            }
        }
    }
}
