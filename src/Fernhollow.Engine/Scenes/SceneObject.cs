namespace Fernhollow.Engine.Scenes;

/// <summary>A named node of the scene with a pose, children and components.</summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        IsShown = parent?.IsShown ?? true;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; see <see cref="LayerSet"/>.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this object and all its ancestors are active.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch. An inactive object and all below it take no part in the scene.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value && !IsDestroyed)
            {
                active = value;
                RefreshShown();
            }
        }
    }

    /// <summary>The place among its parent's children, which is also the order in which panels draw.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal bool IsPersistent { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    /// <summary>Keeps this object, with the whole tree it stands in, across scene loads.</summary>
    public void Persist() => Root.IsPersistent = true;

    /// <summary>Makes a new child, at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 at = default) => new(name, this) { LocalPosition = at };

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        InvalidatePose();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            var inherited = parent?.Scale ?? Vector3.One;
            LocalScale = Vector3.EqualsAny(inherited, Vector3.Zero) ? LocalScale : scale / inherited;
        }

        RefreshShown();
    }

    /// <summary>Destroys the object and all below it at the end of the frame, or of the frame in which a delay of game time ends.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (afterSeconds > 0)
        {
            DelayedCalls.Add(this, afterSeconds, period: 0, () => Destroy());
        }
        else
        {
            LifeCycle.Doom(this);
        }
    }

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }

        while (children.Count > 0)
        {
            children[^1].DestroyNow();
        }

        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        Parent = null;
        Moved = null;
        IsDestroyed = true;
    }

    /// <summary>Lets each component of the tree catch up with being shown or hidden.</summary>
    private void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (int i = 0; i < children.Count; i++)
        {
            children[i].RefreshComponents();
        }
    }

    private void RefreshShown()
    {
        if (MarkShown())
        {
            RefreshComponents();
        }
    }

    private bool MarkShown()
    {
        bool shown = active && (Parent?.IsShown ?? true);
        if (shown == IsShown)
        {
            return false;
        }

        IsShown = shown;
        foreach (var child in children)
        {
            child.MarkShown();
        }

        if (!shown)
        {
            foreach (var component in components)
            {
                component.StopRoutines();
            }
        }

        return true;
    }
}
