/*
 * Offers the fields and properties found for one type, as sequences or through an action run on
 * each.
 */
using System.Reflection;

namespace Tessark.Reflection;

/// <summary>The members that answer a query.</summary>
public interface IReflectionTypeResult
{
    Type objectType { get; }

    IEnumerable<FieldInfo> fields { get; }

    IEnumerable<PropertyInfo> properties { get; }

    void ForeachField(Action<FieldInfo> action);

    void ForeachProperty(Action<PropertyInfo> action);
}
