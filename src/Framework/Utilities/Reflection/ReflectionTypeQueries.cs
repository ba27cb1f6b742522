using System.Reflection;

namespace Tessark.Reflection;

/// <summary>The base of the member queries. Two queries are equal only when they are the same object.</summary>
public abstract class BaseReflectionTypeQuery(Type objectType) : IReflectionTypeQuery
{
    public Type objectType { get; } = objectType;

    public abstract IReflectionTypeResult result { get; }
}

/// <summary>Asks for the members that carry a marker.</summary>
public class AttributeBindingTypeQuery(Type objectType, Type attributeType, BindingFlags bindingFlags)
    : BaseReflectionTypeQuery(objectType)
{
    public Type attributeType { get; } = attributeType;

    public BindingFlags bindingFlags { get; } = bindingFlags;

    public override IReflectionTypeResult result =>
        new ReflectionTypeResult(
            objectType,
            objectType.GetFieldsWithAttribute(attributeType, bindingFlags),
            objectType.GetPropertiesWithAttribute(attributeType, bindingFlags)
        );

    public static AttributeBindingTypeQuery Create(Type objectType, Type attributeType, BindingFlags bindingFlags) =>
        new(objectType, attributeType, bindingFlags);

    public static AttributeBindingTypeQuery Create<TAttribute>(Type objectType, BindingFlags bindingFlags)
        where TAttribute : Attribute => new(objectType, typeof(TAttribute), bindingFlags);
}

/// <summary>Asks for the members that are serialised.</summary>
public class SerialisableTypeQuery(Type objectType) : BaseReflectionTypeQuery(objectType)
{
    public override IReflectionTypeResult result =>
        new ReflectionTypeResult(
            objectType,
            objectType.GetSerialisableFields(),
            objectType.GetSerialisableProperties()
        );
}
