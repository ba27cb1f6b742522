using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Reads and writes the place of an interface rectangle in screen pixels.</summary>
public static class RectTransformExtensions
{
    public enum Alignment
    {
        BottomLeft,
        TopLeft,
        TopRight,
        BottomRight,
        Centre,
    }

    // Going to the screen and back is not exact, and the difference must not count as a move on every frame.
    private const float RoundingError = 0.001f;

    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The camera of a canvas in the world; none for a canvas whose positions are screen pixels already.</summary>
    public static Camera? GetWorldCamera(Canvas? canvas) =>
        canvas.OrNone() is { Mode: CanvasMode.World } inWorld ? inWorld.Camera.OrNone() : null;

    public static Rect GetScreenRectangle(this RectTransform rectTransform, Canvas? canvas) =>
        rectTransform.ScreenRect(GetWorldCamera(canvas));

    public static Vector2 GetScreenPosition(this RectTransform rectTransform, Canvas? canvas, Vector2? pivot = null)
    {
        var rectangle = rectTransform.GetScreenRectangle(canvas);
        return rectangle.Min + rectangle.Size * Vector2.Clamp(pivot ?? rectTransform.Pivot, Vector2.Zero, Vector2.One);
    }

    public static void SetScreenRectangle(this RectTransform rectTransform, Canvas? canvas, Rect rectangle)
    {
        AnchorToMiddle(rectTransform, Middle);
        var camera = GetWorldCamera(canvas);
        if (
            !rectTransform.TryScreenToLocal(rectangle.Min, camera, out var minimum)
            || !rectTransform.TryScreenToLocal(rectangle.Max, camera, out var maximum)
        )
            return;

        MoveBy(rectTransform, (minimum + maximum) / 2);
        rectTransform.SizeDelta = maximum - minimum;
    }

    public static void SetScreenPosition(
        this RectTransform rectTransform,
        Canvas? canvas,
        Vector2 position,
        Vector2 pivot
    )
    {
        AnchorToMiddle(rectTransform, pivot);
        if (rectTransform.TryScreenToLocal(position, GetWorldCamera(canvas), out var local))
            MoveBy(rectTransform, local);
    }

    public static void SetScreenPosition(
        this RectTransform rectTransform,
        Canvas? canvas,
        Vector2 position,
        Alignment alignment
    ) => rectTransform.SetScreenPosition(canvas, position, PivotOf(alignment));

    private static Vector2 PivotOf(Alignment alignment) =>
        alignment switch
        {
            Alignment.BottomLeft => Vector2.Zero,
            Alignment.TopLeft => Vector2.UnitY,
            Alignment.TopRight => Vector2.One,
            Alignment.BottomRight => Vector2.UnitX,
            Alignment.Centre => Middle,
            _ => throw new NotImplementedException(),
        };

    private static void AnchorToMiddle(RectTransform rectTransform, Vector2 pivot)
    {
        rectTransform.AnchorMinimum = Middle;
        rectTransform.AnchorMaximum = Middle;
        rectTransform.Pivot = pivot;
    }

    /// <summary>Moves a rectangle by an offset in its own space, which its scale and turn make differ from its parent's.</summary>
    private static void MoveBy(RectTransform rectTransform, Vector2 offset)
    {
        var transform = rectTransform.Transform;
        var step = Vector3.Transform(new Vector3(offset, 0) * transform.LocalScale, transform.LocalRotation);
        if (step.Length() > RoundingError)
            transform.LocalPosition += step;
    }
}
