using Tessark.Execution;
using Tessark.Helper;
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Settles a scroll view on one page after a drag. The content and its pages need top-left pivots.</summary>
public class ScrollViewPageSnap : ScrollViewGlide
{
    public const float PositionDifferenceEpsilon = 0.000001f;

    /// <summary>The viewports a second from which a release counts as a flick, which turns a page.</summary>
    [Stored]
    public float jogVelocityThreshold = 0.5f;

    /// <summary>Moves by the interface's time in place of the game's, so that it settles while the game is paused.</summary>
    [Stored]
    public bool useUiTime;

    private readonly List<RectTransform> pageList = [];
    private int targetPage;

    public ScrollViewPageSnap() => smoothing = 0.01f;

    /// <inheritdoc cref="ScrollRect.draggingOverLimit"/>
    public event Action<Vector2, Vector2, bool>? draggingOverLimit;

    public int PageCount => pageList.Count;

    /// <summary>The page that the view is on or on its way to. Writes are ignored during a drag.</summary>
    public int ActivePage
    {
        get => targetPage;
        set
        {
            if (!scrollRect.Dragging)
                GoTo(value);
        }
    }

    public bool Interactable
    {
        get => scrollRect.Interactable;
        set => scrollRect.Interactable = value;
    }

    /// <summary>The page of which most is in view.</summary>
    public int ClosestPage
    {
        get
        {
            var (closest, largest) = (0, 0f);
            for (var i = 0; i < pageList.Count; i++)
            {
                if (
                    scrollRect.GetContentRectangle(pageList[i]).Intersect(scrollRect.Viewport.Rect, out var seen)
                    && seen.Size.LengthSquared() > largest
                )
                    (closest, largest) = (i, seen.Size.LengthSquared());
            }
            return closest;
        }
    }

    /// <summary>The page that a release at this moment would settle on.</summary>
    public int TargetPage
    {
        get
        {
            var velocity = scrollRect.ScaledVelocity;
            if (!(velocity.LengthSquared() > jogVelocityThreshold * jogVelocityThreshold))
                return ClosestPage;
            var onwards = MathF.Abs(velocity.X) > MathF.Abs(velocity.Y) ? -velocity.X : velocity.Y;
            return Existing(ClosestPage + (onwards > 0 ? 1 : -1));
        }
    }

    /// <summary>The manager whose time <see cref="useUiTime"/> means, once a populator has named it.</summary>
    internal UiManager? Manager { get; set; }

    private float TimeStep => useUiTime ? Manager?.DeltaTime ?? TimeHelper.CappedUnscaledDeltaTime : Clock.Step;

    public override UpdateState OnUpdate()
    {
        Cancelled |= scrollRect.Dragging;
        if (scrollRect.Dragging || PageCount <= 1)
            return UpdateState.Finished;

        var topLeft = pageList[targetPage].Transform.LocalPosition.AsVector2();
        var target = scrollRect.PositionShowing(content, topLeft with { Y = topLeft.Y - scrollRect.Viewport.Size.Y });
        var next = NextPosition(target, TimeStep);
        var arrived = Vector2.DistanceSquared(next, target) < ArrivalThreshold(PositionDifferenceEpsilon);
        scrollRect.NormalisedPosition = arrived ? target : next;
        Finished |= arrived;
        return arrived ? UpdateState.Finished : UpdateState.Updating;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        scrollRect.contentSizeChanged += OnContentSizeChanged;
        scrollRect.draggingChanged += OnDraggingChanged;
        scrollRect.draggingOverLimit += OnDraggingOverLimit;
    }

    protected override void OnDestroyed()
    {
        scrollRect.contentSizeChanged -= OnContentSizeChanged;
        scrollRect.draggingChanged -= OnDraggingChanged;
        scrollRect.draggingOverLimit -= OnDraggingOverLimit;
        base.OnDestroyed();
    }

    private int Existing(int page) => Math.Max(0, Math.Min(page, PageCount - 1));

    private void GoTo(int page)
    {
        targetPage = Existing(page);
        StartUpdating();
    }

    private void FindPages()
    {
        pageList.Clear();
        pageList.AddRange(
            scrollRect
                .Content.Transform.Children.Where(child => child.Object.IsActive)
                .Select(child => child.Get<RectTransform>())
                .OfType<RectTransform>()
        );
    }

    private void OnContentSizeChanged(Vector3 size)
    {
        FindPages();
        GoTo(targetPage);
    }

    private void OnDraggingChanged(bool dragging)
    {
        if (dragging)
            return;

        // Pages that were replaced by as many new ones have left the content's size as it was.
        if (scrollRect.IsRunning && pageList.Exists(page => !page.IsAlive()))
            FindPages();
        GoTo(TargetPage);
    }

    private void OnDraggingOverLimit(Vector2 over, Vector2 velocity, bool held) =>
        draggingOverLimit?.Invoke(over, velocity, held);
}
