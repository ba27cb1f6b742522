using Tessark.Platform.Ui;

namespace Tessark.Helper;

/// <summary>Writes diagnostic messages on the screen. Call it from a component's GUI hook.</summary>
public static class GuiHelper
{
    private static readonly EngineLocal<Rect?> FirstScreen = new();

    private static readonly GuiStyle Message = ImmediateGui.Skin.Box with
    {
        Alignment = TextAnchor.TopLeft,
        TextColour = Colour.White,
    };

    /// <summary>The screen as it was when this class was first used.</summary>
    public static Rect screenRect => FirstScreen.Value ??= new Rect(Vector2.Zero, Screen.Size);

    public static void RenderGuiFullscreenMessage(string message, int fontSize) =>
        ImmediateGui.Box(screenRect, message, Message with { FontSize = fontSize, Alignment = TextAnchor.Centre });

    /// <summary>Stands a box on a point of the world, as the main camera sees it.</summary>
    public static void RenderGuiMessageAboveObject(string text, Vector3 worldPosition)
    {
        // Fixes the size of the screen, should this be the first use of the class.
        _ = screenRect;
        var camera =
            Camera.Main ?? throw new InvalidOperationException("There is no main camera to place a message by.");
        var (size, point) = (Message.Measure(text), camera.WorldToScreen(worldPosition));
        var corner = new Vector2(point.X - size.X / 2, Screen.Height - point.Y - size.Y);
        ImmediateGui.Box(new Rect(corner, size), text, Message);
    }
}
