namespace Tessark.Helper;

/// <summary>The screen in physical units. A screen of unknown density counts as that of a typical phone.</summary>
public static class ScreenSizeHelper
{
    /// <summary>In inches across the diagonal.</summary>
    public const float DefaultScreenSize = 5.5f;

    /// <summary>The shapes of landscape screens; every portrait screen is unlisted.</summary>
    public enum AspectRatio
    {
        Unlisted,
        FourByThree,
        SixteenByNine,
        SixteenByTen,
    }

    public static Vector2 ScreenResolution => Screen.Size;

    public static float ScreenDpi => Device.Dpi >= 1 ? Device.Dpi : PixelDiagonal / DefaultScreenSize;

    public static float PhysicalScreenSizeInInches => PixelDiagonal / ScreenDpi;

    public static AspectRatio CurrentAspectRatio =>
        (ScreenResolution.Y / ScreenResolution.X) switch
        {
            > 0.74f and < 0.76f => AspectRatio.FourByThree,
            > 0.5525f and < 0.5725f => AspectRatio.SixteenByNine,
            > 0.615f and < 0.635f => AspectRatio.SixteenByTen,
            _ => AspectRatio.Unlisted,
        };

    private static float PixelDiagonal => ScreenResolution.Length();

    public static float ConvertPixelsToInches(float pixels) => pixels / ScreenDpi;

    public static Vector2 ConvertPixelsToInches(Vector2 pixels) => pixels / ScreenDpi;

    public static float ConvertInchesToPixels(float inches) => inches * ScreenDpi;

    public static Vector2 ConvertInchesToPixels(Vector2 inches) => inches * ScreenDpi;
}
