namespace Tessark.Platform.Ui;

/// <summary>What has changed about an object of the interface or its surroundings.</summary>
public enum UiChange
{
    Size,
    Canvas,
    Groups,
}
