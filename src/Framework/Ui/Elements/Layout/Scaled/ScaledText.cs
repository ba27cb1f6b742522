/*
 * PrepareLayout sets the font size to the stored target size times the reference rectangle's
 * scale.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A text whose size grows with a reference rectangle.</summary>
public class ScaledText : Text
{
    [Stored]
    public int targetFontSize;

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

    /// <summary>
    /// The cast drops the fraction: a scale of 1.5 turns a target of 15 into 22.
    /// </summary>
    public override void PrepareLayout(Axis axis) => FontSize = (int)(Scale * targetFontSize);
}
