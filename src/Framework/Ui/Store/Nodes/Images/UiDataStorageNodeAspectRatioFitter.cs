using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>The shape that an aspect fitter keeps.</summary>
public class UiDataStorageNodeAspectRatioFitter : UiDataStorageNode
{
    public sealed class AspectModeValue : EnumerationValue<AspectMode>;

    [Stored]
    public AspectModeValue aspectMode = new();

    /// <summary>Width divided by height.</summary>
    [Stored]
    public FloatValue aspectRatio = new();
}
