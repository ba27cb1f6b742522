namespace Tessark.Utilities;

/// <summary>Gives all the mesh renderers below it one place in a light map, then removes itself.</summary>
public class LightmapMerger : Component
{
    private const int NoLightMap = -1;

    [Stored]
    public float scaleInLightmap = 1;

    [Stored]
    public int lightMapIndex = NoLightMap;

    /// <summary>The scale in x and y, the offset in z and w.</summary>
    [Stored]
    public Vector4 lightmapScaleOffset;

    protected override void OnEnabled()
    {
        if (lightMapIndex == NoLightMap)
            return;

        foreach (var renderer in FindAllBelow<MeshRenderer>())
        {
            renderer.Settings.LightMapIndex = lightMapIndex;
            renderer.Settings.LightMapScaleAndOffset = lightmapScaleOffset;
        }
    }

    protected override void OnStarted() => Destroy();
}
