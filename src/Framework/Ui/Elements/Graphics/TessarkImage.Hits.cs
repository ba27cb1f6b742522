/*
 * Decides whether a pointer hits the image by the opacity of the sprite pixel beneath it.
 * AcceptsHit turns the screen point into one within the rectangle, ToSpritePixel undoes the
 * stretching or tiling on each axis, and the texture is sampled there. Thresholds of 0 or less,
 * and images without a sprite, skip the sampling.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

public partial class TessarkImage
{
    /// <summary>How opaque the sprite must be under a pointer to catch it.</summary>
    public float alphaHitTestMinimumThreshold
    {
        get => m_AlphaHitTestMinimumThreshold;
        set => m_AlphaHitTestMinimumThreshold = value;
    }

    /// <summary>
    /// The same threshold seen from the other end: 0.25 here is 0.75 there.
    /// </summary>
    public float eventAlphaThreshold
    {
        get => 1 - alphaHitTestMinimumThreshold;
        set => alphaHitTestMinimumThreshold = 1 - value;
    }

    public virtual bool AcceptsHit(Vector2 screenPoint, Camera? camera)
    {
        if (alphaHitTestMinimumThreshold > 1)
            return false;
        if (alphaHitTestMinimumThreshold <= 0 || Builder is not { } image)
            return true;
        if (!RectTransform.TryScreenToLocal(screenPoint, camera, out var local))
            return false;

        local -= image.Rect.Min;
        var pixel = new Vector2(ToSpritePixel(image, local.X, 0), ToSpritePixel(image, local.Y, 1));
        var (region, texture) = (image.Sprite.Region, image.Sprite.Texture);
        try
        {
            var uv = Vector2.Clamp(region.Min + pixel, region.Min, region.Max) / texture.Size;
            return texture.Sample(uv).A >= alphaHitTestMinimumThreshold;
        }
        catch (InvalidOperationException exception)
        {
            Log.Error(
                "Using alphaHitTestMinimumThreshold greater than 0 on Image whose sprite texture cannot be read. "
                    + $"{exception.Message} Also make sure to disable sprite packing for this sprite."
            );
            // With no opacity to go by, the whole rectangle catches the pointer.
            return true;
        }
    }

    private float ToSpritePixel(in ImageMesh image, float point, int axis)
    {
        var (length, pixels) = (image.Rect.Size[axis], image.Sprite.Size[axis]);
        if (m_Type is Type.Simple or Type.Filled)
            return point * pixels / length;

        var (low, high) = (image.Border[axis], image.Border[axis + 2]);
        if (point <= low)
            return point;
        if (length - point <= high)
            return point - (length - pixels);

        // For a sprite of 30 pixels with borders of 10 in a length of 100, point 50 lies halfway
        // through the middle and gives 15 when sliced; when tiled, point 55 gives 10 plus 45
        // wrapped by 10, again 15.
        var (first, last) = (image.Sprite.Border[axis], pixels - image.Sprite.Border[axis + 2]);
        return m_Type == Type.Sliced
            ? float.Lerp(first, last, Platform.Maths.InverseLerp(low, length - high, point))
            : first + Platform.Maths.Wrap(point - low, last - first);
    }
}
