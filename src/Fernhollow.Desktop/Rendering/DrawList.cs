using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Fernhollow.Desktop.Rendering;

/// <summary>The ways of colouring a mesh.</summary>
internal enum Technique : byte
{
    Plain,
    Detailed,
    Unlit,
    Backdrop,
    Glowing,
    OpenWater,
    ShoreWater,
    Caster,
}

/// <summary>A mesh that is to be drawn, and how.</summary>
internal struct MeshDraw
{
    public GpuMesh Mesh;
    public Instance Instance;
    public Technique Technique;
    public bool TwoSided, Mirrored, Blends, HidesWhatFollows;

    /// <summary>Cut away where it would hide the view's subject.</summary>
    public bool GivesWay;

    /// <summary>A bit for each of the frame's lamps that reaches it.</summary>
    public byte Lamps;

    /// <summary>The first index to draw: water is drawn in two parts.</summary>
    public int FirstIndex;

    public Vector2 PatternOffset;
    public float Distance;

    public readonly int Style => (GivesWay ? 64 : 0) | (int)Technique << 2 | (TwoSided ? 2 : 0) | (Mirrored ? 1 : 0);

    /// <summary>A draw with its material's technique. Water starts out as all shore.</summary>
    public static MeshDraw Of(GpuMesh mesh, in Matrix4x4 pose, Material material, float distance, bool detailed)
    {
        bool translucent = material.Translucent || material.Alpha < 1;
        return new MeshDraw
        {
            Mesh = mesh,
            Instance = Instance.Of(pose, material.Tint),
            Technique = material.Shading switch
            {
                Shading.Lit => detailed || translucent || material.TwoSided ? Technique.Detailed : Technique.Plain,
                Shading.Unlit => Technique.Unlit,
                Shading.Backdrop => Technique.Backdrop,
                Shading.Glowing => Technique.Glowing,
                _ => Technique.ShoreWater,
            },
            TwoSided = material.TwoSided || material.Shading == Shading.Water,
            Mirrored = Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), pose.Z.AsVector3()) < 0,
            Blends = translucent || material.Shading is Shading.Glowing or Shading.Water,

            // A solid thing that is fading must not show its own far parts through its near ones.
            HidesWhatFollows = !material.Translucent && material.Shading is not (Shading.Glowing or Shading.Water),
            PatternOffset = material.TextureOffset,
            Distance = distance,
        };
    }

    public readonly bool JoinsWith(in MeshDraw other) =>
        Mesh == other.Mesh && Style == other.Style && HidesWhatFollows == other.HidesWhatFollows
        && FirstIndex == other.FirstIndex && PatternOffset == other.PatternOffset;
}

/// <summary>Draws gathered for one picture. Once sorted, neighbours that differ only in pose and tint are drawn as instances.</summary>
internal sealed class DrawList(Gpu gpu)
{
    private readonly uint buffer = gpu.Gl.GenBuffer();
    private readonly List<MeshDraw> draws = [];
    private readonly List<long> keys = [];
    private readonly List<int> order = [];
    private readonly List<Instance> instances = [];

    public int Count => draws.Count;

    /// <summary>The draw at a place in the sorted order.</summary>
    public ref readonly MeshDraw this[int place] => ref CollectionsMarshal.AsSpan(draws)[order[place]];

    public void Clear() => draws.Clear();

    public void Add(in MeshDraw draw)
    {
        draw.Mesh.Nearest = float.MaxValue;
        draws.Add(draw);
    }

    /// <summary>Near before far, which spares hidden pixels their shading, but each mesh's instances together.</summary>
    public void SortNearFirst()
    {
        keys.Clear();
        foreach (ref var draw in CollectionsMarshal.AsSpan(draws))
        {
            draw.Mesh.Nearest = MathF.Min(draw.Mesh.Nearest, draw.Distance);
        }

        foreach (ref var draw in CollectionsMarshal.AsSpan(draws))
        {
            keys.Add((long)BitConverter.SingleToInt32Bits(draw.Mesh.Nearest) << 32 | (uint)(draw.Mesh.Id << 8) | (uint)draw.Style);
        }

        SortByKeys();
    }

    /// <summary>Far before near, as blending needs.</summary>
    public void SortFarFirst()
    {
        keys.Clear();
        foreach (ref var draw in CollectionsMarshal.AsSpan(draws))
        {
            keys.Add((long)-BitConverter.SingleToInt32Bits(draw.Distance) << 32 | (uint)keys.Count);
        }

        SortByKeys();
    }

    public void BindInstances() => gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);

    private void SortByKeys()
    {
        order.Clear();
        instances.Clear();
        for (int i = 0; i < draws.Count; i++)
        {
            order.Add(i);
        }

        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(order));
        for (int place = 0; place < draws.Count; place++)
        {
            instances.Add(this[place].Instance);
        }

        BindInstances();
        gpu.Gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
    }
}
