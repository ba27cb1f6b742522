namespace Tessark;

/// <summary>Serialises a member even when it is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class SerialiseIncludeAttribute : Attribute;

/// <summary>Serialises a member under another name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class SerialiseNameAttribute(string propertyName) : SerialiseIncludeAttribute
{
    public readonly string Name = propertyName;
}

/// <summary>Serialises an enumeration as its member's name; an empty property name keeps the member's own.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class SerialiseEnumerationAsStringAttribute(string? propertyName = null, bool forceLowerCase = false)
    : SerialiseIncludeAttribute
{
    public readonly string? Name = propertyName;
    public readonly bool LowerCase = forceLowerCase;
}

/// <summary>Leaves a member out even when it is public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class SerialiseIgnoreAttribute : Attribute;

/// <summary>Serialises only those members of a type that ask to be included.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public class SerialiseOptInAttribute : Attribute;
