using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Fernhollow.Desktop.Rendering;

/// <summary>What every shader knows of the picture being drawn. Mirrors the block in frame.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameValues
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToSceneryMap;
    public Vector3 SceneryToMovingScale;
    public float SceneryTexel;
    public Vector3 SceneryToMovingOffset;
    public float MovingTexel;
    public Vector3 Eye;
    public float Time;
    public Vector3 ToSun;
    public float ShadowLift;
    public Vector3 SunColour;
    public float FogScale;
    public Vector3 AmbientSky;
    public float FogOffset;
    public Vector3 AmbientEquator;

    /// <summary>The ambient light as a share of a fair day's.</summary>
    public float Brightness;

    public Colour AmbientGround;
    public Colour Zenith;
    public Colour Horizon;
    public Vector3 Subject;

    /// <summary>How far round the line from the eye to the subject what gives way is cut away; zero for no subject.</summary>
    public float SightRadius;

    private const float FairDayAmbient = 0.55f;

    /// <summary>Every rate in the shaders comes round within this many seconds, so the clock can start again unseen.</summary>
    private const double TimePeriod = 1000;

    /// <summary>A view under an atmosphere, with no sun yet and nothing in shadow.</summary>
    public FrameValues(in Matrix4x4 viewProjection, Vector3 eye, Atmosphere air)
    {
        (ViewProjection, Eye) = (viewProjection, eye);
        ToSceneryMap.M44 = 1;
        ToSun = Vector3.Up;
        Time = (float)(Engine.Time.Elapsed % TimePeriod);
        FogScale = 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f);
        FogOffset = -air.FogStart * FogScale;
        AmbientSky = air.AmbientSky.Channels.AsVector3();
        AmbientEquator = air.AmbientEquator.Channels.AsVector3();
        Brightness = Scalar.Clamp01(Vector3.Sum(AmbientSky) / 3 / FairDayAmbient);
        (AmbientGround, Zenith, Horizon) = (air.AmbientGround, air.Zenith, air.Horizon);
    }

    public void KeepInSight(Vector3? subject) => (Subject, SightRadius) = subject is { } point ? (point, SightCut.Radius) : default;

    public void ShineFrom(Vector3 toSun, Colour colour, float intensity = 1) =>
        (ToSun, SunColour) = (toSun, colour.Channels.AsVector3() * intensity);
}

/// <summary>The buffer behind the block in frame.glsl. That is the only block, so every program finds it at binding 0.</summary>
internal sealed class FrameUniforms(Gpu gpu)
{
    private readonly uint buffer = gpu.Gl.GenBuffer();

    public void Set(in FrameValues values)
    {
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameValues>(in values), BufferUsageARB.StreamDraw);
    }
}
