/*
 * Binds the node's text in Setup, with the mesh's own content as the fallback, and writes the
 * formatted result to the mesh on each refresh.
 */
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Shows a localised text node as text in the world.</summary>
public class Ui3dTextPopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeText textData = Wired<UiDataStorageNodeText>();

    [Stored]
    public WorldText textMesh = Wired<WorldText>();

    private LocalisationValue textValue = Later<LocalisationValue>();

    public override UiDataStorageNode Node => textData;

    public override void Register(UiDataStorageNode node) => textData = (UiDataStorageNodeText)node;

    protected override bool Setup()
    {
        if (!Present(textMesh, textData))
            return false;

        // The content is read here because Refresh will overwrite it.
        textValue = new(textData.text, textMesh.Content);
        return true;
    }

    protected override void Refresh() => textMesh.Content = textData.FormatText(textValue.Value);
}
