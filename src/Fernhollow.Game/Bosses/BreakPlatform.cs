/*
 * Moves the pieces of a broken platform and returns the whole object to the pool after a fixed
 * time. Whoever takes it from the pool must start one of the two routines, as the queen's slam
 * does with StartRecyle.
 */
namespace Fernhollow.Game.Bosses;

/// <summary>A platform in pieces, from the pool. The pieces fall, or in Pemmi's arena fly upwards.</summary>
public sealed class BreakPlatform : Component
{
    private const float FallingSeconds = 1;
    private const float RisingSeconds = 3;
    private const int SlowestRise = 8, FastestRise = 13;

    public List<RigidBody> rigidbodies = [];

    /// <summary>Each piece's yaw.</summary>
    public List<int> pieceRot = [0, 60, 120, 180, 240, 300];

    public IEnumerator StartRecyle()
    {
        yield return Wait.For(FallingSeconds);
        ObjectPool.Return(Owner);
    }

    public IEnumerator Negative()
    {
        foreach (var piece in rigidbodies)
        {
            (piece.Require<MeshShape>().IsTrigger, piece.UsesGravity) = (true, false);
            piece.Velocity = Vector3.Up * Dice.Shared.Whole(SlowestRise, FastestRise + 1);
        }

        yield return Wait.For(RisingSeconds);
        ObjectPool.Return(Owner);
    }

    /// <summary>
    /// Undoes what Negative changed, since a pooled object comes back as it was left. pieceRot
    /// needs an entry for each piece: a seventh piece with the six default angles would throw.
    /// </summary>
    protected override void SwitchedOn()
    {
        foreach (var (i, piece) in rigidbodies.Index())
        {
            (piece.Require<MeshShape>().IsTrigger, piece.UsesGravity) = (false, true);
            (piece.Owner.LocalPosition, piece.Owner.LocalRotation) = (Vector3.Zero, Turn.Yaw(pieceRot[i]));
        }
    }
}
