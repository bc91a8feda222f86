/*
 * Works out by reflection which frame calls a behaviour type overrides and caches the answer per
 * type, so that constructing further behaviours of that type costs a dictionary look-up.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Haunt.Engine.Core;

/// <summary>Which per-frame methods a behaviour type overrides, so the frame loop skips the rest.</summary>
internal readonly record struct LifecycleOverrides(bool Start, bool Update, bool LateUpdate)
{
    static readonly ConcurrentDictionary<Type, LifecycleOverrides> Cache = new();

    public static LifecycleOverrides For(Type type) => Cache.GetOrAdd(type, static t => new LifecycleOverrides(
        Overrides(t, nameof(Behaviour.Start)),
        Overrides(t, nameof(Behaviour.Update)),
        Overrides(t, nameof(Behaviour.LateUpdate))));

    static bool Overrides(Type type, string name)
    {
        MethodInfo? method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public,
            null, Type.EmptyTypes, null);
        // An untouched method is its own base definition, declared on Behaviour, so both sides
        // match. An override inherited from a middle class still counts.
        return method is not null && method.GetBaseDefinition().DeclaringType != method.DeclaringType;
    }
}
