/*
 * Turns clips into joints, one for each distinct pair of part and channel, and poses them by the
 * clip in play. The constructor finds the parts and lines up each clip's curves with the joints by
 * index. Begin picks a clip and marks where the fade starts; each Advance then moves time on,
 * writes the joints and last runs the cues that time has passed.
 */
namespace Fernhollow.Engine.Animation;

/// <summary>Poses the parts of one object by a set of clips. It writes only the channels that one of them uses.</summary>
internal sealed class Rig
{
    private readonly SceneObject root;
    private readonly List<Joint> joints = [];
    private readonly Dictionary<Clip, Func<float, Vector3>?[]> curvesOf = [];
    private Func<float, Vector3>?[] curves = [];
    private float fadeSeconds;
    private float fadeLeft;
    private float cuedUntil;

    public Rig(SceneObject root, IReadOnlyCollection<Clip> clips)
    {
        this.root = root;
        var used = clips.SelectMany(clip => clip.Tracks).Select(track => (track.Part, track.Channel)).Distinct().ToList();
        joints.AddRange(used.Select(use => new Joint(use.Part == "" ? root : root.At(use.Part), use.Channel)));
        foreach (var clip in clips)
        {
            // FindLast yields a default tuple, so a null curve, where a clip has no track for the
            // pair; that joint then goes to its rest. Of two tracks for one pair, the later wins.
            curvesOf[clip] = [.. used.Select(use => clip.Tracks.FindLast(track => (track.Part, track.Channel) == use).Curve)];
        }
    }

    public Clip? Clip { get; private set; }

    /// <summary>Seconds into the clip, counting on through its loops and past its end.</summary>
    public float Time { get; set; }

    public bool HasEnded => Clip is null || Time >= Clip.Length - Routine.Tolerance;

    /// <summary>Starts a clip, fading from whatever pose is shown now.</summary>
    public void Begin(Clip clip, float fade)
    {
        (Clip, curves) = (clip, curvesOf[clip]);
        (Time, cuedUntil) = (0, -1);
        fadeLeft = fadeSeconds = fade;
        joints.ForEach(static joint => joint.BeginFade());
    }

    public void Advance(float seconds, float speed)
    {
        if (Clip is not { } clip)
        {
            return;
        }

        Time += seconds * speed;
        fadeLeft -= seconds;
        // Only the time given to curves and cues is wrapped or held at the end. Time itself runs
        // on, since progress is counted from it.
        float time = clip.Loops ? Scalar.Wrap(Time, clip.Length) : MathF.Min(Time, clip.Length);
        float share = fadeLeft > 0 ? Scalar.Smooth(fadeSeconds, 0, fadeLeft) : 1;
        for (int i = 0; i < joints.Count; i++)
        {
            joints[i].Show(curves[i]?.Invoke(time), share);
        }

        float since = cuedUntil;
        // Stored before the cues run, so that an action that begins another clip does not have its
        // reset to -1 overwritten.
        cuedUntil = time;
        foreach (var (at, action) in clip.Cues)
        {
            // A smaller time means the loop wrapped. In a clip of 2 seconds, going from 1.9 to 0.1
            // runs cues at 1.95 and 0.05 but not one at 1. The start value of -1 lets a cue at 0
            // run.
            if (time >= since ? at > since && at <= time : at > since || at <= time)
            {
                action(root);
            }
        }
    }

    /// <summary>One channel of one part. All channels are held as four numbers, so that they fade alike.</summary>
    private sealed class Joint
    {
        private readonly SceneObject part;
        private readonly Channel channel;
        /// <summary>
        /// Read once at construction, so the rig must be built while its parts are still in their
        /// resting pose.
        /// </summary>
        private readonly Vector4 rest;
        private Vector4 shown;
        private Vector4 fadingFrom;

        public Joint(SceneObject part, Channel channel)
        {
            (this.part, this.channel) = (part, channel);
            shown = rest = channel switch
            {
                Channel.Position => new(part.LocalPosition, 0),
                Channel.Rotation => part.LocalRotation.AsVector4(),
                Channel.Scale => new(part.LocalScale, 0),
                _ => new(part.Active ? 1 : 0),
            };
        }

        /// <summary>
        /// Takes the last pose written, even one half way through a fade, so an interrupted fade
        /// goes on without a jump.
        /// </summary>
        public void BeginFade() => fadingFrom = shown;

        public void Show(Vector3? value, float share)
        {
            switch (channel)
            {
                case Channel.Position:
                    part.LocalPosition = Fade(rest + new Vector4(value ?? Vector3.Zero, 0), share);
                    break;
                case Channel.Scale:
                    part.LocalScale = Fade(rest * new Vector4(value ?? Vector3.One, 0), share);
                    break;
                case Channel.Rotation:
                    var wanted = value is { } angles ? rest.AsQuaternion() * Turn.Euler(angles) : rest.AsQuaternion();
                    part.LocalRotation = share < 1 ? fadingFrom.AsQuaternion().Blend(wanted, share) : wanted;
                    shown = part.LocalRotation.AsVector4();
                    break;
                default:
                    // Being active cannot be blended, so it switches at once and ignores the
                    // share.
                    part.Active = (value?.X ?? rest.X) > 0;
                    break;
            }
        }

        private Vector3 Fade(Vector4 wanted, float share) =>
            (shown = share < 1 ? Vector4.Lerp(fadingFrom, wanted, share) : wanted).AsVector3();
    }
}
