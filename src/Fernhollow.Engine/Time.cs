namespace Fernhollow.Engine;

/// <summary>The run's clocks, in seconds: game time, which can be scaled or held, and real time, which cannot.</summary>
public static class Time
{
    /// <summary>The length of one physics step.</summary>
    public const float Step = 0.02f;

    private const float LongestFrame = 0.1f;

    private static double unstepped;
    private static double sceneLoadedAt;
    private static float frameDelta;
    private static bool inPhysicsStep;

    public static float Scale { get; set; } = 1;

    /// <summary>How many things cover the game from outside. Game time stands still under any, whatever the scale.</summary>
    public static int Holds { get; set; }

    /// <summary>
    /// How many of the game's own screens stand its world still, as an open pause menu does. Game time stands still under any,
    /// whatever the scale, as under a hold; but the game is not covered, so taps and adverts are not held back.
    /// </summary>
    public static int Halts { get; set; }

    /// <summary>Game time since the last frame; inside a physics step, the step.</summary>
    public static float Delta => inPhysicsStep ? Step : frameDelta;

    public static float RealDelta { get; private set; }
    public static double Elapsed { get; private set; }
    public static double RealElapsed { get; private set; }
    public static float SinceSceneLoad => (float)(Elapsed - sceneLoadedAt);
    public static long Frame { get; private set; }

    /// <summary>How far the frame has got from the last physics step towards the next, in 0..1.</summary>
    public static float StepProgress => Scalar.Clamp01((float)(unstepped / Step));

    /// <summary>The device's calendar clock.</summary>
    public static TimeProvider Clock { get; internal set; } = TimeProvider.System;

    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealElapsed += realSeconds;
        frameDelta = Holds > 0 || Halts > 0 ? 0 : MathF.Min(realSeconds, LongestFrame) * Scale;
        Elapsed += frameDelta;
        unstepped += frameDelta;
    }

    /// <summary>Enters the next physics step that this frame owes, or returns to frame time when there is none.</summary>
    internal static bool TakeStep()
    {
        inPhysicsStep = unstepped >= Step;
        if (inPhysicsStep)
        {
            unstepped -= Step;
        }

        return inPhysicsStep;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = Elapsed;
}
