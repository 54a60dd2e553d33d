using Silk.NET.OpenGL;

namespace Fernhollow.Desktop.Rendering;

/// <summary>
/// Drops the triangles that would light no pixel: those that face away, lie off the screen or fall between pixel centres.
/// A GPU does that for nothing, but a software renderer first shades all their corners, and they are most of a scene.
/// </summary>
internal sealed class TriangleSieve(Gpu gpu)
{
    /// <summary>Room, in pixels, for the rasteriser's rounding to differ from ours.</summary>
    private const float Slack = 0.02f;

    /// <summary>Room, in pixels, for the wind to blow a triangle into the picture.</summary>
    private const float Verge = 24;

    private readonly uint buffer = gpu.Gl.GenBuffer();
    private Vector2[] onScreen = [];
    private int[] kept = [];
    private int keptCount;
    private (int From, int Until) projected;
    private Mesh mesh = null!;
    private Matrix4x4 toClipSpace;
    private Vector2 screen;
    private float winding;

    public void Begin(Mesh mesh, in Matrix4x4 toClipSpace, bool mirrored)
    {
        (this.mesh, this.toClipSpace, winding) = (mesh, toClipSpace, mirrored ? -1 : 1);
        (keptCount, projected, screen) = (0, default, gpu.ViewportSize);
        onScreen = onScreen.Length < mesh.Vertices.Length ? new Vector2[2 * mesh.Vertices.Length] : onScreen;
        kept = kept.Length < mesh.Indices.Length ? new int[2 * mesh.Indices.Length] : kept;
    }

    /// <summary>Passes one part of the mesh through.</summary>
    public void Add(in MeshPart part)
    {
        Project(part.FirstVertex, part.LastVertex + 1);
        var indices = mesh.Indices.AsSpan(part.FirstIndex, part.IndexCount);
        var (points, into, count) = (onScreen, kept, keptCount);
        Vector2 least = new(-Verge), most = screen + new Vector2(Verge);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            int first = indices[i], second = indices[i + 1], third = indices[i + 2];
            Vector2 a = points[first], b = points[second], c = points[third];

            // A corner behind the eye is not a number, which fails every comparison and so keeps its triangle.
            float area = Vector2.Cross(b - a, c - a) * winding;
            if (area > Slack)
            {
                continue;
            }

            Vector2 min = Vector2.MinNative(a, Vector2.MinNative(b, c)), max = Vector2.MaxNative(a, Vector2.MaxNative(b, c));
            bool unseen = area <= Slack && (Vector2.LessThanAny(max, least) || Vector2.GreaterThanAny(min, most)
                || (!part.Sways && Vector2.EqualsAny(Vector2.Round(min - new Vector2(Slack)), Vector2.Round(max + new Vector2(Slack)))));
            if (!unseen)
            {
                (into[count], into[count + 1], into[count + 2]) = (first, second, third);
                count += 3;
            }
        }

        keptCount = count;
    }

    /// <summary>Draws what is left from the bound vertex array, whose index buffer it replaces.</summary>
    public void Draw()
    {
        if (keptCount > 0)
        {
            gpu.Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffer);
            gpu.Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, kept.AsSpan(0, keptCount), BufferUsageARB.StreamDraw);
            gpu.DrawInstances(0, keptCount, instances: 1);
        }
    }

    /// <summary>Neighbouring parts share most of their corners, so the range that is done already grows from part to part.</summary>
    private void Project(int from, int until)
    {
        projected = from >= projected.From && from <= projected.Until ? projected : (from, from);
        var (vertices, points, matrix, half) = (mesh.Vertices, onScreen, toClipSpace, screen / 2);
        for (int i = projected.Until; i < until; i++)
        {
            var clip = Vector4.Transform(vertices[i].Position, matrix);
            points[i] = clip.W > 0.01f ? (clip.AsVector2() / clip.W + Vector2.One) * half : new(float.NaN);
        }

        projected.Until = Math.Max(projected.Until, until);
    }
}
