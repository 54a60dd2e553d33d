namespace Fernhollow.Engine.Scenes;

/// <summary>
/// One behaviour of a scene object. It is created and enabled when its object is first shown, and starts before its
/// first update. A callback that throws is logged, and the frame goes on.
/// </summary>
public abstract partial class Component : IDestroyable
{
    private bool created;

    public SceneObject Owner { get; private set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch. A disabled one gets no updates; its routines, calls and contacts go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Created, enabled and on a shown object.</summary>
    public bool IsLive { get; private set; }

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public Quaternion Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    internal bool HasStarted { get; set; }

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    public T Require<T>()
        where T : class => Owner.Require<T>();

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Remove() => LifeCycle.Doom(this);

    internal void Attach(SceneObject owner)
    {
        Owner = owner;
        Refresh();
    }

    internal void Refresh()
    {
        if (!created)
        {
            if (!Owner.IsShown || IsDestroyed || LifeCycle.TryHoldBack(this))
            {
                return;
            }

            created = true;
            Log.Guard(this, static component => component.Created());
        }

        bool live = Enabled && Owner.IsShown && !IsDestroyed;
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live)
        {
            LifeCycle.Enlist(this);
            Log.Guard(this, static component => component.SwitchedOn());
        }
        else
        {
            Log.Guard(this, static component => component.SwitchedOff());
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (created)
        {
            Enabled = false;
            Log.Guard(this, static component => component.Destroyed());
        }

        StopRoutines();
        IsDestroyed = true;
        Owner.Remove(this);
    }

    /// <summary>Once, when the object is first shown. Other objects exist but may not have been created yet.</summary>
    protected internal virtual void Created() { }

    /// <summary>Each time the component becomes live.</summary>
    protected internal virtual void SwitchedOn() { }

    /// <summary>Once, before the first update or physics step, when everything built with it has been created.</summary>
    protected internal virtual void Started() { }

    protected internal virtual void PhysicsStep() { }

    protected internal virtual void Update() { }

    /// <summary>After routines and tweens: where clips, agents and particles advance.</summary>
    protected internal virtual void Animate() { }

    protected internal virtual void AfterUpdate() { }

    /// <summary>The last word of a frame, when everything has its final pose.</summary>
    protected internal virtual void BeforeRender() { }

    /// <summary>Each time the component stops being live, also just before it is destroyed.</summary>
    protected internal virtual void SwitchedOff() { }

    protected internal virtual void Destroyed() { }

    protected internal virtual void AppFocused(bool focused) { }

    protected internal virtual void AppPaused(bool paused) { }

    protected internal virtual void AppQuitting() { }
}
