/*
 * Pointer callbacks only queue click states and keep the last pointer event; Feedback later
 * empties the queue and calls the button node. An unusable button, an answered back key or a node
 * in BackOnly mode discards what was queued. A reported press starts a hold timer, and a reported
 * hold swallows the click that follows it. Where several touches cancel a press, the queue stays
 * shut until a feedback finds no touches or a new press begins.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Turns presses, holds and the back key into calls of a button node. It sits on its button's object.</summary>
public class UiButtonPopulator : UiInteractablePopulator, IPointerDownListener, IPointerUpListener
{
    public enum ClickState
    {
        PressedUp,
        PressedDown,
        Clicked,
    }

    [Stored]
    public UiDataStorageNodeButton buttonData = Wired<UiDataStorageNodeButton>();

    [Stored]
    public bool multiTouchCancelsButtonInteraction;

    /// <summary>Ignores a click that was both quick and long in distance.</summary>
    [Stored]
    public bool preventAccidentalSwipeTouch;

    [Stored]
    public float accidentalSwipeMaxTime = 0.25f;

    [Stored]
    public float accidentalSwipeMinDistance = 10;

    /// <summary>The seconds of game time that make a hold, unless the node says otherwise; 0 for no hold.</summary>
    [Stored]
    public float holdDownDuration;

    private readonly List<ClickState> clickStates = [];
    /// <summary>
    /// The copy that Feedback walks, so that a state queued by a listener waits for the next
    /// feedback and does not disturb the loop.
    /// </summary>
    private readonly List<ClickState> checkClickStates = [];
    private readonly PointerEvent backButtonPointerData = new();
    private FloatValue holdDuration = Later<FloatValue>();
    private bool hasBeenTouchedDown;
    private bool cancelButtonInteractionsAfterTouchedDown;
    private double timeOnTouchDown;
    /// <summary>
    /// When the reported press began, or null while no hold is being timed.
    /// </summary>
    private double? pressedTime;
    private bool wasHeld;

    public bool HasButtonData => buttonData.IsAlive();

    public Button ButtonComponent => button;

    /// <summary>Whether a press on the middle of the button would reach it.</summary>
    public bool Accessible
    {
        get
        {
            // Pending layout is applied first, as the centre could otherwise be that of an
            // outdated position.
            Layout.Update();
            backButtonPointerData.Position = button.RectTransform.GetScreenRectangle(button.Canvas).Centre;
            // The topmost hit must lead to this object as its press listener, so a panel lying
            // over the button makes this false.
            return EventSystem.Current?.TopHit(backButtonPointerData) is { } top
                && UiEvents.FindListener<IPointerDownListener>(top.Object) == Object;
        }
    }

    protected override UiDataStorageNodeInteractable InteractableData => buttonData;

    // A listener may close the panel, which leaves nobody to hear of the rest of the press.
    private bool IsPanelOpen => buttonData.Manager is not null;

    public override void Register(UiDataStorageNode node) => buttonData = (UiDataStorageNodeButton)node;

    public void SetButtonComponent(Button replacement) => button = replacement;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        (hasBeenTouchedDown, cancelButtonInteractionsAfterTouchedDown) = (true, false);
        timeOnTouchDown = Clock.PreciseTime;
        Queue(ClickState.PressedDown, pointer);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => Queue(ClickState.PressedUp, pointer);

    public override void OnClick(PointerEvent pointer)
    {
        // With the default limits, a click after 0.1 seconds that moved 30 is dropped, while one
        // after 0.3 seconds, or one that moved 5, goes through.
        var swiped =
            preventAccidentalSwipeTouch
            && Clock.PreciseTime - timeOnTouchDown < accidentalSwipeMaxTime
            && Vector2.Distance(pointer.Position, pointer.PressPosition) > accidentalSwipeMinDistance;
        if (!swiped)
            Queue(ClickState.Clicked, pointer);
    }

    protected override void Initialise()
    {
        base.Initialise();
        holdDuration = new(buttonData.holdDuration, holdDownDuration);
    }

    protected override void Feedback()
    {
        // The queue is emptied first, so that a listener that throws is not called again on every frame.
        var pointer = pointerData;
        pointerData = null;
        checkClickStates.Clear();
        checkClickStates.AddRange(clickStates);
        clickStates.Clear();

        // The order matters: an unusable button does not answer the back key, whereas a BackOnly
        // button answers it before its pointer input is discarded.
        if (
            !button.IsUsable
            || AnswerBackKey()
            || buttonData.backButtonMode == UiDataStorageNodeButton.BackButtonMode.BackOnly
        )
            pressedTime = null;
        else
        {
            for (var i = 0; i < checkClickStates.Count && IsPanelOpen; i++)
                Report(checkClickStates[i], pointer);
            ReportHold();
        }
        // Runs in each case, so that lifting the fingers ends a cancellation even while the button
        // is unusable.
        WatchTouches();
    }

    protected override void OnDisabled()
    {
        // Dropped so that a button that is enabled again does not report an old press.
        clickStates.Clear();
        pressedTime = null;
        base.OnDisabled();
    }

    private void Queue(ClickState state, PointerEvent pointer)
    {
        if (cancelButtonInteractionsAfterTouchedDown)
            return;
        pointerData = pointer;
        clickStates.Add(state);
    }

    private bool AnswerBackKey()
    {
        if (buttonData.backButtonMode == UiDataStorageNodeButton.BackButtonMode.None)
            return false;
        var (wentDown, wentUp) = (Input.KeyWentDown(Key.Escape), Input.KeyWentUp(Key.Escape));
        // Accessible comes last because it updates the layout and does a hit test, which is needed
        // only when the key has moved.
        if (!(wentDown || wentUp) || !Accessible)
            return false;

        if (wentDown)
            buttonData.OnPressedDown(null);
        if (wentUp)
        {
            buttonData.OnPressedUp(null);
            if (IsPanelOpen)
                buttonData.OnPressed(null);
        }
        return true;
    }

    private void Report(ClickState state, PointerEvent? pointer)
    {
        // Any state but a press stops the timer, so a press and release handled in one feedback
        // cannot become a hold.
        pressedTime = state == ClickState.PressedDown ? Clock.PreciseTime : null;
        switch (state)
        {
            case ClickState.PressedDown:
                wasHeld = false;
                buttonData.OnPressedDown(pointer);
                break;
            case ClickState.PressedUp:
                buttonData.OnPressedUp(pointer);
                break;
            case ClickState.Clicked:
                if (!wasHeld)
                    buttonData.OnPressed(pointer);
                break;
            default:
                throw new ArgumentOutOfRangeException($"We do not know how to handle the passed element: {state}");
        }
    }

    private void ReportHold()
    {
        // With a duration of 0.5, a press at 10.0 is still waiting at 10.4 and counts as held from
        // 10.5 on.
        if (pressedTime is not { } since || holdDuration.Value <= 0 || Clock.PreciseTime - since < holdDuration.Value)
            return;
        (pressedTime, wasHeld) = (null, true);
        buttonData.OnHeld();
    }

    private void WatchTouches()
    {
        if (!hasBeenTouchedDown)
            return;
        // Cancelling also stops the hold timer. Going from two touches back to one matches neither
        // branch, so the press stays cancelled until none is left.
        if (multiTouchCancelsButtonInteraction && Input.Touches.Count > 1)
            (cancelButtonInteractionsAfterTouchedDown, pressedTime) = (true, null);
        else if (Input.Touches.Count == 0)
            hasBeenTouchedDown = cancelButtonInteractionsAfterTouchedDown = false;
    }
}
