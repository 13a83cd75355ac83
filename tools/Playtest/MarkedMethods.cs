using System.Reflection;

namespace Tidepool.Playtest;

/// <summary>Gathers this tool's static methods by their attribute, so that a new command or kind of target needs no list edited.</summary>
internal static class MarkedMethods
{
    public static IEnumerable<(TMark Mark, TMethod Method)> Find<TMark, TMethod>()
        where TMark : Attribute
        where TMethod : Delegate =>
        from type in typeof(MarkedMethods).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<TMark>()
        select (mark, method.CreateDelegate<TMethod>());
}
