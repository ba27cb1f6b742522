namespace Tessark.Ui;

/// <summary>Turns a paged view to its node's page, and reports the page that it is on and pulls past its ends.</summary>
public class UiScrollViewPageSnapPopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeScrollViewPageSnap scrollViewPageSnapData = Wired<UiDataStorageNodeScrollViewPageSnap>();

    [Stored]
    public ScrollViewPageSnap scrollViewPageSnap = Wired<ScrollViewPageSnap>();

    /// <summary>The name of this view on the node. Without one no page is reported.</summary>
    [Stored]
    public string id = "";

    /// <summary>The speed on each axis from which a pull past an end is reported.</summary>
    [Stored]
    public Vector2 scrollLimitVelocity = Vector2.One;

    private BooleanValue interactable = Later<BooleanValue>();
    private IntegerValue targetPage = Later<IntegerValue>();
    private bool activePageSet;
    private DragLimit? draggedOverLimit;

    public override UiDataStorageNode Node => scrollViewPageSnapData;

    public override void Register(UiDataStorageNode node) =>
        scrollViewPageSnapData = (UiDataStorageNodeScrollViewPageSnap)node;

    protected override bool Setup()
    {
        if (!Present(scrollViewPageSnapData, scrollViewPageSnap))
            return false;

        interactable = new(scrollViewPageSnapData.interactable, scrollViewPageSnap.Interactable);
        targetPage = new(scrollViewPageSnapData.targetPage, scrollViewPageSnap.ActivePage);
        targetPage.onDataValueAssigned += OnPageAssigned;
        scrollViewPageSnap.draggingOverLimit += OnDraggingOverLimit;
        scrollViewPageSnap.Manager = scrollViewPageSnapData.Manager;
        return true;
    }

    protected override void Refresh()
    {
        scrollViewPageSnap.Interactable = interactable.Value;
        if (scrollViewPageSnap.PageCount > 0)
        {
            if (!activePageSet)
                scrollViewPageSnap.ActivePage = targetPage.Value;
            activePageSet = true;
            scrollViewPageSnapData.RegisterInstance(id, scrollViewPageSnap.ActivePage);
        }

        if (draggedOverLimit is not { } pull)
            return;
        draggedOverLimit = null;
        scrollViewPageSnapData.DraggedOverLimit(id, pull.Limit, pull.Held);
    }

    protected override void Shutdown()
    {
        targetPage.onDataValueAssigned -= OnPageAssigned;
        scrollViewPageSnap.draggingOverLimit -= OnDraggingOverLimit;
    }

    private void OnPageAssigned(int before, int page) => scrollViewPageSnap.ActivePage = page;

    private void OnDraggingOverLimit(Vector2 limit, Vector2 velocity, bool held)
    {
        draggedOverLimit =
            MovesOutwards(0) || MovesOutwards(1) ? new DragLimit(limit, new Vector3(velocity, 0), held) : null;

        bool MovesOutwards(int axis) =>
            MathF.Abs(velocity[axis]) > scrollLimitVelocity[axis] && (velocity[axis] < 0) != (limit[axis] < 0);
    }

    /// <summary>A pull past an end that has yet to be reported.</summary>
    public readonly record struct DragLimit(Vector2 Limit, Vector3 Velocity, bool Held);
}
