using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>A button without a plate, which shows its state by fading all that it holds.</summary>
public sealed class DimmingButton : Button
{
    private const float PressedAlpha = 0.8f;
    private const float DisabledAlpha = 0.4f;

    [Stored]
    public CanvasGroup group = Wired<CanvasGroup>();

    // A panel that merely blocks input for a moment keeps its look.
    protected override void OnLateFrame() =>
        group.Alpha =
            !Interactable ? DisabledAlpha
            : State == ControlState.Pressed ? PressedAlpha
            : 1;
}
