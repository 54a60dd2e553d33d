using System.Reflection;

namespace Fernhollow.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Attaches a component. Outside the building of a scene or a template it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches components and returns the object, for chaining.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            Add(component);
        }

        return this;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first match on this object or below it.</summary>
    public T? GetBelow<T>(bool hiddenToo = false)
        where T : class
    {
        if (!IsShown && !hiddenToo)
        {
            return null;
        }

        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].GetBelow<T>(hiddenToo);
        }

        return found;
    }

    /// <summary>Every match on this object and below it, depth first.</summary>
    public List<T> AllBelow<T>(bool hiddenToo = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, hiddenToo);
        return found;
    }

    /// <summary>The descendant at a relative path such as "Panel/Title", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path) => Follow(children, path);

    /// <summary>The descendant at a relative path that is known to exist.</summary>
    public SceneObject At(string path) => Find(path) ?? throw new InvalidOperationException($"\"{Path}\" has no \"{path}\".");

    /// <summary>Calls the method of this name on each component that has one, and says whether any had.</summary>
    public bool Send(string method, params object[] arguments)
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        bool received = false;
        foreach (var component in components.ToArray())
        {
            if (component.GetType().GetMethod(method, AnyInstance, Type.GetTypeArray(arguments)) is { } receiver)
            {
                received = true;
                Log.Guard(() => receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            }
        }

        return received;
    }

    internal static SceneObject? Follow(List<SceneObject> candidates, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var candidate in candidates)
        {
            if (name.SequenceEqual(candidate.Name) && (slash < 0 ? candidate : candidate.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first shown object that passes a test, looking at all the candidates before anything below them.</summary>
    internal static SceneObject? Search(List<SceneObject> candidates, string wanted, Func<SceneObject, string, bool> matches)
    {
        foreach (var candidate in candidates)
        {
            if (candidate.IsShown && matches(candidate, wanted))
            {
                return candidate;
            }
        }

        foreach (var candidate in candidates)
        {
            if (candidate.IsShown && Search(candidate.children, wanted, matches) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal void Collect<T>(List<T> found, bool hiddenToo)
    {
        if (!IsShown && !hiddenToo)
        {
            return;
        }

        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            child.Collect(found, hiddenToo);
        }
    }

    internal void Remove(Component component) => components.Remove(component);
}
