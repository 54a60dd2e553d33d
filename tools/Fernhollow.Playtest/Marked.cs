using System.Reflection;

namespace Fernhollow.Playtest;

/// <summary>Finds the static methods of this project that carry an attribute, so that a new shot or route needs no list.</summary>
internal static class Marked
{
    public static IEnumerable<(TAttribute Mark, Action<TArgument> Call)> Methods<TAttribute, TArgument>()
        where TAttribute : Attribute =>
        from type in typeof(Marked).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<TAttribute>()
        select (mark, method.CreateDelegate<Action<TArgument>>());
}
