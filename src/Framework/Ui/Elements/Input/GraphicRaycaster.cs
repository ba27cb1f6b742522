using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>The raycaster of a panel's canvas. It tells its panel of itself, so that the panel can be blocked.</summary>
public class GraphicRaycaster : Raycaster
{
    private static readonly EngineLocal<Action<List<UiHit>>?> Filter = new();

    [Stored]
    public UiPanel uiPanel = Wired<UiPanel>();

    /// <summary>May change the whole list of hits after every ray cast of every such raycaster.</summary>
    public static Action<List<UiHit>>? filterRaycastArrayDelegate
    {
        get => Filter.Value;
        set => Filter.Value = value;
    }

    public override void Raycast(PointerEvent pointer, List<UiHit> hits)
    {
        base.Raycast(pointer, hits);
        filterRaycastArrayDelegate?.Invoke(hits);
    }

    /// <summary>Appends the graphics at a screen position. A pointer belongs to no event system, so any will do.</summary>
    public void Raycast(Vector2 screenPosition, EventSystem eventSystem, List<UiHit> hits) =>
        Raycast(new PointerEvent { Position = screenPosition }, hits);

    protected override void OnCreated()
    {
        base.OnCreated();
        uiPanel.OnRaycasterAdded(this);
    }

    protected override void OnDestroyed()
    {
        uiPanel.OnRaycasterRemoved(this);
        base.OnDestroyed();
    }
}
