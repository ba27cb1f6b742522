namespace Tessark.Platform.Ui;

/// <summary>The base of things that can be pressed, which shows their state on a graphic.</summary>
public abstract class Control : UiComponent, IPointerDownListener, IPointerUpListener
{
    private int presses;
    private ControlState? shown;

    [Stored]
    public bool Interactable
    {
        get;
        set
        {
            if (Store(ref field, value))
                ShowState();
        }
    } = true;

    /// <summary>The graphic that is tinted while the control is pressed or disabled.</summary>
    [Stored]
    public Graphic? Target { get; set; }

    [Stored]
    public Colour PressedTint { get; set; } = new(0.8f, 0.8f, 0.8f, 1);

    [Stored]
    public Colour DisabledTint { get; set; } = new(0.6f, 0.6f, 0.6f, 0.6f);

    /// <summary>Whether the control runs, and both it and the groups around it are interactable.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowInteraction(Transform);

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : presses > 0 ? ControlState.Pressed
        : ControlState.Normal;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        presses++;
        ShowState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        presses = Math.Max(0, presses - 1);
        ShowState();
    }

    /// <summary>Changes the look. It is instant when the control has only just appeared.</summary>
    protected virtual void Transition(ControlState state, bool instant)
    {
        if (Target.OrNone() is { } target)
            target.Tint = state switch
            {
                ControlState.Pressed => PressedTint,
                ControlState.Disabled => DisabledTint,
                _ => Colour.White,
            };
    }

    protected override void OnEnabled()
    {
        (presses, shown) = (0, null);
        ShowState();
    }

    protected override void OnGroupsChanged() => ShowState();

    protected override void OnParentChanged() => ShowState();

    private void ShowState()
    {
        var instant = shown is null;
        if (IsRunning && Store(ref shown, State))
            Transition(State, instant);
    }
}
