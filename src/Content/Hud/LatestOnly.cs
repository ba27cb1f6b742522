using Tessark.Platform.Ui;

namespace LastLane.Content;

/// <summary>Of several captions that would overlap, shows only the one that appeared last.</summary>
internal sealed class LatestOnly : Component
{
    [Stored]
    public Graphic[] captions = [];

    protected override void OnEnabled()
    {
        foreach (var caption in captions)
            caption.Enabled = caption.Object == Object;
    }
}
