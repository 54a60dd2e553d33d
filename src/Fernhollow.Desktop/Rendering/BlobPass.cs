using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Fernhollow.Desktop.Rendering;

/// <summary>
/// Draws blob shadows by darkening the very triangles that lie under them, so that they follow bumps and break over
/// edges while costing no pixel outside the blob anything. Where markings lie on the ground in layers, each blob darkens
/// a pixel once all the same.
/// </summary>
internal sealed class BlobPass(Gpu gpu)
{
    private const float Darkness = 0.46f;
    private const float FadeStart = 32, FadeEnd = 40;

    /// <summary>An object's origin may be at its feet, so the shadow starts a little above.</summary>
    private const float HeadStart = 0.3f;

    /// <summary>Moving things narrower than this are creatures or pickups rather than something to stand on.</summary>
    private const float NarrowestPlatform = 0.9f;

    /// <summary>How far above the ground a caster is when its shadow has shrunk and paled as much as it will.</summary>
    private const float HighAbove = 7;

    private readonly TriangleStream<Corner> stream = new(gpu, Field.Float3, Field.Float3);
    private readonly List<(MeshView View, GpuMesh Mesh, Bounds Bounds)> receivers = [];
    private readonly List<(Vector3 A, Vector3 B, Vector3 C)> below = [];

    /// <summary>The columns of the blobs that are to be drawn with the next mark. They are apart, so none darkens another.</summary>
    private readonly List<Bounds> apart = [];

    private ShaderProgram? program;
    private byte mark;

    /// <summary>Notes a mesh of this picture, in case a shadow falls on it.</summary>
    public void Offer(MeshView view, GpuMesh mesh, in Bounds bounds, float distance)
    {
        bool wide = view.IsScenery || MathF.Min(bounds.Size.X, bounds.Size.Z) >= NarrowestPlatform;
        if (wide && distance < FadeEnd && view.Material is { Shading: Shading.Lit or Shading.Water, Alpha: > 0.3f })
        {
            receivers.Add((view, mesh, bounds));
        }
    }

    public void Draw(in Frustum frustum, Vector3 eye, bool shown)
    {
        mark = 0;
        foreach (var blob in shown ? Drawables.BlobShadows.Items : [])
        {
            var top = blob.Position.Raised(HeadStart);
            var side = new Vector3(blob.Radius, 0, blob.Radius);
            var column = new Bounds(top.Raised(-blob.Reach) - side, top + side);
            float strength = Darkness * Scalar.Progress(FadeEnd, FadeStart, Vector3.Distance(column.ClosestPoint(eye), eye));
            if (strength > 0 && blob.Radius > 0 && frustum.MayShow(column))
            {
                if (MeetsAnother(column))
                {
                    Flush();
                }

                apart.Add(column);
                FindTrianglesBelow(blob, column);
                Cast(top, blob.Radius, column.Min.Y, strength);
            }
        }

        receivers.Clear();
        Flush();
    }

    public void Warm()
    {
        stream.AddQuad(default, default, default, default);
        Flush();
    }

    /// <summary>A shadow does not fall on its own caster, which may carry it on an empty child.</summary>
    private static bool IsPartOfCaster(MeshView view, BlobShadow blob)
    {
        bool onEmptyChild = blob.Owner is { Children.Count: 0, Components.Count: 1, Parent: not null };
        var caster = onEmptyChild ? blob.Owner.Parent : blob.Owner;
        var part = view.Owner;
        while (part is not null && part != caster)
        {
            part = part.Parent;
        }

        return part is not null;
    }

    private bool MeetsAnother(in Bounds column)
    {
        foreach (var other in apart)
        {
            if (other.Overlaps(column))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The height of a triangle at a point of the ground plan, if it is there.</summary>
    private static float? HeightAt(Vector2 point, Vector3 a, Vector3 b, Vector3 c)
    {
        const float Seam = -1e-4f;
        Vector2 toB = (b - a).XZ, toC = (c - a).XZ, toPoint = point - a.XZ;
        float area = Vector2.Cross(toB, toC);
        float u = Vector2.Cross(toPoint, toC) / area, v = Vector2.Cross(toB, toPoint) / area;
        return u >= Seam && v >= Seam && 1 - u - v >= Seam ? a.Y + u * (b.Y - a.Y) + v * (c.Y - a.Y) : null;
    }

    private void FindTrianglesBelow(BlobShadow blob, in Bounds column)
    {
        below.Clear();
        foreach (ref var receiver in CollectionsMarshal.AsSpan(receivers))
        {
            if (!receiver.Bounds.Overlaps(column) || (!receiver.View.IsScenery && IsPartOfCaster(receiver.View, blob)))
            {
                continue;
            }

            ref readonly var pose = ref receiver.View.Owner.Matrix;
            Matrix4x4.Invert(pose, out var toLocal);
            var shared = new Bounds(Vector3.Max(column.Min, receiver.Bounds.Min), Vector3.Min(column.Max, receiver.Bounds.Max));
            var local = shared.Transformed(toLocal);
            int known = below.Count;
            receiver.Mesh.Ground.Find(local.Centre.XZ, MathF.Max(local.Size.X, local.Size.Z) / 2, below);
            foreach (ref var found in CollectionsMarshal.AsSpan(below)[known..])
            {
                found = (Vector3.Transform(found.A, pose), Vector3.Transform(found.B, pose), Vector3.Transform(found.C, pose));
            }
        }
    }

    private void Cast(Vector3 top, float radius, float lowest, float strength)
    {
        float ground = lowest;
        foreach (var (a, b, c) in below)
        {
            ground = HeightAt(top.XZ, a, b, c) is { } height && height <= top.Y ? MathF.Max(ground, height) : ground;
        }

        // The shadow stops at the first ground under its middle, with some room for slopes on either side.
        float highness = Scalar.Progress(0, HighAbove, top.Y - ground);
        var (floor, ceiling) = (ground - radius, MathF.Max(top.Y, ground + radius));
        radius *= Scalar.Blend(1.1f, 0.8f, highness);
        strength *= Scalar.Blend(1, 0.8f, highness);
        foreach (var (a, b, c) in below)
        {
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) >= floor && MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) <= ceiling)
            {
                foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
                {
                    stream.Add(new Corner(corner, (corner - top).XZ / radius, strength));
                }
            }
        }
    }

    private void Flush()
    {
        apart.Clear();
        if (stream.IsEmpty)
        {
            return;
        }

        // Past the last mark the first comes again, and an overlap may then go undarkened: one in hundreds of blobs.
        mark = (byte)(mark % byte.MaxValue + 1);
        (program ??= new ShaderProgram(gpu, "blob")).Use();
        gpu.State(DepthUse.Test, blends: true, cullsBacks: true);
        gpu.DepthBias(slope: -0.1f, steps: -8);
        gpu.OncePerMark(mark);
        ClipToBlobs(true);
        stream.Draw();
        ClipToBlobs(false);
        gpu.OncePerMark(null);
        gpu.DepthBias(0, 0);
    }

    private void ClipToBlobs(bool on)
    {
        for (int side = 0; side < 4; side++)
        {
            gpu.Switch(EnableCap.ClipDistance0 + side, on);
        }
    }

    private readonly record struct Corner(Vector3 Position, Vector2 InCircle, float Strength);
}
