namespace Tessark.Ui;

/// <summary>Writes a node's named colours into a mesh renderer's own material.</summary>
public class Ui3dMeshPopulator : UiPopulator
{
    [Stored]
    public UiDataStorageNodeMesh meshData = Wired<UiDataStorageNodeMesh>();

    [Stored]
    public MeshRenderer meshRenderer = Wired<MeshRenderer>();

    private readonly Dictionary<string, ColourValue> shaderColourValueMap = [];

    public override UiDataStorageNode Node => meshData;

    public override void Register(UiDataStorageNode node) => meshData = (UiDataStorageNodeMesh)node;

    protected override bool Setup()
    {
        if (!Present(meshRenderer, meshData))
            return false;

        foreach (var (property, slot) in meshData.ShaderColourMap)
            shaderColourValueMap.Add(property, new ColourValue(slot, meshRenderer.Material.GetColour(property)));
        return true;
    }

    protected override void Refresh()
    {
        foreach (var (property, colour) in shaderColourValueMap)
            meshRenderer.OwnMaterial.SetColour(property, colour.Value);
    }
}
