namespace Tessark.Ui;

/// <summary>A transform populator for an object in the world, which is placed by where a camera sees it.</summary>
public class Ui3dTransformPopulator : UiBaseTransformPopulator
{
    [Stored]
    public Camera ui3dCamera = Wired<Camera>();

    protected override Vector3 CurrentScreenPosition
    {
        get => ui3dCamera.WorldToScreen(Transform.Position);
        set => Transform.Position = ui3dCamera.ScreenToWorld(value);
    }

    protected override Rect CurrentScreenRectangle
    {
        get => default;
        set { }
    }

    protected override bool Setup() => Present(ui3dCamera) && base.Setup();

    protected override void RefreshTransform() => RefreshTransform(allowMovement: true);
}
