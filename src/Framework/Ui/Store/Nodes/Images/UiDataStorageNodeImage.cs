namespace Tessark.Ui;

/// <summary>What an image shows.</summary>
public class UiDataStorageNodeImage : UiDataStorageNode
{
    [Stored]
    public SpriteValue sprite = new();

    [Stored]
    public ColourValue colour = new();

    [Stored]
    public BooleanValue disabled = new();

    [Stored]
    public MaterialValue material = new();

    [Stored]
    public FloatValue fillAmount = new();
}
