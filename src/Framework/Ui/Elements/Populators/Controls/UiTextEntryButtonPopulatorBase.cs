using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Opens the on-screen keyboard for a click, and hands what was typed to the node.</summary>
public abstract class UiTextEntryButtonPopulatorBase : UiInteractablePopulator
{
    [Stored]
    public UiDataStorageNodeTextEntryButton buttonData = Wired<UiDataStorageNodeTextEntryButton>();

    [Stored]
    public bool secure;

    [Stored]
    public bool alert;

    private TextBox? keyboard;

    public abstract bool Autocorrection { get; }
    public abstract bool Multiline { get; }
    public abstract int CharacterLimit { get; }
    public abstract KeyboardType KeyboardType { get; }
    public abstract string CurrentText { get; set; }

    protected override UiDataStorageNodeInteractable InteractableData => buttonData;

    public override void Register(UiDataStorageNode node) => buttonData = (UiDataStorageNodeTextEntryButton)node;

    public override void OnClick(PointerEvent pointer)
    {
        base.OnClick(pointer);
        if (keyboard is not null || TextBox.IsVisible || !button.IsUsable)
            return;

        keyboard = TextBox.Open(
            CurrentText,
            new TextBoxOptions
            {
                Layout = KeyboardType,
                Autocorrection = Autocorrection,
                Multiline = Multiline,
                Secure = secure,
                Alert = alert,
                Placeholder = buttonData.unsetText is { Assigned: true } prompt ? prompt.AssignedText : "",
                CharacterLimit = CharacterLimit,
            }
        );
    }

    protected override void Refresh()
    {
        base.Refresh();
        if (keyboard is not { Status: TextBoxStatus.Done or TextBoxStatus.Cancelled } closed)
            return;

        keyboard = null;
        if (closed.Status == TextBoxStatus.Cancelled)
            return;
        CurrentText = closed.Text;
        buttonData.OnChanged(CurrentText);
    }

    protected override void Feedback()
    {
        if (TakeClick() is { } click)
            buttonData.OnPressed(click);
    }
}
