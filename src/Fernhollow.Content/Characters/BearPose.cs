using Fernhollow.Game.Player;

namespace Fernhollow.Content.Characters;

/// <summary>How a limb is held, in degrees from hanging straight down: forwards, and out to its own side.</summary>
public readonly record struct Limb(float Forward = 0, float Out = 0, float Reach = 1);

/// <summary>
/// One attitude of a bear, told by its joints. The parts are siblings in the model, so this is also the skeleton: it works
/// out where each of them goes. Angles are pitch, yaw and roll in degrees.
/// </summary>
public sealed record BearPose
{
    /// <summary>Moves the whole bear.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Turns the whole bear about its chest.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>Above 1 the bear is tall and thin, below 1 squat; its soles stay where they are.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Bends all but the legs at the hips.</summary>
    public Vector3 Waist { get; init; }

    public Vector3 Head { get; init; }
    public Limb LeftArm { get; init; } = new(12, 34);
    public Limb RightArm { get; init; } = new(12, 34);
    public Limb LeftLeg { get; init; } = new(0, 0);
    public Limb RightLeg { get; init; } = new(0, 0);

    /// <summary>1 is open and 0 shut.</summary>
    public float Eyes { get; init; } = 1;

    /// <summary>How far the wind lifts the scarf's ends, in degrees.</summary>
    public float Scarf { get; init; }

    public Limb Arms
    {
        init => LeftArm = RightArm = value;
    }

    public Limb Legs
    {
        init => LeftLeg = RightLeg = value;
    }

    /// <summary>The local pose of every moving part, by its path in the model.</summary>
    public IEnumerable<(string Path, Vector3 Position, Quaternion Rotation, Vector3 Scale)> Parts()
    {
        Vector3 chest = new(0, 0.35f, 0), hips = new(0, -0.1f, 0), neck = new(0, 0.38f, 0), soles = Vector3.Down * BearModel.HipHeight;
        var squash = new Vector3(1 / MathF.Sqrt(Stretch), Stretch, 1 / MathF.Sqrt(Stretch));
        Quaternion whole = Turn.Euler(Tumble), waist = Turn.Euler(Waist), head = Turn.Euler(Head);

        yield return ("body", Upper(new(0, 0.07f, 0)), whole * waist, squash);
        yield return ("head", Upper(neck + head * new Vector3(0, 0.34f, 0.02f)), whole * waist * head,
            Vector3.Lerp(Vector3.One, squash, 0.6f));
        yield return ("head/eyes", BearModel.EyeLine, Turn.None, new(1, MathF.Max(Eyes, 0.1f), 1));
        yield return ("body/scarf", BearModel.ScarfKnot, Turn.Pitch(Scarf), Vector3.One);
        foreach (var (name, side, arm, leg) in new[] { ("_l", -1, LeftArm, LeftLeg), ("_r", 1, RightArm, RightLeg) })
        {
            Quaternion shoulder = Turn.Euler(-arm.Forward, 0, arm.Out * side), hip = Turn.Euler(-leg.Forward, 0, leg.Out * side);
            var paw = HeroParts.Shoulder(side) + shoulder * Vector3.Down * BearModel.ArmLength * arm.Reach;
            var foot = new Vector3(0.15f * side, -0.13f, 0) + hip * Vector3.Down * BearModel.LegLength * leg.Reach;
            yield return ("hand" + name, Upper(paw), whole * waist * shoulder, new(1, MathF.Max(1, arm.Reach), 1));
            yield return ("foot" + name, Whole(foot), whole * hip * Turn.Yaw(10 * side), Vector3.One);
        }

        Vector3 Whole(Vector3 point) => Shift + chest + whole * (soles + (point - soles) * squash - chest);

        Vector3 Upper(Vector3 point) => Whole(hips + waist * (point - hips));
    }

    public void ApplyTo(SceneObject bear)
    {
        foreach (var (path, position, rotation, scale) in Parts())
        {
            if (bear.Find(path) is { } part)
            {
                (part.LocalPosition, part.LocalRotation, part.LocalScale) = (position, rotation, scale);
            }
        }
    }
}
