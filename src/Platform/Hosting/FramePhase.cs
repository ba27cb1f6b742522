namespace Tessark.Platform;

/// <summary>The points of a frame, in order, at which a service of the engine can work.</summary>
public enum FramePhase
{
    /// <summary>After the fixed-step hooks, once for each fixed step.</summary>
    Physics,

    /// <summary>Before the per-frame hooks.</summary>
    PointerEvents,

    /// <summary>After the routines and before the late hooks.</summary>
    Animation,

    /// <summary>After the late hooks, when everything stands where it will be drawn.</summary>
    Effects,

    Layout,

    /// <summary>After the end-of-frame routines and the frame's destruction.</summary>
    Finished,
}
