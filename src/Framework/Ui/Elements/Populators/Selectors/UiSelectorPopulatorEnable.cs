/*
 * Switches scene objects on and off to match the selector's state string. Refresh compares that
 * string with the last one shown and acts only on a change, so between changes the objects are
 * left alone. The two public methods rebuild the lists in place of their old arrays.
 */
namespace Tessark.Ui;

/// <summary>Activates the objects of the current state, or of several joined by "|", and deactivates the others.</summary>
public class UiSelectorPopulatorEnable : UiSelectorPopulator
{
    [Stored]
    public State[] stateList = [];

    /// <summary>
    /// Null until the first Show, so the first refresh applies the state.
    /// </summary>
    private string? previousState;

    public override void Dereference(HashSet<SceneObject> worldObjects, HashSet<Component> components)
    {
        foreach (var state in stateList)
            state.enableList = [.. state.enableList.Where(listed => !worldObjects.Contains(listed))];
    }

    public void ReplaceAllInstancesOfWorldObjectWith(SceneObject replaced, SceneObject replacement)
    {
        foreach (var state in stateList)
            state.enableList = [.. state.enableList.Select(listed => listed == replaced ? replacement : listed)];
    }

    protected override void Refresh()
    {
        if (selectorData.CurrentStateString != previousState)
            Show(selectorData.CurrentStateString);
    }

    private void Show(string stateString)
    {
        // "a|b" gives the names a and b, and each entry bearing either one contributes its
        // objects.
        var names = stateString.Split('|');
        var shown = stateList
            .Where(state => names.Contains(state.state))
            .SelectMany(state => state.enableList)
            .ToList();
        foreach (var listed in shown)
            listed.SwitchedOn = true;
        // An object listed by both a shown and a hidden state is excluded here and stays on.
        foreach (var listed in stateList.SelectMany(state => state.enableList).Except(shown))
            listed.SwitchedOn = false;
        previousState = stateString;
    }

    /// <summary>The objects that are active in one state.</summary>
    public sealed class State : NamedState
    {
        [Stored]
        public SceneObject[] enableList = [];
    }
}
