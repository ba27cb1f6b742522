/*
 * Copies a mode and a ratio from the node to the fitter on each update. Setup captures the
 * fitter's own settings as fallbacks, so an unassigned slot leaves the designed shape in place.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Sets the shape that an aspect fitter keeps.</summary>
public class UiAspectRatioFitterPopulator : UiPopulator
{
    [Stored]
    public AspectFitter aspectRatioFitter = Wired<AspectFitter>();

    [Stored]
    public UiDataStorageNodeAspectRatioFitter aspectRatioFitterData = Wired<UiDataStorageNodeAspectRatioFitter>();

    private EnumerationValue<AspectMode> aspectMode = Later<EnumerationValue<AspectMode>>();
    private FloatValue aspectRatio = Later<FloatValue>();

    public override UiDataStorageNode Node => aspectRatioFitterData;

    public override void Register(UiDataStorageNode node) =>
        aspectRatioFitterData = (UiDataStorageNodeAspectRatioFitter)node;

    protected override bool Setup()
    {
        if (!Present(aspectRatioFitter, aspectRatioFitterData))
            return false;

        // The fallbacks are read once. A later change made straight to the fitter is overwritten
        // at the next refresh.
        aspectMode = new(aspectRatioFitterData.aspectMode, aspectRatioFitter.Mode);
        aspectRatio = new(aspectRatioFitterData.aspectRatio, aspectRatioFitter.Ratio);
        return true;
    }

    /// <summary>
    /// Both values are read before either is written, and the mode is written first.
    /// </summary>
    protected override void Refresh() =>
        (aspectRatioFitter.Mode, aspectRatioFitter.Ratio) = (aspectMode.Value, aspectRatio.Value);
}
