namespace Fernhollow.Engine.Scenes;

/// <summary>The objects that exist now: those of the open scene and those that persist.</summary>
public static class Scene
{
    public static string Name { get; internal set; } = "";

    /// <summary>The open scene's place in the build order.</summary>
    public static int Index { get; internal set; } = -1;

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>A path from a root reaches hidden objects too. A bare name finds a shown object at any depth.</summary>
    public static SceneObject? Find(string path) =>
        path.Contains('/')
            ? SceneObject.Follow(RootList, path)
            : SceneObject.Search(RootList, path, static (candidate, name) => candidate.Name == name);

    /// <summary><see cref="Find"/> for an object that is known to exist.</summary>
    public static SceneObject At(string path) => Find(path) ?? throw new InvalidOperationException($"Scene \"{Name}\" has no \"{path}\".");

    public static SceneObject? FindTagged(string tag) => SceneObject.Search(RootList, tag, static (candidate, tag) => candidate.Tag == tag);

    /// <summary>The first component of a type on a shown object.</summary>
    public static T? First<T>()
        where T : class
    {
        foreach (var root in RootList)
        {
            if (root.GetBelow<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> All<T>(bool hiddenToo = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            root.Collect(found, hiddenToo);
        }

        return found;
    }

    /// <summary>Adds objects to the running scene, whole, before any of their components hears of it.</summary>
    public static void Build(Action build) => LifeCycle.Build(build);

    internal static void DestroyRoots(bool persistentToo)
    {
        // Destruction may make new objects, and they go as well.
        while (RootList.FindAll(root => persistentToo || !root.IsPersistent) is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.DestroyNow());
        }
    }
}
