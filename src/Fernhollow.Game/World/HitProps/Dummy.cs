/*
 * Lets only a hero's attack through, after which the owner's own tag picks between a tween and a
 * physics push; the push needs a RigidBody and a MeshView on the owner.
 */
namespace Fernhollow.Game.World.HitProps;

/// <summary>Something to practise on. The tutorial's rocks on its post; any other flushes red and is knocked away.</summary>
public sealed class Dummy : Component
{
    private const float Tilt = 17;
    private const float TiltTime = 0.5f;
    private const float Push = 800;
    private const float RedTime = 1;

    public void ResetColor() => Require<MeshView>().Material.Colour = Colour.White;

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsHeroAttack)
        {
            return;
        }

        if (Owner.Tag == Tags.TutorialDummy)
        {
            Rock();
            return;
        }

        Require<MeshView>().Material.Colour = Colour.Red;
        Require<RigidBody>().AddForce(other.PushOn(this) * Push);
        // Drops the reset still pending from an earlier hit: struck again after 0.6 seconds, the
        // dummy stays red until 1.6, not 1.
        CancelCalls();
        CallAfter(RedTime, ResetColor);
    }

    private void Rock()
    {
        var place = Position;
        Tween.Kill(Owner);
        Owner.TweenRotation(Turn.Pitch(Tilt), TiltTime).Eased(Ease.OutElastic).OnComplete(() =>
        {
            Owner.TweenRotation(Turn.None, TiltTime).Eased(Ease.OutBack);
            Position = place;
        });
    }
}
