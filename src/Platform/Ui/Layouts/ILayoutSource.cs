namespace Tessark.Platform.Ui;

/// <summary>A component that has a say in how large a layout makes its rectangle.</summary>
public interface ILayoutSource
{
    /// <summary>Of several sources on one object the highest has the say, and among equals the largest.</summary>
    int LayoutPriority => 0;

    /// <summary>Called once in a layout pass, children first. Widths are settled before heights are asked for.</summary>
    void PrepareLayout(Axis axis) { }

    LayoutSize Measure(Axis axis);
}
