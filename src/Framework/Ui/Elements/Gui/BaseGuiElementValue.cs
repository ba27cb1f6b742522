namespace Tessark.Gui;

/// <summary>The base of elements that edit a value.</summary>
public abstract class BaseGuiElementValue<TValue>(
    GuiFormat format,
    TValue initialValue,
    Action<TValue>? callback = null
) : BaseGuiElement(format)
{
    private TValue internalValue = initialValue;

    /// <summary>Raised with the new value, while <see cref="value"/> is still the old one.</summary>
    public event Action<TValue>? onValueChanged = callback;

    /// <summary>Stays set until the tool clears it.</summary>
    public bool valueHasChanged { get; set; }

    public TValue value
    {
        get => internalValue;
        set
        {
            if (EqualityComparer<TValue>.Default.Equals(value, internalValue))
                return;
            onValueChanged?.Invoke(value);
            (internalValue, valueHasChanged) = (value, true);
        }
    }
}
