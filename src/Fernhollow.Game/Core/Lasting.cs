namespace Fernhollow.Game.Core;

/// <summary>
/// A component that a scene brings and the run then keeps. The first of its type stays; a later one destroys its object.
/// </summary>
[TracksOwnStatics]
public abstract class Lasting<T> : Component
    where T : Lasting<T>
{
    private static T? first;

    static Lasting() => Statics.Track(typeof(Lasting<T>));

    /// <summary>Nothing until a scene has brought one: it is never made on demand.</summary>
    public static T? Instance => first.IsAlive() ? first : null;

    protected sealed override void Created()
    {
        if (Instance is not null)
        {
            // Destruction waits for the frame's end, and the duplicate must not start meanwhile.
            Enabled = false;
            Owner.Destroy();
            return;
        }

        first = (T)this;
        Owner.Persist();
        Installed();
    }

    /// <summary>In place of <see cref="Created"/>, for the one that stays.</summary>
    protected virtual void Installed() { }
}
