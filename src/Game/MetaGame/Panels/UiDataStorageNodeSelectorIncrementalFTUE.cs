using Tessark.Ui;

namespace Template;

/// <summary>Selects the hint that a new player of the meta game is given.</summary>
public class UiDataStorageNodeSelectorIncrementalFTUE
    : UiDataStorageNodeSelectorEnumeration<UiDataStorageNodeSelectorIncrementalFTUE.State>
{
    public enum State
    {
        Start,
        Upgrade,
        Done,
    }
}
