/*
 * Gathers raw input in two steps: Poll pumps the system's events and remembers a left press, and
 * Report turns that press, the cursor and the keys into calls on the feed. MainLoop polls on each
 * turn, then calls Report in the foreground or Forget in the background. A press lasts only until
 * the next Poll, which overwrites it.
 */
using Raylib_cs;

namespace LastLane.Desktop;

/// <summary>Reports the left mouse button as the pointer, in logical pixels, and the keys and the characters typed.</summary>
internal sealed class WindowInput(Window window, InputFeed feed)
{
    /// <summary>
    /// Pairs the two enumerations by spelling, so a Key whose name is not also a KeyboardKey name
    /// makes Enum.Parse throw.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()))
    )
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    private readonly HashSet<KeyboardKey> heldKeys = [];
    private Vector2? press;
    private Vector2 pointer;
    private bool pointerIsDown;

    /// <summary>Takes in the system's events, those about the window itself too.</summary>
    public void Poll()
    {
        // Must come before PollInputEvents, which empties the queue that PeekPress only looks
        // through.
        press = OperatingSystem.IsLinux() ? X11.PeekPress() : null;
        Raylib.PollInputEvents();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            press ??= Raylib.GetMousePosition();
    }

    /// <summary>Drops whatever is held, as the engine does when it goes to the background.</summary>
    public void Forget()
    {
        pointerIsDown = false;
        heldKeys.Clear();
    }

    public void Report(PixelBox screen, Vector2 logicalSize, bool acceptsPresses)
    {
        if (press is { } pressedAt && acceptsPresses)
        {
            // Ends an earlier press at its old position, before the pointer is overwritten.
            Lift();
            pointer = ToLogical(pressedAt);
            // A press outside the logical screen is not sent, and as the flag stays false, no lift
            // follows it.
            pointerIsDown = new Rect(Vector2.Zero, logicalSize).Contains(pointer);
            if (pointerIsDown)
                feed.Press(pointer);
        }

        var position = ToLogical(Raylib.GetMousePosition());
        if (position != pointer)
            feed.Move(pointer = position);
        // A click shorter than a frame is pressed above and lifted here, within one report.
        if (!Raylib.IsMouseButtonDown(MouseButton.Left))
            Lift();
        ReportKeys();

        Vector2 ToLogical(Vector2 mouse)
        {
            // Mouse y counts down and logical y counts up. At density 1, with a 400 by 200 window
            // filled by a 200 by 100 logical screen, the mouse at (100, 50) becomes (100.5, 149.5)
            // and then (50.25, 74.75).
            var pixel = mouse * window.Density + new Vector2(0.5f);
            return (new Vector2(pixel.X, window.Size.Y - pixel.Y) - screen.Corner) * logicalSize / screen.Size;
        }
    }

    private void Lift()
    {
        if (pointerIsDown)
            feed.Lift(pointer);
        pointerIsDown = false;
    }

    private void ReportKeys()
    {
        for (KeyboardKey code; (code = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            if (Keys.TryGetValue(code, out var key))
            {
                feed.PressKey(key);
                heldKeys.Add(code);
            }
        }

        foreach (var code in heldKeys)
        {
            if (Raylib.IsKeyPressedRepeat(code))
                feed.RepeatKey(Keys[code]);
            if (Raylib.IsKeyUp(code))
            {
                feed.LiftKey(Keys[code]);
                // Removing from a HashSet does not invalidate its running enumeration, but adding
                // would.
                heldKeys.Remove(code);
            }
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0; )
            feed.Type(char.ConvertFromUtf32(character));
    }
}
