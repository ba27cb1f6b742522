namespace Tessark.Ui;

/// <summary>Shows the frame of a flip-book that its node names.</summary>
public class UiManualImageSequencePopulator : UiImageSequencePopulatorCommon
{
    protected override int FrameOf(int frameCount) => Math.Clamp(imageSequenceData.index.ValueOr(0), 0, frameCount - 1);
}
