/*
 * Holds a progress slot that anyone may write, and reads it with a stored default for as long as
 * nothing is assigned.
 */
namespace Tessark.Ui;

/// <summary>The fraction that a progress bar shows.</summary>
public class UiDataStorageNodeProgress : UiDataStorageNode
{
    [Stored]
    public float defaultValue;

    [Stored]
    public FloatValue progressValue = new();

    public virtual float Progress
    {
        get => progressValue.ValueOr(defaultValue);
        set => progressValue.Value = value;
    }
}
