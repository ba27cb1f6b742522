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

    private float currentProgress;

    public override UiDataStorageNode Node => progressData;

    public override void Register(UiDataStorageNode node) => progressData = (UiDataStorageNodeProgress)node;

    protected override bool Setup()
    {
        var shown =
            progressBar.OrNone()?.progress
            ?? filledImage.OrNone()?.FillAmount
            ?? filledTessarkImage.OrNone()?.fillAmount;
        currentProgress = shown ?? 0;
        return shown is not null && Present(progressData);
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
