namespace Tessark.Platform.Online;

/// <summary>What a progression event says of an attempt.</summary>
public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}
