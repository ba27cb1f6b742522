namespace Tessark.Platform;

/// <summary>Queues what the host reports, in logical screen pixels, and deals it out frame by frame.</summary>
public sealed class InputFeed
{
    private readonly Queue<InputEvent> waiting = new();
    private readonly List<InputCapture> captures = [];

    internal InputState Open { get; } = new();

    internal InputState Foremost => captures is [.., var top] ? top.State : Open;

    public void Press(Vector2 position, int finger = 0) => waiting.Enqueue(new(InputEventKind.Press, finger, position));

    /// <summary>Reports a finger's position; the pointer's also while it is up.</summary>
    public void Move(Vector2 position, int finger = 0) => waiting.Enqueue(new(InputEventKind.Move, finger, position));

    public void Lift(Vector2 position, int finger = 0) => waiting.Enqueue(new(InputEventKind.Lift, finger, position));

    public void Cancel(int finger = 0) => waiting.Enqueue(new(InputEventKind.Cancel, finger));

    public void PressKey(Key key) => waiting.Enqueue(new(InputEventKind.KeyDown, (int)key));

    /// <summary>Reports that the system has repeated a key which is being held.</summary>
    public void RepeatKey(Key key) => waiting.Enqueue(new(InputEventKind.KeyRepeat, (int)key));

    public void LiftKey(Key key) => waiting.Enqueue(new(InputEventKind.KeyUp, (int)key));

    public void Type(string text)
    {
        foreach (var character in text)
            waiting.Enqueue(new(InputEventKind.Character, character));
    }

    internal void BeginFrame()
    {
        Open.BeginFrame();
        foreach (var capture in captures)
            capture.State.BeginFrame();

        while (waiting.TryPeek(out var next) && Foremost.TryApply(next))
            waiting.Dequeue();
    }

    internal void CancelAll()
    {
        waiting.Clear();
        Foremost.CancelNextFrame();
    }

    internal InputCapture Capture()
    {
        Foremost.CancelNextFrame();
        captures.Add(new InputCapture(this));
        return captures[^1];
    }

    internal void Release(InputCapture capture) => captures.Remove(capture);
}
