/*
 * Turns the insets at the top and bottom of the screen from pixels into layout units, once at the
 * start, then shrinks the root by them and sizes the two optional edge strips to match.
 */
using Tessark.Platform.Ui;

/// <summary>Fits the HUD's root into the screen's safe area, or into a 2:3 band for marketing captures.</summary>
public sealed class SafeArea : Component
{
    private const float MarketingHeightPerWidth = 1.5f;

    [Stored]
    public bool marketingBuild;

    [Stored]
    public RectTransform? topSafeArea;

    [Stored]
    public RectTransform? bottomSafeArea;

    protected override void OnStarted()
    {
        var (topPixels, bottomPixels) = Insets();
        var rect = this.Rect();
        // A root 1000 units high on a screen of 2000 pixels gives 0.5, so an inset of 100 pixels
        // becomes 50 units.
        var unitsPerPixel = rect.Size.Y / Screen.Height;
        var (top, bottom) = (topPixels * unitsPerPixel, bottomPixels * unitsPerPixel);

        rect.OffsetMaximum = rect.OffsetMaximum with { Y = -top };
        rect.OffsetMinimum = rect.OffsetMinimum with { Y = bottom };
        topSafeArea?.SizeDelta = topSafeArea.SizeDelta with { Y = top };
        bottomSafeArea?.SizeDelta = bottomSafeArea.SizeDelta with { Y = bottom };
    }

    private (float Top, float Bottom) Insets()
    {
        if (!marketingBuild)
            return (Screen.Height - Device.SafeArea.Max.Y, Device.SafeArea.Min.Y);

        // A 1000 by 2000 screen keeps a band of 1500 and loses 250 at each end; a 1000 by 1400
        // screen loses nothing.
        var inset = MathF.Max(0, (Screen.Height - MarketingHeightPerWidth * Screen.Width) / 2);
        return (inset, inset);
    }
}
