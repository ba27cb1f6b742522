/*
 * Decides by reflection what Cloner copies, and keeps the answer for each type. In a class the
 * marks count; in a structure they do not, since its box is copied whole and just the fields that
 * can lead to references need more work. For a plain class, an empty answer tells Cloner to share
 * the object.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tessark.Platform;

/// <summary>Finds the stored fields of a type, once.</summary>
public static class StoredFields
{
    /// <summary>
    /// DeclaredOnly keeps inherited fields from being found twice: Find fetches them through
    /// BaseType, which also reaches the private ones.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ByType = new();

    /// <summary>The marked fields of a class, base classes first; of a structure, those that can hold references.</summary>
    public static FieldInfo[] Of(Type type) => ByType.GetOrAdd(type, Find);

    internal static bool CanConstruct(Type type) => type.GetConstructor(Declared, []) is not null;

    private static FieldInfo[] Find(Type type)
    {
        // Ends the recursion: a primitive such as int has an instance field of its own type.
        if (type.IsPrimitive || type.IsEnum)
            return [];
        // A structure of two floats gives no fields; one of a float and a string gives the
        // string's.
        if (type.IsValueType)
            return
            [
                .. type.GetFields(Declared)
                    .Where(field => !field.FieldType.IsValueType || Of(field.FieldType).Length > 0),
            ];

        var backingFields = type.GetProperties(Declared)
            .Where(IsMarked)
            .Select(property =>
                type.GetField($"<{property.Name}>k__BackingField", Declared)
                ?? throw new InvalidOperationException(
                    $"{type.Name}.{property.Name} is stored but has no field of its own."
                )
            );
        var inherited = type.BaseType is { } baseType ? Of(baseType) : [];
        return [.. inherited, .. type.GetFields(Declared).Where(IsMarked), .. backingFields];
    }

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(StoredAttribute), inherit: false);
}
