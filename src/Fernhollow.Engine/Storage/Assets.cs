namespace Fernhollow.Engine.Storage;

/// <summary>Authored data, loaded by path. Each asset is made on first use and then shared for the rest of the run.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<object?>> Known = [];

    /// <summary>Offers an asset, in place of any that had this path. One that makes nothing counts as missing.</summary>
    public static void Provide(string path, Func<object?> make) => Known[path] = new(make);

    /// <summary>The asset of this type at a path, or nothing. A text asset is a <see cref="string"/>.</summary>
    public static T? Load<T>(string path)
        where T : class => Known.GetValueOrDefault(path)?.Value as T;
}
