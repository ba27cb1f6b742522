using Tessark.Hierarchy;
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Writes a node's named values into a graphic's material, of which it makes a copy of its own.</summary>
public class UIMaterialPopulator : UiPopulator
{
    [Stored]
    public Graphic graphics = Wired<Graphic>();

    [Stored]
    public UiDataStorageNodeMaterial graphicsData = Wired<UiDataStorageNodeMaterial>();

    private Material material = Later<Material>();

    public override UiDataStorageNode Node => graphicsData;

    public override void Register(UiDataStorageNode node) => graphicsData = (UiDataStorageNodeMaterial)node;

    protected override bool Setup()
    {
        if (!Present(graphics, graphicsData))
            return false;

        graphics.Material = material = graphics.Material.Copy();
        return true;
    }

    protected override void Refresh()
    {
        foreach (var slot in graphicsData.colourShaderValue)
        {
            if (slot.Assigned)
                material.SetColour(slot.ShaderName, slot.Value);
        }
        foreach (var slot in graphicsData.floatShaderValue)
        {
            if (slot.Assigned)
                material.SetFloat(slot.ShaderName, slot.Value);
        }
    }

    protected override void Shutdown() => HierarchyHelper.Destroy(material);
}
