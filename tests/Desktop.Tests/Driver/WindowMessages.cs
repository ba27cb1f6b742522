using System.Runtime.InteropServices;

namespace LastLane.Tests;

/// <summary>Says to a window what a window manager would, on a screen that has none.</summary>
internal static class WindowMessages
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

    /// <summary>What a click on the window's close button sends.</summary>
    public static void AskToClose(string displayName, long window)
    {
        var display = XOpenDisplay(displayName);

        // An event is 24 words: type, serial, sent flag, display, window, message type, format, then the data.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", 0);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
