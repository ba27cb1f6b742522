/*
 * Answers reflection questions about which members carry a marker attribute, which of them count
 * as serialisable, and which types implement or derive from another. The field and property
 * queries rest on WithAttribute and so share its view of inheritance, and their generic overloads
 * forward to the ones that take a Type. Both serialisable queries go through SelectSerialisable,
 * which holds the opt-in and ignore rules; TypeHelper builds its log text from them. No state is
 * kept, and the filtered sequences are lazy, so the filter runs again on each enumeration.
 */
using System.Reflection;
using Tessark.Reflection;

namespace Tessark;

/// <summary>Questions about a type's markers, its serialisable members and what it implements.</summary>
public static class TypeExtensions
{
    /// <summary>Subclasses of the marker count, and so do the markers of a class's bases.</summary>
    public static bool WithAttribute(this MemberInfo member, Type attributeType) =>
        Attribute.IsDefined(member, attributeType, inherit: true);

    public static bool WithoutAttribute(this MemberInfo member, Type attributeType) =>
        !member.WithAttribute(attributeType);

    /// <summary>
    /// The flags must name Instance or Static and also Public or NonPublic, or reflection returns
    /// nothing. An attributeType that does not derive from Attribute throws once a field is tested,
    /// not at the call.
    /// </summary>
    public static IEnumerable<FieldInfo> GetFieldsWithAttribute(
        this Type objectType,
        Type attributeType,
        BindingFlags flags
    ) => objectType.GetFields(flags).Where(field => field.WithAttribute(attributeType));

    public static IEnumerable<FieldInfo> GetFieldsWithAttribute<TAttribute>(this Type objectType, BindingFlags flags)
        where TAttribute : Attribute => objectType.GetFieldsWithAttribute(typeof(TAttribute), flags);

    public static IEnumerable<FieldInfo> GetFieldsWithoutAttribute(
        this Type objectType,
        Type attributeType,
        BindingFlags flags
    ) => objectType.GetFields(flags).Where(field => field.WithoutAttribute(attributeType));

    public static IEnumerable<FieldInfo> GetFieldsWithoutAttribute<TAttribute>(this Type objectType, BindingFlags flags)
        where TAttribute : Attribute => objectType.GetFieldsWithoutAttribute(typeof(TAttribute), flags);

    /// <summary>
    /// Attribute.IsDefined follows an overriding property to the one it overrides, so an
    /// inheritable marker on the base property is found on the override too.
    /// </summary>
    public static IEnumerable<PropertyInfo> GetPropertiesWithAttribute(
        this Type objectType,
        Type attributeType,
        BindingFlags flags
    ) => objectType.GetProperties(flags).Where(property => property.WithAttribute(attributeType));

    public static IEnumerable<PropertyInfo> GetPropertiesWithAttribute<TAttribute>(
        this Type objectType,
        BindingFlags flags
    )
        where TAttribute : Attribute => objectType.GetPropertiesWithAttribute(typeof(TAttribute), flags);

    public static IEnumerable<PropertyInfo> GetPropertiesWithoutAttribute(
        this Type objectType,
        Type attributeType,
        BindingFlags flags
    ) => objectType.GetProperties(flags).Where(property => property.WithoutAttribute(attributeType));

    public static IEnumerable<PropertyInfo> GetPropertiesWithoutAttribute<TAttribute>(
        this Type objectType,
        BindingFlags flags
    )
        where TAttribute : Attribute => objectType.GetPropertiesWithoutAttribute(typeof(TAttribute), flags);

    public static IEnumerable<FieldInfo> GetSerialisableFields(
        this Type objectType,
        BindingFlags extraFlags = BindingFlags.Default
    ) => SelectSerialisable(objectType, objectType.GetFields, extraFlags);

    public static IEnumerable<PropertyInfo> GetSerialisableProperties(
        this Type objectType,
        BindingFlags extraFlags = BindingFlags.Default
    ) => SelectSerialisable(objectType, objectType.GetProperties, extraFlags);

