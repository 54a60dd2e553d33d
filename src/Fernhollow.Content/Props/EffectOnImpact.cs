namespace Fernhollow.Content.Props;

/// <summary>Lets off an effect where its body first strikes something.</summary>
internal sealed class EffectOnImpact(Template effect) : Component
{
    protected override void Collided(Contact contact)
    {
        effect.Spawn(contact.Point);
        Remove();
    }
}
