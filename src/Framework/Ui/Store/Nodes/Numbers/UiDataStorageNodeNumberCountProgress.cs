namespace Tessark.Ui;

/// <summary>Progress that follows a counting number between two bounds.</summary>
public class UiDataStorageNodeNumberCountProgress : UiDataStorageNodeProgress
{
    [Stored]
    public UiDataStorageNodeNumberCountText? numberCountText;

    [Stored]
    public float minimumValue;

    [Stored]
    public float maximumValue;

    public override float Progress =>
        numberCountText is null
            ? base.Progress
            : Platform.Maths.InverseLerp(minimumValue, maximumValue, (float)numberCountText.RawCurrentValue);

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        referenceMap.TryRemap(ref numberCountText);
    }
}
