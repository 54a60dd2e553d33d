namespace Fernhollow.Content.Props;

/// <summary>Lets off an effect where its object is whenever a collider with a tag touches it as, or in, a trigger.</summary>
internal sealed class EffectOnTouch(string tag, Template effect) : Component
{
    public Vector3 Offset { get; init; }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Tag == tag)
        {
            effect.Spawn(Position + Offset);
        }
    }
}
