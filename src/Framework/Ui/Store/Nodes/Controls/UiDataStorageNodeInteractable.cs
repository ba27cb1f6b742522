namespace Tessark.Ui;

/// <summary>Whether a control accepts presses, and how it looks when it does and when it does not.</summary>
public class UiDataStorageNodeInteractable : UiDataStorageNode
{
    [Stored]
    public BooleanValue pressEnabled = new();

    [Stored]
    public ColourValue colour = new();

    [Stored]
    public MaterialValue material = new();

    [Stored]
    public MaterialValue textMaterial = new();

    [Stored]
    public ColourValue disabledColour = new();

    [Stored]
    public MaterialValue disabledMaterial = new();

    [Stored]
    public MaterialValue disabledTextMaterial = new();
}
