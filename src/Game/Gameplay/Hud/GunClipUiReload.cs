using Tessark.Platform.Ui;

/// <summary>The overlay on a clip display, which drains while the gun cools down or reloads.</summary>
public sealed class GunClipUiReload : Component
{
    [Stored]
    public RectTransform reloadOverlay = Wired<RectTransform>();

    [Stored]
    public Image image = Wired<Image>();

    public void SetReloadedFraction(float fraction)
    {
        image.Enabled = true;
        reloadOverlay.Transform.LocalScale = reloadOverlay.Transform.LocalScale with { Y = 1 - fraction };
    }

    public void ReloadComplete() => image.Enabled = false;

    protected override void OnCreated() => SetReloadedFraction(1);
}
