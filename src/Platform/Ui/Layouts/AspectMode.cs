namespace Tessark.Platform.Ui;

/// <summary>How an aspect fitter brings its rectangle into shape.</summary>
public enum AspectMode
{
    None,
    HeightFromWidth,
    WidthFromHeight,
    InsideParent,
    CoverParent,
}
