namespace Tessark.Platform;

/// <summary>The logical screen. Its origin is at the bottom left, with y up.</summary>
public static class Screen
{
    public static Vector2 Size => Engine.Current.Host.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>A window cannot be turned over, so its shape alone decides.</summary>
    public static ScreenOrientation Orientation =>
        Size.X > Size.Y ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
}
