/*
 * Lets a text node replace a placeholder with a value read from the application when the text is
 * formatted, chosen by an enumeration member.
 */
using Tessark.Localisation;

namespace Tessark.Ui;

/// <summary>Fills a placeholder with a fact about the application.</summary>
public class UiDataStorageNodeConstantStringValue
    : UiDataStorageNodeEnumerationValue<UiDataStorageNodeConstantStringValue.ConstantValue>,
        IUiDataStorageTextSubstitution
{
    public enum ConstantValue
    {
        ApplicationName,
    }

    /// <summary>
    /// A member without an arm here throws when the text is read, so extend both together.
    /// </summary>
    public string AssignedText =>
        AssignedValue switch
        {
            ConstantValue.ApplicationName => Device.App.ProductName,
            var other => throw new NotImplementedException($"{other} is not yet supported"),
        };

    public string SubstitutionIdentifier => identifier;

    public string FormatText(string text) => text;

    /// <summary>
    /// The value needs no translation, so the converter is ignored.
    /// </summary>
    public void Initialise(ILocalisationConverter? converter) { }
}
