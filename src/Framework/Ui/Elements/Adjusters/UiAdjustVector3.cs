namespace Tessark.Ui.UiAdjust;

/// <summary>The base of adjusters of a vector.</summary>
public abstract class UiAdjustVector3 : UiAdjustGeneric<Vector3>
{
    [Stored]
    public List<AdjustInfoVector3> adjustInfos = [];

    protected override IEnumerable<AdjustInfo> AdjustInfos => adjustInfos;

    public class AdjustInfoVector3 : AdjustInfo;
}
