/*
 * Resolves a type and method name to a method by reflection, and caches the result under that
 * pair.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Haunt.Engine.Core;

/// <summary>Finds parameterless methods by name for delayed steps and routines started by name.</summary>
internal static class MethodCache
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();

    public static MethodInfo? Find(Type type, string name) => Cache.GetOrAdd((type, name), static key =>
    {
        // Climbs one type at a time because reflection on a derived type leaves out its base
        // types' private methods; the most derived match wins.
        for (Type? t = key.Item1; t is not null; t = t.BaseType)
        {
            MethodInfo? m = t.GetMethod(key.Item2,
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                null, Type.EmptyTypes, null);
            if (m is not null) return m;
        }
        // Misses are cached too.
        return null;
    });
}
