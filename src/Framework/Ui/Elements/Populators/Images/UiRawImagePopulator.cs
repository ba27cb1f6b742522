using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Shows a node's texture.</summary>
public class UiRawImagePopulator : UiPopulator
{
    [Stored]
    public RawImage rawImage = Wired<RawImage>();

    [Stored]
    public UiDataStorageNodeRawImage imageData = Wired<UiDataStorageNodeRawImage>();

    private TextureValue texture = Later<TextureValue>();

    public override UiDataStorageNode Node => imageData;

    public override void Register(UiDataStorageNode node) => imageData = (UiDataStorageNodeRawImage)node;

    protected override bool Setup()
    {
        if (!Present(rawImage, imageData))
            return false;

        texture = new(imageData.texture, rawImage.Picture);
        return true;
    }

    protected override void Refresh() => rawImage.Picture = texture.Value;
}
