namespace LastLane.Content;

/// <summary>How a zombie carries itself: seconds for two steps, the height of its bounce, and the rest in degrees.</summary>
public readonly record struct Gait(
    float Cycle,
    float Stride,
    float Sway,
    float Bounce,
    float Lean,
    float ArmDroop,
    float ArmSwing,
    float ArmSpread
);
