/*
 * Gives each hook a bit of its own, so that one value can hold a set: FixedStep and Frame together
 * are 8 + 16 = 24.
 */
namespace Tessark.Platform;

/// <summary>The hooks of a component.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Started = 1 << 2,
    FixedStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    Paused = 1 << 8,
    Resumed = 1 << 9,
    Quitting = 1 << 10,
    ParentChanged = 1 << 11,
    ChildrenChanged = 1 << 12,
    Gui = 1 << 13,
}
