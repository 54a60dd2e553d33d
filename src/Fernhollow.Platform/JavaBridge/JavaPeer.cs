namespace Fernhollow.Platform.JavaBridge;

/// <summary>A class or object on the local bridge's Java side: its members, by name.</summary>
internal sealed class JavaPeer
{
    /// <summary>The name under which a class keeps its constructor.</summary>
    public const string Constructor = "<init>";

    private readonly Dictionary<string, Func<object[], object?>> members = [];

    /// <summary>Adds a method, or a field, which is read as a method without arguments.</summary>
    public JavaPeer Method(string name, Func<object[], object?> body)
    {
        members[name] = body;
        return this;
    }

    public JavaPeer Procedure(string name, Action<object[]> body) => Method(name, arguments =>
    {
        body(arguments);
        return null;
    });

    public object? Invoke(string name, params object[] arguments) =>
        members.TryGetValue(name, out var body) ? body(arguments) : throw new JavaFailure($"No member \"{name}\".");
}
