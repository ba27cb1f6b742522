namespace Tessark.Platform.Ui;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Whether the toggle that is on may be switched off, leaving none.</summary>
    [Stored]
    public bool AllowsSwitchOff { get; set; }

    internal void Join(Toggle toggle)
    {
        toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle);
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal bool MustStayOn(Toggle toggle)
    {
        foreach (var other in toggles)
            if (other != toggle && other.IsOn)
                return false;
        return !AllowsSwitchOff;
    }

    internal void SwitchOffAllBut(Toggle toggle)
    {
        for (var i = 0; i < toggles.Count; i++)
            if (toggles[i] != toggle)
                toggles[i].IsOn = false;
    }
}
