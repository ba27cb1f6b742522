namespace Tessark;

/// <summary>The seam for a debug menu. None is built in: it registers nothing and never takes the pointer.</summary>
public class DebugManager : Manager, IInputHandlerManager
{
    [Flags]
    public enum OptionFlag
    {
        None = 0,
        HideValue = 1,
        UseSubOption = 2,
        CloseWhenPressed = 4,
    }

    public string? Title { get; set; }

    public void RegisterObject(object debugObject, string debugObjectName) { }

    public void UnregisterObject(object debugObject) { }

    public virtual bool IsHandlingInput() => false;

    public virtual bool IsHandlingInput(int pointerId) => false;

    public void HandleStandardInput() { }

    /// <summary>Describes a member as a menu option; slashes in the name make sub-menus.</summary>
    [AttributeUsage(AttributeTargets.Property | AttributeTargets.Field | AttributeTargets.Method)]
    public sealed class OptionAttribute(
        string optionName,
        OptionFlag optionFlags = OptionFlag.None,
        string optionToggleName = ""
    ) : Attribute
    {
        public string Name { get; } = optionName;
        public OptionFlag Flags { get; } = optionFlags;
        public string ToggleName { get; } = optionToggleName;
    }

    /// <summary>Bounds a numeric option.</summary>
    [AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
    public sealed class RangeAttribute(float rangeMinimum, float rangeMaximum) : Attribute
    {
        public float Minimum { get; } = rangeMinimum;
        public float Maximum { get; } = rangeMaximum;
    }

    /// <summary>Describes an option that is edited as text.</summary>
    [AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
    public sealed class EditFieldAttribute(string fieldTitle, int fieldMaximumCharacters) : Attribute
    {
        public string Title { get; } = fieldTitle;
        public int MaximumCharacters { get; } = fieldMaximumCharacters;
    }
}
