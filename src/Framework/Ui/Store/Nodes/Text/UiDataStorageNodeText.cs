namespace Tessark.Ui;

/// <summary>A text that is looked up by its localisation key.</summary>
public class UiDataStorageNodeText : UiDataStorageNodeTextCommon<UiDataStorageNode.LocalisationValue>
{
    public override bool Assigned => text.Assigned;

    public override string AssignedText => text.Value.Value;

    public override void OnInitialise()
    {
        base.OnInitialise();
        ShareConverter();
    }

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        // The copies that this node has just been pointed at have no converter yet.
        ShareConverter();
    }

    private void ShareConverter()
    {
        text.Initialise(LocalisationConverter);
        foreach (var entry in substitutionList.OfType<IUiDataStorageTextSubstitution>())
            entry.Initialise(LocalisationConverter);
    }
}
