namespace Tessark.Utilities.Adverts;

/// <summary>Where a banner sits on the screen.</summary>
public enum BannerPosition
{
    Bottom,
    Top,
    BottomLeft,
    BottomRight,
    TopLeft,
    TopRight,
    Center,
}
