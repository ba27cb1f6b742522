namespace Tessark.Platform.Ui;

/// <summary>What is known about one pointer. The input module keeps one for each and updates it in place.</summary>
public sealed class PointerEvent
{
    /// <summary>The identity of the mouse pointer, pressed or not. A finger's is its number, and a pressed mouse is finger 0.</summary>
    public const int MouseId = -1;

    public int Id { get; init; } = MouseId;

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the previous frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The top-most graphic under the pointer.</summary>
    public UiHit? Hit { get; set; }

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }

    internal long TrackedFrame { get; set; }

    /// <summary>The object that was told of the press, and is owed its release.</summary>
    internal SceneObject? Pressed { get; set; }

    /// <summary>The object that is clicked if the pointer is released on it.</summary>
    internal SceneObject? Clickable { get; set; }

    internal SceneObject? Draggable { get; set; }
}
