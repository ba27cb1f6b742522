using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Keeps a camera's picture inside a rectangle of the interface.</summary>
public class CameraViewportFitter : Component
{
    [Stored]
    public RectTransform rectTransform = Wired<RectTransform>();

    [Stored]
    public Canvas canvas = Wired<Canvas>();

    [Stored]
    public Camera targetCamera = Wired<Camera>();

    protected override void OnStarted()
    {
        if (rectTransform.IsAlive() && targetCamera.IsAlive() && canvas.IsAlive())
            Refresh();
        else
            Enabled = false;
    }

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        // The camera may be the canvas's own, and its last viewport must not feed back into the next.
        targetCamera.Viewport = new Rect(1, 1, -1, -1);
        var pixels = rectTransform.GetScreenRectangle(canvas);
        targetCamera.Viewport = RectExtensions.FromCorners(
            Vector2.Min(pixels.Min / Screen.Size, Vector2.One),
            Vector2.Max(pixels.Max / Screen.Size, Vector2.Zero)
        );
    }
}