    /// <summary>
    /// Fields without the marker are left out rather than given an empty array, so a lookup by
    /// indexer throws for them.
    /// </summary>
    public static Dictionary<FieldInfo, TAttribute[]> GetMatchingAttributesByFieldInfo<TAttribute>(
        this Type objectType,
        BindingFlags flags
    )
        where TAttribute : Attribute => MapToMarkers<FieldInfo, TAttribute>(objectType.GetFields(flags));

    public static Dictionary<PropertyInfo, TAttribute[]> GetMatchingAttributesByPropertyInfo<TAttribute>(
        this Type objectType,
        BindingFlags flags
    )
        where TAttribute : Attribute => MapToMarkers<PropertyInfo, TAttribute>(objectType.GetProperties(flags));

    /// <summary>
    /// Yields the types that can be assigned to objectType, abstract ones and objectType itself
    /// included if they are among the loaded types. The test sees just the types that pass that
    /// check, and a null test accepts them.
    /// </summary>
    public static IEnumerable<Type> GetTypesAssignableFrom(this Type objectType, Func<Type, bool>? test = null) =>
        LoadedTypes.All.Where(type => objectType.IsAssignableFrom(type) && (test?.Invoke(type) ?? true));

    /// <summary>A generic base is matched by its definition, and only among the type's base classes.</summary>
    public static bool IsConcreteImplementation(this Type objectType, Type baseType, bool includeGenerics)
    {
        // Static classes count as abstract in reflection, so they fail here along with interfaces.
        var isConcreteClass =
            objectType is { IsClass: true, IsAbstract: false } && (includeGenerics || !objectType.IsGenericType);
        if (!isConcreteClass && !objectType.IsValueType)
            return false;
        // This covers interfaces as well as base classes, and a concrete type counts as an
        // implementation of itself.
        if (!baseType.IsGenericType)
            return baseType.IsAssignableFrom(objectType);

        // For a class that derives from List<string> and a baseType of typeof(List<>), the first
        // ancestor is List<string>, whose definition is List<>, so the result is true. The walk
        // starts above objectType, so a generic class does not match its own definition.
        for (var ancestor = objectType.BaseType; ancestor != null; ancestor = ancestor.BaseType)
        {
            if (ancestor.IsGenericType && ancestor.GetGenericTypeDefinition() == baseType)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The match is exact: a class given as T yields false, and so does an interface asked about
    /// itself.
    /// </summary>
    public static bool ImplementsInterface<T>(this Type objectType) => objectType.GetInterfaces().Contains(typeof(T));

    public static TAttribute[] GetCustomAttributes<TAttribute>(this Type objectType, bool inherit)
        where TAttribute : Attribute =>
        [.. objectType.GetCustomAttributes(typeof(TAttribute), inherit).Cast<TAttribute>()];

    /// <summary>
    /// The extra flags widen only the first of the two queries. With NonPublic among them, a type
    /// that is not opt-in also yields non-public members that lack the include marker.
    /// </summary>
    private static IEnumerable<TMember> SelectSerialisable<TMember>(
        Type objectType,
        Func<BindingFlags, TMember[]> getMembers,
        BindingFlags extraFlags
    )
        where TMember : MemberInfo
    {
        var optIn = objectType.WithAttribute(typeof(SerialiseOptInAttribute));
        // Take public A, public B marked ignore and private C marked include: a plain type yields
        // A and C, an opt-in type only C. Union keeps this order and drops a member that both
        // queries return, as happens when extraFlags contains NonPublic.
        return getMembers(BindingFlags.Instance | BindingFlags.Public | extraFlags)
            .Where(member => optIn ? IsIncluded(member) : member.WithoutAttribute(typeof(SerialiseIgnoreAttribute)))
            .Union(getMembers(BindingFlags.Instance | BindingFlags.NonPublic).Where(IsIncluded));

        static bool IsIncluded(TMember member) => member.WithAttribute(typeof(SerialiseIncludeAttribute));
    }

    private static Dictionary<TMember, TAttribute[]> MapToMarkers<TMember, TAttribute>(TMember[] members)
        where TMember : MemberInfo
        where TAttribute : Attribute =>
        members
            .Where(member => member.WithAttribute(typeof(TAttribute)))
            .ToDictionary(member => member, member => member.GetCustomAttributes<TAttribute>().ToArray());
}
