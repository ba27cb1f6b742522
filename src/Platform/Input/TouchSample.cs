namespace Tessark.Platform;

/// <summary>One finger in one frame, with how far it has moved since the frame before. The mouse is finger 0.</summary>
public readonly record struct TouchSample(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Movement = default)
{
    /// <summary>What touches the screen, and how; a plain finger unless the sample says otherwise.</summary>
    public TouchContact Contact { get; init; } = TouchContact.Finger;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
