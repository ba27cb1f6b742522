namespace Tessark.Platform.Ui;

/// <summary>A component whose coming and going changes the layout of its rectangle.</summary>
public abstract class LayoutComponent : UiComponent
{
    protected override void OnEnabled() => MarkLayoutDirty();

    protected override void OnDisabled()
    {
        if (Get<RectTransform>() is { } rect)
            Layout.MarkDirty(rect);
    }

    protected override void OnParentChanged() => MarkLayoutDirty();
}
