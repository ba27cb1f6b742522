using Tessark.Localisation;

namespace Tessark.Ui;

/// <summary>A node that can fill a placeholder, a name in curly braces, in a text.</summary>
public interface IUiDataStorageTextSubstitution
{
    bool Assigned { get; }

    string AssignedText { get; }

    /// <summary>The name of the placeholder that this node fills.</summary>
    string SubstitutionIdentifier { get; }

    string FormatText(string text);

    void Initialise(ILocalisationConverter? converter);
}
