using System.Diagnostics.CodeAnalysis;

namespace Fernhollow.Engine.Scenes;

/// <summary>Something whose life ends with a scene or a call to destroy it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    /// <summary>True when the thing is there and has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
