namespace Tessark.Platform;

/// <summary>What makes a touch.</summary>
public enum TouchKind
{
    Direct,
    Indirect,
    Stylus,
}
