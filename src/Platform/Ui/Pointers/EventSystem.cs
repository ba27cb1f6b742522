namespace Tessark.Platform.Ui;

/// <summary>
/// Runs the input module on its object once a frame. Of several event systems only the oldest works, so one that
/// arrives with a scene neither doubles nor steals input.
/// </summary>
public sealed class EventSystem : Component
{
    private readonly List<UiHit> hits = [];
    private readonly PointerEvent hovering = new();

    /// <summary>The event system that handles input, if there is any.</summary>
    public static EventSystem? Current => UiService.Current.EventSystems is [var oldest, ..] ? oldest : null;

    /// <summary>How many screen pixels a pressed pointer must move before it drags.</summary>
    [Stored]
    public float DragThreshold { get; set; } = 20;

    public InputModule? Module => Object.Enabled<InputModule>();

    /// <summary>Whether a graphic that catches pointers lies under the mouse, or under a finger.</summary>
    public bool IsPointerOverUi(int pointerId = PointerEvent.MouseId)
    {
        if (pointerId != PointerEvent.MouseId)
            return Module?.FindPointer(pointerId)?.Hit is not null;

        // What a press hit still counts, even if its listener has just closed it.
        hovering.Position = Input.PointerPosition;
        return IsPointerOverUi(pointerId: 0) || TopHit(hovering) is not null;
    }

    /// <summary>Fills a list with the graphics under a pointer, top-most first.</summary>
    public void Raycast(PointerEvent pointer, List<UiHit> results)
    {
        results.Clear();
        var raycasters = UiService.Current.Raycasters;
        for (var i = 0; i < raycasters.Count; i++)
            raycasters[i].Raycast(pointer, results);
        results.Sort(UiHit.TopMostFirst);
    }

    public UiHit? TopHit(PointerEvent pointer)
    {
        Raycast(pointer, hits);
        return hits is [var top, ..] ? top : null;
    }

    protected override void OnEnabled() => UiService.Current.EventSystems.Add(this);

    protected override void OnDisabled()
    {
        UiService.Current.EventSystems.Remove(this);
        Get<InputModule>()?.CancelPresses();
    }
}
