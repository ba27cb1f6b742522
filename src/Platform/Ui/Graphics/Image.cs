namespace Tessark.Platform.Ui;

/// <summary>Shows a sprite, or a plain rectangle while it has none.</summary>
public class Image : Graphic, ILayoutSource
{
    [Stored]
    public Sprite? Sprite
    {
        get;
        set => StoreForAll(ref field, value);
    }

    /// <summary>Shown in place of the sprite while it is set.</summary>
    public Sprite? OverrideSprite
    {
        get;
        set => StoreForAll(ref field, value);
    }

    [Stored]
    public ImageKind Kind
    {
        get;
        set => StoreForAll(ref field, value);
    }

    /// <summary>Keeps a simple or filled sprite from being stretched out of shape.</summary>
    [Stored]
    public bool KeepsShape
    {
        get;
        set => StoreForMesh(ref field, value);
    }

    /// <summary>Whether a sliced or tiled sprite has its middle drawn.</summary>
    [Stored]
    public bool HasCentre
    {
        get;
        set => StoreForMesh(ref field, value);
    } = true;

    [Stored]
    public Fill Fill
    {
        get;
        set => StoreForMesh(ref field, value);
    } = new(FillShape.Horizontal, 1);

    public float FillAmount
    {
        get => Fill.Amount;
        set => Fill = Fill with { Amount = Math.Clamp(value, 0, 1) };
    }

    public override Texture Texture => Shown?.Texture ?? base.Texture;

    private Sprite? Shown => OverrideSprite.OrNone() ?? Sprite.OrNone();

    private ImageMesh? Builder =>
        Shown is { } sprite
            ? new ImageMesh(
                sprite,
                RectTransform.Rect,
                RectTransform.Pivot,
                Colour,
                sprite.PixelsPerUnit / (Canvas?.Root.ReferencePixelsPerUnit ?? Canvas.DefaultPixelsPerUnit)
            )
            : null;

    public LayoutSize Measure(Axis axis) => new(0, Builder?.PreferredSize(Kind)[(int)axis] ?? 0);

    protected override void BuildMesh(UiMesh into)
    {
        if (Builder is not { } builder)
            base.BuildMesh(into);
        else if (Kind == ImageKind.Sliced)
            builder.AddSliced(into, HasCentre);
        else if (Kind == ImageKind.Tiled)
            builder.AddTiled(into, HasCentre);
        else if (Kind == ImageKind.Filled)
            builder.AddFilled(into, Fill, KeepsShape);
        else
            builder.AddSimple(into, KeepsShape);
    }
}
