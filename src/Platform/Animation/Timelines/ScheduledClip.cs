namespace Tessark.Platform;

/// <summary>A clip at its place on a timeline, in seconds.</summary>
public readonly record struct ScheduledClip(float Start, float Length, ClipAsset Asset)
{
    public float End => Start + Length;
}
