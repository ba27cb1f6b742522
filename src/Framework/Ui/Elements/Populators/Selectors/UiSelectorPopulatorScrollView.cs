/*
 * Passes the selector's state string to the scroll view when it changes or is set again, with
 * Setup and Shutdown pairing the subscription.
 */
namespace Tessark.Ui;

/// <summary>Scrolls to the locator that the state names, each time the state is written.</summary>
public class UiSelectorPopulatorScrollView : UiSelectorPopulator
{
    [Stored]
    public ScrollViewSelector scrollViewSelector = Wired<ScrollViewSelector>();

    private string? previousState;

    protected override bool Setup()
    {
        if (!Present(selectorData, scrollViewSelector))
            return false;

        selectorData.stateSetAction += OnStateSet;
        return true;
    }

    protected override void Refresh()
    {
        var current = selectorData.CurrentStateString;
        // Remembered only when Select succeeds, so a failed one is tried again at the next
        // refresh.
        if (current != previousState && scrollViewSelector.Select(current))
            previousState = current;
    }

    protected override void Shutdown() => selectorData.stateSetAction -= OnStateSet;

    /// <summary>
    /// Forgetting the state makes the same name scroll again.
    /// </summary>
    private void OnStateSet() => previousState = null;
}
