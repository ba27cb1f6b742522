/*
 * PrepareLayout multiplies the stored spacing by the reference rectangle's scale, and leaves the
 * layout itself to the base column.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A column whose spacing grows with a reference rectangle.</summary>
public class ScaledVerticalLayoutGroup : VerticalLayout
{
    [Stored]
    public float unscaledSpacing;

    [Stored]
    public RectTransform? referenceTransform;

    [Stored]
    public Mode mode;

    [Stored]
    public float targetSize;

    public enum Mode
    {
        Unscaled,
        Width,
        Height,
    }

    public float Scale => ReferenceScale.Of(referenceTransform, targetSize, mode == Mode.Width, mode == Mode.Height);

    public override void PrepareLayout(Axis axis)
    {
        // Set before the base call, so that the base already sees the new spacing; the vertical
        // pass reuses it.
        if (axis == Axis.Horizontal)
            Spacing = unscaledSpacing * Scale;
        base.PrepareLayout(axis);
    }
}
