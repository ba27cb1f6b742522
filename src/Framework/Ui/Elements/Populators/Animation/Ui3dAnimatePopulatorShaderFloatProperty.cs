/*
 * Each sample writes the curve's current value to the named property of the renderer's material.
 */
namespace Tessark.Ui;

/// <summary>Animates a float of a mesh renderer's own material.</summary>
public class Ui3dAnimatePopulatorShaderFloatProperty : UiAnimatePopulatorCurve
{
    [Stored]
    public MeshRenderer meshRenderer = Wired<MeshRenderer>();

    [Stored]
    public string shaderPropertyName = "";

    protected override bool Setup() => Present(meshRenderer) && base.Setup();

    /// <summary>
    /// OrNone() lets a missing renderer be skipped.
    /// </summary>
    protected override void RefreshAnimate() =>
        meshRenderer.OrNone()?.OwnMaterial.SetFloat(shaderPropertyName, CurrentCurveValue);
}
