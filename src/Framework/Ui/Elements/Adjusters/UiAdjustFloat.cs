namespace Tessark.Ui.UiAdjust;

/// <summary>The base of adjusters of a number.</summary>
public abstract class UiAdjustFloat : UiAdjustGeneric<float>
{
    [Stored]
    public List<AdjustInfoFloat> adjustInfos = [];

    protected override IEnumerable<AdjustInfo> AdjustInfos => adjustInfos;

    public class AdjustInfoFloat : AdjustInfo;
}
