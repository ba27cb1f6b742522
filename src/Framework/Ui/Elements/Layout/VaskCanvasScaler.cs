using Tessark.Helper;
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A canvas scaler that also allows for how large the screen is in inches.</summary>
public abstract class VaskCanvasScaler : CanvasScaler
{
    /// <summary>The base of the logarithms between which width and height are matched.</summary>
    public const float kLogBase = 2;

    [Stored]
    public bool adjustScaleFromPhysicalScreenSize = true;

    [Stored]
    public bool setupWithDefaultValuesOnAwake = true;

    /// <summary>The multiplier for each screen diagonal in inches.</summary>
    [Stored]
    public Curve? scaleScreenSizeCurve;

    public Vector2 ScreenResolution => ScreenSizeHelper.ScreenResolution;

    public float PhysicalScreenSizeInInches => ScreenSizeHelper.PhysicalScreenSizeInInches;

    protected abstract ScaleValues DefaultScaleValues { get; }

    protected abstract Vector2 DefaultReferenceResolution { get; }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!setupWithDefaultValuesOnAwake)
            return;

        var values = DefaultScaleValues;
        Mode = Scaling.WithScreenSize;
        scaleScreenSizeCurve = Curve.Eased(
            (values.minScreenSize, values.scaleMultiplierForMinScreenSize),
            (values.referenceScreenSize, 1),
            (values.maxScreenSize, values.scaleMultiplierForMaxScreenSize)
        );
        ReferenceResolution = DefaultReferenceResolution;
    }

    protected override float ScaleForScreen(Vector2 screenSize) =>
        adjustScaleFromPhysicalScreenSize
            ? base.ScaleForScreen(ScreenResolution) * (scaleScreenSizeCurve?.ValueAt(PhysicalScreenSizeInInches) ?? 1)
            : base.ScaleForScreen(screenSize);

    /// <summary>Screen diagonals in inches, with the multipliers at the two ends; at the reference size it is 1.</summary>
    public record ScaleValues(
        float minScreenSize,
        float scaleMultiplierForMinScreenSize,
        float maxScreenSize,
        float scaleMultiplierForMaxScreenSize,
        float referenceScreenSize
    );
}
