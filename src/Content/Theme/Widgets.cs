using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Content;

/// <summary>The smallest pieces of a layout: rectangles, and the theme's images and texts on them.</summary>
public static class Widgets
{
    /// <summary>Makes an object a canvas over the whole logical screen, at its place in the order of canvases.</summary>
    public static Canvas AddScreen(this SceneObject root, int sortOrder, float fadeOutSeconds = 0)
    {
        root.Rect();
        var canvas = root.Add<Canvas>(canvas =>
            (canvas.SortOrder, canvas.FadeOutSeconds) = (sortOrder, fadeOutSeconds)
        );
        root.Add<CanvasScaler>();
        return canvas;
    }

    /// <summary>A child that fills its parent, less an inset all round.</summary>
    public static SceneObject AddSheet(this SceneObject parent, string name, float inset = 0)
    {
        var sheet = parent.AddChild(name);
        sheet.Rect().Place(Vector2.Zero, Vector2.One, Vector2.Zero, new(-2 * inset));
        return sheet;
    }

    /// <summary>A child whose centre lies at an offset from an anchor, by default the parent's centre.</summary>
    public static SceneObject AddBox(
        this SceneObject parent,
        string name,
        Vector2 offset,
        Vector2 size,
        Vector2? anchor = null
    )
    {
        var box = parent.AddChild(name);
        box.Rect().Place(anchor ?? new(0.5f), anchor ?? new(0.5f), offset, size);
        return box;
    }

    /// <summary>An image that lets presses through. It is sliced if its sprite has a border.</summary>
    public static Image AddImage(this SceneObject owner, Sprite? sprite, Colour? tint = null) =>
        owner.AddImage<Image>(sprite, tint);

    /// <inheritdoc cref="AddImage"/>
    public static TImage AddImage<TImage>(this SceneObject owner, Sprite? sprite, Colour? tint = null)
        where TImage : Image =>
        owner.Add<TImage>(image =>
        {
            (image.Sprite, image.Colour, image.CatchesPointer) = (sprite, tint ?? Colour.White, false);
            image.Kind = sprite is null || sprite.Border == Vector4.Zero ? ImageKind.Simple : ImageKind.Sliced;
        });

    /// <summary>A text that shrinks where it would not fit, though never below the smallest readable size.</summary>
    public static TessarkAdvancedText AddText(this SceneObject owner, TextStyle style, string words = "") =>
        owner.Add<TessarkAdvancedText>(text =>
        {
            style.ApplyTo(text);
            (text.AutoSize, text.MinimumAutoSize, text.MaximumAutoSize) = (true, Theme.SmallestText, style.Size);
            text.Content = words;
        });
}
