namespace Tessark.Platform.Ui;

/// <summary>A control that each click switches on or off.</summary>
public class Toggle : Control, IClickListener
{
    [Stored]
    private bool isOn;

    /// <summary>Raised for every change, whether by a click or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>The graphic that is shown only while the toggle is on.</summary>
    [Stored]
    public Graphic? Tick { get; set; }

    [Stored]
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            if (IsRunning)
                value?.Join(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            var group = IsRunning && Group.OrNone() is { IsRunning: true } running ? running : null;
            if ((!value && group?.MustStayOn(this) == true) || !Store(ref isOn, value))
                return;
            if (value)
                group?.SwitchOffAllBut(this);
            ShowTick();
            Changed?.Invoke(value);
        }
    }

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Group?.Join(this);
        ShowTick();
    }

    protected override void OnDisabled() => Group?.Leave(this);

    private void ShowTick() => Tick?.Enabled = isOn;
}
