namespace Tessark.Ui;

/// <summary>A populator whose views can be found by name.</summary>
public abstract class UiLocatorContainerPopulator : UiPopulator
{
    public abstract Dictionary<string, IUiLocator> GetLocators();
}
