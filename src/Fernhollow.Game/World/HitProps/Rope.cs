/*
 * Hangs its owner by a spring from an anchor worked out once, in Created, from the starting
 * position. The line's far point stays there, while its near point follows the owner and a hero's
 * attack pushes the body.
 */
namespace Fernhollow.Game.World.HitProps;

/// <summary>The swinging end of a rope.</summary>
public sealed class Rope : Component
{
    private const float Push = 200;
    private const float Width = 0.1f;

    /// <summary>From the end to the anchor.</summary>
    public Vector3 jointPos;

    public Material rope_material = new();

    private LineView lr = null!;

    protected override void Created()
    {
        lr = Get<LineView>() ?? Owner.Add<LineView>();
        (lr.Material, lr.Width) = (rope_material, Width);
        // Emptied first so that index 0 is surely the swinging end, which BeforeRender overwrites.
        lr.Points.Clear();
        lr.Points.AddRange([Position, Position + jointPos]);
        (Get<SpringLink>() ?? Owner.Add<SpringLink>()).Anchor = Position + jointPos;
    }

    protected override void BeforeRender() => lr.Points[0] = Position;

    protected override void TriggerEntered(Collider other)
    {
        if (other.IsHeroAttack)
        {
            Require<RigidBody>().AddForce(other.PushOn(this) * Push);
            Contacts.LogObjectHit("rope");
        }
    }
}
