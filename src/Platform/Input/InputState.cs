namespace Tessark.Platform;

/// <summary>The pointer, the fingers and the keys in one frame.</summary>
public sealed class InputState
{
    private const int Pointer = 0;

    private readonly List<TouchSample> touches = [];
    private readonly Dictionary<int, InputEvent> endingNextFrame = [];
    private readonly HashSet<Key> keysDown = [];
    private readonly HashSet<Key> keysPressed = [];
    private readonly HashSet<Key> keysStruck = [];
    private readonly HashSet<Key> keysLifted = [];
    private bool cancelsNextFrame;

    /// <summary>In logical screen pixels from the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>True for exactly one frame, also for a click shorter than a frame.</summary>
    public bool PointerWentDown { get; private set; }

    /// <summary>May share a frame with <see cref="PointerWentDown"/>, and then comes after it.</summary>
    public bool PointerWentUp { get; private set; }

    public bool PointerIsDown { get; private set; }

    /// <summary>Every finger, oldest first. Each begins in one frame and is listed as over in a later one.</summary>
    public IReadOnlyList<TouchSample> Touches => touches;

    /// <summary>The characters typed in this frame, which come after the frame's keys.</summary>
    public string TypedText { get; private set; } = "";

    public bool KeyWentDown(Key key) => keysPressed.Contains(key);

    /// <summary>Whether a key went down or repeated, as editing keys do while they are held.</summary>
    public bool KeyWasStruck(Key key) => keysStruck.Contains(key);

    public bool KeyWentUp(Key key) => keysLifted.Contains(key);

    internal void CancelNextFrame() => cancelsNextFrame = true;

    internal void BeginFrame()
    {
        PointerWentDown = PointerWentUp = false;
        TypedText = "";
        keysPressed.Clear();
        keysStruck.Clear();
        keysLifted.Clear();
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
        {
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Movement = Vector2.Zero };
            if (endingNextFrame.Remove(touches[i].Finger, out var end))
                End(i, end);
            else if (cancelsNextFrame)
                TryApply(new InputEvent(InputEventKind.Cancel, touches[i].Finger));
        }

        if (cancelsNextFrame)
            keysDown.Clear();
        cancelsNextFrame = false;
    }

    /// <summary>Takes an event into this frame, or answers false when it must wait so as not to hide an earlier one.</summary>
    internal bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.Character:
                TypedText += (char)input.Code;
                return true;
            case InputEventKind.KeyDown:
                if (!TryStrike((Key)input.Code))
                    return false;
                keysPressed.Add((Key)input.Code);
                keysDown.Add((Key)input.Code);
                return true;
            case InputEventKind.KeyRepeat:
                return !keysDown.Contains((Key)input.Code) || TryStrike((Key)input.Code);
            case InputEventKind.KeyUp:
                if (keysDown.Remove((Key)input.Code))
                    keysLifted.Add((Key)input.Code);
                return true;
            default:
                return TryApplyToFinger(input);
        }
    }

    private bool TryStrike(Key key) => TypedText.Length == 0 && keysStruck.Add(key);

    private bool TryApplyToFinger(InputEvent input)
    {
        var index = IndexOf(input.Code);
        if (index >= 0 && (touches[index].IsOver || endingNextFrame.ContainsKey(input.Code)))
            return false;

        // A press is seen where it happened, however quickly the finger moves on.
        var began = index >= 0 && touches[index].Phase == TouchPhase.Began;
        if (began && input.Kind != InputEventKind.Cancel && input.Position != touches[index].Position)
            return false;

        if (input.Code == Pointer)
            ApplyToPointer(input, wasDown: index >= 0);

        if (index < 0)
        {
            if (input.Kind == InputEventKind.Press)
                touches.Add(new TouchSample(input.Code, TouchPhase.Began, input.Position));
        }
        else if (input.Kind is InputEventKind.Press or InputEventKind.Move)
            MoveTo(index, input.Position);
        else if (began)
            endingNextFrame[input.Code] = input;
        else
            End(index, input);
        return true;
    }

    private void ApplyToPointer(InputEvent input, bool wasDown)
    {
        if (input.Kind != InputEventKind.Cancel)
            PointerPosition = input.Position;
        if (input.Kind == InputEventKind.Move)
            return;

        PointerIsDown = input.Kind == InputEventKind.Press;
        PointerWentDown |= PointerIsDown && !wasDown;
        PointerWentUp |= wasDown && input.Kind == InputEventKind.Lift;
    }

    private void MoveTo(int index, Vector2 position)
    {
        var touch = touches[index];
        if (position != touch.Position)
            touches[index] = new(touch.Finger, TouchPhase.Moved, position, touch.Movement + position - touch.Position);
    }

    private void End(int index, InputEvent input)
    {
        var lifted = input.Kind == InputEventKind.Lift;
        if (lifted)
            MoveTo(index, input.Position);
        touches[index] = touches[index] with { Phase = lifted ? TouchPhase.Ended : TouchPhase.Cancelled };
    }

    private int IndexOf(int finger)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != finger)
            index--;
        return index;
    }
}
