/*
 * Recomputes the grid's cell size and spacing from the unscaled fields before each layout pass, so
 * values written straight to CellSize or Spacing are lost.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A grid whose cells and spacing grow with a reference rectangle.</summary>
public class ScaledGridLayoutGroup : GridLayout
{
    [Stored]
    public Vector2 unscaledCellSize;

    [Stored]
    public Vector2 unscaledSpacing;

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

    /// <summary>
    /// A reference 960 wide with a targetSize of 1920 gives 0.5 in Width mode; Unscaled gives 1.
    /// </summary>
    public float Scale => ReferenceScale.Of(referenceTransform, targetSize, mode == Mode.Width, mode == Mode.Height);

    public override void PrepareLayout(Axis axis)
    {
        (CellSize, Spacing) = (unscaledCellSize * Scale, unscaledSpacing * Scale);
        base.PrepareLayout(axis);
    }
}
