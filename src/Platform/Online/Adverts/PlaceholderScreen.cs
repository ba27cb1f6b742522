using Tessark.Platform.Ui;

namespace Tessark.Platform.Online;

/// <summary>A full-screen placeholder advert, on the root of its canvas. It holds all input until it is closed.</summary>
public sealed class PlaceholderScreen : Component
{
    /// <summary>Each closes the advert while it is active, as the back key does.</summary>
    [Stored]
    public RectTransform[] closeButtons = [];

    /// <summary>A press here counts as a click on the advert.</summary>
    [Stored]
    public RectTransform? poster;

    /// <summary>How long it must be watched for a reward; 0 when it gives none.</summary>
    [Stored]
    public float rewardSeconds;

    private InputCapture capture = Later<InputCapture>();
    private float secondsWatched;

    internal event Action? Clicked;

    internal event Action? RewardEarned;

    internal event Action? Closed;

    public float SecondsLeft => MathF.Max(rewardSeconds - secondsWatched, 0);

    /// <summary>The button or poster that the pointer is holding down.</summary>
    public RectTransform? Held { get; private set; }

    protected override void OnCreated() => capture = Input.Capture();

    protected override void OnFrame()
    {
        var wasCounting = SecondsLeft > 0;
        secondsWatched += MathF.Min(Clock.UnscaledStep, Clock.LongestStep);
        if (wasCounting && SecondsLeft == 0)
            RewardEarned?.Invoke();

        var released = TakePointer(capture.State);
        if (capture.State.KeyWentDown(Key.Escape) || closeButtons.Contains(released))
            Object.Destroy();
        else if (released is not null)
            Clicked?.Invoke();
    }

    protected override void OnDestroyed()
    {
        capture.Dispose();
        Closed?.Invoke();
    }

    /// <returns>What was both pressed and released, if that ended in this frame.</returns>
    private RectTransform? TakePointer(InputState input)
    {
        if (input.PointerWentDown)
            Held = TargetAt(input.PointerPosition);

        var released = input.PointerWentUp && Held == TargetAt(input.PointerPosition) ? Held : null;
        if (!input.PointerIsDown)
            Held = null;
        return released;
    }

    private RectTransform? TargetAt(Vector2 point)
    {
        foreach (var button in closeButtons)
            if (button.Object.IsActive && button.ContainsScreenPoint(point))
                return button;
        return poster is not null && poster.ContainsScreenPoint(point) ? poster : null;
    }
}
