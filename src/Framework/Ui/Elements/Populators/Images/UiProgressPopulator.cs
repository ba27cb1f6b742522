using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Eases bars and filled images towards a node's progress. They stand still while the game is paused.</summary>
public class UiProgressPopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeProgress progressData = Wired<UiDataStorageNodeProgress>();

    [Stored]
    public ProgressBarScaler? progressBar;

    [Stored]
    public Image? filledImage;

    [Stored]
    public TessarkImage? filledTessarkImage;

    [Stored]
    public bool inverted;

    /// <summary>The share of the way that is still left after a second; 0 jumps.</summary>
    [Stored]
    public float smoothing;

    /// <summary>The node's bare slot. What is shown is the node's progress, which a derived node may work out otherwise.</summary>
    protected FloatValue progress = Later<FloatValue>();

    private float currentProgress;

    public override UiDataStorageNode Node => progressData;

    public override void Register(UiDataStorageNode node) => progressData = (UiDataStorageNodeProgress)node;

    protected override bool Setup()
    {
        var shown =
            progressBar.OrNone()?.progress
            ?? filledImage.OrNone()?.FillAmount
            ?? filledTessarkImage.OrNone()?.fillAmount;
        if (shown is not { } start || !Present(progressData))
            return false;

        (currentProgress, progress) = (start, new(progressData.progressValue, start));
        return true;
    }

    protected override void Refresh()
    {
        var target = inverted ? 1 - progressData.Progress : progressData.Progress;
        currentProgress = Platform.Maths.Lerp(currentProgress, target, 1 - MathF.Pow(smoothing, Clock.Step));
        progressBar?.progress = currentProgress;
        filledImage?.FillAmount = currentProgress;
        filledTessarkImage?.fillAmount = currentProgress;
    }
}
