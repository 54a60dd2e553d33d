namespace Fernhollow.Game.Core;

/// <summary>Finds the open scene's one <typeparamref name="T"/>, or makes one. It works for any component type.</summary>
[TracksOwnStatics]
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    private static T? instance;

    static Singleton() => Statics.Track(typeof(Singleton<T>));

    public static T Instance => instance.IsAlive() ? instance : instance = Scene.First<T>() ?? new SceneObject(typeof(T).Name).Add<T>();

    /// <summary>Whether an instance is known and alive. Never looks for one.</summary>
    public static bool Exists() => instance.IsAlive();

    public void Reset() => instance = null;
}
