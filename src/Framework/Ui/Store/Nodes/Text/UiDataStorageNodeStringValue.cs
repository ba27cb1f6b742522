using Tessark.Localisation;

namespace Tessark.Ui;

/// <summary>A shared plain text, which can also fill a placeholder.</summary>
public class UiDataStorageNodeStringValue : UiDataStorageNodeValue<string>, IUiDataStorageTextSubstitution
{
    public UiDataStorageNodeStringValue() => value = "";

    public string AssignedText => AssignedValue;

    public string SubstitutionIdentifier => identifier;

    public string FormatText(string text) => text;

    public void Initialise(ILocalisationConverter? converter) { }
}
