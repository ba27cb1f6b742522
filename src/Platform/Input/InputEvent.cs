namespace Tessark.Platform;

/// <summary>One thing that the host reported. Its code is a finger, a key or a character, by its kind.</summary>
internal readonly record struct InputEvent(InputEventKind Kind, int Code, Vector2 Position = default);

internal enum InputEventKind
{
    Press,
    Move,
    Lift,
    Cancel,
    KeyDown,
    KeyRepeat,
    KeyUp,
    Character,
}
