using Tessark.Execution;

namespace Tessark.Ui;

public abstract partial class UiManager
{
    /// <summary>Whether an occluder covers any part of the screen. It changes after the change has been announced.</summary>
    public bool IsScreenOccluded { get; set; }

    /// <summary>The smallest screen rectangle that holds every working occluder of every panel.</summary>
    public bool GetOcclusionArea(out Rect area)
    {
        Rect? total = null;
        foreach (var (_, panel) in namePanelDictionary)
        {
            if (panel.GetOcclusionArea(out var covered))
                total = Enclose(total, covered);
        }
        area = total ?? default;
        return total.HasValue;
    }

    public bool IsRectangleOccluded(Rect rectangle) => GetOcclusionArea(out var area) && area.Overlaps(rectangle);

    public override UpdateState OnLateUpdate()
    {
        var occluded = IsRectangleOccluded(new Rect(0, 0, Screen.Width, Screen.Height));
        if (occluded != IsScreenOccluded)
        {
            Trigger(
                occluded
                    ? new ScreenHasBecomeOccludedByUiNotification()
                    : new ScreenHasStoppedBeingOccludedByUiNotification()
            );
            IsScreenOccluded = occluded;
        }
        return UpdateState.Updating;
    }

    private static Rect Enclose(Rect? total, Rect more) => total?.Union(more) ?? more.NonInverted();
}
