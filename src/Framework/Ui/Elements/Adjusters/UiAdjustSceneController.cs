/*
 * Gathers the adjusters below its scene's roots once, on creation, and hands them a display type
 * with the current orientation. RefreshUiPositions picks the type and AdjustUiPositions passes it
 * on. The frame check repeats this when the orientation differs from the last one recorded.
 */
using Tessark.Helper;

namespace Tessark.Ui.UiAdjust;

/// <summary>Runs the adjusters that its scene starts with: before the first frame, and whenever the screen is turned.</summary>
public class UiAdjustSceneController : EngineBehaviour
{
    /// <summary>Stands in for the display that was detected.</summary>
    [Stored]
    public UiAdjustDisplayType forceAdjustType;

    /// <summary>Stops the watch on the orientation.</summary>
    public bool hasForcedScreenOrientation;

    private readonly List<UiAdjustComponent> cachedUiAdjustComponents = [];
    private ScreenOrientation lastRecordedScreenOrientation;

    public static bool DeviceIsIPhoneX => DeviceHelper.IsIPhoneX;

    public void RefreshUiPositions()
    {
        // A forced type wins over detection; with neither, no adjuster is called.
        if (forceAdjustType != UiAdjustDisplayType.None)
            AdjustUiPositions(forceAdjustType, Screen.Orientation);
        else if (DeviceIsIPhoneX)
            AdjustUiPositions(UiAdjustDisplayType.iPhoneX, Screen.Orientation);
    }

    public void AdjustUiPositions(UiAdjustDisplayType displayType, ScreenOrientation screenOrientation)
    {
        // The list is filled only on creation, so adjusters destroyed since then are still in it
        // and must be skipped.
        foreach (var adjuster in cachedUiAdjustComponents)
            if (adjuster.IsAlive())
                adjuster.AdjustUi(displayType, screenOrientation);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (hasForcedScreenOrientation, lastRecordedScreenOrientation) = (false, Screen.Orientation);
        cachedUiAdjustComponents.AddRange(
            Object.Scene?.Roots.SelectMany(root => root.FindAllBelow<UiAdjustComponent>()) ?? []
        );
    }

    protected override void OnStarted() => RefreshUiPositions();

    protected override void OnFrame()
    {
        // While the watch is stopped the record stays old, so a turn made meanwhile is caught up
        // once the flag is cleared.
        if (hasForcedScreenOrientation || Screen.Orientation == lastRecordedScreenOrientation)
            return;
        RefreshUiPositions();
        lastRecordedScreenOrientation = Screen.Orientation;
    }
}
