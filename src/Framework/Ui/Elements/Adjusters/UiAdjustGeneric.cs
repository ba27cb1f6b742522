/*
 * Remembers the designed value at creation, then restores it and applies the first matching change
 * whenever AdjustUi is called. Subclasses reach the component and decide whether a delta is added
 * or replaces the value.
 */
namespace Tessark.Ui.UiAdjust;

/// <summary>Adjusts one value. Every adjustment starts from the designed value, so none adds to another.</summary>
public abstract class UiAdjustGeneric<TAdjust> : UiAdjustComponent
{
    private TAdjust? unadjustedValue;

    protected abstract IEnumerable<AdjustInfo> AdjustInfos { get; }

    protected abstract TAdjust? CurrentUiValue { get; }

    public override void AdjustUi(UiAdjustDisplayType displayType, ScreenOrientation screenOrientation)
    {
        // Comes before the search, so a display without a match shows the designed value. With 10
        // designed and 5 added, calling twice gives 15 both times.
        SetUiValue(unadjustedValue);
        if (
            AdjustInfos.FirstOrDefault(info =>
                info.adjustType == displayType && info.screenOrientation == screenOrientation
            ) is
            { } match
        )
            ApplyAdjustDelta(match.adjustDelta);
    }

    protected abstract void CacheUiComponent();

    protected abstract void SetUiValue(TAdjust? value);

    protected abstract void ApplyAdjustDelta(TAdjust? delta);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Must precede the read below, which goes through the cached component.
        CacheUiComponent();
        unadjustedValue = CurrentUiValue;
    }

    /// <summary>The change for one kind of display in one orientation.</summary>
    public class AdjustInfo
    {
        [Stored]
        public UiAdjustDisplayType adjustType = UiAdjustDisplayType.iPhoneX;

        [Stored]
        public ScreenOrientation screenOrientation;

        [Stored]
        public TAdjust? adjustDelta;
    }
}
