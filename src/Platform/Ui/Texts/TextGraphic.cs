using System.Diagnostics.CodeAnalysis;

namespace Tessark.Platform.Ui;

/// <summary>What the plain and the advanced text have in common: all but the kind of their size and style.</summary>
public abstract class TextGraphic : Graphic, ILayoutSource
{
    /// <summary>Text shrunk below this share of the canvas's scale is on its way in or out, and is not painted anew.</summary>
    private const float SmallestRestingScale = 0.2f;

    private readonly TextLayout layout = new();
    private readonly TextLayout oneLine = new();
    private readonly TextLayout wrapped = new();
    private Texture? glyphs;
    private float density = 1;
    private float densityLastPainted = float.NaN;

    [Stored]
    private string content = "";

    protected TextGraphic() => CatchesPointer = false;

    public virtual string Content
    {
        get => content;
        set => StoreForAll(ref content, value ?? "");
    }

    /// <summary>Setting none gives the font for sentences.</summary>
    [Stored]
    [AllowNull]
    public Font Font
    {
        get;
        set => StoreForAll(ref field, value ?? Font.Medium);
    } = Font.Medium;

    [Stored]
    public TextAnchor Alignment
    {
        get;
        set => StoreForMesh(ref field, value);
    } = TextAnchor.Centre;

    [Stored]
    public TextOutline Outline
    {
        get;
        set => StoreForMesh(ref field, value);
    }

    /// <inheritdoc cref="TextSettings.Wraps"/>
    [Stored]
    public bool Wraps
    {
        get;
        set => StoreForAll(ref field, value);
    } = true;

    /// <inheritdoc cref="TextSettings.Truncates"/>
    [Stored]
    public bool Truncates
    {
        get;
        set => StoreForMesh(ref field, value);
    }

    /// <inheritdoc cref="TextSettings.LineSpacing"/>
    [Stored]
    public float LineSpacing
    {
        get;
        set => StoreForAll(ref field, value);
    } = 1;

    /// <inheritdoc cref="TextSettings.LetterSpacing"/>
    [Stored]
    public float LetterSpacing
    {
        get;
        set => StoreForAll(ref field, value);
    }

    /// <summary>Takes the largest size between the two automatic sizes at which the text fits its rectangle.</summary>
    [Stored]
    public bool AutoSize
    {
        get;
        set => StoreForAll(ref field, value);
    }

    [Stored]
    public float MinimumAutoSize
    {
        get;
        set => StoreForAll(ref field, value);
    } = 10;

    [Stored]
    public float MaximumAutoSize
    {
        get;
        set => StoreForAll(ref field, value);
    } = 72;

    /// <summary>The width of the text when only its own line breaks count.</summary>
    public virtual float PreferredWidth =>
        oneLine.Arrange(Content, SettingsForMeasuring(Vector2.Zero) with { Wraps = false }).Size.X;

    /// <summary>The height of the text at the rectangle's width.</summary>
    public virtual float PreferredHeight =>
        wrapped.Arrange(Content, SettingsForMeasuring(RectTransform.Size with { Y = 0 })).Size.Y;

    /// <summary>The text as it is set in its rectangle: to tell whether it fits, and at what size.</summary>
    public TextLayout Arranged
    {
        get
        {
            var settings = SettingsFor(RectTransform.Size);
            return AutoSize ? LargestFitting(settings) : layout.Arrange(Content, settings);
        }
    }

    public override Texture Texture => glyphs ?? base.Texture;

    protected abstract float SizeInUnits { get; }

    protected abstract FontStyles Styles { get; }

    /// <summary>The settings that this text would be laid out with in a box, before any automatic shrinking.</summary>
    public TextSettings SettingsFor(Vector2 extents) =>
        new(Font, MathF.Max(0, AutoSize ? MaximumAutoSize : SizeInUnits), extents)
        {
            Style = Styles,
            Alignment = Alignment,
            Wraps = Wraps,
            Truncates = Truncates,
            LineSpacing = LineSpacing,
            LetterSpacing = LetterSpacing,
        };

    public virtual void PrepareLayout(Axis axis) { }

    public LayoutSize Measure(Axis axis) => new(0, axis == Axis.Horizontal ? PreferredWidth : PreferredHeight);

    public override void Paint(CanvasPainter painter)
    {
        // While its scale is animated the text is stretched; once that rests it is painted for its size on the screen.
        var now = painter.DensityOf(Transform);
        if (now == densityLastPainted && now >= painter.CanvasDensity * SmallestRestingScale)
            StoreForMesh(ref density, now);
        else if (density < painter.CanvasDensity || float.IsNaN(densityLastPainted))
            StoreForMesh(ref density, painter.CanvasDensity);
        densityLastPainted = now;

        if (glyphs != GlyphAtlas.Current.Texture)
            MarkMeshDirty();
        var rims = (Outline.Width > 0 ? 1 : 0) + (Outline.Drop != 0 ? 1 : 0);
        var rimVertices = Mesh.Vertices.Length * rims / (rims + 1);
        painter.Draw(
            Mesh,
            Transform.LocalToWorld,
            DrawMaterial,
            Texture,
            Tint,
            onPixelGrid: now == density,
            rimVertices
        );
    }

    /// <summary>The settings from which the preferred width and height are worked out.</summary>
    protected virtual TextSettings SettingsForMeasuring(Vector2 extents) => SettingsFor(extents);

    protected override void BuildMesh(UiMesh into) =>
        glyphs = GlyphAtlas.Current.Write(into, Arranged, RectTransform.Rect.Min, Colour, Outline, density);

    private TextLayout LargestFitting(TextSettings largest)
    {
        if (layout.Arrange(Content, largest).Fits)
            return layout;
        var (fitting, tooLarge) = (MathF.Min(MinimumAutoSize, largest.Size), largest.Size);
        while (MathF.Floor((fitting + tooLarge) / 2) is var size && size > fitting)
            (fitting, tooLarge) = layout.Arrange(Content, largest with { Size = size }).Fits
                ? (size, tooLarge)
                : (fitting, size);
        return layout.Arrange(Content, largest with { Size = fitting });
    }
}
