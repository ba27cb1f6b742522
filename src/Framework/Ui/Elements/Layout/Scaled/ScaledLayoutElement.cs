using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A layout element whose lengths are written unscaled and read as growing with a reference rectangle.</summary>
public class ScaledLayoutElement : LayoutElement
{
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

    public override float MinimumWidth => base.MinimumWidth * Scale;

    public override float MinimumHeight => base.MinimumHeight * Scale;

    public override float PreferredWidth => base.PreferredWidth * Scale;

    public override float PreferredHeight => base.PreferredHeight * Scale;
}
