namespace Fernhollow.Engine.Scenes;

/// <summary>A scene that can be loaded.</summary>
/// <param name="Name">What it is loaded by.</param>
/// <param name="Build">Makes all its objects.</param>
/// <param name="Prepare">Work that a background load does on another thread first. It may fill caches, and touch no scene.</param>
public sealed record SceneDefinition(string Name, Action Build, Action? Prepare = null);

/// <summary>A wish for a scene: by name, or by build index when the name is missing.</summary>
public readonly record struct SceneRequest(string? Name, int Index, bool InBackground);

/// <summary>Replaces the open scene. A load takes effect on a later frame, so its caller finishes in the old scene.</summary>
public static class SceneLoader
{
    private static readonly List<SceneLoad> Pending = [];

    /// <summary>A new scene has been built and its components created; they have not started yet. Carries its name.</summary>
    public static event Action<string>? Loaded;

    /// <summary>The open scene has changed, from the first name to the second. Comes just before <see cref="Loaded"/>.</summary>
    public static event Action<string, string>? Changed;

    /// <summary>Where every load enters. A replacement normally ends by calling <see cref="Begin"/>.</summary>
    public static Func<SceneRequest, SceneLoad?> EntryPoint { get; set; } = Begin;

    public static IReadOnlyList<SceneDefinition> Definitions { get; internal set; } = [];

    public static void Load(string name) => EntryPoint(new(name, -1, InBackground: false));

    public static void Load(int index) => EntryPoint(new(null, index, InBackground: false));

    /// <summary>Starts a load that takes some frames and can be held back; nothing for an unknown scene.</summary>
    public static SceneLoad? LoadInBackground(string name) => EntryPoint(new(name, -1, InBackground: true));

    /// <inheritdoc cref="LoadInBackground(string)"/>
    public static SceneLoad? LoadInBackground(int index) => EntryPoint(new(null, index, InBackground: true));

    /// <summary>The engine's own entry point.</summary>
    public static SceneLoad? Begin(SceneRequest request)
    {
        var definition = request.Name is null
            ? Definitions.ElementAtOrDefault(request.Index)
            : Definitions.FirstOrDefault(scene => scene.Name == request.Name);
        if (definition is null)
        {
            Log.Error($"There is no scene \"{request.Name ?? $"#{request.Index}"}\".");
            return null;
        }

        Pending.Add(new SceneLoad(definition, request.InBackground));
        return Pending[^1];
    }

    /// <summary>Opens the newest load that is ready. It overtakes all the others.</summary>
    internal static void Advance()
    {
        SceneLoad? ready = null;
        foreach (var load in Pending)
        {
            ready = load.Advance() ? load : ready;
        }

        if (ready is not null)
        {
            Pending.ForEach(load => load.Finish());
            Pending.Clear();
            Open(ready.Name);
        }
    }

    internal static void Open(string name)
    {
        var (index, definition) = Definitions.Index().First(scene => scene.Item.Name == name);
        string previous = Scene.Name;
        Scene.DestroyRoots(persistentToo: false);
        ObjectPool.ForgetDestroyed();
        Tween.KillSceneBound();
        Preferences.Save();

        (Scene.Name, Scene.Index) = (name, index);
        Time.MarkSceneLoad();
        Atmosphere.Current = new Atmosphere();
        Log.Guard(() => LifeCycle.Build(definition.Build));
        Log.Guard(() => Changed?.Invoke(previous, name));
        Log.Guard(() => Loaded?.Invoke(name));
    }
}
