/*
 * Keeps the designed font sizes apart from the live ones and derives the live ones anew before
 * each mesh update. Scaling therefore never compounds: a target of 20 at a scale of 1.5 gives 30
 * every time.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>An advanced text whose size, or range of automatic sizes, grows with a reference rectangle.</summary>
public class ScaledAdvancedText : AdvancedText
{
    [Stored]
    public float targetFontSize;

    [Stored]
    public float targetFontMinimumSize;

    [Stored]
    public float targetFontMaximumSize;

    [Stored]
    public RectTransform? referenceTransform;

    [Stored]
    public Mode mode;

    /// <summary>
    /// The divisor of the scale, so it must not be 0 when a reference is used with Width or Height.
    /// </summary>
    [Stored]
    public float targetSize;

    public enum Mode
    {
        Unscaled,
        Width,
        Height,
    }

    public float Scale => ReferenceScale.Of(referenceTransform, targetSize, mode == Mode.Width, mode == Mode.Height);

    protected override void OnCreated()
    {
        // A target of 0 counts as unset and takes the text's own size, before UpdateMesh
        // overwrites that.
        if (targetFontSize == 0)
            targetFontSize = FontSize;
        if (targetFontMinimumSize == 0)
            targetFontMinimumSize = MinimumAutoSize;
        if (targetFontMaximumSize == 0)
            targetFontMaximumSize = MaximumAutoSize;
    }

    protected override void UpdateMesh()
    {
        if (AutoSize)
            (MinimumAutoSize, MaximumAutoSize) = (targetFontMinimumSize * Scale, targetFontMaximumSize * Scale);
        else
            FontSize = targetFontSize * Scale;
        base.UpdateMesh();
    }
}
