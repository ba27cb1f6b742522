namespace Tessark.Ui;

/// <summary>Progress that also drives a number between two bounds, each time the progress is read.</summary>
public class UiDataStorageNodeProgressNumber : UiDataStorageNodeProgress
{
    [Stored]
    public UiDataStorageNodeNumberText numberText = Wired<UiDataStorageNodeNumberText>();

    [Stored]
    public float lowValue;

    [Stored]
    public float highValue;

    public override float Progress
    {
        get
        {
            var progress = base.Progress;
            numberText.SetNumber(Platform.Maths.Lerp(lowValue, highValue, progress));
            return progress;
        }
    }

    public void SetRange(float low, float high) => (lowValue, highValue) = (low, high);
}
