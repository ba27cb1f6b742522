namespace Tessark.Ui;

/// <summary>A slider's range and value.</summary>
public class UiDataStorageNodeSlider : UiDataStorageNode
{
    [Stored]
    public BooleanValue pressEnabled = new();

    [Stored]
    public FloatValue maximumValue = new();

    [Stored]
    public FloatValue minimumValue = new();

    [Stored]
    public FloatValue value = new();

    public event Action<float>? valueChangedAction;

    public void OnSliderChanged(float newValue)
    {
        value.Value = newValue;
        valueChangedAction?.Invoke(newValue);
    }
}
