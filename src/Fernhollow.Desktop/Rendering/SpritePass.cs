using System.Runtime.InteropServices;

namespace Fernhollow.Desktop.Rendering;

/// <summary>Draws particles and lines, far to near, in as few calls as the translucent meshes between them allow.</summary>
internal sealed class SpritePass(Gpu gpu)
{
    private const float DrawDistance = 120;

    /// <summary>Particles this close to the eye fade, rather than blot out the picture.</summary>
    private const float TooNear = 0.5f, NearEnough = 1.5f;

    /// <summary>The light on what does not glow in a place that has none.</summary>
    private const float LeastLight = 0.2f;

    private readonly TriangleStream<Corner> stream = new(gpu, Field.Float3, Field.Float2, Field.Bytes4);
    private readonly List<Component> sources = [];
    private readonly List<float> nearness = [];
    private ShaderProgram? program;
    private GpuTexture? sheet;
    private Vector3 eye, right, up, forward;
    private float light;
    private int drawn;

    /// <summary>The distance of the furthest effect or line that is still to be drawn; negative when there is none.</summary>
    public float NextDistance => drawn < sources.Count ? -nearness[drawn] : -1;

    public void Gather(in Viewpoint view, float brightness)
    {
        (eye, right, up, forward) = (view.Eye, view.Right, view.Up, view.Forward);
        light = Scalar.Blend(LeastLight, 1, brightness);
        sources.Clear();
        nearness.Clear();
        drawn = 0;
        foreach (var effect in Drawables.Particles.Items)
        {
            if (effect.Particles is [.., var newest])
            {
                Enlist(effect, newest.Position);
            }
        }

        foreach (var line in Drawables.Lines.Items)
        {
            if (line.Points.Count > 1)
            {
                var (start, end) = (line.Points[0], line.Points[^1]);
                Enlist(line, Vector3.Distance(start, eye) < Vector3.Distance(end, eye) ? start : end);
            }
        }

        CollectionsMarshal.AsSpan(nearness).Sort(CollectionsMarshal.AsSpan(sources));
    }

    /// <summary>Draws all that is still to be drawn and at least this far away.</summary>
    public void DrawBeyond(float distance)
    {
        for (; NextDistance >= distance; drawn++)
        {
            if (sources[drawn] is ParticleEffect effect)
            {
                AddParticles(effect);
            }
            else
            {
                AddLine((LineView)sources[drawn]);
            }
        }

        Flush();
    }

    public void Warm()
    {
        stream.AddQuad(default, default, default, default);
        Flush();
    }

    private static uint Premultiplied(Colour colour, float light, float opacity, bool glows)
    {
        float alpha = colour.A * opacity;
        return (colour.WithAlpha(alpha) * new Colour(alpha * light, alpha * light, alpha * light, glows ? 0 : 1)).Packed;
    }

    private void Enlist(Component source, Vector3 at)
    {
        if (Vector3.Distance(at, eye) is var distance and < DrawDistance)
        {
            sources.Add(source);
            nearness.Add(-distance);
        }
    }

    private void AddParticles(ParticleEffect effect)
    {
        var (shape, glows) = (effect.Style.Shape, effect.Style.Glows);
        var (across, along) = shape == ParticleShape.Ripple ? (Vector3.Right, Vector3.Forward) : (right, up);
        foreach (ref readonly var particle in effect.Particles)
        {
            var at = particle.Position;
            float opacity = Scalar.Progress(TooNear, NearEnough, Vector3.Dot(at - eye, forward));
            if (opacity > 0)
            {
                uint colour = Premultiplied(particle.Colour, glows ? 1 : light, opacity, glows);
                var (sin, cos) = MathF.SinCos(particle.Roll * Scalar.ToRadians);
                Vector3 x = (across * cos + along * sin) * (particle.Size / 2), y = (along * cos - across * sin) * (particle.Size / 2);
                stream.AddQuad(
                    new(at - x - y, SpriteSheet.PointOf(shape, -1, -1), colour),
                    new(at - x + y, SpriteSheet.PointOf(shape, -1, 1), colour),
                    new(at + x + y, SpriteSheet.PointOf(shape, 1, 1), colour),
                    new(at + x - y, SpriteSheet.PointOf(shape, 1, -1), colour));
            }
        }
    }

    private void AddLine(LineView line)
    {
        var (points, shading) = (line.Points, line.Material.Shading);
        uint colour = Premultiplied(line.Material.Colour, shading == Shading.Lit ? light : 1, 1, shading == Shading.Glowing);

        // A line wears a slice through a round particle, which gives it a smooth edge and a little roundness.
        var shape = shading == Shading.Glowing ? ParticleShape.Haze : ParticleShape.Puff;
        Corner lastLeft = default, lastRight = default;
        for (int i = 1; i < points.Count; i++)
        {
            // Each stretch faces the camera by itself and is joined to the last, or a sharp bend would pinch the ribbon.
            var side = Vector3.Cross(points[i] - points[i - 1], points[i] - eye).Unit * (line.Width / 2);
            var (left, right) = Across(points[i - 1], side);
            if (i > 1)
            {
                stream.AddQuad(lastLeft, left, right, lastRight);
            }

            (lastLeft, lastRight) = Across(points[i], side);
            stream.AddQuad(left, lastLeft, lastRight, right);
        }

        (Corner Left, Corner Right) Across(Vector3 point, Vector3 side) =>
            (new(point - side, SpriteSheet.PointOf(shape, 0, 1), colour), new(point + side, SpriteSheet.PointOf(shape, 0, -1), colour));
    }

    private void Flush()
    {
        if (stream.IsEmpty)
        {
            return;
        }

        (program ??= new ShaderProgram(gpu, "sprite")).Use();
        (sheet ??= SpriteSheet.Paint(gpu)).Bind();
        gpu.State(DepthUse.Test, blends: true);
        stream.Draw();
    }

    private readonly record struct Corner(Vector3 Position, Vector2 OnSheet, uint Colour);
}
