using Silk.NET.OpenGL;

namespace Fernhollow.Desktop.OpenGL;

/// <summary>One field of a vertex, as a shader reads it.</summary>
public enum Field
{
    Float = 1,
    Float2,
    Float3,
    Float4,

    /// <summary>Four bytes read as 0..1, such as a <see cref="Colour.Packed"/> colour.</summary>
    Bytes4,
}

public static unsafe class VertexLayout
{
    /// <summary>Tells the bound vertex array that the bound buffer holds these fields, tightly packed, for consecutive locations.</summary>
    public static void Describe(GL gl, ReadOnlySpan<Field> fields, int stride, uint firstLocation = 0, int offset = 0)
    {
        uint location = firstLocation;
        foreach (var field in fields)
        {
            bool bytes = field == Field.Bytes4;
            var type = bytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, bytes ? 4 : (int)field, type, normalized: bytes, (uint)stride, (void*)offset);
            offset += bytes ? 4 : (int)field * sizeof(float);
        }
    }
}
