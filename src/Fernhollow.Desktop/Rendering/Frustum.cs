using System.Runtime.CompilerServices;

namespace Fernhollow.Desktop.Rendering;

/// <summary>The part of the world that a projection shows.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 toClipSpace)
    {
        var columns = Matrix4x4.Transpose(toClipSpace);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = columns.W + columns[axis];
            planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>Never false for a box that can be seen; now and then true for one just outside a corner.</summary>
    public bool MayShow(in Bounds box)
    {
        var centre = new Vector4(box.Centre, 1);
        var reach = new Vector4(box.Size / 2, 0);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
