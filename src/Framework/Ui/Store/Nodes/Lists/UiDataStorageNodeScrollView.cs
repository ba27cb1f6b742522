namespace Tessark.Ui;

/// <summary>The state of a scrolling area.</summary>
public class UiDataStorageNodeScrollView : UiDataStorageNode
{
    /// <summary>Keeps the scroll position at its start.</summary>
    [Stored]
    public bool resetNormalizedPosition;

    [Stored]
    public FloatValue normalizedVerticalPosition = new();

    [Stored]
    public BooleanValue interactable = new();

    [Stored]
    public BooleanValue horizontal = new();

    [Stored]
    public BooleanValue vertical = new();

    public event Action? startedScrolling;

    public void OnStartedScrolling() => startedScrolling?.Invoke();
}
