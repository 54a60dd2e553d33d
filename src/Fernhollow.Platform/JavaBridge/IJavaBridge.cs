namespace Fernhollow.Platform.JavaBridge;

/// <summary>Java has no such class or member, or the call threw.</summary>
public sealed class JavaFailure(string message) : Exception(message);

/// <summary>A reference to a Java class or object. A class's members are its static ones. Dispose it after use.</summary>
public interface IJavaHandle : IDisposable
{
    void Call(string method, params object[] arguments);

    IJavaHandle CallForObject(string method, params object[] arguments);

    IJavaHandle ReadField(string name);

    int ReadInt(string name);
}

/// <summary>The way to Java code, which answers by text messages to scene objects found by name.</summary>
public interface IJavaBridge
{
    /// <summary>False where the game is only being previewed, with no Java side.</summary>
    bool IsOnDevice { get; }

    /// <summary>The engine's own class, whose field "currentActivity" is the activity that the game runs in.</summary>
    string PlayerClassName { get; }

    IJavaHandle OpenClass(string name);

    IJavaHandle Construct(string className, params object[] arguments);
}
