namespace Tessark.Ui;

/// <summary>One value that several slots can show and that code can override for a while. It notifies nobody.</summary>
public abstract class UiDataStorageNodeValue<TValue> : UiDataStorageNode
{
    [Stored]
    public TValue value = DataValue<TValue>.Blank;

    /// <summary>Whether the designer's value is in force.</summary>
    [Stored]
    public bool used = true;

    private TValue overrideValue = DataValue<TValue>.Blank;
    private bool overridden;

    public virtual bool Assigned => used || overridden;

    public TValue AssignedValue => overridden ? overrideValue : value;

    public void Override(TValue newValue) => (overrideValue, overridden) = (newValue, true);

    public void CancelOverride() => overridden = false;
}
