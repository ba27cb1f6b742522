namespace Tessark.Ui;

/// <summary>An animation of one number, which lasts until its curve's last key. Without keys it is 0 and instant.</summary>
public abstract class UiAnimatePopulatorCurve : UiAnimatePopulator
{
    [Stored]
    public Curve curve = Wired<Curve>();

    public override float TotalAnimationTime => curve.EndTime;

    public float CurrentCurveValue => curve.ValueAt(NormalizedPlaybackTime * TotalAnimationTime);

    protected override bool Setup() => curve is not null && base.Setup();
}
