namespace Fernhollow.Desktop.Rendering;

/// <summary>
/// Where the meshes that give way are cut away: round the line from the eye to the view's subject, short of the subject
/// itself. Within the core they are gone; out to the rim they thin by a dither. frame.glsl holds the same rule.
/// </summary>
public static class SightCut
{
    /// <summary>Wide enough for the whole of the hero to show through the core.</summary>
    public const float Radius = 1;

    public const float Core = 0.75f;

    /// <summary>
    /// How far short of the subject the cut stops: the hero's own half width, so that a creature pressed against it is cut
    /// away too, while what stands behind it is left whole.
    /// </summary>
    public const float ShortOfSubject = 0.45f;

    /// <summary>The share of the water that is left over the subject within the core, where it is thinned.</summary>
    public const float WaterKept = 0.25f;

    /// <summary>Whether a point is wholly cut away.</summary>
    public static bool Clears(Vector3 eye, Vector3 subject, Vector3 point)
    {
        var line = subject - eye;
        float reach = line.Length();
        float along = Vector3.Dot(point - eye, line) / MathF.Max(reach * reach, 1e-6f);
        return along > 0 && along * reach <= reach - ShortOfSubject && Vector3.Distance(point, eye + line * along) < Core * Radius;
    }

    /// <summary>Whether a point of water is thinned to <see cref="WaterKept"/>: the core of the cut, above the subject.</summary>
    public static bool ThinsWater(Vector3 eye, Vector3 subject, Vector3 point) => point.Y > subject.Y && Clears(eye, subject, point);
}
