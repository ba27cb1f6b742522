namespace Tessark.Ui;

/// <summary>Runs through a flip-book in real time, and so also while the game is paused.</summary>
public class UiImageSequencePopulator : UiImageSequencePopulatorCommon
{
    private const float DefaultFramesPerSecond = 24;

    protected override int FrameOf(int frameCount)
    {
        var frame = (long)(Clock.RealTime * imageSequenceData.speed.ValueOr(DefaultFramesPerSecond));

        // A negative speed runs backwards.
        return (int)((frame % frameCount + frameCount) % frameCount);
    }
}
