namespace Fernhollow.Engine.Scenes;

// Contacts are told after each physics step, on both sides, to the components on the collider's object and on its body's.
public abstract partial class Component
{
    protected internal virtual void TriggerEntered(Collider other) { }

    /// <summary>After every further step for which the two overlap.</summary>
    protected internal virtual void TriggerStayed(Collider other) { }

    /// <summary>Not told when either collider is switched off or destroyed.</summary>
    protected internal virtual void TriggerExited(Collider other) { }

    /// <summary>When two solid colliders begin to touch, of which at least one is on a dynamic body.</summary>
    protected internal virtual void Collided(Contact contact) { }
}
