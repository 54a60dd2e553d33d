/*
 * Turns linear progress into eased progress with stateless functions, which tweens use to blend
 * from start to end.
 */
namespace Fernhollow.Engine.Tweening;

/// <summary>
/// A member without its own arm in Easing.At, as Linear is, gives unchanged progress.
/// </summary>
public enum Ease
{
    Linear,
    InOutSine,
    InQuad,
    OutQuad,
    OutCubic,
    OutQuart,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
}

public static class Easing
{
    /// <summary>
    /// At this value Back dips to about -0.1, near t = 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a progress in 0..1. Both ends are exact.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutCirc => MathF.Sqrt(1 - (1 - t) * (1 - t)),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, Overshoot * 1.525f) / 2 : 1 - Back(2 - 2 * t, Overshoot * 1.525f) / 2,
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => t,
    };

    /// <summary>
    /// Negative while t is below overshoot / (overshoot + 1), then climbs to 1; the out eases
    /// mirror it to pass 1 instead.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
