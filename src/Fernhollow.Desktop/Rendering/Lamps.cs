namespace Fernhollow.Desktop.Rendering;

/// <summary>The point lights that shine in a picture: of those in sight, the ones whose light comes nearest to the eye.</summary>
internal sealed class Lamps
{
    private const int Most = 8;

    /// <summary>A lamp fades out as its light gets this far from the eye, so that it does not blink when it is dropped.</summary>
    private const float FadeStart = 35, FadeEnd = 50;

    private readonly Lamp[] shining = new Lamp[Most];
    private int count;

    public void Choose(in Frustum frustum, Vector3 eye)
    {
        count = 0;
        foreach (var light in Drawables.PointLights.Items)
        {
            float gap = Vector3.Distance(light.Position, eye) - light.Range;
            float intensity = light.Intensity * Scalar.Progress(FadeEnd, FadeStart, gap);
            if (intensity > 0 && light.Range > 0 && frustum.MayShow(Bounds.Around(light.Position, new Vector3(2 * light.Range))))
            {
                Insert(new Lamp(light.Position, light.Range, light.Colour.Channels * intensity, gap));
            }
        }
    }

    /// <summary>A bit for each lamp whose light gets into a box.</summary>
    public byte Reaching(in Bounds box)
    {
        int bits = 0;
        for (int i = 0; i < count; i++)
        {
            var lamp = shining[i];
            bits |= Vector3.DistanceSquared(box.ClosestPoint(lamp.Position), lamp.Position) < lamp.Range * lamp.Range ? 1 << i : 0;
        }

        return (byte)bits;
    }

    /// <summary>Hands some of the lamps to the program in use.</summary>
    public void Light(ShaderProgram program, int bits)
    {
        Span<Vector4> values = stackalloc Vector4[2 * Most];
        int used = 0;
        for (int i = 0; i < count; i++)
        {
            if ((bits >> i & 1) != 0)
            {
                values[used++] = new Vector4(shining[i].Position, 1 / shining[i].Range);
                values[used++] = shining[i].Colour;
            }
        }

        program.Set("lampCount", used / 2);
        program.Set("lamps", values[..used]);
    }

    private void Insert(Lamp lamp)
    {
        if (count == Most && lamp.Gap >= shining[^1].Gap)
        {
            return;
        }

        count = Math.Min(count + 1, Most);
        int place = count - 1;
        for (; place > 0 && shining[place - 1].Gap > lamp.Gap; place--)
        {
            shining[place] = shining[place - 1];
        }

        shining[place] = lamp;
    }

    private readonly record struct Lamp(Vector3 Position, float Range, Vector4 Colour, float Gap);
}
