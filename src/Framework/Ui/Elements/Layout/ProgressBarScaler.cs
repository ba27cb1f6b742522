using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Grows a bar from one edge of its parent, keeping the inset that its anchors had at the start.</summary>
public class ProgressBarScaler : EngineBehaviour
{
    [Stored]
    public Edge edge;

    [Stored]
    public float progress;

    /// <summary>The share of the parent's length at a progress of 0.</summary>
    [Stored]
    public float minimumScale;

    /// <summary>The share of the parent's length at a progress of 1.</summary>
    [Stored]
    public float maximumScale = 1;

    protected float width;
    protected float height;

    private float left;
    private float right;
    private float top;
    private float bottom;
    private RectTransform localTransform = Later<RectTransform>();
    private RectTransform? parentTransform;

    protected override void OnStarted()
    {
        localTransform = Object.Rect();
        parentTransform = localTransform.Parent;
        if (parentTransform is null || localTransform.Size.X == 0 || localTransform.Size.Y == 0)
        {
            Enabled = false;
            localTransform.SetLength(Axis.Horizontal, 1);
        }
        if (parentTransform is not null)
            Initialise(parentTransform.Size);
    }

    protected override void OnFrame()
    {
        if (parentTransform is not { Size: var room })
            return;
        var (inset, length) = edge switch
        {
            Edge.Left => (left, room.X),
            Edge.Right => (right, room.X),
            Edge.Top => (top, room.Y),
            Edge.Bottom => (bottom, room.Y),
            _ => throw new InvalidOperationException("Unsupported edge mode"),
        };
        localTransform.PlaceAtEdge(edge, inset, length * Platform.Maths.Lerp(minimumScale, maximumScale, progress));
    }

    private void Initialise(Vector2 room)
    {
        var (low, high) = (localTransform.AnchorMinimum * room, (Vector2.One - localTransform.AnchorMaximum) * room);
        (width, height) = (localTransform.Size.X, localTransform.Size.Y);
        (left, bottom, right, top) = (low.X, low.Y, high.X, high.Y);
        Enabled = true;
    }
}
