using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A button that shows what the player typed, or a prompt while they have typed nothing.</summary>
public class UiDataStorageNodeTextEntryButton : UiDataStorageNodeInteractable
{
    [Stored]
    public UiDataStorageNodeLocalisationValue unsetText = Wired<UiDataStorageNodeLocalisationValue>();

    [Stored]
    public UiDataStorageNodeRawText displayText = Wired<UiDataStorageNodeRawText>();

    /// <summary>The colour of the prompt, which should be dimmer than what is typed. Unset, it is the text's own.</summary>
    [Stored]
    public ColourValue unsetColour = new();

    public event Action? changedAction;

    public event Action<UiDataStorageNodeTextEntryButton>? changedActionShared;

    public event Action<string>? changedActionWithValue;

    public override void OnInitialise()
    {
        base.OnInitialise();
        ShowPrompt();
    }

    /// <summary>The populator opens the keyboard itself.</summary>
    public virtual void OnPressed(PointerEvent? data) { }

    public virtual void OnChanged(string text)
    {
        Show(text);
        changedAction?.Invoke();
        changedActionShared?.Invoke(this);
        changedActionWithValue?.Invoke(text);
    }

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        var before = (unsetText, displayText);
        (unsetText, displayText) = (referenceMap.Remap(unsetText), referenceMap.Remap(displayText));
        // A copy is initialised while it still points at its template's texts.
        if (before != (unsetText, displayText))
            ShowPrompt();
    }

    private void ShowPrompt()
    {
        unsetText.Initialise(LocalisationConverter);
        Show("");
    }

    private void Show(string typed)
    {
        var prompting = string.IsNullOrEmpty(typed);
        displayText.text.Value = prompting ? unsetText.AssignedText : typed;
        if (prompting && unsetColour.Assigned)
            displayText.colour.Value = unsetColour.Value;
        else
            displayText.colour.Unset();
    }
}
