namespace Tessark.Ui;

/// <summary>Values for the named properties of a material.</summary>
public class UiDataStorageNodeMaterial : UiDataStorageNode
{
    [Stored]
    public ColourShaderValue[] colourShaderValue = [];

    [Stored]
    public FloatShaderValue[] floatShaderValue = [];

    public static T? FindShader<T>(T[] slots, string shaderName)
        where T : class, IShaderName => Array.Find(slots, slot => slot.ShaderName == shaderName);
}
