namespace Fernhollow.Game.World.Platforms;

/// <summary>A volume that takes the hero along, as its child, for as long as the hero stands inside.</summary>
public abstract class CarrierVolume : Component
{
    protected override void TriggerEntered(Collider other) => Attach(other, Owner);

    protected override void TriggerExited(Collider other) => Attach(other, null);

    private static void Attach(Collider other, SceneObject? carrier)
    {
        if (other.IsHero)
        {
            other.Owner.SetParent(carrier);
        }
    }
}
