using System.Runtime.InteropServices;

namespace LastLane.Desktop;

/// <summary>What the window needs from the X server and cannot get from the drawing library.</summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6";
    private const string Glx = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int LeftButton = 1;
    private const int EventSize = 192;

    /// <summary>Why no window can be opened, or none when one can.</summary>
    public static string? FindObstacle()
    {
        foreach (var library in (string[])[Xlib, Glx])
        {
            if (!NativeLibrary.TryLoad(library, out _))
                return $"cannot open a window: the system library {library} is missing";
        }

        var display = XOpenDisplay(0);
        if (display == 0)
            return "cannot open a window: there is no display (is DISPLAY set to a running one?)";

        // The connection stays open: a server resets when its last client leaves, and would refuse the window meanwhile.
        return glXQueryExtension(display, out _, out _) != 0 ? null : "cannot open a window: the display has no OpenGL";
    }

    /// <summary>
    /// Where the left button was pressed, among the events that wait to be polled. The drawing library keeps only
    /// the button's last state, which loses a click that is shorter than a frame.
    /// </summary>
    public static Vector2? PeekPress()
    {
        var display = glXGetCurrentDisplay();
        if (display == 0)
            return null;

        var press = default(ButtonEvent);
        var unused = stackalloc byte[EventSize];
        XCheckIfEvent(display, unused, &NotePress, &press);
        return press.Type == ButtonPress ? new Vector2(press.X, press.Y) : null;
    }

    // Matching nothing leaves every event in the queue.
    [UnmanagedCallersOnly]
    private static int NotePress(nint display, ButtonEvent* waiting, ButtonEvent* press)
    {
        if (waiting->Type == ButtonPress && waiting->Button == LeftButton)
            *press = *waiting;
        return 0;
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XCheckIfEvent(
        nint display,
        byte* match,
        delegate* unmanaged<nint, ButtonEvent*, ButtonEvent*, int> predicate,
        ButtonEvent* argument
    );

    [LibraryImport(Glx)]
    private static partial int glXQueryExtension(nint display, out int firstError, out int firstEvent);

    [LibraryImport(Glx)]
    private static partial nint glXGetCurrentDisplay();

    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
