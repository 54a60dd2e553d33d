using System.Collections.Concurrent;

namespace Fernhollow.Content.Kit;

/// <summary>
/// Makes each unchanging thing (a mesh, a clip, a sound) once for the whole process, from any thread. The recipe is the
/// key, so it must be a static lambda or method: what it depends on goes in as the argument.
/// </summary>
[KeptAcrossRuns]
public static class Cached
{
    private static readonly ConcurrentDictionary<(Delegate Recipe, object? Argument), Lazy<object>> Made = [];

    public static T Value<T>(Func<T> recipe)
        where T : class => Get(recipe, null, recipe);

    public static T Value<TArgument, T>(TArgument argument, Func<TArgument, T> recipe)
        where T : class => Get(recipe, argument, () => recipe(argument));

    public static Mesh Mesh(Action<MeshBuilder> recipe) => Get(recipe, null, () => MeshBuilder.Make(recipe));

    public static Mesh Mesh<TArgument>(TArgument argument, Action<MeshBuilder, TArgument> recipe) =>
        Get(recipe, argument, () => MeshBuilder.Make(builder => recipe(builder, argument)));

    private static T Get<T>(Delegate recipe, object? argument, Func<T> make)
        where T : class
    {
        // The compiler keeps lambdas that capture nothing on one shared object named "<>c".
        if (recipe.Target is { } target && target.GetType().Name != "<>c")
        {
            throw new ArgumentException("A cached recipe must not capture anything.", nameof(recipe));
        }

        return (T)Made.GetOrAdd((recipe, argument), _ => new(make)).Value;
    }
}
