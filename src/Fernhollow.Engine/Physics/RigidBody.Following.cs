namespace Fernhollow.Engine.Physics;

// Both interpolation and carrying work in the parent's space, so that a moving parent disturbs neither.
public sealed partial class RigidBody
{
    /// <summary>A longer move by the game is a teleport. A shorter one is a nudge, through which the motion flows on.</summary>
    private const float LongestNudge = 1;

    private (Vector3 Position, Quaternion Rotation) earlier, latest;
    private (Vector3 Position, Quaternion Rotation)? shown;
    private SceneObject? frameOfPoses;
    private SceneObject? support;
    private Matrix4x4 supportWas;

    private (Vector3 Position, Quaternion Rotation) LocalPose => (Owner.LocalPosition, Owner.LocalRotation);

    /// <summary>Remembers the pose that the coming step starts from.</summary>
    internal void MarkStepStart() => (earlier, frameOfPoses) = (LocalPose, Owner.Parent);

    /// <summary>Puts the object between its last two poses for the rest of the frame.</summary>
    internal void ShowBetweenSteps()
    {
        FollowChangeOfParent();
        latest = LocalPose;
        float longestStep = LongestNudge + Velocity.Length() * Time.Step;
        if (!Interpolates || earlier == latest || Vector3.Distance(earlier.Position, latest.Position) > longestStep)
        {
            earlier = latest;
            return;
        }

        Owner.LocalPosition = Vector3.Lerp(earlier.Position, latest.Position, Time.StepProgress);
        if (earlier.Rotation != latest.Rotation)
        {
            Owner.LocalRotation = earlier.Rotation.Blend(latest.Rotation, Time.StepProgress);
        }

        shown = LocalPose;
    }

    /// <summary>Returns the object to its true pose, with whatever the game has done to it since it was shown.</summary>
    internal void ReturnToStep()
    {
        if (shown is not { } was || frameOfPoses != Owner.Parent || Vector3.Distance(Owner.LocalPosition, was.Position) > LongestNudge)
        {
            ForgetLastPose();
            return;
        }

        var nudge = Owner.LocalPosition - was.Position;
        earlier.Position += nudge;
        Owner.LocalPosition = latest.Position + nudge;
        if (Owner.LocalRotation == was.Rotation)
        {
            Owner.LocalRotation = latest.Rotation;
        }
        else
        {
            earlier.Rotation = Owner.LocalRotation;
        }

        shown = null;
    }

    internal void RestOn(SceneObject ground)
    {
        if (!Slides && support is null)
        {
            (support, supportWas) = (ground, InParentSpace(ground));
        }
    }

    /// <summary>Goes along with whatever it lies on. Friction could not: tweens move in frames, unevenly from step to step.</summary>
    internal void FollowSupport()
    {
        if (support is not { IsShown: true } || InParentSpace(support) is var now && now == supportWas)
        {
            return;
        }

        if (Matrix4x4.Invert(supportWas, out var undo))
        {
            var change = undo * now;
            var carried = Vector3.Transform(Owner.LocalPosition, change);
            if (Vector3.Distance(carried, Owner.LocalPosition) < LongestNudge)
            {
                Owner.LocalPosition = carried;
                var turn = Turn.Yaw(Vector3.TransformNormal(Vector3.Forward, change).Heading);
                Owner.LocalRotation = Quaternion.Normalize(turn * Owner.LocalRotation);
            }
        }

        supportWas = now;
    }

    private Matrix4x4 InParentSpace(SceneObject other) =>
        Owner.Parent is { } parent && Matrix4x4.Invert(parent.Matrix, out var toParent) ? other.Matrix * toParent : other.Matrix;

    private void ForgetLastPose()
    {
        shown = null;
        MarkStepStart();
    }

    private void FollowChangeOfParent()
    {
        if (frameOfPoses != Owner.Parent)
        {
            var position = frameOfPoses?.ToWorld(earlier.Position) ?? earlier.Position;
            earlier = (Owner.Parent?.ToLocal(position) ?? position, Owner.LocalRotation);
            frameOfPoses = Owner.Parent;
        }
    }
}
