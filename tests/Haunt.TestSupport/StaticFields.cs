using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Haunt.TestSupport;

/// <summary>Finds the process-wide state of an assembly: the static fields whose value or contents can change.</summary>
public static class StaticFields
{
    static readonly Type[] MutableContents =
    [
        typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>),
        typeof(ConcurrentDictionary<,>), typeof(AsyncLocal<>), typeof(ThreadLocal<>),
    ];

    /// <summary>Static fields that are not const and either not readonly or a readonly collection or flow slot.</summary>
    public static IEnumerable<FieldInfo> Mutable(Assembly assembly) =>
        assembly.GetTypes()
            .Where(t => t.GetCustomAttribute<CompilerGeneratedAttribute>() is null)
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && (!f.IsInitOnly
                || (f.FieldType.IsGenericType && MutableContents.Contains(f.FieldType.GetGenericTypeDefinition()))));

    /// <summary>"Type.field" for each field, for messages and allow lists.</summary>
    public static string Name(FieldInfo field) => $"{field.DeclaringType!.Name}.{field.Name}";
}
