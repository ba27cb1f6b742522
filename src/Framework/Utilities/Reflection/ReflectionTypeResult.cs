/*
 * Holds the fields and properties found for one type and runs a caller's action on each, in the
 * order they were given.
 */
using System.Reflection;

namespace Tessark.Reflection;

/// <summary>A query's answer, worked out once so that it is worth caching.</summary>
public class ReflectionTypeResult(Type objectType, IEnumerable<FieldInfo> fields, IEnumerable<PropertyInfo> properties)
    : IReflectionTypeResult
{
    public Type objectType { get; set; } = objectType;

    /// <summary>
    /// The spread copies the sequence at construction, so a lazy reflection search runs once and
    /// not on each enumeration.
    /// </summary>
    public IEnumerable<FieldInfo> fields { get; set; } = [.. fields];

    public IEnumerable<PropertyInfo> properties { get; set; } = [.. properties];

    public void ForeachField(Action<FieldInfo> action)
    {
        foreach (var field in fields)
            action(field);
    }

    public void ForeachProperty(Action<PropertyInfo> action)
    {
        foreach (var property in properties)
            action(property);
    }
}
