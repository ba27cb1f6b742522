namespace Tessark.Platform.Ui;

/// <summary>Holds its rectangle at a ratio of width to height.</summary>
public sealed class AspectFitter : Fitter
{
    private const float SmallestRatio = 0.001f;

    [Stored]
    public AspectMode Mode
    {
        get;
        set => StoreForLayout(ref field, value);
    }

    [Stored]
    public float Ratio
    {
        get;
        set => StoreForLayout(ref field, MathF.Max(value, SmallestRatio));
    } = 1;

    protected internal override void Fit(Axis axis)
    {
        var rect = RectTransform;
        switch (Mode)
        {
            case AspectMode.HeightFromWidth:
                rect.SetLength(Axis.Vertical, rect.Size.X / Ratio);
                break;
            case AspectMode.WidthFromHeight:
                rect.SetLength(Axis.Horizontal, rect.Size.Y * Ratio);
                break;
            case AspectMode.InsideParent or AspectMode.CoverParent when rect.Parent is { Size: var room }:
                // Stretched anchors make a change in the parent's size a change in this one, which asks for a new fit.
                var width =
                    Mode == AspectMode.InsideParent
                        ? MathF.Min(room.X, room.Y * Ratio)
                        : MathF.Max(room.X, room.Y * Ratio);
                rect.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(width, width / Ratio) - room);
                break;
        }
    }
}
