using Tessark.Legacy.Linq;
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Fonts that are each meant for one size.</summary>
public class FontGroup : EngineDataAsset
{
    /// <summary>From the smallest to the largest.</summary>
    [Stored]
    public Font[] fontsBySize = [];

    public Font smallestFont => fontsBySize[0];

    public Font largestFont => fontsBySize[^1];

    public IEnumerable<Font> fonts => fontsBySize;

    /// <summary>The first font that is large enough, or else the largest.</summary>
    public Font GetBestFontForSize(int fontSize)
    {
        if (smallestFont.Size >= fontSize)
            return smallestFont;
        var found = fonts.BinarySearch(fontSize, static (size, font) => size - font.Size);
        return fontsBySize.ElementAtOrDefault(found < 0 ? ~found : found) ?? largestFont;
    }
}
