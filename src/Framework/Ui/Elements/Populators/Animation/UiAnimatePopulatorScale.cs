namespace Tessark.Ui;

/// <summary>Grows its object from nothing to the scale that it was given, and never beyond.</summary>
public class UiAnimatePopulatorScale : UiAnimatePopulatorCurve
{
    private Vector3 initialScale;

    protected override void Initialise()
    {
        base.Initialise();
        initialScale = Transform.LocalScale;
    }

    protected override void RefreshAnimate() =>
        Transform.LocalScale = initialScale * Math.Clamp(CurrentCurveValue, 0, 1);
}
