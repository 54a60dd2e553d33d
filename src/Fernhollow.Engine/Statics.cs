using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fernhollow.Engine;

/// <summary>Exempts a type from <see cref="Statics"/>. Only for caches of values that never change.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class KeptAcrossRunsAttribute : Attribute;

/// <summary>Marks a generic type whose static constructor hands each of its closed forms to <see cref="Statics.Track"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TracksOwnStaticsAttribute : Attribute;

/// <summary>
/// Returns every static field to its first value between runs, by clearing it and running its type's initialiser again.
/// Types are found by reflection, so a new static needs no registration and cannot be forgotten.
/// </summary>
[KeptAcrossRuns]
public static class Statics
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, Type[]> Holders = [];
    private static readonly HashSet<Type> ClosedGenerics = [];
    private static bool used;

    /// <summary>Reflection cannot list the closed forms of a generic type, so these announce themselves.</summary>
    public static void Track(Type closedGeneric) => ClosedGenerics.Add(closedGeneric);

    internal static unsafe void Reset(IEnumerable<Assembly> assemblies)
    {
        if (!used)
        {
            used = true;
            return;
        }

        Type[] types = [.. assemblies.Distinct().SelectMany(HoldersIn), .. ClosedGenerics];
        foreach (var field in types.SelectMany(type => type.GetFields(OwnStatics)).Where(field => !field.IsLiteral && !field.IsInitOnly))
        {
            field.SetValue(null, null);
        }

        foreach (var initialiser in types.Select(type => type.TypeInitializer).OfType<ConstructorInfo>())
        {
            // Reflection's Invoke refuses to run an initialiser twice.
            ((delegate*<void>)initialiser.MethodHandle.GetFunctionPointer())();
        }
    }

    private static Type[] HoldersIn(Assembly assembly)
    {
        if (Holders.TryGetValue(assembly, out var known))
        {
            return known;
        }

        var holders = assembly.GetTypes().Where(HoldsRunState).ToList();
        if (holders.Find(type =>
            type.IsGenericTypeDefinition && !type.IsDefined(typeof(TracksOwnStaticsAttribute), false)) is { } untracked)
        {
            throw new InvalidOperationException($"The statics of {untracked} would outlive a run: see {nameof(Statics)}.{nameof(Track)}.");
        }

        return Holders[assembly] = [.. holders.Where(type => !type.IsGenericTypeDefinition)];
    }

    private static bool HoldsRunState(Type type) =>
        !type.FullName!.Contains('<')
        && !type.IsDefined(typeof(CompilerGeneratedAttribute), false)
        && !type.IsDefined(typeof(KeptAcrossRunsAttribute), false)
        && type.GetFields(OwnStatics).Any(field => !field.IsLiteral);
}
