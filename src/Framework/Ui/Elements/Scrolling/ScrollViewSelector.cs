/*
 * Select looks a name up and starts the update, which glides a step per frame until it arrives, a
 * drag cancels it or the locator is gone. Creation also starts the update once, because its first
 * run is what makes the selector ready.
 */
using Tessark.Execution;

namespace Tessark.Ui;

/// <summary>Scrolls until a named locator lies at the viewport's upper right corner.</summary>
public class ScrollViewSelector : ScrollViewGlide
{
    /// <summary>
    /// A squared distance and a lower bound: content 100 high gives 1/100² = 0.0001, which wins,
    /// while 1000 high gives 0.000001 and this value applies.
    /// </summary>
    public const float PositionDifferenceEpsilon = 0.00005f;

    [Stored]
    public ScrollViewLocator[] locatorList = [];

    [Stored]
    public UiLocatorContainerPopulator[] locatorContainerList = [];

    private readonly Dictionary<string, IUiLocator> locatorMap = [];
    private IUiLocator? currentLocator;
    private bool ready;

    /// <summary>Answers whether the selector was ready to be asked, not whether it knows the name.</summary>
    public bool Select(string id)
    {
        if (!ready)
            return false;

        // The selector's own locators win over the containers, which are asked in order. An
        // unknown name leaves null, which ends a running glide at its next update.
        currentLocator =
            locatorMap.GetValueOrDefault(id)
            ?? locatorContainerList
                .Select(container => container.GetLocators().GetValueOrDefault(id))
                .FirstOrDefault(found => found is not null);
        // A glide already under way is merely redirected, and its flags stay as they are.
        if (currentLocator is not null && StartUpdating())
            Cancelled = Finished = false;
        return true;
    }

    public void SetNormalizedPosition(Vector2 position) => scrollRect.NormalisedPosition = position;

    public override UpdateState OnUpdate()
    {
        ready = true;
        if (currentLocator.OrNone() is not { } locator)
            return UpdateState.Finished;
        if (scrollRect.Dragging)
        {
            Cancelled = true;
            return UpdateState.Finished;
        }
        // Keeps updating without moving until the locator becomes active.
        if (!locator.Active)
            return UpdateState.Updating;

        // Turns the upper right corner into the lower left one: a locator at (500, -200) with a
        // 300 by 400 viewport gives (200, -600).
        var target = scrollRect.PositionShowing(content, locator.Position - scrollRect.Viewport.Size);
        var next = NextPosition(target, Clock.Step);
        scrollRect.NormalisedPosition = next;
        Finished = Vector2.DistanceSquared(next, target) <= ArrivalThreshold(PositionDifferenceEpsilon);
        return Finished ? UpdateState.Finished : UpdateState.Updating;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Two locators with the same id make Add throw here.
        foreach (var locator in locatorList)
            locatorMap.Add(locator.locatorId, locator);
        StartUpdating();
    }
}
