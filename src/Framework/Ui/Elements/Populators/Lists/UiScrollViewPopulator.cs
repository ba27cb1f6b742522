namespace Tessark.Ui;

/// <summary>Drives a scroll view from its node, and tells the node when a drag begins.</summary>
public class UiScrollViewPopulator : UiPopulator
{
    [Stored]
    public ScrollRect scrollRect = Wired<ScrollRect>();

    [Stored]
    public UiDataStorageNodeScrollView scrollViewData = Wired<UiDataStorageNodeScrollView>();

    private bool hasStartedScrolling;
    private BooleanValue interactable = Later<BooleanValue>();
    private BooleanValue horizontal = Later<BooleanValue>();
    private BooleanValue vertical = Later<BooleanValue>();
    private FloatValue normalizedVerticalPosition = Later<FloatValue>();

    public override UiDataStorageNode Node => scrollViewData;

    public override void Register(UiDataStorageNode node) => scrollViewData = (UiDataStorageNodeScrollView)node;

    protected override bool Setup()
    {
        if (!Present(scrollRect, scrollViewData))
            return false;

        scrollRect.startedScrolling += OnStartedScrolling;
        interactable = new(scrollViewData.interactable, scrollRect.Interactable);
        horizontal = new(scrollViewData.horizontal, scrollRect.Horizontal);
        vertical = new(scrollViewData.vertical, scrollRect.Vertical);
        normalizedVerticalPosition = new(scrollViewData.normalizedVerticalPosition, scrollRect.VerticalPosition);
        normalizedVerticalPosition.onDataValueChanged += OnVerticalPositionChanged;
        return true;
    }

    protected override void Refresh()
    {
        scrollRect.Interactable = interactable.Value;
        scrollRect.Horizontal = horizontal.Value;
        scrollRect.Vertical = vertical.Value;
        if (Interlocked.Exchange(ref hasStartedScrolling, false))
            scrollViewData.OnStartedScrolling();
        if (scrollViewData.resetNormalizedPosition)
            scrollRect.NormalisedPosition = Vector2.Zero;
    }

    protected override void Shutdown()
    {
        scrollRect.startedScrolling -= OnStartedScrolling;
        normalizedVerticalPosition.onDataValueChanged -= OnVerticalPositionChanged;
    }

    private void OnStartedScrolling() => hasStartedScrolling = true;

    private void OnVerticalPositionChanged(float before, float position) => scrollRect.VerticalPosition = position;
}
