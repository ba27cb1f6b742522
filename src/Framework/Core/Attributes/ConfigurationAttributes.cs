namespace Tessark.Configuration;

/// <summary>Names a setting that a user may change.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class UserConfigurationDataAttribute(string key, string displayName, int displayPriority) : Attribute
{
    public readonly string key = key;
    public readonly string displayName = displayName;
    public readonly int displayPriority = displayPriority;

    public UserConfigurationDataAttribute(string key, int displayPriority)
        : this(key, key, displayPriority) { }
}

/// <summary>Names the group to which a type's user settings belong.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public class UserConfigurationDataSetAttribute(string dataSetName) : Attribute
{
    public readonly string dataSetName = dataSetName;
}
