/*
 * Clones an object tree in two passes. CopyTree first builds the objects and bare components,
 * recording each original and its copy in a shared map and each component pair in a list.
 * CopyFields then fills the components from that list, using Remap to swap references through the
 * map. The order matters, since a field may point at an object that is built later in the walk.
 */
using System.Reflection;

namespace Haunt.Engine.Core;

/// <summary>
/// Copies an object tree: every object, component and field. References to objects and components inside the
/// copied tree are pointed at their copies; references outside it are kept.
/// </summary>
internal static class ObjectCloner
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static GameObject Clone(GameObject original, Transform? parent)
    {
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component from, Component to)>();
        GameObject copy = null!;
        // The callback assigns the copy, so it must have run by the time this call returns.
        EngineHost.Require().Scenes.BuildDeferred(EngineHost.Require().Scenes.ActiveScene, () =>
        {
            copy = CopyTree(original, parent, map, pairs);
            foreach ((Component from, Component to) in pairs) CopyFields(from, to, map);
        });
        return copy;
    }

    static GameObject CopyTree(GameObject source, Transform? parent, Dictionary<EngineObject, EngineObject> map,
        List<(Component, Component)> pairs)
    {
        var go = new GameObject(source.name) { tag = source.tag, layer = source.layer };
        map[source] = go;
        map[source.transform] = go.transform;
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.SetLocalPositionAndRotation(source.transform.localPosition, source.transform.localRotation);
        go.transform.localScale = source.transform.localScale;
        if (!source.activeSelf) go.SetActive(false);
        // The new object already has its own transform, mapped above. Destroyed components get no
        // copy and no map entry, so a field that refers to one keeps the original reference.
        foreach (Component c in source.Components)
        {
            if (c is Transform || c.IsDestroyed) continue;
            var clone = (Component)Activator.CreateInstance(c.GetType())!;
            go.AttachComponent(clone, null);
            map[c] = clone;
            pairs.Add((c, clone));
        }
        foreach (Transform child in source.transform.ChildList) CopyTree(child.gameObject, go.transform, map, pairs);
        return go;
    }

    static void CopyFields(Component from, Component to, Dictionary<EngineObject, EngineObject> map)
    {
        // Stops below Behaviour and Component, so the clone keeps its own owner, lifecycle flags
        // and update slot. Each level is read separately because private base fields are not
        // listed on a derived type.
        for (Type? t = from.GetType(); t is not null && t != typeof(Behaviour) && t != typeof(Component); t = t.BaseType)
        {
            foreach (FieldInfo f in t.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                // Readonly fields keep what the clone's own constructor gave them.
                if (f.IsInitOnly || f.IsLiteral) continue;
                if (f.IsDefined(typeof(NonClonedAttribute))) continue;
                f.SetValue(to, Remap(f.GetValue(from), map));
            }
        }
        // The flag's field sits in Behaviour, which the loop skips, so it goes through the
        // property, which also refreshes the host on a change.
        if (from is Behaviour b && to is Behaviour copy) copy.enabled = b.enabled;
    }

    static object? Remap(object? value, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case EngineObject obj:
                return map.TryGetValue(obj, out EngineObject? mapped) ? mapped : obj;
            // The array itself is duplicated, so that writing the mapped elements leaves the
            // original's array alone.
            case Array array when typeof(EngineObject).IsAssignableFrom(array.GetType().GetElementType()):
                var copy = (Array)array.Clone();
                for (int i = 0; i < copy.Length; i++) copy.SetValue(Remap(copy.GetValue(i), map), i);
                return copy;
            case System.Collections.IList list when value.GetType().IsGenericType &&
                typeof(EngineObject).IsAssignableFrom(value.GetType().GetGenericArguments()[0]):
                var newList = (System.Collections.IList)Activator.CreateInstance(value.GetType())!;
                foreach (object? item in list) newList.Add(Remap(item, map));
                return newList;
            // Other values pass as they are: an int is copied, but a List<int> is then the same
            // list in both components.
            default:
                return value;
        }
    }
}

/// <summary>Marks a field that a copied object must not share with its original (it starts fresh).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NonClonedAttribute : Attribute
{
}
