using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Slides a switch's knob and fill between off and on, also while the game is paused.</summary>
public class UiSwitchPopulator : UiInteractablePopulator
{
    [Stored]
    public UiDataStorageNodeSwitch switchData = Wired<UiDataStorageNodeSwitch>();

    /// <summary>The knob, placed where it rests while off.</summary>
    [Stored]
    public RectTransform? slider;

    [Stored]
    public AspectFitter? fillFitter;

    /// <summary>How far the knob travels, in multiples of its own size.</summary>
    [Stored]
    public Vector2 sliderOffset;

    /// <summary>The shape of the fill while on.</summary>
    [Stored]
    public float fillRatio = 1;

    [Stored]
    public float slideDuration = 0.25f;

    private BooleanValue stateValue = Later<BooleanValue>();
    private Vector2 sliderPosition;
    private float fillAspectRatio;
    private float sliderAlpha;

    protected override UiDataStorageNodeInteractable InteractableData => switchData;

    public override void Register(UiDataStorageNode node) => switchData = (UiDataStorageNodeSwitch)node;

    protected override void Initialise()
    {
        base.Initialise();
        stateValue = new(switchData.state, switchData.DefaultState);
        sliderPosition = slider?.AnchoredPosition ?? default;
        fillAspectRatio = fillFitter?.Ratio ?? default;
    }

    protected override void Refresh()
    {
        base.Refresh();
        var step = slideDuration > 0 ? switchData.DeltaTime / slideDuration : 1;
        sliderAlpha = Platform.Maths.MoveTowards(sliderAlpha, stateValue.Value ? 1 : 0, step);
        slider?.AnchoredPosition = sliderPosition + slider.Size * sliderOffset * sliderAlpha;
        fillFitter?.Ratio = float.Lerp(fillAspectRatio, fillRatio, sliderAlpha);
    }

    protected override void Feedback()
    {
        if (TakeClick() is { } click)
            switchData.OnPressed(click);
    }
}
