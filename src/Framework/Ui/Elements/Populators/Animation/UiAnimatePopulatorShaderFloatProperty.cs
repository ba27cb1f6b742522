using Tessark.Hierarchy;
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Animates a float of a graphic's material, of which it makes a copy of its own.</summary>
public class UiAnimatePopulatorShaderFloatProperty : UiAnimatePopulatorCurve
{
    [Stored]
    public Graphic maskableGraphic = Wired<Graphic>();

    [Stored]
    public string shaderPropertyName = "";

    private Material? material;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Present(maskableGraphic))
            maskableGraphic.Material = material = maskableGraphic.Material.Copy();
    }

    protected override void RefreshAnimate() => material?.SetFloat(shaderPropertyName, CurrentCurveValue);

    protected override void OnDestroyed()
    {
        HierarchyHelper.Destroy(material);
        base.OnDestroyed();
    }
}
