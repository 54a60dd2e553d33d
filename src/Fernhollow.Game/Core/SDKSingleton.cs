namespace Fernhollow.Game.Core;

/// <summary>A service that lives for the rest of the run once asked for, and is gone for good once destroyed.</summary>
[TracksOwnStatics]
public class SDKSingleton<T> : Component
    where T : Component, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    static SDKSingleton() => Statics.Track(typeof(SDKSingleton<T>));

    /// <summary>The service; nothing once it has been destroyed, which is taken as the application quitting.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                return null;
            }

            lock (_lock)
            {
                return _instance.IsAlive() ? _instance : _instance = AdoptOrCreate();
            }
        }
    }

    public virtual void Init() { }

    protected override void Destroyed() => applicationIsQuitting = true;

    private static T AdoptOrCreate()
    {
        var found = Scene.All<T>();
        var service = found.FirstOrDefault() ?? new SceneObject("(singleton) " + typeof(T).FullName).Add<T>();
        if (found.Count < 2)
        {
            service.Owner.Persist();
        }

        return service;
    }
}
