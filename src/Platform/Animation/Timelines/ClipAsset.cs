namespace Tessark.Platform;

/// <summary>The designer's settings for one clip of a timeline. Many directors may share it.</summary>
public abstract class ClipAsset : DataObject
{
    /// <summary>Makes what acts for this clip, with its references resolved by a director.</summary>
    public abstract ClipBehaviour CreateBehaviour(TimelineDirector director);
}
