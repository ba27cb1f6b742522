namespace Tessark.Ui;

/// <summary>Colours for the named material properties of a mesh.</summary>
public class UiDataStorageNodeMesh : UiDataStorageNode
{
    /// <summary>The colour for one material property.</summary>
    public sealed class ShaderColour
    {
        [Stored]
        public string id = "";

        [Stored]
        public ColourValue colour = new();
    }

    [Stored]
    public ShaderColour[] shaderColourList = [];

    private Dictionary<string, ColourValue>? cachedShaderColourMap;

    /// <summary>The colours by property name, as they were listed when this was first read.</summary>
    public Dictionary<string, ColourValue> ShaderColourMap =>
        cachedShaderColourMap ??= shaderColourList.ToDictionary(entry => entry.id, entry => entry.colour);
}
