using Tessark.Platform.Ui;

namespace Tessark.Platform.Online;

/// <summary>A placeholder banner, on the root of its canvas.</summary>
public sealed class PlaceholderBanner : Component
{
    /// <summary>The whole strip, which keeps presses from the panels beneath it.</summary>
    [Stored]
    public Button button = Wired<Button>();

    public BannerEdge Edge { get; private set; }

    internal void PlaceAt(BannerEdge edge)
    {
        const float height = PlaceholderAdverts.BannerHeight;
        Edge = edge;
        var (anchor, middle) = edge == BannerEdge.Top ? (1, -height / 2) : (0, height / 2);
        button.Rect().Place(new(0, anchor), new(1, anchor), new(0, middle), new(0, height));
    }
}
