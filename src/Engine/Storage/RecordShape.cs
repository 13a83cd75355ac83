using System.Collections.Concurrent;
using System.Reflection;

namespace Tidepool.Engine.Storage;

/// <summary>Which fields of a type are stored, and under which names.</summary>
public static class RecordShape
{
    private static readonly ConcurrentDictionary<Type, (string Name, FieldInfo Field)[]> Known = [];

    /// <summary>The instance fields of a type, public or not, those of its bases first.</summary>
    public static IEnumerable<FieldInfo> AllFields(Type type)
    {
        var own = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
        return type.BaseType is { } parent ? AllFields(parent).Concat(own) : own;
    }

    internal static (string Name, FieldInfo Field)[] Members(Type type) =>
        Known.GetOrAdd(type, static type => [.. AllFields(type).Where(IsStored).Select(field => (NameOf(field), field))]);

    /// <summary>The type of the items of an array or a list; none for any other type.</summary>
    internal static Type? ItemType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    private static bool IsStored(FieldInfo field) =>
        (field.IsPublic ? !field.IsDefined(typeof(NonSerializedAttribute)) : field.IsDefined(typeof(StoredAttribute)))
        && CanStore(field.FieldType);

    private static bool CanStore(Type type)
    {
        if (ItemType(type) is { } item)
            return CanStore(item);

        var isOwnRecord = type.Namespace?.StartsWith(nameof(Tidepool), StringComparison.Ordinal) == true
            && !type.IsAbstract && !type.IsSubclassOf(typeof(Delegate));
        return type.IsPrimitive || type.IsEnum || type == typeof(string) || IsVector(type) || isOwnRecord;
    }

    private static string NameOf(FieldInfo field) => IsVector(field.DeclaringType!) ? field.Name.ToLowerInvariant() : field.Name;

    private static bool IsVector(Type type) => type == typeof(Vector2) || type == typeof(Vector3);
}
