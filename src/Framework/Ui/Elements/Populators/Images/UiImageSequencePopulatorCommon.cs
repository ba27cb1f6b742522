namespace Tessark.Ui;

/// <summary>Shows one frame of a flip-book. With no frames, the sprite stays as it is.</summary>
public abstract class UiImageSequencePopulatorCommon : UiImagePopulatorCommon
{
    [Stored]
    public UiDataStorageNodeImageSequence imageSequenceData = Wired<UiDataStorageNodeImageSequence>();

    private SpriteArrayValue spriteArray = Later<SpriteArrayValue>();
    private ColourValue colour = Later<ColourValue>();
    private BooleanValue disabled = Later<BooleanValue>();

    public override UiDataStorageNode Node => imageSequenceData;

    public override void Register(UiDataStorageNode node) => imageSequenceData = (UiDataStorageNodeImageSequence)node;

    protected abstract int FrameOf(int frameCount);

    protected override bool Setup()
    {
        if (!base.Setup())
            return false;

        spriteArray = new(imageSequenceData.spriteArray, ImageSprite is { } own ? [own] : []);
        colour = new(imageSequenceData.colour, ImageColor);
        disabled = new(imageSequenceData.disabled, !ImageEnabled);
        return true;
    }

    protected override void Refresh()
    {
        if (spriteArray.Value is { Length: > 0 } frames)
            ImageSprite = frames[FrameOf(frames.Length)];
        ImageColor = colour.Value;
        ImageEnabled = !disabled.Value;
    }
}
