using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>A button that shows what the player typed, or a prompt while they have typed nothing.</summary>
public class UiDataStorageNodeTextEntryButton : UiDataStorageNodeInteractable
{
    [Stored]
    public UiDataStorageNodeLocalisationValue unsetText = Wired<UiDataStorageNodeLocalisationValue>();

    [Stored]
    public UiDataStorageNodeRawText displayText = Wired<UiDataStorageNodeRawText>();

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
        displayText.text.Value = string.IsNullOrEmpty(text) ? unsetText.AssignedText : text;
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
        displayText.text.Value = unsetText.AssignedText;
    }
}
