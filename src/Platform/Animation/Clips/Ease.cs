namespace Tessark.Platform;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    /// <summary>Flows through the keys without overshooting any of them.</summary>
    Smooth,
    Linear,

    /// <summary>Holds until the next key.</summary>
    Step,

    /// <summary>Starts at rest and speeds up, like a fall.</summary>
    In,

    /// <summary>Starts fast and comes to rest, like a throw.</summary>
    Out,
}
