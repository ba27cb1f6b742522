namespace Tessark;

/// <summary>Gives an orthographic camera a fixed half width, in world units.</summary>
public class HorizontalSize : HorizontalViewLock
{
    [Stored]
    public float size = 5;

    public override void Refresh() => targetCamera.OrthographicSize = size * HeightOverWidth;
}
