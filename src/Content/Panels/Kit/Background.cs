using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>An image behind an element, which leaves the element's size to what it holds.</summary>
public sealed class Background : Image, ILayoutSource
{
    LayoutSize ILayoutSource.Measure(Axis axis) => new(LayoutSize.None, LayoutSize.None);
}
