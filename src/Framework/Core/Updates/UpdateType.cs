namespace Tessark.Execution;

/// <summary>The moments of a frame at which registered work can run.</summary>
public enum UpdateType
{
    Update = 0,
    LateUpdate = 1,
    FixedUpdate = 2,
}
