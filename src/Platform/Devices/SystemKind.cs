namespace Tessark.Platform;

/// <summary>The operating systems that designer data can tell apart.</summary>
public enum SystemKind
{
    Linux,
    Windows,
    Mac,
    Android,
    Ios,
}
