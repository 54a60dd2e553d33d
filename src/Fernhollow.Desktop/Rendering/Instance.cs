namespace Fernhollow.Desktop.Rendering;

/// <summary>One drawing of a mesh, as instance.glsl reads it: the three columns of its pose, and its tint.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Colour Tint)
{
    public static Instance Of(in Matrix4x4 pose, Colour tint)
    {
        var columns = Matrix4x4.Transpose(pose);
        return new(columns.X, columns.Y, columns.Z, tint);
    }

    public Matrix4x4 Pose => Matrix4x4.Transpose(Matrix4x4.Create(X, Y, Z, Vector4.UnitW));
}
