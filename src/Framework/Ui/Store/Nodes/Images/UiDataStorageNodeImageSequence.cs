namespace Tessark.Ui;

/// <summary>The frames of a flip-book image.</summary>
public class UiDataStorageNodeImageSequence : UiDataStorageNode
{
    [Stored]
    public SpriteArrayValue spriteArray = new();

    [Stored]
    public ColourValue colour = new();

    [Stored]
    public BooleanValue disabled = new();

    /// <summary>Frames per second.</summary>
    [Stored]
    public FloatValue speed = new();

    /// <summary>The frame that a manually stepped sequence shows.</summary>
    [Stored]
    public IntegerValue index = new();
}
