using Fernhollow.Content.Screens.Controls;

namespace Fernhollow.Playtest.Autopilot;

/// <summary>
/// How someone new to the game handles it: late to react, a little off in aim and in timing, unsure how far off a rim
/// lies, and turning the view with the keys only when the way on is out of sight. Every slip comes from the seed, so
/// that a run plays again exactly.
/// </summary>
public sealed record Newcomer
{
    /// <summary>How long it takes to act on what the screen shows.</summary>
    public const float ReactionTime = 0.25f;

    /// <summary>The most that the stick's direction is off, either way, in degrees.</summary>
    public const float WidestAim = 15;

    /// <summary>The most that a press of jump or swing comes early or late, in seconds.</summary>
    public const float WidestTiming = 0.12f;

    /// <summary>
    /// The most that it misreads, either way, how far off a rim lies on the screen, in units. A first-timer reads depth on
    /// a flat screen to within about a sixth of the way; the jump is decided a reaction before take-off, when the rim lies
    /// some nine units from the camera behind the hero. So a jump starts up to 1.5 units early or late, a sixth of a second
    /// of running, before the press's own slip.
    /// </summary>
    public const float WidestMisjudgement = 1.5f;

    /// <summary>How far from straight ahead the way on may lie, in degrees, before the view is turned towards it.</summary>
    public const float BlindAngle = 55;

    /// <summary>How near straight ahead a turn of the view brings the way on.</summary>
    public const float SeenAngle = 12;

    /// <summary>How fast the view turns while Q or E is held, in degrees a second.</summary>
    internal const float KeyTurnSpeed = OnScreenControls.KeyTurnSpeed;

    /// <summary>The thumb's drift: a few slow swings of different pace, whose shares add up to one.</summary>
    private static readonly float[] DriftShares = [0.5f, 0.3f, 0.2f];

    private const float SlowestDrift = 0.08f, FastestDrift = 0.5f;

    private readonly Random random, judgement;
    private readonly (float Hertz, float Phase)[] drift;

    public Newcomer(int seed)
    {
        Seed = seed;
        random = new(seed);
        judgement = new(~seed);
        drift = [.. DriftShares.Select(_ => (
            SlowestDrift + (float)random.NextDouble() * (FastestDrift - SlowestDrift),
            (float)random.NextDouble() * MathF.Tau))];
    }

    public int Seed { get; }

    /// <summary>How far the thumb pushes beside where it means to, in degrees, at some moment of the game.</summary>
    public float AimError(double seconds)
    {
        float error = 0;
        foreach (var ((hertz, phase), share) in drift.Zip(DriftShares))
        {
            error += share * MathF.Sin(MathF.Tau * hertz * (float)seconds + phase);
        }

        return WidestAim * error;
    }

    /// <summary>How much earlier (less than zero) or later a press comes than meant.</summary>
    public float TimingError() => ((float)random.NextDouble() * 2 - 1) * WidestTiming;

    /// <summary>How much nearer (more than zero) or further than it is a rim looks, for the whole of one jump.</summary>
    public float Misjudgement() => ((float)judgement.NextDouble() * 2 - 1) * WidestMisjudgement;
}
