namespace Fernhollow.Engine.Animation;

internal enum Channel
{
    Position,
    Rotation,
    Scale,
    Active,
}

/// <summary>
/// Movements of named parts, relative to the pose they were built in. A part is a path below the object that plays the
/// clip; "" is that object itself. Keys are eased unless a <see cref="Curve"/> is given. Once built, a clip can be shared.
/// </summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    public string Name => name;
    public float Length => length;
    public bool Loops => loops;

    internal List<(string Part, Channel Channel, Func<float, Vector3> Curve)> Tracks { get; } = [];
    internal List<(float Time, Action<SceneObject> Action)> Cues { get; } = [];

    /// <summary>An offset from the part's resting place.</summary>
    public Clip Move(string part, Func<float, Vector3> curve) => Track(part, Channel.Position, curve);

    public Clip Move(string part, params KeyFrame[] keys) => Move(part, Curve.Eased(keys));

    /// <summary>Pitch, yaw and roll in degrees, on top of the part's resting rotation. They may run past a full turn.</summary>
    public Clip Rotate(string part, Func<float, Vector3> curve) => Track(part, Channel.Rotation, curve);

    public Clip Rotate(string part, params KeyFrame[] keys) => Rotate(part, Curve.Eased(keys));

    /// <summary>A factor on the part's resting scale.</summary>
    public Clip Scale(string part, Func<float, Vector3> curve) => Track(part, Channel.Scale, curve);

    public Clip Scale(string part, params KeyFrame[] keys) => Scale(part, Curve.Eased(keys));

    /// <summary>Keeps a part active between two times and inactive otherwise. Other clips leave it as it was built.</summary>
    public Clip Show(string part, float from = 0, float until = float.MaxValue) =>
        Track(part, Channel.Active, time => time >= from && time < until ? Vector3.One : Vector3.Zero);

    /// <summary>Flies a part that rests at its parent's origin through some places, looking at others: for cameras.</summary>
    public Clip Fly(string part, params (float Time, Vector3 Eye, Vector3 Target)[] keys)
    {
        var eye = Curve.Flowing([.. keys.Select(key => new KeyFrame(key.Time, key.Eye))]);
        var target = Curve.Flowing([.. keys.Select(key => new KeyFrame(key.Time, key.Target))]);
        return Move(part, eye).Rotate(part, time => Turn.LookAngles(target(time) - eye(time)));
    }

    /// <summary>Calls an action with the playing object as the clip passes a time: for sounds and effects.</summary>
    public Clip Cue(float time, Action<SceneObject> action)
    {
        Cues.Add((time, action));
        return this;
    }

    private Clip Track(string part, Channel channel, Func<float, Vector3> curve)
    {
        Tracks.Add((part, channel, curve));
        return this;
    }
}
