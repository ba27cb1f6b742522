/*
 * Serves as one entry of a pool, in which a switched-off object counts as free. Play places the
 * icon at the headshot, switches it on and starts its clip; each frame then moves it towards its
 * target. When the clip ends, the icon switches itself off and is free again.
 */
using Tessark.Platform.Ui;

/// <summary>A pooled icon that pops up at a headshot and flies to its destination while its clip plays.</summary>
public sealed class HeadshotFeedbackUiElement : Component
{
    [Stored]
    public ClipPlayer cachedAnimation = Wired<ClipPlayer>();

    [Stored]
    public DisplayCanvasGroup displayCanvasGroup = Wired<DisplayCanvasGroup>();

    [Stored]
    public RectTransform cachedRectTransform = Wired<RectTransform>();

    [Stored]
    public Image imageComponent = Wired<Image>();

    [Stored]
    public List<Sprite> imageComponentSprites = [];

    /// <summary>The share of the remaining way that the icon covers in a frame; animated by its clip.</summary>
    [Stored]
    public float moveTimerValue;

    [Stored]
    public Vector3 worldOffset;

    private RectTransform? targetRectTransform;

    public Vector3 WorldOffset => worldOffset;

    public bool IsAvailable => !Object.SwitchedOn;

    public void Play(Vector3 screenPoint, int totalHeadshots, RectTransform target, int spriteIndex)
    {
        if (!IsAvailable)
            return;

        // The field may still hold the value of the last flight until the clip animates it.
        moveTimerValue = 0;
        cachedRectTransform.Transform.Position = screenPoint;
        targetRectTransform = target;
        MakeActive(true);
        cachedAnimation.Play();
        // Must follow MakeActive, which sets the fade's target to hidden in both of its cases.
        displayCanvasGroup.Display(true);
        imageComponent.Sprite = imageComponentSprites[spriteIndex];
    }

    public void MakeActive(bool active)
    {
        Object.SwitchedOn = active;
        displayCanvasGroup.Display(false);
        if (!active)
            cachedAnimation.Stop();
    }

    public void Stop() => MakeActive(false);

    protected override void OnCreated() => MakeActive(false);

    protected override void OnFrame()
    {
        var icon = cachedRectTransform.Transform;
        // The share applies to what is left of the way: at 0.5, a distance of 100 shrinks to 50,
        // then 25.
        if (targetRectTransform is not null)
            icon.Position = icon.Position.LerpTo(targetRectTransform.Transform.Position, moveTimerValue);
        if (!cachedAnimation.IsPlaying)
            MakeActive(false);
    }
}
