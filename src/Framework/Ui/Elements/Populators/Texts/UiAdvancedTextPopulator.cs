/*
 * Adds the localised text and its casing to the look that the base class binds. Each refresh
 * applies the look, formats the text, changes its case and writes it.
 */
namespace Tessark.Ui;

/// <summary>Shows a localised text node in an advanced text component.</summary>
public class UiAdvancedTextPopulator
    : UiAdvancedTextPopulatorCommon<
        UiDataStorageNodeText,
        UiDataStorageNode.LocalisationValue,
        UiPopulator.LocalisationValue
    >
{
    public enum DisplayMode
    {
        /// <summary>
        /// The values equal those of UiTextPopulator, which the cast in Refresh relies on.
        /// </summary>
        AsIs = UiTextPopulator.DisplayMode.AsIs,
        UpperCase = UiTextPopulator.DisplayMode.UpperCase,
        LowerCase = UiTextPopulator.DisplayMode.LowerCase,
    }

    [Stored]
    public DisplayMode mode;

    private readonly TextCasing casing = new();

    protected override LocalisationValue BindText(UiDataStorageNode.LocalisationValue slot, string ownText) =>
        new(slot, ownText);

    protected override void Refresh()
    {
        base.Refresh();
        SetText(casing.Apply(textData.FormatText(textValue.Value), (UiTextPopulator.DisplayMode)mode));
    }
}
