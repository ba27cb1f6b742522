namespace Tessark.Execution;

/// <summary>An update callback's answer to whether it wants to be called again.</summary>
public enum UpdateState
{
    Updating = 0,
    Finished = 1,
}
