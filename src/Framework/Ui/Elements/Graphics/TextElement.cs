using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A text that picks the font of a group, and the size, that best fill its rectangle.</summary>
public class TextElement : Text, IDebugLogType
{
    /// <summary>Without one, or with an empty one, the element is a plain text.</summary>
    [Stored]
    public FontGroup? bestFitFontGroup;

    private TextLayout? cachedTextGeneratorForBestFit;
    private Font? initialFont;
    private int initialFontSize;

    public override string Content
    {
        get => base.Content;
        set
        {
            if (value == base.Content)
                return;
            if (EnsureInitialised())
                Refit(value ?? "");
            base.Content = value ?? "";
        }
    }

    /// <summary>0 for sizes within a unit of each other, 1 when the actual size sticks out, otherwise -1.</summary>
    public static int CompareTo(Vector2 extents, Vector2 actualSize)
    {
        var excess = actualSize - extents;
        if (Vector2.Truncate(excess) == Vector2.Zero)
            return 0;
        return excess.X > 0 || excess.Y > 0 ? 1 : -1;
    }

    /// <summary>Sets the designer's words, which are fitted when the element is first enabled.</summary>
    public void Author(string words) => base.Content = words;

    // A layout must not depend on the fitted size, which in turn depends on the layout.
    protected override TextSettings SettingsForMeasuring(Vector2 extents) =>
        initialFont is null
            ? SettingsFor(extents)
            : SettingsFor(extents) with
            {
                Font = initialFont,
                Size = initialFontSize,
            };

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EnsureInitialised();
    }

    protected override void OnDisabled()
    {
        cachedTextGeneratorForBestFit = null;
        base.OnDisabled();
    }

    protected override void OnSizeChanged()
    {
        base.OnSizeChanged();
        RefitIfRunning();
    }

    protected override void OnParentChanged()
    {
        base.OnParentChanged();
        RefitIfRunning();
    }

    protected override void OnCanvasChanged()
    {
        base.OnCanvasChanged();
        RefitIfRunning();
    }

    /// <returns>Whether it had been initialised before.</returns>
    private bool EnsureInitialised()
    {
        if (initialFont is not null)
            return true;
        (initialFont, initialFontSize) = (Font, FontSize);
        Refit(Content);
        return false;
    }

    private void RefitIfRunning()
    {
        if (IsRunning && EnsureInitialised())
            Refit(Content);
    }

    private void Refit(string text)
    {
        if (bestFitFontGroup.OrNone() is not { fontsBySize.Length: > 0 } group)
            return;

        var font = RectTransform.Size is { X: > 0, Y: > 0 } ? FirstTooLarge(group, text) : null;
        var size = font is null ? 0 : LargestFittingSize(font, text);
        (Font, FontSize) = size > 0 ? (font, size) : (group.GetBestFontForSize(FontSize), FontSize);
        MarkAllDirty();
    }

    private Font FirstTooLarge(FontGroup group, string text)
    {
        foreach (var font in group.fontsBySize)
            if (!Fits(text, font, font.Size))
                return font;
        return group.largestFont;
    }

    private int LargestFittingSize(Font font, string text)
    {
        var (lowest, highest) = ((int)MinimumAutoSize, (int)MaximumAutoSize);
        while (lowest <= highest)
        {
            var size = (lowest + highest) / 2;
            (lowest, highest) = Fits(text, font, size) ? (size + 1, highest) : (lowest, size - 1);
        }
        return lowest - 1;
    }

    private bool Fits(string text, Font font, int size)
    {
        var settings = SettingsFor(RectTransform.Size) with { Font = font, Size = size, Truncates = true };
        cachedTextGeneratorForBestFit ??= new TextLayout();
        return cachedTextGeneratorForBestFit.Arrange(text, settings).VisibleCharacters >= text.Length;
    }
}
