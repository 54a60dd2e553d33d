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

    /// <summary>Whether a point is wholly cut away.</summary>
    public static bool Clears(Vector3 eye, Vector3 subject, Vector3 point)
    {
        var line = subject - eye;
        float reach = line.Length();
        float along = Vector3.Dot(point - eye, line) / MathF.Max(reach * reach, 1e-6f);
        return along > 0 && along * reach <= reach - Radius && Vector3.Distance(point, eye + line * along) < Core * Radius;
    }
}
