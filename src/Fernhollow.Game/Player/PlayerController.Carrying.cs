namespace Fernhollow.Game.Player;

// Picking an item up with both paws, and putting it down.
public sealed partial class PlayerController
{
    private const int LeftSocket = 0;
    private const int RightSocket = 1;
    private const float CarryingHeight = 0.4f;

    /// <summary>Where the right paw is when it reaches out. In mid-stride the real one is too far back to find anything.</summary>
    private static readonly Vector3 ReachingPaw = new(0.15f, 0, 0.35f);

    public bool isGrabbing;
    public SceneObject? item_grab;

    private SceneObject right_hand = null!;
    private SceneObject left_hand = null!;
    private SceneObject? lHand;
    private SceneObject? rHand;

    private void GrabOrDrop()
    {
        if (isGrabbing)
        {
            Drop();
        }
        else
        {
            Grab();
        }
    }

    private void Grab()
    {
        (right_hand, left_hand) = (Owner.At(HeroParts.RightHand), Owner.At(HeroParts.LeftHand));
        if (!CastAhead(out var found)
            || found is not { Owner.Layer: Layers.Carryable, Collider.Body: { } item }
            || !PhysicsWorld.CastRay(Owner.ToWorld(ReachingPaw), Owner.Forward, groundCheckDistance, out _, groundCheckLayers))
        {
            return;
        }

        (item.Velocity, item.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (item.Continuous, item.Interpolates) = (true, true);
        item.Rotation = Rotation;
        var reach = new Vector3(0, CarryingHeight, Radius + found.Collider.Bounds.Size.Y / 2);
        item.Owner.Add(new CarryJoint { Holder = Model.Require<RigidBody>(), Offset = reach });
        rHand = Lend(right_hand, item.Owner.Children[RightSocket], reach);
        lHand = Lend(left_hand, item.Owner.Children[LeftSocket], reach);
        item_grab = item.Owner;
        SetCarried(true);
    }

    private void Drop()
    {
        rHand?.Destroy();
        lHand?.Destroy();
        (right_hand.Active, left_hand.Active) = (true, true);
        if (item_grab.IsAlive())
        {
            item_grab.Get<CarryJoint>()?.Remove();
            item_grab.Require<RigidBody>().Continuous = false;
        }

        SetCarried(false);
        item_grab = null;
    }

    /// <summary>Hides one of the hero's paws and puts a copy of it on the item.</summary>
    private SceneObject Lend(SceneObject hand, SceneObject socket, Vector3 heldAt)
    {
        var view = hand.Require<MeshView>();
        hand.Active = false;
        var copy = socket.AddChild(hand.Name).With(new MeshView(view.Mesh, view.Material));

        // An arm rises from its paw, so it is laid and stretched back to where the shoulder will be.
        var arm = HeroParts.Shoulder(MathF.Sign(socket.LocalPosition.X)) - heldAt - socket.LocalPosition;
        copy.Rotation = Rotation * Turn.Between(Vector3.Up, arm);
        copy.LocalScale = new(1, arm.Length() / view.Mesh.Bounds.Max.Y, 1);
        return copy;
    }

    /// <summary>A carried item is neither ground nor ledge to the hero, who could otherwise fly by standing on it.</summary>
    private void SetCarried(bool carried)
    {
        isGrabbing = carried;
        anim.SetBool(AnimParams.Carrying, carried);
        foreach (var shape in item_grab.IsAlive() ? item_grab.AllBelow<Collider>(hiddenToo: true) : [])
        {
            if (!shape.IsTrigger)
            {
                shape.Owner.Layer = carried ? Layers.Unseen : Layers.Carryable;
            }
        }
    }
}
