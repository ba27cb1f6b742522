using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Marks an image as hiding the screen behind it for as long as it is fully opaque.</summary>
public class Occluder : UiComponent
{
    [Stored]
    public Image? image;

    /// <summary>Optional: a float of the image's material that must be exactly 1 as well.</summary>
    [Stored]
    public string imageAlphaShaderProperty = "";

    private readonly List<CanvasGroup> canvasGroupList = [];

    /// <summary>The combined alpha of the canvas groups that were around the occluder when they last changed.</summary>
    public float Alpha
    {
        get
        {
            var alpha = 1f;
            foreach (var group in canvasGroupList)
                alpha *= group.Alpha;
            return alpha;
        }
    }

    public bool GetOccludedArea(out Rect area)
    {
        if (Alpha == 1 && image.OrNone() is { IsRunning: true, Canvas: { } canvas } shown && HasOpaqueMaterial(shown))
        {
            area = shown.RectTransform.GetScreenRectangle(canvas);
            return true;
        }
        area = default;
        return false;
    }

    protected override void OnGroupsChanged()
    {
        canvasGroupList.Clear();
        for (var transform = Transform; transform is not null; transform = transform.Parent)
            canvasGroupList.AddRange(transform.Object.GetAll<CanvasGroup>());
    }

    private bool HasOpaqueMaterial(Image shown) =>
        string.IsNullOrEmpty(imageAlphaShaderProperty) || shown.Material.GetFloat(imageAlphaShaderProperty) == 1;
}
