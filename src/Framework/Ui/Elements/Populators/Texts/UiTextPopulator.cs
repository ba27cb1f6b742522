/*
 * Formats the localised text, changes its case and hands it to Show on each refresh, after the
 * base has applied the look.
 */
namespace Tessark.Ui;

/// <summary>Shows a localised text node in a plain text component.</summary>
public class UiTextPopulator
    : UiEngineTextPopulatorCommon<
        UiDataStorageNodeText,
        UiDataStorageNode.LocalisationValue,
        UiPopulator.LocalisationValue
    >
{
    public enum DisplayMode
    {
        /// <summary>
        /// UiAdvancedTextPopulator takes its own values from these.
        /// </summary>
        AsIs,
        UpperCase,
        LowerCase,
    }

    [Stored]
    public DisplayMode mode;

    private readonly TextCasing casing = new();

    protected override LocalisationValue BindText(UiDataStorageNode.LocalisationValue slot, string ownText) =>
        new(slot, ownText);

    protected override void Refresh()
    {
        base.Refresh();
        Show(casing.Apply(textData.FormatText(textValue.Value), mode));
    }

    /// <summary>
    /// Overrides receive the text at each refresh, even when it has not changed.
    /// </summary>
    protected virtual void Show(string formatted) => SetText(formatted);
}
