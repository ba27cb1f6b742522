/*
 * Wraps a localised string as a node, so that several texts can use it as a substitution.
 */
using Tessark.Localisation;

namespace Tessark.Ui;

/// <summary>A shared localised text, which can also fill a placeholder.</summary>
public class UiDataStorageNodeLocalisationValue
    : UiDataStorageNodeValue<LocalisationString>,
        IUiDataStorageTextSubstitution
{
    /// <summary>
    /// Initialise calls into value, so it must not start out null.
    /// </summary>
    public UiDataStorageNodeLocalisationValue() => value = new LocalisationString("");

    public string AssignedText => AssignedValue.Value;

    public string SubstitutionIdentifier => identifier;

    public string FormatText(string text) => text;

    /// <summary>
    /// Text nodes pass their converter on through this call.
    /// </summary>
    public void Initialise(ILocalisationConverter? converter) => value.Initialise(converter);
}
