namespace Tessark;

/// <summary>Describes how a design tool should draw a field. The running game never reads these.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class InspectorAttribute : Attribute;

/// <summary>The field is shown but cannot be edited, except perhaps in a playing scene.</summary>
public class ReadOnlyInInspectorAttribute(bool allowPlayingSceneEdit = false) : InspectorAttribute
{
    public readonly bool allowPlayingScene = allowPlayingSceneEdit;
}

/// <summary>The field cannot be edited while a sibling member has (or, inverted, does not have) a value.</summary>
public class DisabledInInspectorAttribute(string disablingProperty, object disablingValue, bool conditionInverted)
    : InspectorAttribute
{
    public readonly string property = disablingProperty;
    public readonly object value = disablingValue;
    public readonly bool inverted = conditionInverted;

    public DisabledInInspectorAttribute(string disablingProperty, bool disablingValue)
        : this(disablingProperty, disablingValue, conditionInverted: false) { }
}

/// <summary>The enumeration is edited as a set of flags.</summary>
public class EnumerationFlagsAttribute : InspectorAttribute;

/// <summary>The field is shown under a caption instead of its name.</summary>
public class LabelAttribute(string overrideLabel) : InspectorAttribute
{
    public readonly string label = overrideLabel;
}

/// <summary>Of each wrapper object in the list, only one field is shown.</summary>
public class SingleFieldClassAttribute(string singleFieldName) : InspectorAttribute
{
    public readonly string fieldName = singleFieldName;
}
