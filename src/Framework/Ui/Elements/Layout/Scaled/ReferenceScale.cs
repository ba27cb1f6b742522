using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>The scale of the scaled layouts and texts: how large a reference rectangle is against its designed size.</summary>
internal static class ReferenceScale
{
    public static float Of(RectTransform? reference, float targetSize, bool byWidth, bool byHeight) =>
        reference.OrNone() is { } rect && (byWidth || byHeight) ? rect.Size[byWidth ? 0 : 1] / targetSize : 1;
}
