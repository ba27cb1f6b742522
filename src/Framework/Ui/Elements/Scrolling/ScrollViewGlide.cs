using Tessark.Execution;
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Eases a scroll view towards a place, and runs only for as long as it has somewhere to go.</summary>
public abstract class ScrollViewGlide : EngineBehaviour
{
    [Stored]
    public ScrollRect scrollRect = Wired<ScrollRect>();

    [Stored]
    public RectTransform content = Wired<RectTransform>();

    /// <summary>The share of the way that is still left after a second; 0 jumps.</summary>
    [Stored]
    public float smoothing;

    public bool Cancelled { get; protected set; }

    public bool Finished { get; protected set; }

    /// <summary>False when the update was running already.</summary>
    protected bool StartUpdating()
    {
        if (IsRegisteredForUpdate(UpdateType.Update))
            return false;
        RegisterForUpdate(UpdateType.Update);
        return true;
    }

    protected Vector2 NextPosition(Vector2 target, float seconds) =>
        scrollRect.NormalisedPosition.LerpTo(target, 1 - MathF.Pow(smoothing, seconds));

    /// <summary>The squared distance, in normalised positions, that counts as having arrived.</summary>
    protected float ArrivalThreshold(float least) => MathF.Max(1 / (content.Size.Y * content.Size.Y), least);
}
