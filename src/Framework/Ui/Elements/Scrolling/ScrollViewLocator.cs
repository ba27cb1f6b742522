namespace Tessark.Ui;

/// <summary>Names its object as a place that a scroll-view selector can go to.</summary>
public class ScrollViewLocator : EngineBehaviour, IUiLocator
{
    [Stored]
    public string locatorId = "";

    public new string Id => locatorId;

    public Vector2 Position => Transform.LocalPosition.AsVector2();

    public bool Active => IsRunning;
}
