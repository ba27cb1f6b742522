namespace Tessark.Platform.Ui;

/// <summary>Gives its rectangle the size that the text, image or layout on it prefers.</summary>
public sealed class ContentFitter : Fitter
{
    [Stored]
    public bool FitsWidth
    {
        get;
        set => StoreForLayout(ref field, value);
    }

    [Stored]
    public bool FitsHeight
    {
        get;
        set => StoreForLayout(ref field, value);
    }

    protected internal override void Fit(Axis axis)
    {
        if (axis == Axis.Horizontal ? FitsWidth : FitsHeight)
            RectTransform.SetLength(axis, Layout.Measure(RectTransform, axis).Preferred);
    }
}
