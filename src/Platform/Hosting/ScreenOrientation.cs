namespace Tessark.Platform;

/// <summary>The way in which a screen is held.</summary>
public enum ScreenOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutomaticRotation,
}
