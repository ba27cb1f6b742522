namespace Tessark.Platform;

/// <summary>This frame's input, the same for every reader. While it is captured, nothing shows here.</summary>
public static class Input
{
    /// <inheritdoc cref="InputState.PointerPosition"/>
    public static Vector2 PointerPosition => State.PointerPosition;

    /// <inheritdoc cref="InputState.PointerWentDown"/>
    public static bool PointerWentDown => State.PointerWentDown;

    public static bool PointerWentUp => State.PointerWentUp;

    public static bool PointerIsDown => State.PointerIsDown;

    /// <inheritdoc cref="InputState.Touches"/>
    public static IReadOnlyList<TouchSample> Touches => State.Touches;

    /// <summary>The input that nobody has captured.</summary>
    public static InputState State => Engine.Current.Input.Open;

    public static bool KeyWentDown(Key key) => State.KeyWentDown(key);

    public static bool KeyWentUp(Key key) => State.KeyWentUp(key);

    /// <summary>Takes all input, from the next frame until the capture is disposed. Fingers that are down are cancelled.</summary>
    public static InputCapture Capture() => Engine.Current.Input.Capture();
}
